namespace Tamvoria.Game.Scenes;

/// <summary>The three short vowel marks the vowel-mark board teaches.</summary>
internal enum VowelMark
{
    Fathah,
    Kasrah,
    Dhammah,
}
