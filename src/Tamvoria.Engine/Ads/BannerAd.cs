namespace Tamvoria.Engine.Ads;

/// <summary>
/// The stand-in's banner: it loads a short while after its request and is drawn full width at the
/// bottom of the window while it is shown and loaded.
/// </summary>
public sealed class BannerAd
{
    private readonly AdStandIn _network;
    private double _loadsAt = double.PositiveInfinity;

    internal BannerAd(AdStandIn network, string unitId)
    {
        _network = network;
        UnitId = unitId;
    }

    public string UnitId { get; }

    public bool IsLoaded { get; private set; }

    public bool IsShown { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    public bool IsVisible => IsShown && IsLoaded && !IsDestroyed;

    public int LoadRequests { get; private set; }

    public void LoadAd()
    {
        if (IsDestroyed)
        {
            return;
        }

        LoadRequests++;
        _loadsAt = _network.Now + AdStandIn.LoadDelaySeconds;
    }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    public void Destroy()
    {
        IsDestroyed = true;
        IsShown = false;
    }

    internal void Tick(double now)
    {
        if (!IsLoaded && now >= _loadsAt)
        {
            IsLoaded = true;
        }
    }
}
