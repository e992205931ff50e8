using Tamvoria.Desktop.Tests.Support;
using Tamvoria.Tests.Shared;

namespace Tamvoria.Desktop.Tests.Window;

/// <summary>
/// The real executable with odd things where its files or their directories should be: the window
/// opens every time, the player is told once, and nothing of the player's goes where others reach it.
/// </summary>
[Collection(WindowCollection.Name)]
public class OddPlayerFilesTests
{
    private const string Results = "results:Tebaktebakan:3:90";

    private readonly VirtualDisplay _display;

    public OddPlayerFilesTests(VirtualDisplay display) => _display = display;

    [WindowTheory]
    [InlineData("data", "prefs.json", OddFile.Fifo)]
    [InlineData("data", "prefs.json", OddFile.LinkToDevZero)]
    [InlineData("config", "settings.json", OddFile.Fifo)]
    [InlineData("config", "settings.json", OddFile.LinkToDevZero)]
    public void An_odd_store_or_settings_file_gives_one_warning_and_the_round_is_still_saved(string directory, string name, OddFile kind)
    {
        using var files = new PlayerFiles();
        string path = Path.Combine(files.Home, directory, "tamvoria", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        OddFiles.Make(path, kind, 0, string.Empty);

        RunResult run = Run(Executable.Environment(files.Home, _display.RequireDisplay()));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}\n{files.Log()}");
        Assert.Single(files.LogLines(), l => l.Contains(" warning: ", StringComparison.Ordinal) && l.Contains(path, StringComparison.Ordinal));
        Assert.Equal(90, files.StoredInt("Tebaktebakan_level_3"));
    }

    [WindowTheory]
    [InlineData("data")]
    [InlineData("config")]
    [InlineData("state")]
    public void A_directory_of_ours_that_anyone_may_write_to_is_left_alone_with_one_warning(string which)
    {
        using var files = new PlayerFiles();
        string open = Path.Combine(files.Home, which, "tamvoria");
        string settings = Path.Combine(files.Home, "config", "tamvoria", "settings.json");
        Directory.CreateDirectory(open);
        Directory.CreateDirectory(Path.GetDirectoryName(settings)!);
        File.SetUnixFileMode(open, (UnixFileMode)Convert.ToInt32("777", 8));
        File.WriteAllText(settings, "{ \"WindowWidth\": 1000, \"WindowHeight\": 700 }");
        string shot = files.File("shot.png");

        RunResult run = Run(Executable.Environment(files.Home, _display.RequireDisplay()), "--screenshot", shot);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}\n{files.Log()}");
        string warning = Assert.Single(run.ErrorLines, l => l.StartsWith("tamvoria: warning:", StringComparison.Ordinal));
        Assert.StartsWith($"tamvoria: warning: not using {open}, which may be written by its group and others (mode 0777): ", warning, StringComparison.Ordinal);
        Assert.Equal(which == "config" ? [Path.GetFileName(settings)] : [], Directory.GetFileSystemEntries(open).Select(Path.GetFileName));
        Assert.Equal(which != "data", File.Exists(files.StoreFile));
        Assert.Equal(which != "state", File.Exists(files.LogFile));
        Screenshot picture = Screenshot.Load(shot);
        Assert.Equal(which == "config" ? (1280, 800) : (1000, 700), (picture.Width, picture.Height));
    }

    private static RunResult Run(Dictionary<string, string?> environment, params string[] more) =>
        Executable.Run(["--scene", "game over", "--preset", Results, "--frames", "30", .. more], environment);
}
