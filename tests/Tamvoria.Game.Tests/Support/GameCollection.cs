namespace Tamvoria.Game.Tests.Support;

/// <summary>Game tests touch class-wide state, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameCollection
{
    public const string Name = "game";
}
