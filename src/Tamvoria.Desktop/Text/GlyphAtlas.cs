using Raylib_cs;

namespace Tamvoria.Desktop.Text;

/// <summary>One font face rasterised at one pixel size, for the characters known when it was built.</summary>
internal sealed unsafe class GlyphAtlas
{
    private readonly Dictionary<int, float> _advances = new();

    public GlyphAtlas(Font font, int size, HashSet<int> codepoints, bool owned)
    {
        Font = font;
        Size = size;
        Codepoints = codepoints;
        Owned = owned;
        Advance = AdvanceOf;
    }

    public Font Font { get; }

    /// <summary>The pixel size glyphs are drawn at, which is also the height of a line.</summary>
    public int Size { get; }

    /// <summary>The characters rasterised into this atlas.</summary>
    public HashSet<int> Codepoints { get; }

    /// <summary>False for raylib's built-in font, which is not ours to unload.</summary>
    public bool Owned { get; }

    public long LastUsedFrame { get; set; }

    /// <summary>How far the pen moves after a character, in pixels.</summary>
    public Func<int, float> Advance { get; }

    private float AdvanceOf(int codepoint)
    {
        if (_advances.TryGetValue(codepoint, out float advance))
        {
            return advance;
        }

        int index = Raylib.GetGlyphIndex(Font, codepoint);
        float scale = Size / (float)Math.Max(Font.BaseSize, 1);
        GlyphInfo glyph = Font.Glyphs[index];
        advance = (glyph.AdvanceX != 0 ? glyph.AdvanceX : Font.Recs[index].Width) * scale;
        _advances[codepoint] = advance;
        return advance;
    }
}
