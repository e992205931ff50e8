using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Scenes;

namespace Tamvoria.Game.Tests.LetterBoards;

/// <summary>The game's letter-board scenes in a harness, and small additions tests make to them.</summary>
internal static class LetterBoardWorld
{
    /// <summary>
    /// Loads a board by name from the game's own scenes; its behaviours start with the first frame,
    /// so tests can arrange first.
    /// </summary>
    public static GameHarness Load(string scene, int width = 1280, int height = 800) =>
        new GameHarness(GameScenes.RegisterAll, width: width, height: height).Load(scene);

    /// <summary>
    /// A tappable object of one unit at the bottom of the window, where no board has anything
    /// tappable of its own.
    /// </summary>
    public static SceneObject AddTappable(GameHarness harness, string name, float x = 0f)
    {
        SceneObject obj = harness.Scene.CreateObject(name);
        obj.Position = new Vector3(x, -4.5f, 0f);
        obj.AddComponent(new BoxCollider2D { Size = new Vector2(0.8f, 0.8f) });
        return obj;
    }

    public static string[] ErrorLines(GameHarness harness) =>
        harness.Log.Lines.Where(l => l.StartsWith("error:", StringComparison.Ordinal)).ToArray();
}
