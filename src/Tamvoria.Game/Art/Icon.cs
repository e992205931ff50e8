namespace Tamvoria.Game.Art;

/// <summary>The icons the game draws from shapes.</summary>
public enum Icon
{
    None,
    Close,
    Check,
    Cross,
    Back,
    Settings,
    Info,
    Share,
    Power,
    Speaker,
    Music,
    Trophy,
    Play,
    Next,
    Previous,
    Lock,

    /// <summary>A pennant on a pole: giving up a question.</summary>
    Flag,

    FlagIndonesia,
    FlagEnglish,
}
