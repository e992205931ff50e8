using Tamvoria.Desktop.Tests.Support;

namespace Tamvoria.Desktop.Tests.Window;

/// <summary>
/// The game as the only client of a display that resets once its last client has gone, as under a
/// plain xvfb-run: nothing the game does before its window is up may leave the display without a client.
/// </summary>
public class ResettingDisplayTests
{
    private const int Displays = 4;
    private const int OpensPerDisplay = 10;

    [WindowFact]
    public async Task The_window_opens_every_time_on_a_display_that_resets_when_it_has_no_client()
    {
        // Each display serves one game at a time; the displays run side by side, which also keeps the
        // machine busy, as it is when a reset and a connection meet.
        List<string>[] displays = await Task.WhenAll(Enumerable.Range(0, Displays).Select(_ => Task.Run(OpenRepeatedly)));

        List<string> failures = [.. displays.SelectMany(d => d)];

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    private static List<string> OpenRepeatedly()
    {
        using var display = VirtualDisplay.ResettingWhenIdle();
        using var files = new PlayerFiles();
        var failures = new List<string>();
        for (int run = 1; run <= OpensPerDisplay; run++)
        {
            RunResult result = Executable.Run(["--frames", "5"], Executable.Environment(files.Home, display.RequireDisplay()));
            if (result.ExitCode != 0)
            {
                failures.Add($"display {display.Display}, run {run}: exit {result.ExitCode}: {result.Errors.Trim()}");
            }
        }

        return failures;
    }
}
