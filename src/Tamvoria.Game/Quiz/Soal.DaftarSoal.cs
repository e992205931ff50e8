namespace Tamvoria.Game.Quiz;

public abstract partial class Soal
{
    /// <summary>One level record: refers to the bank's own array of that level, copies nothing.</summary>
    public sealed class DaftarSoal
    {
        public SoalKuis[]? soal;
    }
}
