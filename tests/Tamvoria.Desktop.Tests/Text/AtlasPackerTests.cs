using System.Numerics;
using Raylib_cs;
using Tamvoria.Desktop.Text;

namespace Tamvoria.Desktop.Tests.Text;

public unsafe class AtlasPackerTests
{
    private const string DejaVuBold = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    // A few glyphs at a large size is where raylib's own packing guessed too small an atlas: it lost
    // the "p" of "points" on the results screen and crashed on one more letter.
    [Theory]
    [InlineData("points", 26)]
    [InlineData(" 0RoundesltMaiPyAgxp", 104)]
    [InlineData("0", 480)]
    [InlineData("ابتثجحخدذرزسشصضطظعغفقكلمنهويء", 72)]
    public void Every_glyph_gets_its_own_place_inside_the_atlas(string characters, int size)
    {
        int[] codepoints = [.. characters.EnumerateRunes().Select(static r => r.Value).Distinct()];
        byte[] face = File.ReadAllBytes(DejaVuBold);
        GlyphInfo* glyphs;
        fixed (byte* data = face)
        fixed (int* cps = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, face.Length, size, cps, codepoints.Length, FontType.Default);
        }

        try
        {
            var places = new Vector2[codepoints.Length];
            (int width, int height) = AtlasPacker.Layout(glyphs, codepoints.Length, places);

            var boxes = new List<(int X, int Y, int W, int H)>();
            for (int i = 0; i < codepoints.Length; i++)
            {
                Image g = glyphs[i].Image;
                var box = ((int)places[i].X - AtlasPacker.Padding, (int)places[i].Y - AtlasPacker.Padding, g.Width + 2 * AtlasPacker.Padding, g.Height + 2 * AtlasPacker.Padding);
                Assert.True(box.Item1 >= 0 && box.Item2 >= 0 && box.Item1 + box.Item3 <= width && box.Item2 + box.Item4 <= height, $"glyph {codepoints[i]:X} at {box} lies outside {width}x{height}");
                Assert.DoesNotContain(boxes, b => b.X < box.Item1 + box.Item3 && box.Item1 < b.X + b.W && b.Y < box.Item2 + box.Item4 && box.Item2 < b.Y + b.H);
                boxes.Add(box);
            }
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }
}
