using Tamvoria.Engine.Ads;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Runtime;

namespace Tamvoria.Game.Presentation;

/// <summary>
/// The one place that holds the ad objects. Banner calls are safe before any banner exists, and
/// <see cref="ShowInterstitial"/> always returns at once, so a caller's scene load follows it. When no
/// interstitial was ever requested the second network is asked to show its card instead. A banner
/// that a new request replaces is destroyed, so two banners never stack at the bottom of the window.
/// </summary>
public sealed class Admob : Behaviour
{
    public static BannerAd? bannerView;
    public static InterstitialAd? interstitial;

    private static GameRuntime Game => GameRuntime.Current ?? throw new InvalidOperationException("No game is running.");

    public static void RequestBanner()
    {
        bannerView?.Destroy();
        bannerView = Game.Ads.CreateBanner(Game.Settings.AdBannerUnitId);
        bannerView.LoadAd();
        bannerView.Hide();
    }

    public static void RequestInterstitial()
    {
        interstitial = Game.Ads.CreateInterstitial(Game.Settings.AdInterstitialUnitId);
        interstitial.LoadAd();
    }

    public static void showBanner() => bannerView?.Show();

    public static void hideBanner() => bannerView?.Hide();

    public static void destroyBanner() => bannerView?.Destroy();

    public static void ShowInterstitial()
    {
        Game.Log.Write("Show Interstitial");
        if (interstitial is null)
        {
            Game.Ads.ShowSecondNetworkCard();
            return;
        }

        if (interstitial.IsLoaded())
        {
            interstitial.Show();
        }
        else
        {
            Game.Log.Write("Interstitial is not ready yet.");
        }
    }
}
