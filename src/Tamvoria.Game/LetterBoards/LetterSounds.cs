using System.Collections.Concurrent;
using Tamvoria.Engine.Audio;

namespace Tamvoria.Game.LetterBoards;

/// <summary>
/// The recorded letter sounds, compiled into the game from LetterBoards/Sounds (made by
/// tools/make-letter-sounds.sh): one OGG Vorbis clip per letter, named after the letter. Each clip
/// is read once and shared by every load of the board, so the sound output, which keeps a decoded
/// sound per clip, decodes each letter once however often the board is opened.
/// </summary>
public static class LetterSounds
{
    public const string FileType = ".ogg";

    private static readonly string s_prefix = typeof(LetterSounds).Namespace + ".Sounds.";

    private static readonly ConcurrentDictionary<string, AudioClip?> s_loaded = new(StringComparer.Ordinal);

    /// <summary>The manifest resource that holds a letter's sound.</summary>
    public static string ResourceName(string letterName) => s_prefix + letterName + FileType;

    /// <summary>The letter's clip, with its length read from the file; null when the game has none.</summary>
    public static AudioClip? Load(string letterName)
    {
        ArgumentNullException.ThrowIfNull(letterName);
        return s_loaded.GetOrAdd(letterName, Read);
    }

    private static AudioClip? Read(string letterName)
    {
        using Stream? stream = typeof(LetterSounds).Assembly.GetManifestResourceStream(ResourceName(letterName));
        if (stream is null)
        {
            return null;
        }

        byte[] data = new byte[stream.Length];
        stream.ReadExactly(data);
        (_, _, double seconds) = OggVorbis.Read(data);
        return AudioClip.FromEncoded(letterName, data, FileType, (float)seconds);
    }

    /// <summary>Every letter that has a sound, by name.</summary>
    public static IEnumerable<string> Available()
    {
        foreach (string resource in typeof(LetterSounds).Assembly.GetManifestResourceNames())
        {
            if (resource.StartsWith(s_prefix, StringComparison.Ordinal) && resource.EndsWith(FileType, StringComparison.Ordinal))
            {
                yield return resource[s_prefix.Length..^FileType.Length];
            }
        }
    }
}
