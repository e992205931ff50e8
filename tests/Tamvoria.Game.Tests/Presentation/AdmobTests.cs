using Tamvoria.Engine.Ads;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Presentation;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Presentation;

public class AdmobTests : GameTest
{
    [Fact]
    public void BeforeAnyRequestBannerCallsDoNothingAndTheSecondNetworkShows()
    {
        GameHarness h = TestScene.Create(_ => { });
        Admob.showBanner();
        Admob.hideBanner();
        Admob.destroyBanner();
        Assert.Null(Admob.bannerView);
        Admob.ShowInterstitial();
        Assert.Equal(["Show Interstitial"], h.Log.Lines.Where(l => l.Contains("nterstitial", StringComparison.Ordinal)));
        Assert.Equal(AdCover.SecondNetworkCard, h.Runtime.Ads.Cover);
    }

    [Fact]
    public void ABannerIsRequestedHiddenLoadsLaterAndShowsWhenAsked()
    {
        GameHarness h = TestScene.Create(_ => { });
        Admob.RequestBanner();
        BannerAd banner = Admob.bannerView!;
        Assert.Equal(h.Runtime.Settings.AdBannerUnitId, banner.UnitId);
        Assert.False(banner.IsShown);
        Admob.showBanner();
        Assert.Null(h.Runtime.Ads.VisibleBanner);
        h.RunSeconds(AdStandIn.LoadDelaySeconds + 0.05);
        Assert.Same(banner, h.Runtime.Ads.VisibleBanner);
        Admob.hideBanner();
        Assert.Null(h.Runtime.Ads.VisibleBanner);
        Admob.destroyBanner();
        Assert.True(banner.IsDestroyed);
        Assert.Same(banner, Admob.bannerView);
    }

    [Fact]
    public void ShowRightAfterRequestLogsBothLinesAndShowsNothing()
    {
        GameHarness h = TestScene.Create(_ => { });
        Admob.RequestInterstitial();
        Admob.ShowInterstitial();
        Assert.Equal(["Show Interstitial", "Interstitial is not ready yet."], h.Log.Lines.Where(l => l.Contains("nterstitial", StringComparison.Ordinal)));
        Assert.False(h.Runtime.Ads.IsCovering);
    }

    [Fact]
    public void ALoadedInterstitialCoversAndPausesTheGameUntilDismissed()
    {
        GameHarness h = TestScene.Create(_ => { });
        Admob.RequestInterstitial();
        h.RunSeconds(AdStandIn.LoadDelaySeconds + 0.05);
        Admob.ShowInterstitial();
        Assert.Equal(AdCover.Interstitial, h.Runtime.Ads.Cover);
        double time = h.Runtime.Time.Time;
        h.Frames(10);
        Assert.Equal(time, h.Runtime.Time.Time);
        h.Back();
        Assert.False(h.Runtime.Ads.IsCovering);
        h.Frame();
        Assert.True(h.Runtime.Time.Time > time);
        Assert.False(Admob.interstitial!.IsLoaded());
    }

    [Fact]
    public void EachRequestReplacesBothAdObjectsAndTheOldBannerGoesAway()
    {
        GameHarness h = TestScene.Create(_ => { });
        Admob.RequestBanner();
        Admob.RequestInterstitial();
        BannerAd firstBanner = Admob.bannerView!;
        InterstitialAd firstAd = Admob.interstitial!;
        Admob.showBanner();
        h.RunSeconds(1.1);
        Admob.RequestBanner();
        Admob.RequestInterstitial();
        Assert.NotSame(firstBanner, Admob.bannerView);
        Assert.NotSame(firstAd, Admob.interstitial);
        Assert.True(firstBanner.IsDestroyed);
        Assert.Null(h.Runtime.Ads.VisibleBanner);
    }
}
