using Tamvoria.Game.Banks.Ladders;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Banks;

public class LadderBankTests : GameTest
{
    private static readonly int[] s_englishSizes = [10, 10, 10, 10, 10, 10, 9, 10, 10, 10, 10, 10, 10, 12, 5];
    private static readonly int[] s_indonesianSizes = [10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 6];

    private static Soal Filled<T>()
        where T : Soal, new()
    {
        var bank = new T();
        bank.setSoal();
        return bank;
    }

    private static Soal.SoalKuis At(Soal bank, int rung, int slot) => bank.daftarSemuaSoal[rung - 1]!.soal![slot];

    [Fact]
    public void RungSizesBeforeAndAfterFillingAndTheRecordsBeyond()
    {
        var en = new DaftarSoalMillionaireEn();
        var id = new DaftarSoalMillionaireId();
        Assert.Equal(s_englishSizes, BankReader.Levels(en).Select(r => r.Length));
        Assert.Equal(s_indonesianSizes, BankReader.Levels(id).Select(r => r.Length));
        Assert.All(en.daftarSemuaSoal, Assert.Null);
        en.setSoal();
        id.setSoal();
        Assert.Equal((9, 12, 5, 6), (en.daftarSemuaSoal[6]!.soal!.Length, en.daftarSemuaSoal[13]!.soal!.Length, en.daftarSemuaSoal[14]!.soal!.Length, id.daftarSemuaSoal[14]!.soal!.Length));
        Assert.All(en.daftarSemuaSoal.Skip(15), r => Assert.Null(r!.soal));
        Assert.All(id.daftarSemuaSoal.Skip(15), r => Assert.Null(r!.soal));
        Assert.Same(en.soal_7, en.daftarSemuaSoal[6]!.soal);
        Assert.Same(id.soal_15, id.daftarSemuaSoal[14]!.soal);
    }

    [Fact]
    public void KeyCountsAndInvariants()
    {
        foreach ((Soal bank, int[] keys) in new[] { (Filled<DaftarSoalMillionaireEn>(), new[] { 62, 29, 32, 23 }), (Filled<DaftarSoalMillionaireId>(), new[] { 40, 34, 40, 32 }) })
        {
            var rows = BankReader.Rows(bank).ToList();
            Assert.Equal(146, rows.Count);
            Assert.Equal(keys, new[] { "A", "B", "C", "D" }.Select(k => rows.Count(r => r.Q.jawaban == k)));
            foreach ((int rung, int slot, Soal.SoalKuis q) in rows)
            {
                string[] options = BankReader.Options(q);
                Assert.True(options.Distinct().Count() == 4 && !options.Contains(q.isi_soal), $"{bank.GetType().Name} {rung}/{slot}");
                Assert.All(BankReader.Texts(q), t => Assert.DoesNotContain('\t', t));
            }
        }
    }

    [Fact]
    public void CharactersBeyondAsciiAreOnlyThoseEachLadderUses()
    {
        (Soal Bank, string Allowed)[] ladders = [(Filled<DaftarSoalMillionaireEn>(), "\u00E9\u00F6"), (Filled<DaftarSoalMillionaireId>(), "\u201C\u201D\u00EC\n")];
        foreach ((Soal bank, string allowed) in ladders)
        {
            foreach ((int rung, int slot, Soal.SoalKuis q) in BankReader.Rows(bank))
            {
                Assert.All(BankReader.Texts(q), t => Assert.True(t.All(c => c is >= ' ' and <= '~' || allowed.Contains(c)), $"{bank.GetType().Name} {rung}/{slot}: {t}"));
            }
        }
    }

    public static TheoryData<bool, int, int, string, string, string, string, string, string> TellingRows => new()
    {
        { true, 1, 3, "If someone 'lets the cat out of the bag,' they are usually telling a big what?", "C", "Lie", "Story", "Secret", "Excuse" },
        { true, 3, 2, "What letter might signify treasure on a map?", "B", "A", "X", "K", "S" },
        { true, 12, 3, "In Egyptian mythology, who is the goddess of the heavens?", "A", "Nut ", "Min", "Mut", "Ra" },
        { true, 4, 4, "Pancaran cahaya matahari disebut", "D", "Konveksi", "Konduksi", "Kohesi", "Radiasi" },
        { false, 4, 7, "Pancaran cahaya matahari disebut", "D", "Konveksi", "Konduksi", "Kohesi", "Radiasi" },
        { false, 4, 3, "Alat untuk mengukur gaya adalah", "A", "Dinamometer", "Spedometer", "Barometer", "Termometer" },
        { false, 3, 2, "Perhitungan Kalender masehi berjumlah 365 hari berdasarkan", "B", "Kala rotasi bumi", "Kala revolusi bumi ", "Kala rotasi bulan", "Kala revolusi bulan" },
        { false, 2, 4, "Benda langit yang merupakan sumber \n energi terbesar adalah", "D", "Bulan", "Bumi", "Planet", "Matahari" },
    };

    [Theory]
    [MemberData(nameof(TellingRows))]
    public void TellingRowsReadBackCharacterForCharacter(bool english, int rung, int slot, string q, string key, string a, string b, string c, string d)
    {
        Soal bank = english ? Filled<DaftarSoalMillionaireEn>() : Filled<DaftarSoalMillionaireId>();
        Assert.Equal([q, key, a, b, c, d], BankReader.Texts(At(bank, rung, slot)));
    }

    [Fact]
    public void TheIndonesianAirPressureAndTemperatureRowsShareTheGaugeOptions()
    {
        Soal id = Filled<DaftarSoalMillionaireId>();
        Assert.Equal(BankReader.Options(At(id, 4, 3)), BankReader.Options(At(id, 4, 4)));
        Assert.Equal(BankReader.Options(At(id, 4, 3)), BankReader.Options(At(id, 4, 5)));
        Assert.Equal(("C", "D"), (At(id, 4, 4).jawaban, At(id, 4, 5).jawaban));
    }

    [Fact]
    public void TheFirstIndonesianQuestionIsCleanAndOnlyTheSharedQuestionStandsInBothLadders()
    {
        Soal en = Filled<DaftarSoalMillionaireEn>(), id = Filled<DaftarSoalMillionaireId>();
        Assert.Equal("Di pulau manakah Candi Borobudur berada?", At(id, 1, 0).isi_soal);
        var shared = BankReader.Rows(en).Select(r => r.Q.isi_soal).Intersect(BankReader.Rows(id).Select(r => r.Q.isi_soal)).ToList();
        Assert.Equal(["Pancaran cahaya matahari disebut"], shared);
        Assert.DoesNotContain(BankReader.Rows(id), r => r.Level is 4 or 10 && r.Q.isi_soal!.Contains('\n', StringComparison.Ordinal));
    }
}
