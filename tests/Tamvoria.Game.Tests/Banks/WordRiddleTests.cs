using System.Globalization;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Banks;

/// <summary>
/// Riddles whose answer can be worked out from the letters of the words: reading a word backwards, dropping
/// its first letter, counting a letter in the days' names. Exactly one option may pass the riddle's own rule,
/// and it must be the key's, or a player who solves the riddle finds two right answers.
/// </summary>
public class WordRiddleTests : GameTest
{
    public static TheoryData<string, int, int, string, string> Riddles => new()
    {
        // "Which animal reads the same backwards?"
        { "Tebaktebakan", 6, 0, "palindrome", "" },
        { "Tebaktebakan", 23, 7, "backwards", "kasur" },
        { "Tebaktebakan", 25, 8, "backwards", "ubi" },
        { "Tebaktebakan", 24, 6, "first letter dropped", "api" },
        { "Tebaktebakan", 28, 8, "backwards", "murah" },
        { "Tebaktebakan", 30, 8, "first letter dropped", "awan" },
        { "Tebaktebakan", 31, 0, "backwards", "kapal" },
        { "Tebaktebakan", 34, 6, "first letter dropped", "elang" },
        { "Tebaktebakan", 38, 7, "palindrome", "" },
        // "In pagi, siang and malam, but not in sore": the letter's count in each word.
        { "Tebaktebakan", 11, 1, "letter counts", "pagi>0 siang>0 malam>0 sore=0" },
        { "Tebaktebakan", 13, 3, "letter counts", "menit=1 momen=2 detik=0" },
        { "Tebaktebakan", 17, 5, "letter counts", "senin>0 selasa>0 sabtu>0 minggu=0" },
        { "Tekateki", 4, 5, "palindrome", "" },
        { "Tekateki", 4, 7, "backwards", "kasur" },
        { "Tekateki", 5, 13, "backwards", "rakit" },
        { "Tekateki", 4, 13, "first letter dropped", "api" },
    };

    [Theory]
    [MemberData(nameof(Riddles))]
    public void OnlyTheKeysOptionPassesTheRiddlesRule(string subject, int level, int slot, string rule, string word)
    {
        Soal.SoalKuis q = new MySoal().createSoal(subject)!.daftarSemuaSoal[level - 1]!.soal![slot];
        Func<string, bool> passes = rule switch
        {
            "palindrome" => o => Lower(o) == Backwards(o),
            "backwards" => o => Backwards(o) == word,
            "first letter dropped" => o => Lower(o)[1..] == word,
            "letter counts" => o => LetterOf(o) is char letter && word.Split(' ').All(c => CountHolds(c, letter)),
            _ => throw new ArgumentException(rule, nameof(rule)),
        };

        Assert.Equal([BankReader.RightAnswer(q)], BankReader.Options(q).Where(passes));
    }

    private static string Lower(string text) => text.Trim().ToLower(CultureInfo.InvariantCulture);

    private static string Backwards(string text) => new([.. Lower(text).Reverse()]);

    /// <summary>The letter of an option written "Huruf X", or null for any other option.</summary>
    private static char? LetterOf(string option) =>
        option.StartsWith("Huruf ", StringComparison.Ordinal) && option.Length == 7 ? char.ToLowerInvariant(option[6]) : null;

    /// <summary>One condition such as "momen=2" or "pagi>0" on the letter's count in the word.</summary>
    private static bool CountHolds(string condition, char letter)
    {
        int at = condition.IndexOfAny(['=', '>']);
        int count = condition[..at].Count(c => c == letter);
        int bound = int.Parse(condition[(at + 1)..], CultureInfo.InvariantCulture);
        return condition[at] == '=' ? count == bound : count > bound;
    }
}
