using System.Buffers.Binary;

namespace Tamvoria.Desktop.Text;

/// <summary>
/// Reads a TrueType font's vertical metrics. Raylib sizes a font by the height from its lowest
/// descender to its highest ascender, while the game's font sizes are em sizes, as in any UI; the
/// ratio of the two converts between them.
/// </summary>
public static class TrueTypeMetrics
{
    /// <summary>DejaVu Sans's ratio, for when a file's tables cannot be read.</summary>
    public const float DefaultHeightPerEm = 1.164f;

    public static float HeightPerEm(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12)
        {
            return DefaultHeightPerEm;
        }

        int tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        int head = -1;
        int hhea = -1;
        for (int i = 0; i < tables && 12 + (16 * (i + 1)) <= font.Length; i++)
        {
            ReadOnlySpan<byte> entry = font.Slice(12 + (16 * i), 16);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            if (entry[..4].SequenceEqual("head"u8))
            {
                head = offset;
            }
            else if (entry[..4].SequenceEqual("hhea"u8))
            {
                hhea = offset;
            }
        }

        if (head < 0 || hhea < 0 || head + 20 > font.Length || hhea + 8 > font.Length)
        {
            return DefaultHeightPerEm;
        }

        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(font[(head + 18)..]);
        int ascender = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 4)..]);
        int descender = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 6)..]);
        float ratio = unitsPerEm > 0 ? (ascender - descender) / (float)unitsPerEm : 0f;
        return ratio is > 0.5f and < 3f ? ratio : DefaultHeightPerEm;
    }
}
