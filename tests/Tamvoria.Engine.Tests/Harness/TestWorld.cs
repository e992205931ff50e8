using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.Testing;

namespace Tamvoria.Engine.Tests.Harness;

/// <summary>Builds a harness whose scene "test" is made by the given code, with a main camera.</summary>
internal static class TestWorld
{
    public static GameHarness Create(Action<Scene> build, int width = 1280, int height = 800)
    {
        var harness = new GameHarness(
            scenes =>
            {
                scenes.Register(new SceneDefinition("test", 0, scene =>
                {
                    AddCamera(scene);
                    build(scene);
                }));
                scenes.Register(new SceneDefinition("other", 1, s => AddCamera(s)));
            },
            width: width,
            height: height);
        return harness.Load("test");
    }

    public static SceneObject AddCamera(Scene scene)
    {
        SceneObject camera = scene.CreateObject("Main Camera");
        camera.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>();
        return camera;
    }
}
