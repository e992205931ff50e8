using Tamvoria.Engine.Ads;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Input;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Platform;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.Storage;
using Tamvoria.Engine.Timing;
using Tamvoria.Engine.UI;

namespace Tamvoria.Engine.Runtime;

/// <summary>
/// Owns the frame loop and the services. One frame, in this order:
/// 1 input snapshot (and slider drags), and the preference store takes in what another copy of the
/// game saved; 2 start of behaviours not yet started, in creation order;
/// 3 per-frame step of active behaviours, in scene order; 4 routines due (next frame, seconds);
/// 5 world and retained UI drawn; 6 two GUI passes, layout then repaint; 7 end-of-frame routines;
/// 8 a requested scene load; 9 the preference store written if it changed; 10 the frame presented,
/// time advanced. While a full-screen ad covers the window, only its dismissal runs; a scene loaded in
/// the frame the ad went up still starts in that frame, before the pause holds.
/// Class-wide operations of the game reach the running instance through <see cref="Current"/>.
/// </summary>
public sealed class GameRuntime
{
    private readonly List<Behaviour> _pass = new();
    private int _screenWidth = 1280;
    private int _screenHeight = 800;

    public GameRuntime(GameLog log, PreferenceStore preferences, IPlatformServices platform)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(preferences);
        ArgumentNullException.ThrowIfNull(platform);
        Log = log;
        Preferences = preferences;
        Platform = platform;
        Scenes = new SceneManager(this);
        Routines = new RoutineScheduler(this);
    }

    /// <summary>The runtime the host is running; set by the host (and by tests).</summary>
    public static GameRuntime? Current { get; set; }

    public GameLog Log { get; }

    public PreferenceStore Preferences { get; }

    public IPlatformServices Platform { get; }

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public ImmediateGui Gui { get; } = new();

    public SceneManager Scenes { get; }

    public AdStandIn Ads { get; } = new();

    public IAudioOutput AudioOutput { get; set; } = SilentAudioOutput.Instance;

    public IFrameRenderer Renderer { get; set; } = NullFrameRenderer.Instance;

    /// <summary>Window size, link targets and ad unit ids; the host sets them from the settings file.</summary>
    public GameSettings Settings { get; set; } = new();

    public bool QuitRequested { get; private set; }

    /// <summary>Screen size in pixels; never 0 (a minimised window keeps its last size).</summary>
    public (int Width, int Height) ScreenSize => (_screenWidth, _screenHeight);

    internal RoutineScheduler Routines { get; }

    public int RunningRoutines => Routines.Count;

    public void SetScreenSize(int width, int height)
    {
        if (width > 0 && height > 0)
        {
            _screenWidth = width;
            _screenHeight = height;
        }
    }

    /// <summary>Asks the host to quit; the store is written first.</summary>
    public void Quit()
    {
        QuitRequested = true;
        Preferences.Save();
        Platform.Quit();
    }

    public void RunFrame(float frameSeconds)
    {
        Time.BeginFrame(frameSeconds);
        Ads.Tick(Time.DeltaTime);
        Input.BeginFrame();
        Scene? scene = Scenes.Current;
        if (Ads.IsCovering || scene is null)
        {
            if (Ads.IsCovering && (Input.IsTapReleased || Input.BackPressed))
            {
                Ads.Dismiss();
            }

            Renderer.Present(this);
            return;
        }

        UiInteraction.Process(scene, Input);
        Preferences.Refresh();
        StartPending(scene);
        Step(scene);
        Routines.ResumeTimed();
        Renderer.DrawWorldAndUi(scene);
        Gui.BeginFrame();
        GuiPasses(scene, GuiPass.Layout);
        GuiPasses(scene, GuiPass.Repaint);
        Renderer.DrawGui(Gui.Labels);
        Routines.ResumeEndOfFrame();
        if (Scenes.ApplyPendingLoad() && Ads.IsCovering)
        {
            // On a phone the ad takes the screen a moment after it is asked for, so the scene asked for
            // with it has started by then: a round's results are saved even if the game is closed at the ad.
            StartPending(Scenes.Current!);
        }

        if (Preferences.IsDirty)
        {
            Preferences.Save();
        }

        Renderer.Present(this);
        Time.EndFrame();
    }

    internal void OnSceneLoaded(Scene scene) => Log.Write($"scene \"{scene.Name}\" loaded");

    private void StartPending(Scene scene)
    {
        List<Behaviour> unstarted = scene.Unstarted;
        for (int i = 0; i < unstarted.Count; i++)
        {
            Behaviour b = unstarted[i];
            if (b.HasStarted || !b.IsActiveAndEnabled)
            {
                continue;
            }

            b.HasStarted = true;
            Invoke(b, static x => x.RunStart(), "start");
        }

        unstarted.RemoveAll(static b => b.HasStarted || b.Owner.IsDestroyed);
    }

    private void Step(Scene scene)
    {
        SnapshotBehaviours(scene);
        foreach (Behaviour b in _pass)
        {
            if (b.HasStarted && b.IsActiveAndEnabled)
            {
                Invoke(b, static x => x.RunUpdate(), "step");
            }
        }
    }

    private void GuiPasses(Scene scene, GuiPass pass)
    {
        Gui.Pass = pass;
        SnapshotBehaviours(scene);
        foreach (Behaviour b in _pass)
        {
            if (b.HasStarted && b.IsActiveAndEnabled)
            {
                // Every behaviour's GUI starts from the identity matrix and a white tint.
                Gui.Matrix = System.Numerics.Matrix4x4.Identity;
                Gui.Colour = Rendering.Colour.White;
                Invoke(b, static x => x.RunGui(), "GUI pass");
            }
        }

        Gui.Pass = GuiPass.None;
    }

    private void SnapshotBehaviours(Scene scene)
    {
        _pass.Clear();
        IReadOnlyList<Behaviour> ordered = scene.BehavioursInSceneOrder;
        for (int i = 0; i < ordered.Count; i++)
        {
            _pass.Add(ordered[i]);
        }
    }

    private void Invoke(Behaviour behaviour, Action<Behaviour> callback, string what)
    {
        try
        {
            callback(behaviour);
        }
        catch (Exception ex)
        {
            Log.Error($"{what} of {behaviour.GetType().Name} on '{behaviour.Owner.Name}' failed: {ex.GetType().Name}: {ex.Message}");
        }
    }
}
