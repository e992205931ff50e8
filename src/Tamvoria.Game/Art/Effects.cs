using Tamvoria.Engine.Audio;

namespace Tamvoria.Game.Art;

/// <summary>The recipes of the game's short sounds.</summary>
internal static class Effects
{
    public static AudioClip Click()
    {
        var b = new SoundBuffer(0.08);
        b.Note(0, 0.08, 1100, 1, Timbre.Sine, new Envelope(0.002, 0.02, 40), glideTo: 520);
        b.Noise(0, 0.012, 0.25, new Envelope(0.001, 0.006, 200), smoothing: 0.5, seed: 1);
        return b.ToClip("click", 0.5);
    }

    public static AudioClip AnswerClick()
    {
        var b = new SoundBuffer(0.15);
        b.Note(0, 0.15, 660, 1, Timbre.Marimba, new Envelope(0.003, 0.05, 20));
        b.Note(0.01, 0.14, 990, 0.45, Timbre.Sine, new Envelope(0.003, 0.05, 28));
        return b.ToClip("answer_click", 0.6);
    }

    /// <summary>Two bell notes a fourth apart, the second higher and longer.</summary>
    public static AudioClip Right()
    {
        var b = new SoundBuffer(0.5);
        b.Note(0, 0.3, Pitch.Of(79), 0.8, Timbre.Bell, new Envelope(0.004, 0.1, 8));
        b.Note(0.12, 0.38, Pitch.Of(84), 1, Timbre.Bell, new Envelope(0.004, 0.16, 5));
        b.Note(0.12, 0.38, Pitch.Of(96), 0.15, Timbre.Sine, new Envelope(0.004, 0.16, 9));
        return b.ToClip("right", 0.7);
    }

    /// <summary>Two low buzzes a semitone apart, sagging in pitch: an unmistakable "no".</summary>
    public static AudioClip Wrong()
    {
        var b = new SoundBuffer(0.5);
        var envelope = new Envelope(0.012, 0.12, 1.5);
        b.Note(0, 0.5, 130.8, 1, Timbre.Buzz, envelope, glideTo: 98);
        b.Note(0, 0.5, 138.6, 0.8, Timbre.Buzz, envelope, glideTo: 103.8);
        return b.ToClip("wrong", 0.6);
    }

    public static AudioClip Tick()
    {
        var b = new SoundBuffer(0.06);
        b.Note(0, 0.06, 1800, 1, Timbre.Marimba, new Envelope(0.001, 0.015, 60));
        b.Noise(0, 0.02, 0.3, new Envelope(0.0005, 0.01, 150), smoothing: 0.3, seed: 2);
        return b.ToClip("tick", 0.5);
    }

    public static AudioClip Default()
    {
        var b = new SoundBuffer(0.12);
        b.Note(0, 0.12, 880, 1, Timbre.Flute, new Envelope(0.005, 0.05, 14), glideTo: 1175);
        return b.ToClip("default", 0.45);
    }

    /// <summary>A rising C major arpeggio landing on a held chord, with a twinkle on top.</summary>
    public static AudioClip Cheer()
    {
        var b = new SoundBuffer(1.2);
        int[] run = [72, 76, 79];
        for (int i = 0; i < run.Length; i++)
        {
            b.Note(i * 0.1, 0.35, Pitch.Of(run[i]), 0.8, Timbre.Bell, new Envelope(0.004, 0.1, 6));
        }

        foreach (int note in (ReadOnlySpan<int>)[76, 79, 84])
        {
            b.Note(0.3, 0.9, Pitch.Of(note), note == 84 ? 0.7 : 0.4, Timbre.Flute, new Envelope(0.02, 0.35, 1.2), vibrato: 0.004);
        }

        int[] twinkle = [91, 96, 100];
        for (int i = 0; i < twinkle.Length; i++)
        {
            b.Note(0.5 + (i * 0.12), 0.4, Pitch.Of(twinkle[i]), 0.18, Timbre.Bell, new Envelope(0.003, 0.15, 8));
        }

        return b.ToClip("cheer", 0.75);
    }
}
