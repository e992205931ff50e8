using System.Text.Json;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Platform;

namespace Tamvoria.Desktop.Platform;

/// <summary>
/// Reads the player's settings file over the shipped defaults: every key it names replaces that
/// default, every key it leaves out keeps it. A file that cannot be read or parsed changes nothing and
/// is reported once; so is a window size below the minimum, which is raised to it.
/// </summary>
public static class SettingsFile
{
    public static GameSettings Load(string path, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(log);
        if (!File.Exists(path))
        {
            return new GameSettings();
        }

        GameSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJsonContext.Default.GameSettings);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Warning($"settings: {path} is not usable ({e.Message}); using the defaults");
            return new GameSettings();
        }

        if (settings is null)
        {
            log.Warning($"settings: {path} holds no settings object; using the defaults");
            return new GameSettings();
        }

        return WithSaneWindow(settings, path, log);
    }

    private static GameSettings WithSaneWindow(GameSettings settings, string path, GameLog log)
    {
        if (settings.WindowWidth >= GameSettings.MinWindowWidth && settings.WindowHeight >= GameSettings.MinWindowHeight)
        {
            return settings;
        }

        log.Warning($"settings: window size {settings.WindowWidth}x{settings.WindowHeight} in {path} is below {GameSettings.MinWindowWidth}x{GameSettings.MinWindowHeight}; using the minimum");
        return settings with
        {
            WindowWidth = Math.Max(settings.WindowWidth, GameSettings.MinWindowWidth),
            WindowHeight = Math.Max(settings.WindowHeight, GameSettings.MinWindowHeight),
        };
    }
}
