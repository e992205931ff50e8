using System.Numerics;
using Tamvoria.Desktop.Text;
using Tamvoria.Engine.Gui;

namespace Tamvoria.Desktop.Tests.Text;

public class TextLayoutTests
{
    // Every character is 10 pixels wide, so widths can be read off the text.
    private static readonly Func<int, float> s_mono = _ => 10f;

    public static TheoryData<string, float, string[]> Wrapping => new()
    {
        { "one two three", 0f, ["one two three"] },
        { "one two three", 75f, ["one two ", "three"] },
        { "one two three", 70f, ["one two ", "three"] },
        { "one two three", 69f, ["one ", "two ", "three"] },
        { "first\nsecond", 0f, ["first", "second"] },
        { "a\n\nb", 0f, ["a", "", "b"] },
        { "trailing\n", 0f, ["trailing", ""] },
        { "abcdefghij", 40f, ["abcd", "efgh", "ij"] },
        { "ab  cd", 30f, ["ab  ", "cd"] },
        { "  indented", 0f, ["  indented"] },
        { "x", 5f, ["x"] },
        { "", 0f, [""] },
    };

    [Theory]
    [MemberData(nameof(Wrapping))]
    public void Lines_break_at_feeds_and_at_blanks_within_the_width(string text, float width, string[] expected)
    {
        List<TextLine> lines = TextLayout.Lines(text, width, s_mono);

        Assert.Equal(expected, lines.Select(l => text.Substring(l.Start, l.Length)).ToArray());
    }

    [Fact]
    public void Every_character_of_the_text_lands_in_exactly_one_line()
    {
        const string text = "Berapakah hasil dari 1/2 + 1/4?\nA.\t½ lebih dari ¼ … “kutipan” ‘ini’ –  √π ≥ α";
        List<TextLine> lines = TextLayout.Lines(text, 90f, s_mono);

        string rebuilt = string.Concat(lines.Select(l => text.Substring(l.Start, l.Length) + (l.Start + l.Length < text.Length && text[l.Start + l.Length] == '\n' ? "\n" : string.Empty)));
        Assert.Equal(text, rebuilt);
        Assert.All(lines, l => Assert.True(l.Width <= 90f || text.Substring(l.Start, l.Length).Trim().Length == 1));
    }

    [Theory]
    [InlineData("ab ", 20f)]
    [InlineData("ab\t", 20f)]
    [InlineData("\tab", 60f)]
    [InlineData("a\tb", 50f)]
    [InlineData("abcd\tb", 90f)]
    [InlineData("a\rb", 20f)]
    [InlineData("a\u0001b", 20f)]
    public void Widths_leave_out_trailing_blanks_and_tabs_go_to_the_next_stop(string text, float width)
    {
        // A tab stop is four spaces: 40 pixels here.
        Assert.Equal(width, Assert.Single(TextLayout.Lines(text, 0f, s_mono)).Width);
    }

    [Fact]
    public void Characters_outside_the_basic_plane_count_once()
    {
        TextLine line = Assert.Single(TextLayout.Lines("a😀b", 0f, s_mono));

        Assert.Equal(30f, line.Width);
    }

    public static TheoryData<TextAnchor, float, float, float, float> Anchors => new()
    {
        // Two lines, 40 and 20 wide, 10 high each, in a 100 x 50 box at (10, 20): first line's and second line's corner.
        { TextAnchor.UpperLeft, 10f, 20f, 10f, 30f },
        { TextAnchor.UpperCenter, 40f, 20f, 50f, 30f },
        { TextAnchor.UpperRight, 70f, 20f, 90f, 30f },
        { TextAnchor.MiddleLeft, 10f, 35f, 10f, 45f },
        { TextAnchor.MiddleCenter, 40f, 35f, 50f, 45f },
        { TextAnchor.LowerRight, 70f, 50f, 90f, 60f },
        { TextAnchor.LowerCenter, 40f, 50f, 50f, 60f },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void Lines_are_placed_in_the_box_by_the_anchor(TextAnchor anchor, float x1, float y1, float x2, float y2)
    {
        TextLine[] lines = [new(0, 4, 40f), new(5, 2, 20f)];

        Vector2[] origins = TextLayout.Place(lines, 10f, new GuiRect(10f, 20f, 100f, 50f), anchor);

        Assert.Equal([new Vector2(x1, y1), new Vector2(x2, y2)], origins);
    }
}
