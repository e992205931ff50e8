using System.Numerics;
using System.Text;
using Tamvoria.Engine.Gui;

namespace Tamvoria.Desktop.Text;

/// <summary>
/// Breaks a text into lines and places them in a rectangle. Line feeds always break; with a width
/// to wrap within, lines also break after blanks, and a word wider than the whole line breaks between
/// characters. Blanks are kept as they are written (a text is shown character for character), tabs
/// advance to the next stop of <see cref="TabStopSpaces"/> space widths, carriage returns take no room.
/// </summary>
public static class TextLayout
{
    public const int TabStopSpaces = 4;

    public static List<TextLine> Lines(string text, float wrapWidth, Func<int, float> advance)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(advance);
        var lines = new List<TextLine>();
        int paragraphStart = 0;
        while (true)
        {
            int feed = text.IndexOf('\n', paragraphStart);
            int paragraphEnd = feed < 0 ? text.Length : feed;
            if (wrapWidth > 0f)
            {
                Wrap(text, paragraphStart, paragraphEnd, wrapWidth, advance, lines);
            }
            else
            {
                lines.Add(Line(text, paragraphStart, paragraphEnd, advance));
            }

            if (feed < 0)
            {
                return lines;
            }

            paragraphStart = feed + 1;
        }
    }

    /// <summary>Width of a range as drawn, blanks included.</summary>
    public static float Measure(string text, int start, int end, Func<int, float> advance)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(advance);
        float x = 0f;
        for (int i = start; i < end;)
        {
            Rune rune = RuneAt(text, i);
            x = Advance(x, rune.Value, advance);
            i += rune.Utf16SequenceLength;
        }

        return x;
    }

    /// <summary>The pen position after a character drawn at <paramref name="x"/>.</summary>
    public static float Advance(float x, int codepoint, Func<int, float> advance)
    {
        ArgumentNullException.ThrowIfNull(advance);
        if (codepoint == '\t')
        {
            float stop = TabStopSpaces * advance(' ');
            return stop <= 0f ? x : (MathF.Floor((x / stop) + 1e-4f) + 1f) * stop;
        }

        // Carriage returns and other control characters take no room.
        return codepoint < ' ' || codepoint == 0x7F ? x : x + advance(codepoint);
    }

    /// <summary>Top-left corner of each line's box in a rectangle (y down), by the anchor.</summary>
    public static Vector2[] Place(IReadOnlyList<TextLine> lines, float lineHeight, GuiRect rect, TextAnchor anchor)
    {
        ArgumentNullException.ThrowIfNull(lines);
        float block = lines.Count * lineHeight;
        float top = Vertical(anchor) switch
        {
            0 => rect.Y,
            1 => rect.Y + ((rect.Height - block) / 2f),
            _ => rect.Y + rect.Height - block,
        };
        var origins = new Vector2[lines.Count];
        for (int i = 0; i < lines.Count; i++)
        {
            float free = rect.Width - lines[i].Width;
            float x = Horizontal(anchor) switch
            {
                0 => rect.X,
                1 => rect.X + (free / 2f),
                _ => rect.X + free,
            };
            origins[i] = new Vector2(x, top + (i * lineHeight));
        }

        return origins;
    }

    public static bool IsBlank(int codepoint) => codepoint is ' ' or '\t' or '\r' or 0x00A0 or 0x3000;

    private static int Horizontal(TextAnchor anchor) => (int)anchor % 3;

    private static int Vertical(TextAnchor anchor) => (int)anchor / 3;

    private static void Wrap(string text, int start, int end, float width, Func<int, float> advance, List<TextLine> lines)
    {
        int lineStart = start;
        int breakAt = -1;
        float x = 0f;
        for (int i = start; i < end;)
        {
            Rune rune = RuneAt(text, i);
            int next = i + rune.Utf16SequenceLength;
            if (IsBlank(rune.Value))
            {
                x = Advance(x, rune.Value, advance);
                breakAt = next;
                i = next;
                continue;
            }

            float after = Advance(x, rune.Value, advance);
            if (after > width && i > lineStart)
            {
                int cut = breakAt > lineStart ? breakAt : i;
                lines.Add(Line(text, lineStart, cut, advance));
                lineStart = cut;
                breakAt = -1;
                after = Advance(Measure(text, lineStart, i, advance), rune.Value, advance);
            }

            x = after;
            i = next;
        }

        lines.Add(Line(text, lineStart, end, advance));
    }

    private static TextLine Line(string text, int start, int end, Func<int, float> advance)
    {
        int visibleEnd = end;
        while (visibleEnd > start && IsBlank(text[visibleEnd - 1]))
        {
            visibleEnd--;
        }

        return new TextLine(start, end - start, Measure(text, start, visibleEnd, advance));
    }

    private static Rune RuneAt(string text, int index) =>
        Rune.DecodeFromUtf16(text.AsSpan(index), out Rune rune, out _) == System.Buffers.OperationStatus.Done
            ? rune
            : Rune.ReplacementChar;
}
