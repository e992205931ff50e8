using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Tamvoria.Engine.Testing;

namespace Tamvoria.Game;

/// <summary>Registers the game's class-wide fields as the assembly loads, before any of it runs.</summary>
internal static class GameAssembly
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The snapshot must be taken before any game code runs, which only a module initialiser guarantees.")]
    internal static void Initialise() => ClassWideState.Register(typeof(GameAssembly).Assembly);
}
