using Tamvoria.Engine.Audio;

namespace Tamvoria.Game.Art;

/// <summary>
/// The background music: eight bars of 4/4 at 120 beats a minute (16 seconds) in C major, over
/// I–vi–IV–V–I–vi–ii–V, whose last chord leads back into the first. A soft pad, a plucked bass on
/// beats one and three, light marimba off-beats and a simple flute tune. Notes that ring past the
/// end are wrapped onto the start, so the loop has no seam.
/// </summary>
internal static class LoopTune
{
    private const double Beat = 0.5;
    private const int BeatsPerBar = 4;
    private const double Bar = Beat * BeatsPerBar;

    /// <summary>Each bar's chord, low to high, voiced close around middle C.</summary>
    private static readonly int[][] s_chords =
    [
        [60, 64, 67], [57, 60, 64], [57, 60, 65], [55, 59, 62],
        [60, 64, 67], [57, 60, 64], [57, 62, 65], [55, 59, 62],
    ];

    private static readonly int[] s_bass = [36, 45, 41, 43, 36, 45, 38, 43];

    /// <summary>The tune as (start beat, length in beats, note), counted from the top of the loop.</summary>
    private static readonly (double Start, double Length, int Note)[] s_tune =
    [
        (0, 1, 76), (1, 1, 79), (2, 1, 81), (3, 1, 79),
        (4, 2, 76), (6, 1, 72), (7, 1, 74),
        (8, 1, 72), (9, 1, 69), (10, 1, 72), (11, 1, 77),
        (12, 1, 76), (13, 2, 74),
        (16, 1, 76), (17, 1, 79), (18, 1, 84), (19, 1, 79),
        (20, 2, 81), (22, 1, 79), (23, 1, 76),
        (24, 1, 77), (25, 1, 76), (26, 1, 74), (27, 1, 69),
        (28, 2, 71), (30, 2, 74),
    ];

    public static double Seconds => s_chords.Length * Bar;

    public static AudioClip Make()
    {
        var b = new SoundBuffer(Seconds, loops: true);
        for (int bar = 0; bar < s_chords.Length; bar++)
        {
            double start = bar * Bar;
            foreach (int note in s_chords[bar])
            {
                b.Note(start, Bar + 0.3, Pitch.Of(note), 0.055, Timbre.Flute, new Envelope(0.35, 0.5));
            }

            for (int beat = 0; beat < BeatsPerBar; beat += 2)
            {
                b.Note(start + (beat * Beat), 0.9, Pitch.Of(s_bass[bar]), 0.16, Timbre.Pluck, new Envelope(0.01, 0.2, 2.2));
            }

            for (int beat = 1; beat < BeatsPerBar; beat += 2)
            {
                foreach (int note in s_chords[bar].AsSpan(1))
                {
                    b.Note(start + (beat * Beat), 0.4, Pitch.Of(note + 12), 0.03, Timbre.Marimba, new Envelope(0.004, 0.12, 9));
                }
            }
        }

        foreach ((double start, double length, int note) in s_tune)
        {
            b.Note(start * Beat, (length * Beat) + 0.15, Pitch.Of(note), 0.1, Timbre.Flute, new Envelope(0.03, 0.18, 0.9), vibrato: 0.003);
        }

        return b.ToClip("music_loop", 0.35);
    }
}
