using System.Globalization;
using Tamvoria.Engine.Platform;

namespace Tamvoria.Desktop.Hosting;

/// <summary>Reads the executable's options; each takes its value as the next word or after '='.</summary>
public static class CommandLine
{
    public const string Usage = """
        Usage: tamvoria [options]

          --scene NAME        start at the named scene (default: the first scene)
          --preset STATE      start the scene in a game state: round:SUBJECT:LEVEL (as the level
                              page leaves it), results:SUBJECT:LEVEL:SCORE (as a round leaves it)
          --size WxH          open the window at this size in pixels (default: from the settings)
          --frames N          run N frames, then quit
          --screenshot PATH   save the last frame as a PNG file before quitting
          --uncapped          no vsync and no frame cap, for measuring frame times
          --verbose           copy the log to the terminal
          --help              show this help

        Files: scores in $XDG_DATA_HOME/tamvoria/, settings in $XDG_CONFIG_HOME/tamvoria/settings.json,
        the log in $XDG_STATE_HOME/tamvoria/tamvoria.log.
        """;

    public const int MaxWindowSide = GameSettings.MaxWindowSide;

    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var options = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inline = null;
            int equals = arg.IndexOf('=', StringComparison.Ordinal);
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 2)
            {
                name = arg[..equals];
                inline = arg[(equals + 1)..];
            }

            switch (name)
            {
                case "--help" or "-h" when inline is null:
                    return new CommandLineResult(null, true, null);
                case "--verbose" when inline is null:
                    options = options with { Verbose = true };
                    break;
                case "--uncapped" when inline is null:
                    options = options with { Uncapped = true };
                    break;
                case "--scene" or "--preset" or "--frames" or "--screenshot" or "--size":
                    string? value = inline ?? (i + 1 < args.Count ? args[++i] : null);
                    if (string.IsNullOrEmpty(value))
                    {
                        return Fail($"{name} needs a value");
                    }

                    (HostOptions? next, string? error) = With(options, name, value);
                    if (next is null)
                    {
                        return Fail(error!);
                    }

                    options = next;
                    break;
                default:
                    return Fail($"unknown option '{arg}'");
            }
        }

        return new CommandLineResult(options, false, null);
    }

    private static (HostOptions? Options, string? Error) With(HostOptions options, string name, string value)
    {
        switch (name)
        {
            case "--scene":
                return (options with { Scene = value }, null);
            case "--preset":
                return (options with { Preset = value }, null);
            case "--screenshot":
                return (options with { ScreenshotPath = value }, null);
            case "--frames":
                return int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) && frames > 0
                    ? (options with { Frames = frames }, null)
                    : (null, $"--frames needs a whole number above 0, not '{value}'");
            default:
                return ParseSize(value) is { } size
                    ? (options with { Size = size }, null)
                    : (null, $"--size needs WIDTHxHEIGHT of at least {GameSettings.MinWindowWidth}x{GameSettings.MinWindowHeight}, not '{value}'");
        }
    }

    private static (int Width, int Height)? ParseSize(string value)
    {
        string[] parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w >= GameSettings.MinWindowWidth && h >= GameSettings.MinWindowHeight && w <= MaxWindowSide && h <= MaxWindowSide)
        {
            return (w, h);
        }

        return null;
    }

    private static CommandLineResult Fail(string error) => new(null, false, error);
}
