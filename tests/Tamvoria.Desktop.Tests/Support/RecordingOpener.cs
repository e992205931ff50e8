using System.Diagnostics;

namespace Tamvoria.Desktop.Tests.Support;

/// <summary>
/// A stand-in for xdg-open: a shell script that records, for each time it is run, the arguments it
/// was given, one file per run, so a test sees exactly what a URL handler would have received.
/// </summary>
public sealed class RecordingOpener : IDisposable
{
    private readonly TempDirectory _dir = new();

    public RecordingOpener()
    {
        Path = _dir.File("opener");
        File.WriteAllText(Path, $$"""
            #!/bin/sh
            f="{{_dir.Path}}/call.$$"
            for a in "$@"; do printf '%s\0' "$a"; done > "$f.part" && mv "$f.part" "$f"
            """);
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
        while (Calls().Count < count && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(20);
        }

        return Calls();
    }

    public void Dispose() => _dir.Dispose();
}
