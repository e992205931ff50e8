using System.Buffers.Binary;

namespace Tamvoria.Desktop.Audio;

/// <summary>Turns mono samples from -1 to 1 into a 16-bit PCM WAV file in memory.</summary>
public static class WavEncoder
{
    public const int HeaderBytes = 44;
    private const short Channels = 1;
    private const short BitsPerSample = 16;
    private const short BlockAlign = Channels * BitsPerSample / 8;

    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        int dataBytes = samples.Length * BlockAlign;
        byte[] wav = new byte[HeaderBytes + dataBytes];
        Span<byte> w = wav;
        "RIFF"u8.CopyTo(w);
        BinaryPrimitives.WriteInt32LittleEndian(w[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(w[8..]);
        "fmt "u8.CopyTo(w[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(w[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(w[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(w[22..], Channels);
        BinaryPrimitives.WriteInt32LittleEndian(w[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(w[28..], sampleRate * BlockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(w[32..], BlockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(w[34..], BitsPerSample);
        "data"u8.CopyTo(w[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(w[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(w[(HeaderBytes + (i * 2))..], ToPcm16(samples[i]));
        }

        return wav;
    }

    /// <summary>Clamps to the full scale; a NaN, which a synthesizer bug could leave, becomes silence.</summary>
    public static short ToPcm16(float sample)
    {
        if (float.IsNaN(sample))
        {
            return 0;
        }

        float clamped = Math.Clamp(sample, -1f, 1f);
        return (short)MathF.Round(clamped * short.MaxValue);
    }
}
