using System.Numerics;
using Raylib_cs;

namespace Tamvoria.Desktop.Text;

/// <summary>
/// Rasterises a face's glyphs with raylib and packs them into an atlas of our own. raylib's own
/// packing guesses the atlas size from the glyph count and, for a few glyphs at a large size, can guess
/// too small: it then drops glyphs or copies from outside the atlas and crashes. Shelves sized from the
/// glyphs themselves always fit.
/// </summary>
internal static unsafe class AtlasPacker
{
    public const int Padding = 2;

    /// <summary>A font raylib can draw and unload, or a font without glyphs when the face gives none.</summary>
    public static Font Build(byte[] face, int size, int[] codepoints)
    {
        ArgumentNullException.ThrowIfNull(face);
        ArgumentNullException.ThrowIfNull(codepoints);
        if (face.Length == 0 || codepoints.Length == 0)
        {
            return default;
        }

        GlyphInfo* glyphs;
        fixed (byte* data = face)
        fixed (int* cps = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, face.Length, size, cps, codepoints.Length, FontType.Default);
        }

        if (glyphs is null)
        {
            return default;
        }

        int count = codepoints.Length;
        var places = new Vector2[count];
        (int width, int height) = Layout(glyphs, count, places);
        Image atlas = Blank(width, height);
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * count));
        for (int i = 0; i < count; i++)
        {
            Image glyph = glyphs[i].Image;
            recs[i] = new Rectangle(places[i].X, places[i].Y, glyph.Width, glyph.Height);
            Copy(glyph, atlas, (int)places[i].X, (int)places[i].Y);
        }

        Font font = new()
        {
            BaseSize = size,
            GlyphCount = count,
            GlyphPadding = Padding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Raylib.LoadTextureFromImage(atlas),
        };
        Raylib.UnloadImage(atlas);
        return font;
    }

    /// <summary>Places glyphs left to right on shelves as tall as their tallest glyph; returns the atlas size.</summary>
    internal static (int Width, int Height) Layout(GlyphInfo* glyphs, int count, Vector2[] places)
    {
        long area = 0;
        int widest = 0;
        for (int i = 0; i < count; i++)
        {
            Image g = glyphs[i].Image;
            area += (long)(g.Width + 2 * Padding) * (g.Height + 2 * Padding);
            widest = Math.Max(widest, g.Width + 2 * Padding);
        }

        int width = (int)Math.Max(Math.Max(widest, 16), BitOperations.RoundUpToPowerOf2((uint)Math.Ceiling(Math.Sqrt(area))));
        int x = 0;
        int y = 0;
        int shelf = 0;
        for (int i = 0; i < count; i++)
        {
            Image g = glyphs[i].Image;
            int w = g.Width + 2 * Padding;
            if (x + w > width)
            {
                x = 0;
                y += shelf;
                shelf = 0;
            }

            places[i] = new Vector2(x + Padding, y + Padding);
            x += w;
            shelf = Math.Max(shelf, g.Height + 2 * Padding);
        }

        return (width, Math.Max(y + shelf, 1));
    }

    /// <summary>A transparent white image in raylib's own atlas format: grey level 255, coverage as alpha.</summary>
    private static Image Blank(int width, int height)
    {
        int bytes = width * height * 2;
        var data = (byte*)Raylib.MemAlloc((uint)bytes);
        for (int i = 0; i < bytes; i += 2)
        {
            data[i] = 255;
            data[i + 1] = 0;
        }

        return new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
    }

    private static void Copy(Image glyph, Image atlas, int left, int top)
    {
        if (glyph.Data is null || glyph.Width <= 0 || glyph.Height <= 0)
        {
            return;
        }

        var target = (byte*)atlas.Data;
        var source = (byte*)glyph.Data;
        bool grey = glyph.Format == PixelFormat.UncompressedGrayscale;
        for (int y = 0; y < glyph.Height; y++)
        {
            for (int x = 0; x < glyph.Width; x++)
            {
                byte coverage = grey ? source[y * glyph.Width + x] : Raylib.GetImageColor(glyph, x, y).A;
                target[((top + y) * atlas.Width + left + x) * 2 + 1] = coverage;
            }
        }
    }
}
