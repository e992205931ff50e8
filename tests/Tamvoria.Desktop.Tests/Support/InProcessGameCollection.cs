namespace Tamvoria.Desktop.Tests.Support;

/// <summary>Tests that run a game in this process take turns: the running game is reached through one class-wide field.</summary>
[CollectionDefinition(Name)]
public sealed class InProcessGameCollection
{
    public const string Name = "in-process game";
}
