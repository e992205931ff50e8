using Tamvoria.Engine.Audio;

namespace Tamvoria.Desktop.Audio;

/// <summary>A clip as a file raylib can decode: its own encoded bytes, or its samples as WAV.</summary>
public static class ClipFiles
{
    public static (string Type, byte[] Data) Encode(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (clip.EncodedData is { Length: > 0 } data && !string.IsNullOrEmpty(clip.EncodedType))
        {
            return (clip.EncodedType.StartsWith('.') ? clip.EncodedType : "." + clip.EncodedType, data);
        }

        return (".wav", WavEncoder.Encode(clip.Samples, clip.SampleRate));
    }
}
