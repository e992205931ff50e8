using Raylib_cs;
using Tamvoria.Desktop.Audio;
using Tamvoria.Engine.Audio;
using Tamvoria.Game.LetterBoards;

namespace Tamvoria.Desktop.Tests.Audio;

/// <summary>
/// The letter sounds as the desktop plays them: the bytes the audio output hands to raylib, decoded
/// by raylib's own loader (which needs no window or sound device).
/// </summary>
public unsafe class LetterSoundDecodingTests
{
    public static TheoryData<string> Letters => [.. HijaiyahAlphabet.Letters.Select(l => l.Name)];

    [Theory]
    [MemberData(nameof(Letters))]
    public void Each_letter_decodes_to_a_spoken_word_as_long_as_the_game_waits_for_it(string letter)
    {
        AudioClip clip = LetterSounds.Load(letter)!;
        (string type, byte[] data) = ClipFiles.Encode(clip);
        Assert.Equal(".ogg", type);

        Wave wave = Raylib.LoadWaveFromMemory(type, data);
        try
        {
            Assert.True(Raylib.IsWaveValid(wave), $"raylib cannot decode {letter}");
            Assert.Equal((1u, 16u), (wave.Channels, wave.SampleSize));
            double seconds = (double)wave.SampleCount / wave.SampleRate;
            Assert.InRange(clip.Length, seconds - 0.001, seconds + 0.001);

            var samples = new ReadOnlySpan<short>(wave.Data, (int)wave.SampleCount);
            int edge = (int)(wave.SampleRate * 0.01);
            Assert.InRange(Peak(samples), 0.7, 1.0);
            Assert.True(Peak(samples[..edge]) < 0.05, $"{letter} starts abruptly");
            Assert.True(Peak(samples[^edge..]) < 0.05, $"{letter} stops abruptly");
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }

    private static double Peak(ReadOnlySpan<short> samples)
    {
        int peak = 0;
        foreach (short s in samples)
        {
            peak = Math.Max(peak, Math.Abs((int)s));
        }

        return peak / 32768.0;
    }
}
