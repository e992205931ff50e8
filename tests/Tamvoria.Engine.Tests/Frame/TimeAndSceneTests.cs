using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.Tests.Harness;
using Tamvoria.Engine.Tests.Storage;
using Tamvoria.Engine.Timing;

namespace Tamvoria.Engine.Tests.Frame;

public class TimeAndSceneTests
{
    [Theory]
    [InlineData(0.016f, 0.016f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(5f, GameTime.MaxFrameSeconds)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void LongFramesAreCappedAndBadOnesCountAsNothing(float given, float counted)
    {
        GameHarness h = TestWorld.Create(_ => { });
        h.Frame(given);
        Assert.Equal(counted, h.Runtime.Time.DeltaTime);
        Assert.Equal(counted, h.Runtime.Time.Time, 6);
    }

    [Fact]
    public void ALoadTakesEffectAtTheEndOfTheFrameAndReportsNameAndIndex()
    {
        var seen = new List<string>();
        GameHarness h = TestWorld.Create(s => s.CreateObject("loader").AddComponent(new Loader { Seen = seen }));
        Assert.Equal(("test", 0), (h.Runtime.Scenes.CurrentName, h.Runtime.Scenes.CurrentBuildIndex));
        h.Frame();
        Assert.Equal(["test", "test"], seen);
        Assert.Equal(("other", 1), (h.Runtime.Scenes.CurrentName, h.Runtime.Scenes.CurrentBuildIndex));
        Assert.Null(h.Find("loader"));
    }

    [Fact]
    public void AnUnknownSceneNameIsLoggedAndTheCurrentSceneStays()
    {
        GameHarness h = TestWorld.Create(s => s.CreateObject("keep"));
        h.Runtime.Scenes.Load("no such scene");
        h.Frame();
        Assert.Equal("test", h.SceneName);
        Assert.NotNull(h.Find("keep"));
        Assert.Contains(h.Log.Lines, l => l.Contains("\"no such scene\"", StringComparison.Ordinal));
    }

    [Fact]
    public void ChangedPreferencesAreWrittenAtTheEndOfTheFrame()
    {
        string dir = Directory.CreateTempSubdirectory("tamvoria-frame-").FullName;
        try
        {
            string path = Path.Combine(dir, "prefs.json");
            var log = new Tamvoria.Engine.Diagnostics.GameLog();
            var h = new GameHarness(s => s.Register(new Tamvoria.Engine.Scenes.SceneDefinition("s", 0, TestWorldCamera)), Tamvoria.Engine.Storage.PreferenceStore.Open(path, log));
            h.Load("s").Frame();
            h.Preferences.SetInt("score", 70);
            Assert.False(File.Exists(path));
            h.Frame();
            Assert.Equal(70, Tamvoria.Engine.Storage.PreferenceStore.Open(path, log).GetInt("score"));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void ASceneLoadedAsAFullScreenAdGoesUpStartsAndIsSavedBeforeThePauseHolds()
    {
        using var dir = new TempDirectory();
        string path = dir.Combine("prefs.json");
        var log = new Tamvoria.Engine.Diagnostics.GameLog();
        var events = new List<string>();
        IEnumerator<Wait> Routine()
        {
            yield return Wait.NextFrame;
            events.Add("routine.next-frame");
        }

        var h = new GameHarness(
            scenes =>
            {
                scenes.Register(new Tamvoria.Engine.Scenes.SceneDefinition("round", 0, s =>
                {
                    TestWorld.AddCamera(s);
                    s.CreateObject("end").AddComponent<EndsUnderAnAd>();
                }));
                scenes.Register(new Tamvoria.Engine.Scenes.SceneDefinition("results", 1, s =>
                {
                    TestWorld.AddCamera(s);
                    s.CreateObject("results").AddComponent(new Recorder { Events = events, Tag = "results", RoutineOnStart = Routine });
                    s.CreateObject("save").AddComponent<SavesOnStart>();
                }));
            },
            Tamvoria.Engine.Storage.PreferenceStore.Open(path, log));
        h.Load("round").Frame();

        Assert.True(h.Runtime.Ads.IsCovering);
        Assert.Equal(["results.start", "results.start-returned"], events);
        Assert.Equal(100, Tamvoria.Engine.Storage.PreferenceStore.Open(path, log).GetInt("score"));

        double paused = h.Runtime.Time.Time;
        h.Frames(5);
        Assert.Equal(["results.start", "results.start-returned"], events);
        Assert.Equal(paused, h.Runtime.Time.Time);

        h.Back();
        Assert.False(h.Runtime.Ads.IsCovering);
        h.Frame();
        Assert.Equal(["results.start", "results.start-returned", "results.update", "routine.next-frame", "results.gui.Layout", "results.gui.Repaint"], events);
    }

    private static void TestWorldCamera(Tamvoria.Engine.Scenes.Scene scene) => TestWorld.AddCamera(scene);

    /// <summary>Ends a round as the game does: a full-screen ad, then the results scene asked for in the same step.</summary>
    private sealed class EndsUnderAnAd : Behaviour
    {
        protected override void Update()
        {
            Runtime.Ads.ShowSecondNetworkCard();
            Runtime.Scenes.Load("results");
        }
    }

    private sealed class SavesOnStart : Behaviour
    {
        protected override void Start() => Runtime.Preferences.SetInt("score", 100);
    }

    private sealed class Loader : Behaviour
    {
        public required List<string> Seen { get; init; }

        protected override void Update()
        {
            Runtime.Scenes.Load("other");
            Seen.Add(Runtime.Scenes.CurrentName);
        }

        protected override void OnGui()
        {
            if (Runtime.Gui.Pass == Gui.GuiPass.Repaint)
            {
                Seen.Add(Runtime.Scenes.CurrentName);
            }
        }
    }
}
