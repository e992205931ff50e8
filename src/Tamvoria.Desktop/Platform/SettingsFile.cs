using System.Text.Json;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Platform;

namespace Tamvoria.Desktop.Platform;

/// <summary>
/// Reads the player's settings file over the shipped defaults: every key it names replaces that
/// default, every key it leaves out keeps it. A file that cannot be read or parsed changes nothing and
/// is reported once; so is a window size outside the bounds the command line's --size keeps to, which
/// is brought within them.
/// </summary>
public static class SettingsFile
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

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
            settings = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), s_options);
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
        int width = Math.Clamp(settings.WindowWidth, GameSettings.MinWindowWidth, GameSettings.MaxWindowSide);
        int height = Math.Clamp(settings.WindowHeight, GameSettings.MinWindowHeight, GameSettings.MaxWindowSide);
        if ((width, height) == (settings.WindowWidth, settings.WindowHeight))
        {
            return settings;
        }

        log.Warning($"settings: window size {settings.WindowWidth}x{settings.WindowHeight} in {path} is outside {GameSettings.MinWindowWidth}x{GameSettings.MinWindowHeight} to {GameSettings.MaxWindowSide}x{GameSettings.MaxWindowSide}; using {width}x{height}");
        return settings with { WindowWidth = width, WindowHeight = height };
    }
}
