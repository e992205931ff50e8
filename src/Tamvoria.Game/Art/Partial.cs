namespace Tamvoria.Game.Art;

/// <summary>One sine component of a timbre: a multiple of the note's pitch, its level, and how much
/// faster than the note it dies away.</summary>
internal readonly record struct Partial(double Ratio, double Gain, double ExtraDecay = 0);
