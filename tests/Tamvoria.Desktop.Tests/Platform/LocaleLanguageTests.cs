using System.Globalization;
using Tamvoria.Desktop.Platform;

namespace Tamvoria.Desktop.Tests.Platform;

public class LocaleLanguageTests
{
    public static TheoryData<string?, string?, string?, string?, string> Environments => new()
    {
        // LANGUAGE, LC_ALL, LC_MESSAGES, LANG -> code
        { null, null, null, "id_ID.UTF-8", "in" },
        { null, null, null, "en_US", "en" },
        { null, null, null, "en_GB.UTF-8", "en" },
        { null, null, null, "C", LocaleLanguage.Unknown },
        { null, null, null, "POSIX", LocaleLanguage.Unknown },
        { null, null, null, "C.UTF-8", LocaleLanguage.Unknown },
        { null, null, null, "fr_FR@euro", "fr" },
        { null, null, null, "de", "de" },
        { null, null, null, "in_ID", "in" },
        { null, null, null, "he_IL.UTF-8", "iw" },
        { null, null, null, "12_34", LocaleLanguage.Unknown },
        { null, "id_ID.UTF-8@calendar=buddhist", null, null, "in" },
        { null, "en_US.UTF-8@calendar=japanese", null, "id_ID.UTF-8", "en" },
        { null, "id_ID.UTF-8", null, "en_US.UTF-8", "in" },
        { null, null, "id_ID.UTF-8", "en_US.UTF-8", "in" },
        { null, "en_US.UTF-8", "id_ID.UTF-8", null, "en" },
        { null, "C", null, "id_ID.UTF-8", LocaleLanguage.Unknown },
        { "id:en", null, null, "en_US.UTF-8", "in" },
        { "id_ID:en_US", null, null, "de_DE.UTF-8", "in" },
        { ":en", null, null, "id_ID.UTF-8", "en" },
        { "id", null, null, "C", LocaleLanguage.Unknown },
        { "", null, null, "en_US.UTF-8", "en" },
    };

    [Theory]
    [MemberData(nameof(Environments))]
    public void The_messages_locale_gives_the_phone_platforms_language_code(string? language, string? lcAll, string? lcMessages, string? lang, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["LANGUAGE"] = language,
            ["LC_ALL"] = lcAll,
            ["LC_MESSAGES"] = lcMessages,
            ["LANG"] = lang,
        };

        // The fallback culture must not leak in while any variable names a locale.
        string code = LocaleLanguage.Resolve(v => environment.GetValueOrDefault(v), CultureInfo.GetCultureInfo("ja-JP"));

        Assert.Equal(expected, code);
    }

    [Theory]
    [InlineData("id-ID", null, "in")]
    [InlineData("en-US", null, "en")]
    [InlineData("ms-MY", "", "ms")]
    [InlineData("", null, LocaleLanguage.Unknown)]
    [InlineData("", "", LocaleLanguage.Unknown)]
    public void Without_locale_variables_the_current_culture_decides(string culture, string? lang, string expected)
    {
        string code = LocaleLanguage.Resolve(v => v == "LANG" ? lang : null, CultureInfo.GetCultureInfo(culture));

        Assert.Equal(expected, code);
    }
}
