namespace Tamvoria.Engine.Audio;

/// <summary>A sound: mono samples from -1 to 1 at a sample rate; its length follows from them.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)Samples.Length / SampleRate;

    /// <summary>Encoded file bytes (e.g. OGG or WAV) for clips that were recorded, not synthesized.</summary>
    public byte[]? EncodedData { get; init; }

    /// <summary>File type of <see cref="EncodedData"/>, such as ".ogg".</summary>
    public string? EncodedType { get; init; }

    /// <summary>A clip that carries encoded data; its length is given because it is not decoded here.</summary>
    public static AudioClip FromEncoded(string name, byte[] data, string fileType, float lengthSeconds)
    {
        const int Rate = 1000;
        return new AudioClip(name, new float[Math.Max(1, (int)MathF.Round(lengthSeconds * Rate))], Rate)
        {
            EncodedData = data,
            EncodedType = fileType,
        };
    }
}
