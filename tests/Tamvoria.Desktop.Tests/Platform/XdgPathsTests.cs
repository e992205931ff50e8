using Tamvoria.Desktop.Platform;
using Tamvoria.Desktop.Tests.Support;

namespace Tamvoria.Desktop.Tests.Platform;

public class XdgPathsTests
{
    private const string NoHome = "no home directory";

    public static TheoryData<string?, string?, string?, string, string, string> Cases => new()
    {
        // XDG_DATA_HOME, XDG_CONFIG_HOME, XDG_STATE_HOME -> store file, settings file, log file (HOME=/home/ani)
        { null, null, null, "/home/ani/.local/share/tamvoria/prefs.json", "/home/ani/.config/tamvoria/settings.json", "/home/ani/.local/state/tamvoria/tamvoria.log" },
        { "/data", "/conf", "/state", "/data/tamvoria/prefs.json", "/conf/tamvoria/settings.json", "/state/tamvoria/tamvoria.log" },
        { "", "", "", "/home/ani/.local/share/tamvoria/prefs.json", "/home/ani/.config/tamvoria/settings.json", "/home/ani/.local/state/tamvoria/tamvoria.log" },

        // Relative paths are invalid by the rules and ignored.
        { "data", "./conf", "state/x", "/home/ani/.local/share/tamvoria/prefs.json", "/home/ani/.config/tamvoria/settings.json", "/home/ani/.local/state/tamvoria/tamvoria.log" },
    };

