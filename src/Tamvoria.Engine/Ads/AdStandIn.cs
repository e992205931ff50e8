namespace Tamvoria.Engine.Ads;

/// <summary>
/// The desktop has no ad network, so this small stand-in plays its part: requests load after a short
/// delay, a banner is a strip at the bottom of the window while shown, and a full-screen ad covers the
/// window and pauses the game until it is dismissed with a click or the back key, as a phone would.
/// The delay runs on the wall-clock frame time, not game time, so a paused game still loads ads.
/// </summary>
public sealed class AdStandIn
{
    public const float LoadDelaySeconds = 1.0f;

    private readonly List<BannerAd> _banners = new();
    private readonly List<InterstitialAd> _interstitials = new();

    public double Now { get; private set; }

    public AdCover Cover { get; private set; }

    public bool IsCovering => Cover != AdCover.None;

    public int CoversShown { get; private set; }

    /// <summary>The banner drawn at the bottom, if any is visible.</summary>
    public BannerAd? VisibleBanner
    {
        get
        {
            for (int i = _banners.Count - 1; i >= 0; i--)
            {
                if (_banners[i].IsVisible)
                {
                    return _banners[i];
                }
            }

            return null;
        }
    }

    /// <summary>Height of the banner strip in pixels for a window of this width, as phones size it.</summary>
    public static int BannerHeight(int screenHeight) => screenHeight <= 400 ? 32 : screenHeight <= 720 ? 50 : 90;

    public BannerAd CreateBanner(string unitId)
    {
        var banner = new BannerAd(this, unitId);
        _banners.RemoveAll(static b => b.IsDestroyed);
        _banners.Add(banner);
        return banner;
    }

    public InterstitialAd CreateInterstitial(string unitId)
    {
        var ad = new InterstitialAd(this, unitId);
        _interstitials.Add(ad);
        if (_interstitials.Count > 8)
        {
            _interstitials.RemoveAt(0);
        }

        return ad;
    }

    public void ShowSecondNetworkCard() => CoverWindow(AdCover.SecondNetworkCard);

    public void Dismiss() => Cover = AdCover.None;

    internal void CoverWindow(AdCover cover)
    {
        Cover = cover;
        CoversShown++;
    }

    internal void Tick(float realSeconds)
    {
        Now += realSeconds;
        foreach (BannerAd b in _banners)
        {
            b.Tick(Now);
        }

        foreach (InterstitialAd i in _interstitials)
        {
            i.Tick(Now);
        }
    }
}
