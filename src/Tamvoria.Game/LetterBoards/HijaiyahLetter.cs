namespace Tamvoria.Game.LetterBoards;

/// <summary>
/// A letter of the board: its name as the board writes it ("1_alif", its place from 1 and its
/// name), and the letter as it is drawn on its own.
/// </summary>
public sealed record HijaiyahLetter(string BoardName, string Glyph)
{
    /// <summary>The name without the place: "alif".</summary>
    public string Name => BoardName[(BoardName.IndexOf('_', StringComparison.Ordinal) + 1)..];
}
