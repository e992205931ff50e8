namespace Tamvoria.Game.Tests.Banks;

/// <summary>What one bank must hold: its key counts, level sizes and the characters beyond ASCII it may use.</summary>
public sealed record BankFacts(string ClassName, int[] KeyCounts, int Levels, int PerLevel, string ExtraCharacters)
{
    /// <summary>The key counts A, B, C, D.</summary>
    public override string ToString() => ClassName;
}
