using Tamvoria.Game.Quiz;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Banks;

public class SubjectBankContentTests : GameTest
{
    public static TheoryData<BankFacts> Subjects => new(BankCatalogue.Subjects);

    [Theory]
    [MemberData(nameof(Subjects))]
    public void KeyCountsLevelSizesAndEveryLetterInEveryLevel(BankFacts facts)
    {
        Soal bank = BankReader.Filled(BankCatalogue.TypeOf(facts.ClassName));
        Soal.SoalKuis[][] levels = BankReader.Levels(bank);
        Assert.Equal(facts.Levels, levels.Length);
        Assert.All(levels, l => Assert.Equal(facts.PerLevel, l.Length));
        var rows = BankReader.Rows(bank).ToList();
        Assert.Equal(facts.KeyCounts, new[] { "A", "B", "C", "D" }.Select(k => rows.Count(r => r.Q.jawaban == k)));
        foreach (Soal.SoalKuis[] level in levels)
        {
            Assert.Equal(["A", "B", "C", "D"], level.Select(q => q.jawaban).Distinct().Order());
        }
    }

    [Theory]
    [MemberData(nameof(Subjects))]
    public void OptionsDifferAndTextsUseOnlyTheirAllowedCharacters(BankFacts facts)
    {
        Soal bank = BankReader.Filled(BankCatalogue.TypeOf(facts.ClassName));
        foreach ((int level, int slot, Soal.SoalKuis q) in BankReader.Rows(bank))
        {
            string where = $"{facts.ClassName} {level}/{slot}";
            Assert.True(BankReader.Options(q).Distinct().Count() == 4, $"{where} repeats an option");
            foreach (string text in BankReader.Texts(q))
            {
                Assert.DoesNotContain('\r', text);
                foreach (char c in text)
                {
                    Assert.True(c is >= ' ' and <= '~' or '\n' or '\t' || facts.ExtraCharacters.Contains(c), $"{where}: U+{(int)c:X4} is not allowed here");
                }
            }
        }
    }

    [Fact]
    public void NoSubjectQuestionTextStandsTwiceAnywhereInTheGame()
    {
        var subjectTexts = BankCatalogue.Subjects
            .SelectMany(f => BankReader.Rows(BankReader.Filled(BankCatalogue.TypeOf(f.ClassName))).Select(r => (f.ClassName, r.Level, r.Slot, r.Q.isi_soal)))
            .ToList();
        var duplicatesWithin = subjectTexts.GroupBy(t => t.isi_soal).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(duplicatesWithin);

        var subjectNames = BankCatalogue.Subjects.Select(f => f.ClassName).ToHashSet();
        var elsewhere = BankReader.AllBankTypes.Where(t => !subjectNames.Contains(t.Name))
            .SelectMany(t => BankReader.Rows(BankReader.Filled(t)).Select(r => r.Q.isi_soal))
            .ToHashSet();
        Assert.DoesNotContain(subjectTexts, t => elsewhere.Contains(t.isi_soal));
    }

    public static TheoryData<string, int, int, string, string, string, string, string, string> SampleRows => new()
    {
        { "DaftarSoalKuisMatematika", 1, 0, "10 + 6 =\u2026", "A", "16", "17", "18", "19" },
        { "DaftarSoalKuisMatematika", 2, 1, "25.750 + 79.508 = 79.508 + n.\n Nilai n adalah \u2026", "A", "25.750", "52.570", "25.890", "52.580" },
        { "DaftarSoalKuisMatematika", 2, 4, "271.251 \u2026. 271.521. Tanda yang tepat untuk mengisi titik-titik adalah \u2026", "A", "< ", "> ", "= ", "\u2265 " },
        { "DaftarSoalKuisBahasa", 1, 1, "Antonim kata Sombong adalah?", "C", "Angkuh", "Congkak", "Rendah hati", "Dengki" },
        { "DaftarSoalKuisBahasa", 4, 5, "Berikut ini adalah hal yang harus diperhatikan saat bercerita. Kecuali?", "D", "urutan kalimat", "pilihan kata", "ekspresi", "pakaian" },
        { "DaftarSoalKuisBahasa", 5, 5, "Gubuk sederhana inilah hasil karya kami selama bertahun \u2013 tahun. Kalimat tsb menggunakan majas..", "C", "pleonasme", "pars prototo", "litotes", "eufimisme" },
        { "DaftarSoalKuisBahasa", 5, 7, "Penulisan salam pembuka yang benar adalah\u2026", "B", "Dengan Hormat,", "Dengan hormat,", "Dengan Hormat.", "Dengan hormat." },
        { "DaftarSoalKuisBiologi", 4, 14, "Otot tersusun atas serabut-serabut yang disebut\u2026", "C", "Sarkolema\t ", "Sarkoplasma ", "Myofibril ", "Fibrinogen " },
        { "DaftarSoalKuisFisika", 1, 0, "Satuan kelajuan dalam SI adalah?", "B", "m/s3", "m/s", "meter sekon2", "km/jam" },
        { "DaftarSoalKuisFisika", 4, 13, "berikut ini besaran yang tidak memiliki satuan sama ...", "D", "usaha-energi", "usaha-energi kinetik", ".tenaga-usaha", "gaya-usaha" },
        { "DaftarSoalKuisSejarah", 4, 0, "Istilah sejarah berasal dari bahasa Arab, yaitu syajaratun yang artinya \u2026.", "C", "tumbuhan ", "bunga ", "pohon ", "rantai " },
    };

    [Theory]
    [MemberData(nameof(SampleRows))]
    public void SampleRowsReadBackCharacterForCharacter(string bank, int level, int slot, string question, string key, string a, string b, string c, string d)
    {
        Soal built = BankReader.Filled(BankCatalogue.TypeOf(bank));
        Soal.SoalKuis q = built.daftarSemuaSoal[level - 1]!.soal![slot];
        Assert.Equal([question, key, a, b, c, d], BankReader.Texts(q));
    }

    [Fact]
    public void WhiteSpaceCasesKeepTheirExactCharacters()
    {
        Soal mat = BankReader.Filled(BankCatalogue.TypeOf("DaftarSoalKuisMatematika"));
        string q = mat.daftarSemuaSoal[1]!.soal![1].isi_soal!;
        Assert.Equal(47, q.Length);
        Assert.Equal('\n', q[29]);
        Assert.EndsWith("\t", mat.daftarSemuaSoal[4]!.soal![11].pilihanA, StringComparison.Ordinal);
        Assert.Single(BankReader.Rows(mat), r => BankReader.Texts(r.Q).Any(t => t.Contains('\n', StringComparison.Ordinal)));

        Soal bio = BankReader.Filled(BankCatalogue.TypeOf("DaftarSoalKuisBiologi"));
        Assert.Equal(11, bio.daftarSemuaSoal[3]!.soal![14].pilihanA!.Length);
        Assert.EndsWith("\t ", bio.daftarSemuaSoal[3]!.soal![14].pilihanA, StringComparison.Ordinal);

        Soal fis = BankReader.Filled(BankCatalogue.TypeOf("DaftarSoalKuisFisika"));
        Assert.StartsWith(" ", fis.daftarSemuaSoal[2]!.soal![16].isi_soal, StringComparison.Ordinal);
        Assert.StartsWith(" ", fis.daftarSemuaSoal[3]!.soal![10].pilihanD, StringComparison.Ordinal);
    }
}
