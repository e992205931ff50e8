namespace Tamvoria.Game.Quiz;

public abstract partial class Soal
{
    /// <summary>One question. The key is the letter of the right option, never the answer's text.</summary>
    public sealed class SoalKuis
    {
        public string? isi_soal;
        public string? jawaban;
        public string? pilihanA;
        public string? pilihanB;
        public string? pilihanC;
        public string? pilihanD;
    }
}
