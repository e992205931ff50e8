using System.Diagnostics;
using System.Text;

namespace Tamvoria.Desktop.Text;

/// <summary>
/// Finds DejaVu Sans, regular and bold, through fontconfig, or at the places distributions install
/// it when fontconfig is missing. DejaVu Sans has every character the question texts use and the
/// Arabic letters. fc-match always answers with some font; one of another family is taken only when
/// DejaVu is nowhere, since it may lack characters.
/// </summary>
public sealed class FontLocator
{
    public const string Family = "DejaVu Sans";
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(3);

    private static readonly string[] s_installedDirectories =
    [
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/TTF",
        "/usr/share/fonts/dejavu",
        "/usr/share/fonts/dejavu-sans-fonts",
        "/usr/local/share/fonts",
    ];

    private readonly Task<string?> _regular;
    private readonly Task<string?> _bold;
    private readonly string[] _knownDirectories;

    /// <param name="fcMatch">fontconfig's fc-match, or null where there is none.</param>
    /// <param name="knownDirectories">Where to look for the files when fontconfig does not name them.</param>
    internal FontLocator(string? fcMatch, string[] knownDirectories)
    {
        _knownDirectories = knownDirectories;
        _regular = Match(fcMatch, Family);
        _bold = Match(fcMatch, Family + ":bold");
    }

    /// <summary>Starts the look-up in the background, so it overlaps opening the window.</summary>
    public static FontLocator Start() => new(FindFcMatch(), s_installedDirectories);

    /// <summary>The files found, with a warning when they are not DejaVu Sans (or null when all is well).</summary>
    public (FontFiles Files, string? Warning) Result()
    {
        string? regular = Accept(Wait(_regular), "DejaVuSans.ttf") ?? Known("DejaVuSans.ttf");
        string? bold = Accept(Wait(_bold), "DejaVuSans-Bold.ttf") ?? Known("DejaVuSans-Bold.ttf");
        if (regular is not null)
        {
            return (new FontFiles(regular, bold ?? regular, Family), bold is null ? "fonts: DejaVu Sans Bold not found; bold text uses the regular face" : null);
        }

        string? other = Usable(Wait(_regular));
        if (other is not null)
        {
            return (new FontFiles(other, Usable(Wait(_bold)) ?? other, Path.GetFileNameWithoutExtension(other)),
                $"fonts: DejaVu Sans not found; using {other}, which may lack characters the game shows");
        }

        return (FontFiles.None, "fonts: no TrueType font found (install fonts-dejavu-core); using raylib's built-in font, which shows only ASCII");
    }

    /// <summary>A file fontconfig named is DejaVu Sans when its name says so and it exists.</summary>
    public static string? Accept(string? path, string expectedName) =>
        path is not null && Path.GetFileName(path).Equals(expectedName, StringComparison.OrdinalIgnoreCase) && File.Exists(path) ? path : null;

    private static string? Usable(string? path) =>
        path is not null && File.Exists(path) && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)) ? path : null;

    private string? Known(string name)
    {
        foreach (string directory in _knownDirectories)
        {
            string path = Path.Combine(directory, name);
            if (File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }

    private static string? FindFcMatch()
    {
        foreach (string directory in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin").Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            string candidate = Path.Combine(directory, "fc-match");
            if (Path.IsPathFullyQualified(candidate) && File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private static async Task<string?> Match(string? fcMatch, string pattern)
    {
        if (fcMatch is null)
        {
            return null;
        }

        var start = new ProcessStartInfo(fcMatch)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using Process process = Process.Start(start) ?? throw new InvalidOperationException("fc-match did not start");
            using var cancel = new CancellationTokenSource(s_timeout);
            Task<string> output = process.StandardOutput.ReadToEndAsync(cancel.Token);
            Task<string> errors = process.StandardError.ReadToEndAsync(cancel.Token);
            await process.WaitForExitAsync(cancel.Token).ConfigureAwait(false);
            string file = (await output.ConfigureAwait(false)).Trim();
            await errors.ConfigureAwait(false);
            return process.ExitCode == 0 && file.Length > 0 ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or OperationCanceledException or IOException)
        {
            return null;
        }
    }

    private static string? Wait(Task<string?> task)
    {
        try
        {
            return task.Wait(s_timeout) ? task.Result : null;
        }
        catch (AggregateException)
        {
            return null;
        }
    }
}
