using Raylib_cs;

namespace Tamvoria.Desktop.Text;

/// <summary>
/// Builds a font at one pixel size for a set of characters: raylib rasterises the glyphs, and they are
/// packed here in rows into an atlas sized to hold them all. raylib's own atlas is sized from an
/// estimate that some sets of glyphs overrun, and the glyphs that do not fit are left out of it, so
/// letters went missing from texts. The font is raylib's own structure and is unloaded as any other.
/// </summary>
internal static unsafe class AtlasPacker
{
    public const int Padding = 4;
    private const int SmallestSide = 64;
    private const int LargestSide = 8192;

    /// <summary>The font, or null when the face gives no glyphs at this size.</summary>
    public static Font? Build(byte[] face, int size, int[] codepoints)
    {
        ArgumentNullException.ThrowIfNull(face);
        ArgumentNullException.ThrowIfNull(codepoints);
        if (codepoints.Length == 0)
        {
            return null;
        }

        GlyphInfo* glyphs;
        fixed (byte* data = face)
        fixed (int* wanted = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, face.Length, size, wanted, codepoints.Length, FontType.Default);
        }

        if (glyphs == null)
        {
            return null;
        }

        int count = codepoints.Length;
        int rowHeight = size + (2 * Padding);
        for (int i = 0; i < count; i++)
        {
            rowHeight = Math.Max(rowHeight, glyphs[i].Image.Height + (2 * Padding));
        }

        int width = SmallestSide;
        while (width < LargestSide && Place(glyphs, count, width, rowHeight, null) > width)
        {
            width *= 2;
        }

        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        int height = Place(glyphs, count, width, rowHeight, recs);
        Image atlas = Raylib.GenImageColor(width, height, new Color(255, 255, 255, 0));
        for (int i = 0; i < count; i++)
        {
            Copy(glyphs[i].Image, atlas, (int)recs[i].X, (int)recs[i].Y);
        }

        Texture2D texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        return new Font
        {
            BaseSize = size,
            GlyphCount = count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    /// <summary>Lays the glyphs out in rows of this width; gives the height used and, if asked, each glyph's rectangle.</summary>
    private static int Place(GlyphInfo* glyphs, int count, int width, int rowHeight, Rectangle* recs)
    {
        int x = 0;
        int y = 0;
        for (int i = 0; i < count; i++)
        {
            int w = glyphs[i].Image.Width;
            int h = glyphs[i].Image.Height;
            if (x > 0 && x + w + (2 * Padding) > width)
            {
                x = 0;
                y += rowHeight;
            }

            if (recs != null)
            {
                recs[i] = new Rectangle(x + Padding, y + Padding, w, h);
            }

            x += w + (2 * Padding);
        }

        return y + rowHeight;
    }

    /// <summary>Copies a glyph's coverage into the atlas as the alpha of white pixels.</summary>
    private static void Copy(Image glyph, Image atlas, int left, int top)
    {
        if (glyph.Data == null || glyph.Format != PixelFormat.UncompressedGrayscale)
        {
            return;
        }

        byte* source = (byte*)glyph.Data;
        var target = (Color*)atlas.Data;
        for (int y = 0; y < glyph.Height; y++)
        {
            for (int x = 0; x < glyph.Width; x++)
            {
                target[((top + y) * atlas.Width) + left + x] = new Color((byte)255, (byte)255, (byte)255, source[(y * glyph.Width) + x]);
            }
        }
    }
}
