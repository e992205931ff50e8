using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Scenes;

namespace Tamvoria.Game.Tests.Support;

/// <summary>A harness with the game's scenes plus a scene "test" built by the given code.</summary>
internal static class TestScene
{
    public static GameHarness Create(Action<Scene> build, int width = 1280, int height = 800)
    {
        var harness = new GameHarness(
            scenes =>
            {
                GameScenes.RegisterAll(scenes);
                scenes.Register(new SceneDefinition("test", 900, scene =>
                {
                    AddCamera(scene);
                    build(scene);
                }));
            },
            width: width,
            height: height);
        return harness.Load("test");
    }

    public static Camera AddCamera(Scene scene)
    {
        SceneObject camera = scene.CreateObject("Main Camera");
        camera.Position = new Vector3(0, 0, -10);
        return camera.AddComponent<Camera>();
    }
}
