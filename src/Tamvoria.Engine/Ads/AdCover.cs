namespace Tamvoria.Engine.Ads;

/// <summary>What covers the window, pausing the game until the player dismisses it.</summary>
public enum AdCover
{
    None,
    Interstitial,

    /// <summary>The second network's card, shown when no interstitial was ever requested.</summary>
    SecondNetworkCard,
}
