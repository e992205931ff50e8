namespace Tamvoria.Engine.Ads;

/// <summary>The stand-in's full-screen ad: loads after a short delay, then can be shown once.</summary>
public sealed class InterstitialAd
{
    private readonly AdStandIn _network;
    private double _loadsAt = double.PositiveInfinity;
    private bool _loaded;

    internal InterstitialAd(AdStandIn network, string unitId)
    {
        _network = network;
        UnitId = unitId;
    }

    public string UnitId { get; }

    public int LoadRequests { get; private set; }

    public int ShowCount { get; private set; }

    public void LoadAd()
    {
        LoadRequests++;
        _loadsAt = _network.Now + AdStandIn.LoadDelaySeconds;
    }

    public bool IsLoaded() => _loaded;

    /// <summary>Covers the window until dismissed; an ad that is not loaded shows nothing.</summary>
    public void Show()
    {
        if (!_loaded)
        {
            return;
        }

        _loaded = false;
        _loadsAt = double.PositiveInfinity;
        ShowCount++;
        _network.CoverWindow(AdCover.Interstitial);
    }

    internal void Tick(double now)
    {
        if (!_loaded && now >= _loadsAt)
        {
            _loaded = true;
        }
    }
}
