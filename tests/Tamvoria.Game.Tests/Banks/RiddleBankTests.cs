using Tamvoria.Game.Banks.Riddles;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Banks;

public class RiddleBankTests : GameTest
{
    private static Soal Bank() => new MySoal().createSoal("Tebaktebakan")!;

    private static Soal.SoalKuis At(Soal bank, int level, int slot) => bank.daftarSemuaSoal[level - 1]!.soal![slot];

    [Fact]
    public void FortyFullLevelsBuiltThroughTheFactory()
    {
        Soal bank = Bank();
        Assert.IsType<DaftarSoalTebakanUnik>(bank);
        Assert.All(bank.daftarSemuaSoal, r => Assert.Equal(10, r!.soal!.Length));
        Assert.Equal(400, BankReader.Rows(bank).Count());
    }

    public static TheoryData<int, int, string, string, string, string, string, string> QuotedRows => new()
    {
        { 1, 0, "Uang kalau dilempar jadi apa?", "C", "Hujan uang", "Jadi uang orang", "Jadi rebutan", "tetep jadi uang" },
        { 6, 4, " Angka apa yang bisa berlayar?", "D", "Angkatan udara", "Angka 2", "Angka di awang awang", "Angkatan Laut" },
        { 29, 2, "Bola apa yang bikin kita binggung ?", "C", "Bolali-Lali", "Bola Basebol", "Bola Balik", "Bola Pimpong " },
        { 31, 3, "Bedak apa yang tidak dijual?", "D", "Bedak Orang", "Bedak Mahal", "Bedak Mahal", "Bedak Bercula" },
        { 33, 4, "Antara besi 50 kg dan kapas 50 kg, jika dijatuhkan ke kaki, sakitan yang mana?", "B", "besi", "kaki", "kapas", "sama-sama sakit" },
        { 36, 6, "Antara besi 50 kg dan kapas 50 kg, jika dijatuhkan ke kaki, sakitan yang mana?", "B", "besi", "kaki", "kapas", "sama-sama sakit" },
        { 40, 0, "Kenapa babi bau?", "C", "Karena Gak Mandi", "Karena Dilumpur", "Karena Keteknya 4", "Karena Kotor" },
    };

    [Theory]
    [MemberData(nameof(QuotedRows))]
    public void QuotedRowsReadBackCharacterForCharacter(int level, int slot, string q, string key, string a, string b, string c, string d) =>
        Assert.Equal([q, key, a, b, c, d], BankReader.Texts(At(Bank(), level, slot)));

    [Fact]
    public void TheFirstRiddlesRightAnswerIsTheJoke() => Assert.Equal("Jadi rebutan", BankReader.RightAnswer(At(Bank(), 1, 0)));

    [Fact]
    public void KeyCountsAndThePerLevelRules()
    {
        Soal bank = Bank();
        var rows = BankReader.Rows(bank).ToList();
        Assert.Equal([61, 121, 149, 69], new[] { "A", "B", "C", "D" }.Select(k => rows.Count(r => r.Q.jawaban == k)));
        foreach (IGrouping<int, (int Level, int Slot, Soal.SoalKuis Q)> level in rows.GroupBy(r => r.Level))
        {
            Assert.True(level.GroupBy(r => r.Q.jawaban).Max(g => g.Count()) <= 6, $"level {level.Key} has more than six of one key");
        }

        int[] noA = [6, 33, 34, 36, 38, 39];
        Assert.DoesNotContain(rows, r => noA.Contains(r.Level) && r.Q.jawaban == "A");
    }

