using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Art;

/// <summary>
/// The game's one colour scheme: a warm mango-to-orange sky, cream cards and panels with deep indigo
/// text, and saturated buttons dark enough to carry white labels.
/// </summary>
public static class Palette
{
    public static readonly Colour BackgroundTop = Colour.FromHex("#FFD166");
    public static readonly Colour BackgroundBottom = Colour.FromHex("#FF8E3C");

    /// <summary>The soft circles drawn over the background.</summary>
    public static readonly Colour BackgroundDecor = Colour.FromHex("#FFFFFF2E");

    public static readonly Colour TextLight = Colour.FromHex("#FFFFFF");
    public static readonly Colour TextDark = Colour.FromHex("#2D2550");

    /// <summary>Secondary text (hints, captions) on cards and panels.</summary>
    public static readonly Colour TextMuted = Colour.FromHex("#5E5478");

    public static readonly Colour Card = Colour.FromHex("#FFFDF8");
    public static readonly Colour CardBottom = Colour.FromHex("#FFF1DC");
    public static readonly Colour CardEdge = Colour.FromHex("#F3DDBD");
    public static readonly Colour CardText = TextDark;

    /// <summary>Drop shadows: a warm brown, so they read as shade on the orange sky, not as grey.</summary>
    public static readonly Colour Shadow = Colour.FromHex("#7A330040");

    public static readonly Colour Primary = Colour.FromHex("#CC2E63");
    public static readonly Colour PrimaryBottom = Colour.FromHex("#A31F4C");

    public static readonly Colour Secondary = Colour.FromHex("#167A96");
    public static readonly Colour SecondaryBottom = Colour.FromHex("#0F5F76");

    /// <summary>An answer button at rest.</summary>
    public static readonly Colour Answer = Colour.FromHex("#5B45D6");
    public static readonly Colour AnswerBottom = Colour.FromHex("#4331B3");

    /// <summary>The ring around the answer the player picked.</summary>
    public static readonly Colour AnswerSelected = Colour.FromHex("#FFD23F");

    /// <summary>Label colour on every filled button.</summary>
    public static readonly Colour ButtonText = TextLight;

    public static readonly Colour Right = Colour.FromHex("#15803D");
    public static readonly Colour RightBottom = Colour.FromHex("#0F6B32");

    public static readonly Colour Wrong = Colour.FromHex("#D32F2F");
    public static readonly Colour WrongBottom = Colour.FromHex("#B01E1E");

    /// <summary>Time running out: readable as text on a card.</summary>
    public static readonly Colour Warning = Colour.FromHex("#D92D20");

    /// <summary>Stars and scores.</summary>
    public static readonly Colour Gold = Colour.FromHex("#FFC233");
    public static readonly Colour GoldDeep = Colour.FromHex("#E08A00");

    public static readonly Colour StarEmpty = Colour.FromHex("#FBEEDC");
    public static readonly Colour StarEmptyEdge = Colour.FromHex("#D9B98F");

    public static readonly Colour Panel = Colour.FromHex("#FFF8EC");
    public static readonly Colour PanelBottom = Colour.FromHex("#FFEBD0");
    public static readonly Colour PanelText = TextDark;

    /// <summary>The face of a panel whose message is white.</summary>
    public static readonly Colour PanelDark = Colour.FromHex("#3A2F6E");
    public static readonly Colour PanelDarkBottom = Colour.FromHex("#2A2152");

    /// <summary>Text on a panel's coloured header strip.</summary>
    public static readonly Colour PanelHeaderText = TextLight;

    /// <summary>The dimming laid over the screen behind an open panel.</summary>
    public static readonly Colour PanelOverlay = Colour.FromHex("#1A1033B3");

    /// <summary>The strip kept free for the ad banner at the bottom of the window.</summary>
    public static readonly Colour BannerSafe = Colour.FromHex("#2D25501F");
}
