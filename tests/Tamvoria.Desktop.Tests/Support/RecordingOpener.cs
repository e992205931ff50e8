using System.Diagnostics;

namespace Tamvoria.Desktop.Tests.Support;

/// <summary>
/// A stand-in for xdg-open: a shell script that records, for each time it is run, the arguments it
/// was given, one file per run, so a test sees exactly what a URL handler would have received.
/// </summary>
/// <remarks>
/// A file cannot be run while any process holds it open for writing ("text file busy"), and a process
/// that this one starts holds every file this one has open, from its fork until its exec. Tests start
/// processes side by side, so the script is never written here: this process writes its text to
/// another file, and a copying process of its own, which starts nothing, writes the script.
/// </remarks>
public sealed class RecordingOpener : IDisposable
{
    private readonly TempDirectory _dir = new();

    public RecordingOpener()
    {
        Path = _dir.File("opener");
        string text = _dir.File("opener.text");
        File.WriteAllText(text, $$"""
            #!/bin/sh
            f="{{_dir.Path}}/call.$$"
            for a in "$@"; do printf '%s\0' "$a"; done > "$f.part" && mv "$f.part" "$f"
            """);
        Copy(text, Path);
        File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    public string Path { get; }

    /// <summary>The argument lists of every finished run.</summary>
    public List<string[]> Calls() =>
        [.. Directory.GetFiles(_dir.Path, "call.*").Where(f => !f.EndsWith(".part", StringComparison.Ordinal)).Select(f => File.ReadAllText(f).Split('\0')[..^1])];

    /// <summary>Waits for the handler to have run this many times; the handler runs on its own.</summary>
    public List<string[]> WaitForCalls(int count)
    {
        var clock = Stopwatch.StartNew();
        while (Calls().Count < count && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            Thread.Sleep(20);
        }

        return Calls();
    }

    public void Dispose() => _dir.Dispose();

    private static void Copy(string from, string to)
    {
        var start = new ProcessStartInfo("/bin/cp") { UseShellExecute = false, RedirectStandardError = true };
        start.ArgumentList.Add("--");
        start.ArgumentList.Add(from);
        start.ArgumentList.Add(to);
        using Process copy = Process.Start(start)!;
        string errors = copy.StandardError.ReadToEnd();
        copy.WaitForExit();
        Assert.True(copy.ExitCode == 0, $"cp could not write the handler: {errors}");
    }
}