    [Fact]
    public void RepeatedRiddlesAreExactlyThoseThatStandTwice()
    {
        Soal bank = Bank();
        (int, int, int, int)[] equalInAllSix = [(33, 4, 36, 6), (33, 9, 39, 5), (34, 3, 37, 3), (38, 2, 39, 7)];
        foreach ((int l1, int s1, int l2, int s2) in equalInAllSix)
        {
            Assert.Equal(BankReader.Texts(At(bank, l1, s1)), BankReader.Texts(At(bank, l2, s2)));
        }

        Soal.SoalKuis first = At(bank, 4, 7), again = At(bank, 34, 1);
        Assert.Equal(first.isi_soal, again.isi_soal);
        Assert.Equal("C", first.jawaban);
        Assert.Equal("C", again.jawaban);
        Assert.Equal(BankReader.RightAnswer(first), BankReader.RightAnswer(again));
        Assert.NotEqual(BankReader.Options(first), BankReader.Options(again));

        Assert.Equal(395, BankReader.Rows(bank).Select(r => r.Q.isi_soal).Distinct().Count());
    }

    [Fact]
    public void OnlyTheBedakRiddleRepeatsAnOptionAndItsKeyIsTheOtherOne()
    {
        Soal bank = Bank();
        var repeats = BankReader.Rows(bank).Where(r => BankReader.Options(r.Q).Distinct().Count() < 4).Select(r => (r.Level, r.Slot)).ToList();
        Assert.Equal([(31, 3)], repeats);
        Assert.Equal("Bedak Bercula", BankReader.RightAnswer(At(bank, 31, 3)));
    }

    [Fact]
    public void TextsAreOneLineAndUseOnlyTheDashAndEllipsisBeyondAscii()
    {
        foreach ((int level, int slot, Soal.SoalKuis q) in BankReader.Rows(Bank()))
        {
            foreach (string t in BankReader.Texts(q))
            {
                Assert.True(t.All(c => c is >= ' ' and <= '~' or '\u2013' or '\u2026') && !t.Contains('<', StringComparison.Ordinal) && !t.Contains('>', StringComparison.Ordinal), $"{level}/{slot}: \"{t}\"");
            }

            Assert.InRange(q.isi_soal!.Length, 16, 240);
            Assert.All(BankReader.Options(q), o => Assert.InRange(o.Length, 1, 31));
        }

        string all = string.Concat(BankReader.Rows(Bank()).SelectMany(r => BankReader.Texts(r.Q)));
        Assert.Equal((7, 1), (all.Count(c => c == '\u2013'), all.Count(c => c == '\u2026')));
    }

    [Fact]
    public void BlanksStandWhereTheBankWritesThemAndNeverEndARightAnswer()
    {
        var rows = BankReader.Rows(Bank()).ToList();
        Assert.Equal([(1, 1), (3, 3), (3, 4), (3, 5), (3, 8), (6, 4)], rows.Where(r => r.Q.isi_soal!.StartsWith(' ')).Select(r => (r.Level, r.Slot)));
        Assert.Equal([(1, 9), (14, 6)], rows.Where(r => r.Q.isi_soal!.Contains("  ", StringComparison.Ordinal)).Select(r => (r.Level, r.Slot)));
        Assert.DoesNotContain(rows, r => r.Q.isi_soal!.EndsWith(' '));

        var trailing = rows.SelectMany(r => BankReader.Options(r.Q).Select((o, i) => (Row: r, Letter: "ABCD"[i].ToString(), Text: o)))
            .Where(o => o.Text.EndsWith(' ')).ToList();
        Assert.Equal(9, trailing.Count);
        Assert.Equal([0, 2, 3, 4], new[] { "A", "B", "C", "D" }.Select(k => trailing.Count(o => o.Letter == k)));
        Assert.All(trailing, o => Assert.NotEqual(o.Row.Q.jawaban, o.Letter));
        Assert.DoesNotContain(rows, r => BankReader.Options(r.Q).Any(o => o.StartsWith(' ')));
    }

    [Fact]
    public void TheSixTextsOfAllRowsAddUpToTheBanksSize()
    {
        string[] texts = [.. BankReader.Rows(Bank()).SelectMany(r => BankReader.Texts(r.Q))];
        Assert.Equal(400 * 6, texts.Length);
        Assert.Equal(34_625, texts.Sum(t => t.Length));
        Assert.Equal(34_641, texts.Sum(t => System.Text.Encoding.UTF8.GetByteCount(t)));
    }
}
