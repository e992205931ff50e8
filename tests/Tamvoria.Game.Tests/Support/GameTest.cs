using Tamvoria.Engine.Testing;

namespace Tamvoria.Game.Tests.Support;

/// <summary>Every game test starts as a fresh process would: all class-wide fields as at start-up.</summary>
[Collection(GameCollection.Name)]
public abstract class GameTest
{
    protected GameTest() => ClassWideState.Reset();
}
