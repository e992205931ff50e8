namespace Tamvoria.Banks.Generator;

/// <summary>One row of a question table: the six texts of one question at its level and slot.</summary>
internal sealed class BankRow
{
    public BankRow(int level, int slot, string[] texts)
    {
        Level = level;
        Slot = slot;
        Texts = texts;
    }

    public int Level { get; }

    public int Slot { get; }

    /// <summary>isi_soal, jawaban, pilihanA, pilihanB, pilihanC, pilihanD, in that order.</summary>
    public string[] Texts { get; }
}
