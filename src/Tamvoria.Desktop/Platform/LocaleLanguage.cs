using System.Globalization;

namespace Tamvoria.Desktop.Platform;

/// <summary>
/// The device's language as the phone platform's locale API reports it: a lower-case two-letter code,
/// with the old codes that API keeps ("in" for Indonesian, "iw" for Hebrew, "ji" for Yiddish), or
/// <see cref="Unknown"/> when the locale names no language. The messages locale is read the way
/// gettext reads it: LANGUAGE (first entry) unless the locale is C, then LC_ALL, LC_MESSAGES, LANG.
/// </summary>
public static class LocaleLanguage
{
    public const string Unknown = "unknown";

    private static readonly string[] s_localeVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string FromEnvironment() =>
        Resolve(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture);

    /// <summary>The code for the environment; with none of the variables set, the culture decides.</summary>
    public static string Resolve(Func<string, string?> environment, CultureInfo fallbackCulture)
    {
        ArgumentNullException.ThrowIfNull(environment);
        ArgumentNullException.ThrowIfNull(fallbackCulture);
        string? locale = null;
        foreach (string variable in s_localeVariables)
        {
            if (environment(variable) is { Length: > 0 } value)
            {
                locale = value;
                break;
            }
        }

        if (locale is null)
        {
            return FromCulture(fallbackCulture);
        }

        string? language = LanguageOf(locale);
        if (language is null)
        {
            // gettext ignores LANGUAGE when the locale itself is C or POSIX.
            return Unknown;
        }

        if (environment("LANGUAGE") is { Length: > 0 } list)
        {
            foreach (string entry in list.Split(':', StringSplitOptions.RemoveEmptyEntries))
            {
                if (LanguageOf(entry) is { } preferred)
                {
                    return preferred;
                }
            }
        }

        return language;
    }

    /// <summary>The platform code of a POSIX locale name such as "id_ID.UTF-8@euro"; null for C, POSIX or junk.</summary>
    public static string? LanguageOf(string locale)
    {
        ArgumentNullException.ThrowIfNull(locale);
        int end = locale.IndexOfAny(['_', '-', '.', '@']);
        string language = (end < 0 ? locale : locale[..end]).ToLowerInvariant();
        if (language.Length is < 2 or > 3 || !language.All(char.IsAsciiLetterLower) || language is "c" or "posix")
        {
            return null;
        }

        return Legacy(language.Length == 2 ? language : ToTwoLetter(language));
    }

    public static string FromCulture(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        if (culture.Equals(CultureInfo.InvariantCulture))
        {
            return Unknown;
        }

        string code = culture.TwoLetterISOLanguageName;
        return code.Length == 2 && code.All(char.IsAsciiLetterLower) ? Legacy(code) : Unknown;
    }

    private static string Legacy(string code) => code switch
    {
        "id" => "in",
        "he" => "iw",
        "yi" => "ji",
        _ => code,
    };

    private static string ToTwoLetter(string threeLetter)
    {
        try
        {
            string two = CultureInfo.GetCultureInfo(threeLetter).TwoLetterISOLanguageName;
            return two.Length == 2 ? two : threeLetter;
        }
        catch (CultureNotFoundException)
        {
            return threeLetter;
        }
    }
}
