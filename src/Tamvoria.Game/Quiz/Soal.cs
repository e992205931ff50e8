namespace Tamvoria.Game.Quiz;

/// <summary>
/// A question bank: forty level records, whatever the bank's number of levels. A derived bank makes
/// its own level arrays (field initialisers run before this constructor), then this constructor makes
/// the forty empty records; nothing can be read until <see cref="setSoal"/> has filled and linked them.
/// </summary>
public abstract partial class Soal
{
    public const int RecordCount = 40;

    public DaftarSoal?[] daftarSemuaSoal;

    protected Soal()
    {
        daftarSemuaSoal = new DaftarSoal?[RecordCount];
    }

    public abstract void setSoal();

    /// <summary>The questions of a level counted from 0, or null where the bank has none.</summary>
    public SoalKuis[]? QuestionsOf(int level) => level >= 0 && level < daftarSemuaSoal.Length ? daftarSemuaSoal[level]?.soal : null;
}
