using System.Diagnostics;
using System.Text;

namespace Tamvoria.Game.Tests.Support;

/// <summary>
/// A second process running the game headlessly on a real preference file (the crash child): started
/// in a preset's state at a scene, driven by commands on its standard input.
/// </summary>
internal sealed class CopyOfTheGame : IDisposable
{
    private static readonly TimeSpan s_deadline = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly StringBuilder _errors = new();

    private CopyOfTheGame(params string[] args)
    {
        string child = Path.Combine(AppContext.BaseDirectory, "Tamvoria.Game.CrashChild.dll");
        Assert.True(File.Exists(child), $"{child} was not built next to the tests");
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(child);
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
            {
                lock (_errors)
                {
                    _errors.AppendLine(line);
                }
            }
        };
        _process.BeginErrorReadLine();
    }

    /// <summary>What the copy wrote to standard error: its log's warnings and errors.</summary>
    public string Errors
    {
        get
        {
            lock (_errors)
            {
                return _errors.ToString();
            }
        }
    }

    /// <summary>The round-and-crash run: plays riddle level 3 to a hundred and runs frames until killed.</summary>
    public static CopyOfTheGame SavingThenRunning(string preferenceFile) => new(preferenceFile);

    /// <summary>A copy at <paramref name="scene"/> in the state of <paramref name="preset"/>, once it has run its first frame.</summary>
    public static CopyOfTheGame Started(string preferenceFile, string preset, string scene)
    {
        var copy = new CopyOfTheGame(preferenceFile, preset, scene);
        copy.Expect("ready");
        return copy;
    }

    /// <summary>Reads lines until <paramref name="line"/>; fails if the copy ends or goes quiet first.</summary>
    public void Expect(string line)
    {
        string? read;
        do
        {
            Task<string?> next = _process.StandardOutput.ReadLineAsync();
            Assert.True(next.Wait(s_deadline), $"the copy of the game said nothing for {s_deadline.TotalSeconds} s; stderr: {Errors}");
            read = next.Result;
        }
        while (read is not null && read != line);

        Assert.True(read == line, $"the copy of the game ended before saying \"{line}\"; stderr: {Errors}");
    }

    /// <summary>Sends a command and waits until it is done.</summary>
    public void Do(string command)
    {
        _process.StandardInput.WriteLine(command);
        _process.StandardInput.Flush();
        Expect("ok");
    }

    /// <summary>Quits as the game quits (saving first) and checks that it ended cleanly.</summary>
    public void Quit()
    {
        Do("quit");
        Assert.True(_process.WaitForExit(s_deadline), "the copy of the game did not end after quitting");
        _process.WaitForExit();
        Assert.True(_process.ExitCode == 0, $"exit {_process.ExitCode}; stderr: {Errors}");
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    private static string DotnetHost()
    {
        string? current = Environment.ProcessPath;
        return current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet"
            ? current
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
