using Tamvoria.Game.Quiz;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Banks;

/// <summary>The shape every bank shares: arrays made first, forty records, links to the very arrays.</summary>
public class BankShapeTests : GameTest
{
    public static TheoryData<Type> Banks => new(BankReader.AllBankTypes);

    [Theory]
    [MemberData(nameof(Banks))]
    public void AConstructedBankHoldsEmptyArraysOfTheirLengthAndFortyEmptyRecords(Type bankType)
    {
        var bank = (Soal)Activator.CreateInstance(bankType)!;
        Soal.SoalKuis[][] levels = BankReader.Levels(bank);
        Assert.NotEmpty(levels);
        Assert.All(levels, level => Assert.All(level, Assert.Null));
        Assert.Equal(40, bank.daftarSemuaSoal.Length);
        Assert.All(bank.daftarSemuaSoal, Assert.Null);
    }

    [Theory]
    [MemberData(nameof(Banks))]
    public void AFilledBankLinksItsOwnArraysAndLeavesTheRestEmpty(Type bankType)
    {
        Soal bank = BankReader.Filled(bankType);
        Soal.SoalKuis[][] levels = BankReader.Levels(bank);
        Assert.Equal(40, bank.daftarSemuaSoal.Distinct().Count());
        for (int k = 0; k < 40; k++)
        {
            Soal.DaftarSoal record = Assert.IsType<Soal.DaftarSoal>(bank.daftarSemuaSoal[k]);
            if (k < levels.Length)
            {
                Assert.Same(levels[k], record.soal);
            }
            else
            {
                Assert.Null(record.soal);
            }
        }

        var questions = BankReader.Rows(bank).Select(r => r.Q).ToList();
        Assert.Equal(questions.Count, questions.Distinct().Count());
        Assert.All(questions, q => Assert.All(BankReader.Texts(q), t => Assert.False(string.IsNullOrEmpty(t))));
    }

    [Theory]
    [MemberData(nameof(Banks))]
    public void FillingAgainMakesNewQuestionsAndRecordsWithTheSameTextsInTheSameArrays(Type bankType)
    {
        Soal bank = BankReader.Filled(bankType);
        Soal.SoalKuis[][] arrays = BankReader.Levels(bank);
        var firstQuestions = BankReader.Rows(bank).ToList();
        Soal.DaftarSoal?[] recordsArray = bank.daftarSemuaSoal;
        Soal.DaftarSoal firstRecord = bank.daftarSemuaSoal[0]!;

        bank.setSoal();

        var again = BankReader.Rows(bank).ToList();
        Assert.Equal(firstQuestions.Count, again.Count);
        for (int i = 0; i < again.Count; i++)
        {
            Assert.NotSame(firstQuestions[i].Q, again[i].Q);
            Assert.Equal(BankReader.Texts(firstQuestions[i].Q), BankReader.Texts(again[i].Q));
        }

        Assert.Same(recordsArray, bank.daftarSemuaSoal);
        Assert.NotSame(firstRecord, bank.daftarSemuaSoal[0]);
        Assert.Equal(arrays, BankReader.Levels(bank));
        for (int l = 0; l < arrays.Length; l++)
        {
            Assert.Same(arrays[l], BankReader.Levels(bank)[l]);
        }
    }

    [Fact]
    public void TwoBanksOfOneClassShareNothing()
    {
        foreach (Type type in BankReader.AllBankTypes)
        {
            Soal a = BankReader.Filled(type), b = BankReader.Filled(type);
            Assert.NotSame(a.daftarSemuaSoal, b.daftarSemuaSoal);
            Assert.Empty(BankReader.Levels(a).Intersect(BankReader.Levels(b)));
            Assert.Empty(BankReader.Rows(a).Select(r => r.Q).Intersect(BankReader.Rows(b).Select(r => r.Q)));
        }
    }
}
