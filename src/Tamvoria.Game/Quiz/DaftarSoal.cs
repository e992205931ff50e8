namespace Tamvoria.Game.Quiz;

/// <summary>The bank factory: turns a subject key into a filled bank.</summary>
public abstract class DaftarSoal
{
    /// <param name="language">A subject key, despite the name.</param>
    public abstract Soal? createSoal(string? language);
}
