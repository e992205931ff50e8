using System.Numerics;
using System.Text;
using Raylib_cs;
using Tamvoria.Engine.Gui;

namespace Tamvoria.Desktop.Text;

/// <summary>Lays out and draws text in a box of the current drawing space (pixels, y down).</summary>
internal sealed class TextPainter
{
    public TextPainter(FontAtlases fonts) => Fonts = fonts;

    public FontAtlases Fonts { get; }

    public void Draw(string text, GuiRect box, float emPixels, bool bold, TextAnchor anchor, bool wrap, Color colour)
    {
        if (string.IsNullOrEmpty(text) || !(emPixels >= 1f) || colour.A == 0)
        {
            return;
        }

        GlyphAtlas atlas = Fonts.Get(bold, emPixels, text);
        List<TextLine> lines = TextLayout.Lines(text, wrap ? box.Width : 0f, atlas.Advance);
        Vector2[] origins = TextLayout.Place(lines, atlas.Size, box, anchor);
        for (int l = 0; l < lines.Count; l++)
        {
            TextLine line = lines[l];
            Vector2 origin = new(MathF.Round(origins[l].X), MathF.Round(origins[l].Y));
            float pen = 0f;
            int end = line.Start + line.Length;
            for (int i = line.Start; i < end;)
            {
                Rune rune = Rune.DecodeFromUtf16(text.AsSpan(i), out Rune r, out int used) == System.Buffers.OperationStatus.Done ? r : Rune.ReplacementChar;
                i += Math.Max(used, 1);
                int cp = rune.Value;
                if (!TextLayout.IsBlank(cp) && cp >= ' ')
                {
                    // Whole pixels keep glyphs drawn at their atlas size sharp.
                    Raylib.DrawTextCodepoint(atlas.Font, cp, new Vector2(origin.X + MathF.Round(pen), origin.Y), atlas.Size, colour);
                }

                pen = TextLayout.Advance(pen, cp, atlas.Advance);
            }
        }
    }
}
