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
}