    /// <summary>Which directory, its mode (null: a file stands there instead) -> what the refusal says of it, and what the game goes without.</summary>
    public static TheoryData<string, string?, string, string> Refused => new()
    {
        { "data", "0770", "may be written by its group (mode 0770)", "scores are kept in memory only" },
        { "config", "0703", "may be written by others (mode 0703)", "the settings file is not read" },
        { "state", "0777", "may be written by its group and others (mode 0777)", "no log file is written" },
        { "data", null, "is a regular file, not a directory", "scores are kept in memory only" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Files_go_to_the_base_directories(string? data, string? config, string? state, string prefs, string settings, string log)
    {
        var environment = new Dictionary<string, string?>
        {
            ["HOME"] = "/home/ani",
            ["XDG_DATA_HOME"] = data,
            ["XDG_CONFIG_HOME"] = config,
            ["XDG_STATE_HOME"] = state,
        };

        XdgPaths paths = XdgPaths.Resolve(v => environment.GetValueOrDefault(v));

        Assert.Equal((prefs, settings, log), (paths.PreferencesFile, paths.SettingsFile, paths.LogFile));
        Assert.Empty(paths.Problems);
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData("home/ani", null)]
    [InlineData(null, "home/ani")]
    [InlineData(".", "~")]
    public void Without_an_absolute_home_nothing_goes_to_a_shared_directory_and_one_line_says_so(string? home, string? accountHome)
    {
        XdgPaths paths = XdgPaths.Resolve(v => v == "HOME" ? home : null, () => accountHome);

        Assert.Equal((null, null, null), (paths.PreferencesFile, paths.SettingsFile, paths.LogFile));
        string problem = Assert.Single(paths.Problems);
        Assert.StartsWith(NoHome, problem, StringComparison.Ordinal);
        Assert.Contains("scores are kept in memory only, the settings file is not read, no log file is written", problem, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("relative")]
    public void Without_an_absolute_HOME_the_home_of_the_user_database_is_used(string? home)
    {
        using var account = new TempDirectory();

        XdgPaths paths = XdgPaths.Resolve(v => v == "HOME" ? home : null, () => account.Path);

        Assert.Equal(Path.Combine(account.Path, ".local/share/tamvoria/prefs.json"), paths.PreferencesFile);
        Assert.Empty(paths.Problems);
    }

    [Fact]
    public void Without_a_home_a_directory_named_by_its_variable_is_still_used()
    {
        using var data = new TempDirectory();

        XdgPaths paths = XdgPaths.Resolve(v => v == "XDG_DATA_HOME" ? data.Path : null, () => null);

        Assert.Equal(Path.Combine(data.Path, "tamvoria", "prefs.json"), paths.PreferencesFile);
        Assert.Equal((null, null), (paths.SettingsFile, paths.LogFile));
        string problem = Assert.Single(paths.Problems);
        Assert.StartsWith(NoHome, problem, StringComparison.Ordinal);
        Assert.DoesNotContain("scores", problem, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_directory_of_ours_that_others_could_change_is_not_used_and_one_line_says_why(string which, string? mode, string phrase, string withoutIt)
    {
        using var home = new TempDirectory();
        string refused = Path.Combine(home.Path, which, "tamvoria");
        Directory.CreateDirectory(Path.GetDirectoryName(refused)!);
        if (mode is null)
        {
            File.WriteAllText(refused, "");
        }
        else
        {
            Directory.CreateDirectory(refused);
            File.SetUnixFileMode(refused, (UnixFileMode)Convert.ToInt32(mode, 8));
        }

        XdgPaths paths = Resolve(home.Path);

        Assert.Equal(
            (which != "data", which != "config", which != "state"),
            (paths.DataDirectory is not null, paths.ConfigDirectory is not null, paths.StateDirectory is not null));
        Assert.Equal($"not using {refused}, which {phrase}: {withoutIt}", Assert.Single(paths.Problems));
    }

    [Theory]
    [InlineData("0700")]
    [InlineData("0755")]
    [InlineData("0500")]
    public void A_directory_of_ours_that_only_its_owner_can_change_is_used(string mode)
    {
        using var home = new TempDirectory();
        foreach (string which in new[] { "data", "config", "state" })
        {
            Directory.CreateDirectory(Path.Combine(home.Path, which, "tamvoria"));
            File.SetUnixFileMode(Path.Combine(home.Path, which, "tamvoria"), (UnixFileMode)Convert.ToInt32(mode, 8));
        }

        XdgPaths paths = Resolve(home.Path);

        Assert.Equal(Path.Combine(home.Path, "data", "tamvoria"), paths.DataDirectory);
        Assert.Equal(Path.Combine(home.Path, "config", "tamvoria"), paths.ConfigDirectory);
        Assert.Equal(Path.Combine(home.Path, "state", "tamvoria"), paths.StateDirectory);
        Assert.Empty(paths.Problems);
    }

    [RootFact]
    public void A_directory_of_ours_that_belongs_to_another_user_is_not_used()
    {
        const int anotherUser = 4242;
        using var home = new TempDirectory();
        string theirs = Path.Combine(home.Path, "state", "tamvoria");
        Directory.CreateDirectory(theirs);
        File.SetUnixFileMode(theirs, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Assert.Equal(0, ChangeOwner(theirs, anotherUser, anotherUser));

        XdgPaths paths = Resolve(home.Path);

        Assert.Null(paths.StateDirectory);
        Assert.NotNull(paths.DataDirectory);
        string problem = Assert.Single(paths.Problems);
        Assert.Equal($"not using {theirs}, which belongs to user {anotherUser}, not to this user (0): no log file is written", problem);
    }

    private static XdgPaths Resolve(string home)
    {
        var environment = new Dictionary<string, string?>
        {
            ["HOME"] = "/nonexistent/home",
            ["XDG_DATA_HOME"] = Path.Combine(home, "data"),
            ["XDG_CONFIG_HOME"] = Path.Combine(home, "config"),
            ["XDG_STATE_HOME"] = Path.Combine(home, "state"),
        };
        return XdgPaths.Resolve(v => environment.GetValueOrDefault(v), () => null);
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "chown", SetLastError = true, CharSet = System.Runtime.InteropServices.CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int ChangeOwner([System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string path, int owner, int group);
}
