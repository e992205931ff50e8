using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tamvoria.Desktop.Tests.Support;

/// <summary>
/// The real executable running in a window on the virtual display, for tests that click and type into
/// it. It is ready once its first frame is presented; it is stopped as the system stops a program,
/// with SIGTERM, and must then quit cleanly.
/// </summary>
public sealed partial class RunningGame : IDisposable
{
    private const int Terminate = 15;

    private readonly Process _process;
    private readonly Task<string> _errors;

    public RunningGame(PlayerFiles files, VirtualDisplay display, params string[] args)
        : this(files, display, new Dictionary<string, string?>(), args)
    {
    }

    /// <param name="environment">Variables set (or, with null, removed) over the usual environment of a run.</param>
    public RunningGame(PlayerFiles files, VirtualDisplay display, IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        Display = display;
        Dictionary<string, string?> variables = Executable.Environment(files.Home, display.RequireDisplay());
        foreach ((string name, string? value) in environment)
        {
            variables[name] = value;
        }

        _process = Executable.Start(args, variables);
        _errors = _process.StandardError.ReadToEndAsync();
        Window = display.Xdotool("search", "--sync", "--onlyvisible", "--name", "^Tamvoria$").Split('\n')[0];
        Assert.True(PlayerFiles.WaitFor(() => files.LogLines().Any(l => l.Contains("first frame presented", StringComparison.Ordinal))), files.Log());
    }

    public VirtualDisplay Display { get; }

    /// <summary>The X window id, for xdotool's --window.</summary>
    public string Window { get; }

    public int Id => _process.Id;

    /// <summary>A press and a release a millisecond apart at a point of the window.</summary>
    public void Click(int x, int y) =>
        Display.Xdotool("mousemove", "--window", Window, x.ToString(System.Globalization.CultureInfo.InvariantCulture), y.ToString(System.Globalization.CultureInfo.InvariantCulture), "mousedown", "1", "sleep", "0.001", "mouseup", "1");

    /// <summary>Sends SIGTERM and checks that the game quits with exit code 0.</summary>
    public void TerminateAndWait()
    {
        Assert.Equal(0, Kill(_process.Id, Terminate));
        Assert.True(_process.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit on SIGTERM");
        _process.WaitForExit();
        Assert.True(_process.ExitCode == 0, $"exit {_process.ExitCode}: {_errors.Result}");
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
        }

        _process.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}
