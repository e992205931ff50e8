namespace Tamvoria.Game.Art;

/// <summary>What a button is for, which decides its colours.</summary>
public enum ButtonStyle
{
    Primary,
    Secondary,
    Answer,
    Right,
    Wrong,
    Gold,
}
