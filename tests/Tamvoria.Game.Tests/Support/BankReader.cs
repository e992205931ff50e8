using System.Globalization;
using System.Reflection;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Tests.Support;

/// <summary>Reads a bank's level fields (level_N or soal_N) in level order, and its rows.</summary>
internal static class BankReader
{
    public static FieldInfo[] LevelFields(Type bankType) =>
        bankType.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(Soal.SoalKuis[]))
            .OrderBy(f => int.Parse(f.Name[(f.Name.LastIndexOf('_') + 1)..], CultureInfo.InvariantCulture))
            .ToArray();

    public static Soal.SoalKuis[][] Levels(Soal bank) =>
        LevelFields(bank.GetType()).Select(f => (Soal.SoalKuis[])f.GetValue(bank)!).ToArray();

    public static Soal Filled(Type bankType)
    {
        var bank = (Soal)Activator.CreateInstance(bankType)!;
        bank.setSoal();
        return bank;
    }

    /// <summary>Every question with its level (from 1) and slot (from 0).</summary>
    public static IEnumerable<(int Level, int Slot, Soal.SoalKuis Q)> Rows(Soal bank)
    {
        Soal.SoalKuis[][] levels = Levels(bank);
        for (int l = 0; l < levels.Length; l++)
        {
            for (int s = 0; s < levels[l].Length; s++)
            {
                yield return (l + 1, s, levels[l][s]);
            }
        }
    }

    public static string[] Texts(Soal.SoalKuis q) => [q.isi_soal!, q.jawaban!, q.pilihanA!, q.pilihanB!, q.pilihanC!, q.pilihanD!];

    public static string[] Options(Soal.SoalKuis q) => [q.pilihanA!, q.pilihanB!, q.pilihanC!, q.pilihanD!];

    public static string RightAnswer(Soal.SoalKuis q) => q.jawaban switch
    {
        "A" => q.pilihanA!,
        "B" => q.pilihanB!,
        "C" => q.pilihanC!,
        "D" => q.pilihanD!,
        _ => throw new InvalidOperationException($"key {q.jawaban} names no option"),
    };

    /// <summary>Every bank class of the game.</summary>
    public static Type[] AllBankTypes =>
        typeof(Soal).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Soal)) && !t.IsAbstract).OrderBy(t => t.Name).ToArray();
}
