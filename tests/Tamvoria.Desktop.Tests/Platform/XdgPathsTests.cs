using Tamvoria.Desktop.Platform;

namespace Tamvoria.Desktop.Tests.Platform;

public class XdgPathsTests
{
    public static TheoryData<string?, string?, string?, string, string, string> Cases => new()
    {
        // XDG_DATA_HOME, XDG_CONFIG_HOME, XDG_STATE_HOME -> store file, settings file, log file (HOME=/home/ani)
        { null, null, null, "/home/ani/.local/share/tamvoria/prefs.json", "/home/ani/.config/tamvoria/settings.json", "/home/ani/.local/state/tamvoria/tamvoria.log" },
        { "/data", "/conf", "/state", "/data/tamvoria/prefs.json", "/conf/tamvoria/settings.json", "/state/tamvoria/tamvoria.log" },
        { "", "", "", "/home/ani/.local/share/tamvoria/prefs.json", "/home/ani/.config/tamvoria/settings.json", "/home/ani/.local/state/tamvoria/tamvoria.log" },

        // Relative paths are invalid by the rules and ignored.
        { "data", "./conf", "state/x", "/home/ani/.local/share/tamvoria/prefs.json", "/home/ani/.config/tamvoria/settings.json", "/home/ani/.local/state/tamvoria/tamvoria.log" },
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
    }
}
