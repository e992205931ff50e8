using System.Numerics;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Input;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Platform;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Runtime;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.Storage;

namespace Tamvoria.Engine.Testing;

/// <summary>
/// Drives scenes headlessly through the real frame loop: load a scene, step frames or seconds of game
/// time, tap objects by name or points on the screen, press back, resize, read the log and the store.
/// </summary>
public sealed class GameHarness
{
    public const float FrameSeconds = 1f / 60f;

    public GameHarness(Action<SceneManager> registerScenes, PreferenceStore? preferences = null, int width = 1280, int height = 800)
    {
        ArgumentNullException.ThrowIfNull(registerScenes);
        Log = new GameLog();
        Platform = new HeadlessPlatform();
        Runtime = new GameRuntime(Log, preferences ?? PreferenceStore.InMemory(Log), Platform);
        Runtime.SetScreenSize(width, height);
        GameRuntime.Current = Runtime;
        registerScenes(Runtime.Scenes);
    }

    public GameRuntime Runtime { get; }

    public GameLog Log { get; }

    public HeadlessPlatform Platform { get; }

    public PreferenceStore Preferences => Runtime.Preferences;

    public Scene Scene => Runtime.Scenes.Current ?? throw new InvalidOperationException("No scene is loaded.");

    public string SceneName => Runtime.Scenes.CurrentName;

    /// <summary>Loads a scene at once; its behaviours start in the next frame.</summary>
    public GameHarness Load(string name)
    {
        Runtime.Scenes.LoadNow(name);
        return this;
    }

    public GameHarness Frame(float seconds = FrameSeconds)
    {
        GameRuntime.Current = Runtime;
        Runtime.RunFrame(seconds);
        return this;
    }

    public GameHarness Frames(int count, float seconds = FrameSeconds)
    {
        for (int i = 0; i < count; i++)
        {
            Frame(seconds);
        }

        return this;
    }

    /// <summary>Runs frames until at least this much game time has passed.</summary>
    public GameHarness RunSeconds(double seconds, float frameSeconds = FrameSeconds)
    {
        double end = Runtime.Time.Time + seconds - 1e-9;
        while (Runtime.Time.Time < end)
        {
            Frame(frameSeconds);
        }

        return this;
    }

    /// <summary>Runs frames until the condition holds; fails after a bound so a test never hangs.</summary>
    public GameHarness RunUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return this;
            }

            Frame();
        }

        throw new TimeoutException($"condition not met within {maxFrames} frames");
    }

    public SceneObject? Find(string name) => Scene.Find(name);

    public SceneObject Get(string name) => Find(name) ?? throw new InvalidOperationException($"No active object named '{name}' in scene '{SceneName}'.");

    /// <summary>Where an object's collider (or, without one, its position) lies on the screen.</summary>
    public Vector2 ScreenPointOf(string name)
    {
        SceneObject obj = Get(name);
        Camera camera = Scene.MainCamera ?? throw new InvalidOperationException("The scene has no camera.");
        Vector3 world = obj.GetComponent<BoxCollider2D>()?.WorldCentre ?? obj.Position;
        Vector3 screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Press and release on an object within one frame, then run that frame.</summary>
    public GameHarness Tap(string name) => TapAt(ScreenPointOf(name));

    public GameHarness TapAt(Vector2 screenPoint)
    {
        Push(InputEventKind.PointerMoved, screenPoint);
        Push(InputEventKind.PrimaryDown, screenPoint);
        Push(InputEventKind.PrimaryUp, screenPoint);
        return Frame();
    }

    public GameHarness PressAt(Vector2 screenPoint)
    {
        Push(InputEventKind.PointerMoved, screenPoint);
        Push(InputEventKind.PrimaryDown, screenPoint);
        return Frame();
    }

    public GameHarness ReleaseAt(Vector2 screenPoint)
    {
        Push(InputEventKind.PointerMoved, screenPoint);
        Push(InputEventKind.PrimaryUp, screenPoint);
        return Frame();
    }

    /// <summary>Moves the pointer without clicking, then runs a frame.</summary>
    public GameHarness PointAt(Vector2 screenPoint)
    {
        Push(InputEventKind.PointerMoved, screenPoint);
        return Frame();
    }

    /// <summary>A touch that begins and ends on the point within one frame.</summary>
    public GameHarness TouchAt(Vector2 screenPoint)
    {
        Runtime.Input.Push(new InputEvent(InputEventKind.TouchBegan, screenPoint, 1));
        Runtime.Input.Push(new InputEvent(InputEventKind.TouchEnded, screenPoint, 1));
        return Frame();
    }

    /// <summary>Closes a full-screen ad, as a player would, if one covers the game.</summary>
    public GameHarness DismissAd() => Runtime.Ads.IsCovering ? Back() : this;

    public GameHarness Back()
    {
        Push(InputEventKind.BackDown, Runtime.Input.PointerPosition);
        return Frame();
    }

    public GameHarness Resize(int width, int height)
    {
        Runtime.SetScreenSize(width, height);
        return this;
    }

    public bool Logged(string line) => Log.Lines.Contains(line);

    public bool LoggedContaining(string part) => Log.Lines.Any(l => l.Contains(part, StringComparison.Ordinal));

    /// <summary>A point guaranteed to be off every object: outside the window.</summary>
    public Vector2 Nowhere => new(-1000f, -1000f);

    private void Push(InputEventKind kind, Vector2 position) => Runtime.Input.Push(new InputEvent(kind, position));
}
