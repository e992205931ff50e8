using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Scenes;

namespace Tamvoria.Game.Tests.Support;

/// <summary>Takes the game's class-wide fields as a fresh process has them, before any test can change one.</summary>
internal static class GameStateAtStart
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "Only a module initialiser runs before every test, theory data included.")]
    internal static void Register() => ClassWideState.Register(typeof(GameScenes).Assembly);
}
