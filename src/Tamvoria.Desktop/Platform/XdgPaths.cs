using Tamvoria.Engine.Storage;

namespace Tamvoria.Desktop.Platform;

/// <summary>
/// Where the game keeps its files, after the XDG base directory rules: the store in the data
/// directory, settings in the config directory, the log in the state directory. A variable that is
/// unset, empty or not an absolute path is ignored, as the rules say, and the default under home is
/// used: HOME when it is an absolute path, else the home the user database gives. There is no
/// fallback beyond that (a shared directory such as /tmp would put the player's files where others
/// can reach them): a directory the game cannot place, or one of its own that belongs to someone
/// else or that others may write to, is left out, and <see cref="Problems"/> says what the game
/// does without it.
/// </summary>
public sealed record XdgPaths(string? DataDirectory, string? ConfigDirectory, string? StateDirectory)
{
    public const string AppFolder = "tamvoria";

    private static readonly (string Variable, string UnderHome, string WithoutIt)[] s_bases =
    [
        ("XDG_DATA_HOME", ".local/share", "scores are kept in memory only"),
        ("XDG_CONFIG_HOME", ".config", "the settings file is not read"),
        ("XDG_STATE_HOME", ".local/state", "no log file is written"),
    ];

    public string? PreferencesFile => DataDirectory is null ? null : Path.Combine(DataDirectory, "prefs.json");

    public string? SettingsFile => ConfigDirectory is null ? null : Path.Combine(ConfigDirectory, "settings.json");

    public string? LogFile => StateDirectory is null ? null : Path.Combine(StateDirectory, "tamvoria.log");

    /// <summary>One line for each thing the game must do without, for the player to see once.</summary>
    public IReadOnlyList<string> Problems { get; init; } = [];

    public static XdgPaths FromEnvironment() => Resolve(Environment.GetEnvironmentVariable);

    public static XdgPaths Resolve(Func<string, string?> environment) => Resolve(environment, AccountHome.OfCurrentUser);

    /// <param name="environment">The process environment, by variable name.</param>
    /// <param name="accountHome">The user database's home for this user, asked only when HOME is of no use.</param>
    public static XdgPaths Resolve(Func<string, string?> environment, Func<string?> accountHome)
    {
        ArgumentNullException.ThrowIfNull(environment);
        ArgumentNullException.ThrowIfNull(accountHome);
        string? homeVariable = environment("HOME");
        string? home = Absolute(homeVariable) ?? Absolute(accountHome());

        var directories = new string?[s_bases.Length];
        var problems = new List<string>();
        var homeless = new List<string>();
        for (int i = 0; i < s_bases.Length; i++)
        {
            (string variable, string underHome, string withoutIt) = s_bases[i];
            string? baseDirectory = Absolute(environment(variable)) ?? (home is null ? null : Path.Combine(home, underHome));
            if (baseDirectory is null)
            {
                homeless.Add(withoutIt);
                continue;
            }

            string directory = Path.Combine(baseDirectory, AppFolder);
            if (PrivateDirectory.Problem(directory) is { } problem)
            {
                problems.Add($"not using {directory}, which {problem}: {withoutIt}");
                continue;
            }

            directories[i] = directory;
        }

        if (homeless.Count > 0)
        {
            string why = string.IsNullOrEmpty(homeVariable) ? "HOME is not set" : $"HOME is \"{homeVariable}\", not an absolute path";
            problems.Insert(0, $"no home directory ({why}, and the user database gives none): {string.Join(", ", homeless)}");
        }

        return new XdgPaths(directories[0], directories[1], directories[2]) { Problems = problems };
    }

    private static string? Absolute(string? path) => !string.IsNullOrEmpty(path) && Path.IsPathFullyQualified(path) ? path : null;
}
