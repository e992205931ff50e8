using System.Globalization;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Banks.Riddles;
using Tamvoria.Game.Banks.Subjects;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Banks;

/// <summary>The puzzle bank: riddles, most of them shared with the riddle bank, each keyed to its joke answer.</summary>
public class TekatekiBankTests : GameTest
{
    private const string Pegasus = "Kakinya ada 4 dan bisa terbang. Apakah itu?";

    private static List<(int Level, int Slot, Soal.SoalKuis Q)> Puzzles() => BankReader.Rows(BankReader.Filled(typeof(DaftarSoalKuisTekateki))).ToList();

    private static List<(int Level, int Slot, Soal.SoalKuis Q)> Riddles() => BankReader.Rows(BankReader.Filled(typeof(DaftarSoalTebakanUnik))).ToList();

    private static bool SameRow(Soal.SoalKuis a, Soal.SoalKuis b) => BankReader.Texts(a).SequenceEqual(BankReader.Texts(b));

    [Fact]
    public void QuestionsRunFrom19To79Characters()
    {
        int[] lengths = [.. Puzzles().Select(p => p.Q.isi_soal!.Length)];
        Assert.All(lengths, l => Assert.InRange(l, 19, 79));
        Assert.Equal(19, lengths.Min());
    }

    [Fact]
    public void MostRiddlesStandWordForWordInTheRiddleBankAndMostOfThoseWithTheSameKeyAndOptions()
    {
        var puzzles = Puzzles();
        var riddles = Riddles();
        var riddleTexts = riddles.Select(r => r.Q.isi_soal).ToHashSet();

        var shared = puzzles.Where(p => riddleTexts.Contains(p.Q.isi_soal)).ToList();
        Assert.Equal(72, shared.Count);
        Assert.Equal(52, shared.Count(p => riddles.Any(r => SameRow(r.Q, p.Q))));

        var sharedTexts = shared.Select(p => p.Q.isi_soal).ToHashSet();
        var riddleRows = riddles.Where(r => sharedTexts.Contains(r.Q.isi_soal)).ToList();
        Assert.Equal(77, riddleRows.Count);
        Assert.Equal(56, riddleRows.Count(r => puzzles.Any(p => SameRow(p.Q, r.Q))));

        // Every riddle that stands twice in the riddle bank is among them.
        var doubled = riddles.GroupBy(r => r.Q.isi_soal).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Equal(5, doubled.Count);
        Assert.All(doubled, text => Assert.Contains(text, sharedTexts));
    }

    [Fact]
    public void ASharedRiddleNamesTheSameJokeAnswerAsTheRiddleBankWhereverItsOptionsStand()
    {
        var riddles = Riddles().ToLookup(r => r.Q.isi_soal);
        foreach ((int level, int slot, Soal.SoalKuis q) in Puzzles().Where(p => riddles.Contains(p.Q.isi_soal)))
        {
            foreach ((int riddleLevel, int riddleSlot, Soal.SoalKuis riddle) in riddles[q.isi_soal])
            {
                Assert.True(BankReader.RightAnswer(q) == BankReader.RightAnswer(riddle), $"{level}/{slot} names \"{BankReader.RightAnswer(q)}\", the riddle bank's {riddleLevel}/{riddleSlot} \"{BankReader.RightAnswer(riddle)}\"");
            }
        }
    }

    [Fact]
    public void EachRowOffersFourDifferentOptionsAndEveryQuestionIsItsOwn()
    {
        var puzzles = Puzzles();
        Assert.All(puzzles, p => Assert.True(BankReader.Options(p.Q).Distinct().Count() == 4, $"{p.Level}/{p.Slot} repeats an option"));
        Assert.All(puzzles, p => Assert.DoesNotContain(p.Q.isi_soal, BankReader.Options(p.Q)));
        Assert.Equal(100, puzzles.Select(p => p.Q.isi_soal).Distinct().Count());
    }

    [Fact]
    public void BlanksAndTheCharactersBeyondAsciiStandWhereTheyBelong()
    {
        var puzzles = Puzzles();
        var texts = puzzles.SelectMany(p => BankReader.Texts(p.Q).Select((t, i) => (p.Level, p.Slot, Field: i, Text: t))).ToList();

        Assert.Equal([(1, 11, 5), (4, 18, 5)], texts.Where(t => t.Text != t.Text.Trim()).Select(t => (t.Level, t.Slot, t.Field)));
        Assert.All(texts.Where(t => t.Text != t.Text.Trim()), t => Assert.EndsWith(" ", t.Text, StringComparison.Ordinal));
        Assert.All(texts.Where(t => t.Text != t.Text.Trim()), t => Assert.False(t.Text.EndsWith("  ", StringComparison.Ordinal)));

        var dashes = texts.Where(t => t.Text.Contains('\u2013', StringComparison.Ordinal)).ToList();
        Assert.Equal(6, dashes.Sum(t => t.Text.Count(c => c == '\u2013')));
        Assert.Equal(4, dashes.Count(t => t.Field == 0));
        Assert.Equal(2, dashes.Count(t => t.Field >= 2));
        Assert.All(dashes, t => Assert.Contains(" \u2013 ", t.Text, StringComparison.Ordinal));

        Soal.SoalKuis music = puzzles.Single(p => (p.Level, p.Slot) == (2, 0)).Q;
        Assert.Equal("Rock \u2019n\u2019 roll", BankReader.RightAnswer(music));
        Assert.Equal(4, texts.Sum(t => t.Text.Count(c => c == '\u2019')));
        Assert.Equal(4, BankReader.Options(music).Sum(o => o.Count(c => c == '\u2019')));
    }

    [Theory]
    [InlineData("B", true)]
    [InlineData("A", false)]
    [InlineData("C", false)]
    public void ThePegasusRiddleIsPlayedAndJudgedByItsKey(string tapped, bool right)
    {
        GameHarness h = PlayRound.Start("Tekateki", 4);
        PlayRound.AnswerRightUntilSlot(h, 3);
        Assert.Equal(Pegasus, PilihanGandaPotrait.stringSoal);
        Assert.Equal(new string?[] { "Kuda terbang(Pegasus)", "2 Burung terbang", "Naga", "Burung ajaib" }, PilihanGandaPotrait.jawaban);
        Assert.Equal("B", PilihanGandaPotrait.jawabanBenar);

        PlayRound.AssertJudged(h, tapped, right);
    }
}
