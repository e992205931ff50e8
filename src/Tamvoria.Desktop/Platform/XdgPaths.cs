namespace Tamvoria.Desktop.Platform;

/// <summary>
/// Where the game keeps its files, after the XDG base directory rules: the store in the data
/// directory, settings in the config directory, the log in the state directory. A variable that is
/// unset, empty or not an absolute path is ignored, as the rules say, and the default under home is used.
/// </summary>
public sealed record XdgPaths(string DataDirectory, string ConfigDirectory, string StateDirectory)
{
    public const string AppFolder = "tamvoria";

    public string PreferencesFile => Path.Combine(DataDirectory, "prefs.json");

    public string SettingsFile => Path.Combine(ConfigDirectory, "settings.json");

    public string LogFile => Path.Combine(StateDirectory, "tamvoria.log");

    public static XdgPaths FromEnvironment() => Resolve(Environment.GetEnvironmentVariable);

    public static XdgPaths Resolve(Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        string home = Absolute(environment("HOME"))
            ?? Absolute(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
            ?? Path.GetTempPath();
        return new XdgPaths(
            Path.Combine(Base(environment, "XDG_DATA_HOME", home, ".local/share"), AppFolder),
            Path.Combine(Base(environment, "XDG_CONFIG_HOME", home, ".config"), AppFolder),
            Path.Combine(Base(environment, "XDG_STATE_HOME", home, ".local/state"), AppFolder));
    }

    private static string Base(Func<string, string?> environment, string variable, string home, string fallback) =>
        Absolute(environment(variable)) ?? Path.Combine(home, fallback);

    private static string? Absolute(string? path) => !string.IsNullOrEmpty(path) && Path.IsPathFullyQualified(path) ? path : null;
}
