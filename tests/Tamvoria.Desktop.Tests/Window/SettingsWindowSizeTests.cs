using Tamvoria.Desktop.Tests.Support;

namespace Tamvoria.Desktop.Tests.Window;

/// <summary>A window size in the player's settings that no X server can give is brought within bounds before the window opens.</summary>
[Collection(WindowCollection.Name)]
public class SettingsWindowSizeTests
{
    private readonly VirtualDisplay _display;

    public SettingsWindowSizeTests(VirtualDisplay display) => _display = display;

    [WindowTheory]
    [InlineData(32767, 400, 16384, 400)]
    [InlineData(65536, 400, 16384, 400)]
    [InlineData(2147483647, 500, 16384, 500)]
    public void A_huge_window_in_the_settings_opens_at_the_largest_size_with_one_warning(int width, int height, int openedWidth, int openedHeight)
    {
        using var files = new PlayerFiles();
        string settings = Path.Combine(files.Home, "config", "tamvoria", "settings.json");
        Directory.CreateDirectory(Path.GetDirectoryName(settings)!);
        File.WriteAllText(settings, $"{{ \"WindowWidth\": {width}, \"WindowHeight\": {height} }}");

        RunResult run = Executable.Run(["--scene", "demo", "--frames", "5"], Executable.Environment(files.Home, _display.RequireDisplay()));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}\n{files.Log()}");
        Assert.Contains(files.LogLines(), l => l.EndsWith($" window {openedWidth}x{openedHeight} opened", StringComparison.Ordinal));
        Assert.Single(files.LogLines(), l => l.Contains("warning: settings: window size", StringComparison.Ordinal));
    }
}
