namespace Tamvoria.Engine.Platform;

/// <summary>
/// The values a player or packager may change without rebuilding: the window size, the link targets
/// and the ad unit ids. The defaults name no real account; the desktop host reads overrides from the
/// user's config directory.
/// </summary>
/// <remarks>
/// The values are settable rather than init-only: the generated settings reader can set init-only
/// values only all at once, which would blank every default the player's file leaves out.
/// </remarks>
public sealed record GameSettings
{
    /// <summary>The longest window side the X server and the GPU buffers are trusted with.</summary>
    public const int MaxWindowSide = 16384;
    public const int MinWindowWidth = 640;
    public const int MinWindowHeight = 400;

    public int WindowWidth { get; set; } = 1280;

    public int WindowHeight { get; set; } = 800;

    /// <summary>The game's page on a social network (one path segment).</summary>
    public string SocialPageUrl { get; set; } = "https://social.example.com/tamvoria";

    /// <summary>The developer's page in the app store.</summary>
    public string StoreDeveloperUrl { get; set; } = "https://store.example.com/store/apps/developer?id=tamvoria.games";

    /// <summary>The game's page in the app store, where players rate it.</summary>
    public string StoreProductUrl { get; set; } = "https://store.example.com/store/apps/details?id=com.example.tamvoria";

    /// <summary>A social network's share endpoint; the store product page is appended unencoded.</summary>
    public string ShareEndpointUrl { get; set; } = "https://social.example.com/sharer.php?u=";

    /// <summary>Where the about panel's feedback mail goes.</summary>
    public string FeedbackMailAddress { get; set; } = "feedback@example.com";

    /// <summary>Where the share panel's feedback mail would go.</summary>
    public string ShareFeedbackMailAddress { get; set; } = "share@example.com";

    public string AdBannerUnitId { get; set; } = "ad-banner-test-unit";

    public string AdInterstitialUnitId { get; set; } = "ad-interstitial-test-unit";
}
