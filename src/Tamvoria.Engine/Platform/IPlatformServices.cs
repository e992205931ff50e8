namespace Tamvoria.Engine.Platform;

/// <summary>What the operating system does for the game.</summary>
public interface IPlatformServices
{
    /// <summary>Hands a URL to the system's handler; false when it was refused or could not be opened.</summary>
    bool OpenUrl(string url);

    void Quit();

    /// <summary>The device's language code ("en", "in" for Indonesian, ...) or a failure text.</summary>
    string GetLanguageCode();
}
