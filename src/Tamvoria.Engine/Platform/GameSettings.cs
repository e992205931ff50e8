namespace Tamvoria.Engine.Platform;

/// <summary>
/// Values the game reads but does not decide: window size, link targets, addresses and ad units.
/// The shipped defaults name no real account (example domains only); a settings file in the user's
/// config directory overrides them.
/// </summary>
public sealed record GameSettings
{
    public int WindowWidth { get; init; } = 1280;

    public int WindowHeight { get; init; } = 800;

    /// <summary>The game's page on a social network (one path segment).</summary>
    public string SocialPageUrl { get; init; } = "https://social.example.com/tamvoria";

    /// <summary>The store's developer page: path /store/apps/developer, query key id.</summary>
    public string StoreDeveloperUrl { get; init; } = "https://store.example.com/store/apps/developer?id=Tamvoria+Games";

    /// <summary>The store's product page of the game, for rating: path /store/apps/details, query key id.</summary>
    public string StoreProductUrl { get; init; } = "https://store.example.com/store/apps/details?id=com.example.tamvoria";

    /// <summary>A social network's share endpoint, to which the product page is appended unencoded.</summary>
    public string ShareEndpointUrl { get; init; } = "https://social.example.com/sharer.php?u=";

    public string FeedbackMailAddress { get; init; } = "feedback@example.com";

    public string AdBannerUnitId { get; init; } = "example-banner-unit";

    public string AdInterstitialUnitId { get; init; } = "example-interstitial-unit";
}
