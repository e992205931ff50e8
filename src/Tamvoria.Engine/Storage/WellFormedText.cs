using System.Text;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// Keys and texts are kept as well-formed Unicode. A lone surrogate cannot be written to the file
/// (the JSON writer turns it into U+FFFD), so it is replaced as it comes in; otherwise two keys that
/// differ only in a broken surrogate would merge on disk and a value would read differently after
/// a restart than before it.
/// </summary>
internal static class WellFormedText
{
    private static readonly UTF8Encoding s_replacingUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    public static string Of(string text)
    {
        return IsWellFormed(text) ? text : s_replacingUtf8.GetString(s_replacingUtf8.GetBytes(text));
    }

    private static bool IsWellFormed(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (!char.IsSurrogate(c))
            {
                continue;
            }

            if (!char.IsHighSurrogate(c) || i + 1 == text.Length || !char.IsLowSurrogate(text[i + 1]))
            {
                return false;
            }

            i++;
        }

        return true;
    }
}
