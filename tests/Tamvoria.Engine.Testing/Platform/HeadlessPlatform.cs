namespace Tamvoria.Engine.Platform;

/// <summary>Platform services without an operating system behind them: everything is recorded.</summary>
public sealed class HeadlessPlatform : IPlatformServices
{
    private readonly List<string> _openedUrls = new();

    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    public int QuitCount { get; private set; }

    public string LanguageCode { get; set; } = "en";

    public bool OpenUrl(string url)
    {
        if (!UrlGuard.IsAllowed(url))
        {
            return false;
        }

        _openedUrls.Add(url);
        return true;
    }

    public void Quit() => QuitCount++;

    public string GetLanguageCode() => LanguageCode;
}
