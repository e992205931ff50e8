using System.Globalization;
using Tamvoria.Engine.Diagnostics;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// Reads the preferences file at start. A file that cannot be read is moved aside, not deleted,
/// so that nothing the player had is lost for good, and the game starts with empty preferences.
/// </summary>
internal static class PreferenceFileLoader
{
    private const string SetAsideTimeFormat = "yyyyMMddHHmmss";

    public static Dictionary<string, PreferenceValue> Load(string path, GameLog log, TimeProvider time)
    {
        var empty = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        if (Directory.Exists(path))
        {
            log.Warning($"preferences: {path} is a directory, not a file; starting with empty preferences");
            return empty;
        }

        string problem;
        try
        {
            byte[] content = File.ReadAllBytes(path);
            if (PreferenceFormat.TryParse(content, out Dictionary<string, PreferenceValue> values, out problem))
            {
                return values;
            }
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return empty;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "it cannot be read: " + e.Message;
        }

        string line = $"preferences: {path} is unreadable ({problem}); ";
        try
        {
            string aside = SetAside(path, time);
            line += $"moved it to {aside} and started with empty preferences";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            line += $"could not move it aside ({e.Message}); started with empty preferences";
        }

        log.Warning(line);
        return empty;
    }

    /// <summary>Moves the file to <c>&lt;name&gt;.corrupt-&lt;UTC time&gt;</c>, with a counter if that is taken.</summary>
    private static string SetAside(string path, TimeProvider time)
    {
        string stem = path + ".corrupt-" + time.GetUtcNow().UtcDateTime.ToString(SetAsideTimeFormat, CultureInfo.InvariantCulture);
        string aside = stem;
        for (int counter = 1; File.Exists(aside) || Directory.Exists(aside); counter++)
        {
            aside = stem + "-" + counter.ToString(CultureInfo.InvariantCulture);
        }

        File.Move(path, aside, overwrite: false);
        return aside;
    }
}
