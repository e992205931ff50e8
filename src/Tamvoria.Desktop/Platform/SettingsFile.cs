using System.Text;
using System.Text.Json;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Platform;
using Tamvoria.Engine.Storage;

namespace Tamvoria.Desktop.Platform;

/// <summary>
/// Reads the player's settings file over the shipped defaults: every key it names replaces that
/// default, every key it leaves out keeps it. Only a regular file of bounded size is read, opened so
/// that a pipe or a device in its place cannot hang the game. A file that cannot be read or parsed
/// changes nothing and is reported once; so is a window size outside the bounds the command line's
/// --size keeps to, which is brought within them.
/// </summary>
public static class SettingsFile
{
    /// <summary>Room for every setting many times over; a file past it is not the player's settings.</summary>
    public const int MaxFileBytes = 64 << 10;

    public static GameSettings Load(string path, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(log);
        RegularFileRead read = RegularFileReader.Read(path, MaxFileBytes);
        if (read.Outcome == RegularFileOutcome.Missing)
        {
            return new GameSettings();
        }

        if (read.Outcome != RegularFileOutcome.Read)
        {
            log.Warning($"settings: {path} is not usable ({read.Problem}); using the defaults");
            return new GameSettings();
        }

        GameSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize(Text(read.Content), SettingsJsonContext.Default.GameSettings);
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

    /// <summary>The file's text, decoded as a text editor saved it (UTF-8 unless a byte order mark says otherwise).</summary>
    private static string Text(byte[] content)
    {
        using var reader = new StreamReader(new MemoryStream(content), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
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
