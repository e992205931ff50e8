using System.Buffers.Binary;
using System.Text;
using Tamvoria.Desktop.Audio;
using Tamvoria.Engine.Audio;

namespace Tamvoria.Desktop.Tests.Platform;

public class WavEncoderTests
{
    [Fact]
    public void Samples_become_a_mono_16_bit_pcm_file()
    {
        float[] samples = [0f, 0.5f, -0.5f, 1f, -1f];

        byte[] wav = WavEncoder.Encode(samples, 22050);

        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        short[] pcm = [.. Enumerable.Range(0, samples.Length).Select(i => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + (2 * i))))];
        Assert.Equal([0, 16384, -16384, 32767, -32767], pcm);
    }

    [Theory]
    [InlineData(2f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(float.PositiveInfinity, 32767)]
    [InlineData(float.NaN, 0)]
    [InlineData(1e-6f, 0)]
    public void Samples_out_of_range_are_clamped_and_nan_is_silence(float sample, short expected) =>
        Assert.Equal(expected, WavEncoder.ToPcm16(sample));

    [Fact]
    public void A_clip_with_its_own_encoded_bytes_keeps_them()
    {
        byte[] ogg = [1, 2, 3];
        AudioClip clip = AudioClip.FromEncoded("music", ogg, "ogg", 2f);

        (string type, byte[] data) = ClipFiles.Encode(clip);

        Assert.Equal((".ogg", ogg), (type, data));
        Assert.Equal(".wav", ClipFiles.Encode(new AudioClip("click", [0.1f], 8000)).Type);
    }
}
