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

    /// <summary>An envelope: feedback by mail.</summary>
    Mail,

    /// <summary>A five-pointed star: rating the game.</summary>
    Star,

    /// <summary>Four tiles: more games by the same developer.</summary>
    Apps,

    /// <summary>A head and shoulders: the game's page on a social network.</summary>
    People,
}
