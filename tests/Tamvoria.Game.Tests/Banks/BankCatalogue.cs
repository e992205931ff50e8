using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Tests.Banks;

/// <summary>The banks of the game with the counts each must hold.</summary>
internal static class BankCatalogue
{
    public static readonly BankFacts[] Subjects =
    [
        new("DaftarSoalKuisBahasa", [16, 24, 32, 28], 5, 20, "\u2026\u2013\u2018\u2019"),
        new("DaftarSoalKuisBiologi", [27, 23, 25, 25], 5, 20, "\u2026\u2013"),
        new("DaftarSoalKuisFisika", [21, 18, 34, 27], 5, 20, "\u2026\u2013\u00AF\u00B0\u00B2\u00B5\u00BD\u03B5\u03C3"),
        new("DaftarSoalKuisMatematika", [27, 28, 23, 22], 5, 20, "\u2026\u2013\u2019\u00B0\u00B2\u00B3\u00BC\u03C0\u2212\u221A\u2265"),
        new("DaftarSoalKuisSejarah", [21, 26, 31, 22], 5, 20, "\u2026\u2019\u201C\u201D"),
    ];

    /// <summary>The other seven subject banks, with their keys after the empty keys were mended.</summary>
    public static readonly BankFacts[] MoreSubjects =
    [
        new("DaftarSoalKuisKimia", [18, 33, 18, 31], 5, 20, "\u2026\u2013"),
        new("DaftarSoalKuisTeknologi", [28, 21, 27, 24], 5, 20, "\u2026\u2013\u201C\u201D"),
        new("DaftarSoalKuisIPA", [26, 25, 34, 15], 5, 20, "\u2026\u2013"),
        new("DaftarSoalKuisIPS", [28, 30, 20, 22], 5, 20, "\u2026\u2013\u2019"),
        new("DaftarSoalKuisLogika", [17, 17, 31, 35], 5, 20, "\u2026\u2013\u2018\u2019"),
        new("DaftarSoalKuisTokoh", [18, 29, 40, 13], 5, 20, "\u2019\u03B1\u03B2\u03B3"),
        new("DaftarSoalKuisTekateki", [5, 28, 39, 28], 5, 20, "\u2013\u2019"),
    ];

    public static string KeyOf(string className) => className switch
    {
        "DaftarSoalTebakanUnik" => "Tebaktebakan",
        _ => className["DaftarSoalKuis".Length..],
    };

    public static Type TypeOf(string className) =>
        typeof(Soal).Assembly.GetTypes().SingleOrDefault(t => t.Name == className)
        ?? throw new InvalidOperationException($"bank class {className} is missing");
}
