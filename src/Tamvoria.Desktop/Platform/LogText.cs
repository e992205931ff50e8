using System.Globalization;
using System.Text;

namespace Tamvoria.Desktop.Platform;

/// <summary>
/// Text from outside the game (a link from the settings) as it may stand in a log line. Control,
/// format and line-separating characters and lone surrogates are written as \uXXXX, and the backslash
/// as \\, so that such text can neither break the line nor reorder what a reader sees (a right-to-left
/// override, say), and every escape reads back one way.
/// </summary>
internal static class LogText
{
    public static string Escape(string? text, int maxLength = int.MaxValue)
    {
        if (text is null)
        {
            return "(none)";
        }

        var escaped = new StringBuilder(Math.Min(text.Length, maxLength));
        int end = Math.Min(text.Length, maxLength);
        for (int i = 0; i < end; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                escaped.Append(c).Append(text[++i]);
            }
            else if (c == '\\')
            {
                escaped.Append(@"\\");
            }
            else if (MustEscape(c))
            {
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
            }
            else
            {
                escaped.Append(c);
            }
        }

        return end < text.Length ? escaped.Append('…').ToString() : escaped.ToString();
    }

    private static bool MustEscape(char c) => char.GetUnicodeCategory(c) is
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
        or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate;
}
