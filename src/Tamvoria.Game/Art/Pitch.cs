namespace Tamvoria.Game.Art;

/// <summary>Equal-tempered pitches by note number (60 is middle C, 69 the A at 440 Hz).</summary>
internal static class Pitch
{
    public static double Of(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);
}
