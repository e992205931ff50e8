using Tamvoria.Engine.Audio;
using Tamvoria.Game.Art;

namespace Tamvoria.Game.Tests.Art;

public class SoundBankTests
{
    private static readonly Dictionary<string, Func<AudioClip>> s_clips = new()
    {
        [nameof(SoundBank.Click)] = () => SoundBank.Click,
        [nameof(SoundBank.AnswerClick)] = () => SoundBank.AnswerClick,
        [nameof(SoundBank.Right)] = () => SoundBank.Right,
        [nameof(SoundBank.Wrong)] = () => SoundBank.Wrong,
        [nameof(SoundBank.Tick)] = () => SoundBank.Tick,
        [nameof(SoundBank.Default)] = () => SoundBank.Default,
        [nameof(SoundBank.Cheer)] = () => SoundBank.Cheer,
        [nameof(SoundBank.MusicLoop)] = () => SoundBank.MusicLoop,
    };

    public static TheoryData<string> OneShots => new(s_clips.Keys.Where(k => k != nameof(SoundBank.MusicLoop)));

    [Theory]
    [InlineData(nameof(SoundBank.Click), 0.08)]
    [InlineData(nameof(SoundBank.AnswerClick), 0.15)]
    [InlineData(nameof(SoundBank.Right), 0.5)]
    [InlineData(nameof(SoundBank.Wrong), 0.5)]
    [InlineData(nameof(SoundBank.Tick), 0.06)]
    [InlineData(nameof(SoundBank.Default), 0.12)]
    [InlineData(nameof(SoundBank.Cheer), 1.2)]
    [InlineData(nameof(SoundBank.MusicLoop), 16.0)]
    public void EachClipHasItsLengthAndIsHeardWithoutClipping(string name, double seconds)
    {
        AudioClip clip = s_clips[name]();

        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Length, seconds * 0.9, seconds * 1.1);
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s)));
        float peak = clip.Samples.Max(Math.Abs);
        Assert.InRange(peak, 0.05f, 0.8f);
        Assert.Same(clip, s_clips[name]());
    }

    /// <summary>A clip that starts or stops away from zero clicks in the speaker.</summary>
    [Theory]
    [MemberData(nameof(OneShots))]
    public void OneShotsStartAndEndInSilence(string name)
    {
        float[] s = s_clips[name]().Samples;
        float peak = s.Max(Math.Abs);
        int halfMs = 44100 / 2000;

        Assert.True(Math.Abs(s[0]) < 0.001f && Math.Abs(s[^1]) < 0.001f, $"first {s[0]}, last {s[^1]}");
        Assert.True(s.Take(halfMs).Max(Math.Abs) < 0.2f * peak, "jumps in within the first half millisecond");
        Assert.True(s.TakeLast(halfMs).Max(Math.Abs) < 0.2f * peak, "is still sounding in the last half millisecond");
    }

    [Fact]
    public void TheMusicLoopJoinsItsEndToItsStartWithoutAStep()
    {
        float[] s = SoundBank.MusicLoop.Samples;

        // Around the join the signal moves no faster than it does just before and just after it.
        float join = Math.Abs(s[0] - s[^1]);
        float near = 0f;
        for (int i = 1; i <= 16; i++)
        {
            near = Math.Max(near, Math.Abs(s[i] - s[i - 1]));
            near = Math.Max(near, Math.Abs(s[^i] - s[^(i + 1)]));
        }

        Assert.True(join <= (near * 1.5f) + 1e-5f, $"step of {join} at the join, {near} around it");

        // Nor does it dip: notes ringing across the join carry on into the start, instead of the end
        // fading out and the start fading in. Judged in 2 ms windows against the quietest moments
        // elsewhere in the loop.
        int window = 44100 / 500;
        double[] levels = [.. Enumerable.Range(0, s.Length / window).Select(i => Rms(s.AsSpan(i * window, window)))];
        double quiet = levels.Order().ElementAt(levels.Length / 20);
        double atEnd = Rms(s.AsSpan(s.Length - window));
        double atStart = Rms(s.AsSpan(0, window));
        Assert.True(Math.Min(atEnd, atStart) >= quiet * 0.5, $"level {atEnd:F4} before and {atStart:F4} after the join; the loop's quiet moments reach {quiet:F4}");
    }

    [Fact]
    public void TheMusicStaysWellBelowFullScale()
    {
        float[] s = SoundBank.MusicLoop.Samples;
        double rms = Math.Sqrt(s.Average(x => (double)x * x));

        Assert.True(s.Max(Math.Abs) <= 0.5f);
        Assert.InRange(rms, 0.02, 0.15);
    }

    [Fact]
    public void TheRightChimeRisesAndTheWrongBuzzIsLow()
    {
        float[] right = SoundBank.Right.Samples;
        double first = Pitch(right, 0.02, 0.1);
        double second = Pitch(right, 0.32, 0.42);
        Assert.True(second > first * 1.2, $"right: {first:F0} Hz then {second:F0} Hz");

        float[] wrong = SoundBank.Wrong.Samples;
        Assert.All([Pitch(wrong, 0.05, 0.15), Pitch(wrong, 0.3, 0.4)], f => Assert.InRange(f, 60, 250));
    }

    private static double Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (float x in s)
        {
            sum += (double)x * x;
        }

        return Math.Sqrt(sum / s.Length);
    }

    /// <summary>The strongest period by autocorrelation, taking the shortest lag near the best.</summary>
    private static double Pitch(float[] s, double from, double to)
    {
        int a = (int)(from * 44100);
        int b = (int)(to * 44100);
        int shortest = 44100 / 3000;
        int longest = 44100 / 50;
        var r = new double[longest + 1];
        for (int lag = shortest; lag <= longest; lag++)
        {
            double sum = 0;
            for (int i = a; i + lag < b; i++)
            {
                sum += s[i] * s[i + lag];
            }

            r[lag] = sum / (b - a - lag);
        }

        double best = r.Max();
        for (int lag = shortest + 1; lag < longest; lag++)
        {
            if (r[lag] >= best * 0.9 && r[lag] >= r[lag - 1] && r[lag] >= r[lag + 1])
            {
                return 44100.0 / lag;
            }
        }

        return 0;
    }
}
