using System.Numerics;
using BenchmarkDotNet.Attributes;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.UI;

namespace Tamvoria.Bench;

/// <summary>One headless frame of two scenes: a crowd of idle behaviours, and a level page's worth of entries.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    private GameHarness _idle = null!;
    private GameHarness _levelPage = null!;

    [GlobalSetup]
    public void Setup()
    {
        _idle = new GameHarness(s => s.Register(new SceneDefinition("idle", 0, BuildIdle)));
        _idle.Load("idle").Frames(3);
        _levelPage = new GameHarness(s => s.Register(new SceneDefinition("levels", 0, BuildLevelPage)));
        _levelPage.Load("levels").Frames(3);
    }

    [Benchmark]
    public void IdleScene500Objects100Behaviours() => _idle.Frame();

    [Benchmark]
    public void LevelPage40Entries() => _levelPage.Frame();

    private static void Camera(Scene scene)
    {
        SceneObject cam = scene.CreateObject("Main Camera");
        cam.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>();
    }

    private static void BuildIdle(Scene scene)
    {
        Camera(scene);
        for (int i = 0; i < 500; i++)
        {
            SceneObject o = scene.CreateObject("object " + i);
            o.AddComponent(new SpriteRenderer());
            o.AddComponent(new BoxCollider2D());
            if (i % 5 == 0)
            {
                o.AddComponent<Idle>();
            }
        }
    }

    private static void BuildLevelPage(Scene scene)
    {
        Camera(scene);
        SceneObject canvas = scene.CreateObject("canvas");
        canvas.AddComponent<Canvas>();
        for (int i = 1; i <= 40; i++)
        {
            SceneObject text = scene.CreateObject("nilai level " + i, canvas);
            text.AddComponent<RectTransform>();
            text.AddComponent<UiText>();
            scene.CreateObject("level " + i).AddComponent(new Entry { Index = i });
        }
    }

    private sealed class Idle : Behaviour
    {
    }

    /// <summary>What a level entry does every frame: find its text, read the store, set the text.</summary>
    private sealed class Entry : Behaviour
    {
        private static readonly string[] s_digits = Enumerable.Range(0, 101).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        private string _key = string.Empty;
        private string _textName = string.Empty;

        public int Index { get; init; }

        protected override void Start()
        {
            _key = "Tebaktebakan_level_" + Index;
            _textName = "nilai level " + Index;
        }

        protected override void Update()
        {
            int score = Runtime.Preferences.HasKey(_key) ? Runtime.Preferences.GetInt(_key) : 0;
            if (Find(_textName)?.GetComponent<UiText>() is { } text)
            {
                text.Text = s_digits[Math.Clamp(score, 0, 100)];
            }
        }
    }
}
