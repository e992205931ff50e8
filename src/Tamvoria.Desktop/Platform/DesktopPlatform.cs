using System.ComponentModel;
using System.Diagnostics;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Platform;

namespace Tamvoria.Desktop.Platform;

/// <summary>
/// What the desktop does for the game: URLs go to the system's handler, started by absolute path with
/// the URL as its one argument and no shell in between, after the guard has let them through; quitting
/// is a request the host's loop honours; the language comes from the user's locale.
/// </summary>
public sealed class DesktopPlatform : IPlatformServices
{
    public const string DefaultOpener = "/usr/bin/xdg-open";

    // A refused URL may be anything up to any length; enough of it is logged to recognise it.
    private const int MaxLoggedRefusal = 200;

    private readonly GameLog _log;
    private readonly string _opener;
    private readonly Func<string> _language;

    public DesktopPlatform(GameLog log, string opener = DefaultOpener, Func<string>? language = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentException.ThrowIfNullOrEmpty(opener);
        if (!Path.IsPathFullyQualified(opener))
        {
            throw new ArgumentException("the URL handler must be given by absolute path", nameof(opener));
        }

        _log = log;
        _opener = opener;
        _language = language ?? LocaleLanguage.FromEnvironment;
    }

    public bool QuitRequested { get; private set; }

    public bool OpenUrl(string url)
    {
        if (!UrlGuard.IsAllowed(url))
        {
            _log.Warning($"refused to open a URL that is not a plain http, https or mailto address: {LogText.Escape(url, MaxLoggedRefusal)}");
            return false;
        }

        var start = new ProcessStartInfo(_opener)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
        };
        start.ArgumentList.Add(url);
        try
        {
            using Process? process = Process.Start(start);
            if (process is null)
            {
                _log.Warning($"could not open {LogText.Escape(url)}: {_opener} did not start");
                return false;
            }

            // The handler must not wait for input from the game's terminal.
            process.StandardInput.Close();
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            _log.Warning($"could not open {LogText.Escape(url)} with {_opener} ({e.Message})");
            return false;
        }

        _log.Write($"opened {LogText.Escape(url)}");
        return true;
    }

    public void Quit() => QuitRequested = true;

    public string GetLanguageCode() => _language();
}
