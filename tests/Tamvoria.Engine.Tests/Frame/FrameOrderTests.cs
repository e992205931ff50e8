using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Tests.Harness;
using Tamvoria.Engine.Timing;

namespace Tamvoria.Engine.Tests.Frame;

public class FrameOrderTests
{
    [Fact]
    public void OneFrameRunsStartStepRoutinesGuiPassesEndOfFrameInOrder()
    {
        var events = new List<string>();
        IEnumerator<Wait> Routine()
        {
            events.Add("routine.first");
            yield return Wait.NextFrame;
            events.Add("routine.next-frame");
            yield return Wait.EndOfFrame;
            events.Add("routine.end-of-frame");
        }

        var h = TestWorld.Create(s => s.CreateObject("a").AddComponent(new Recorder { Events = events, Tag = "a", RoutineOnStart = Routine }));
        h.Frame();
        Assert.Equal(["a.start", "routine.first", "a.start-returned", "a.update", "a.gui.Layout", "a.gui.Repaint"], events);

        events.Clear();
        h.Frame();
        Assert.Equal(["a.update", "routine.next-frame", "a.gui.Layout", "a.gui.Repaint", "routine.end-of-frame"], events);
    }

    [Fact]
    public void StepsRunInSceneOrderAndStartsInCreationOrder()
    {
        var events = new List<string>();
        var h = TestWorld.Create(s =>
        {
            SceneObject parent = s.CreateObject("parent");
            SceneObject second = s.CreateObject("second");
            second.AddComponent(new Recorder { Events = events, Tag = "second" });
            SceneObject child = s.CreateObject("child", parent);
            child.AddComponent(new Recorder { Events = events, Tag = "child" });
        });
        h.Frame();
        Assert.Equal(["second.start", "child.start"], events.Where(e => e.EndsWith(".start", StringComparison.Ordinal)));
        Assert.Equal(["child.update", "second.update"], events.Where(e => e.EndsWith(".update", StringComparison.Ordinal)));
    }

    [Fact]
    public void StartRunsOnceAndOnlyOnActiveEnabledBehaviours()
    {
        var events = new List<string>();
        Recorder? late = null;
        SceneObject? sleeping = null;
        var h = TestWorld.Create(s =>
        {
            sleeping = s.CreateObject("sleeping");
            sleeping.AddComponent(new Recorder { Events = events, Tag = "sleeper" });
            sleeping.SetActive(false);
            late = s.CreateObject("late").AddComponent(new Recorder { Events = events, Tag = "late" });
            late.Enabled = false;
        });
        h.Frames(3);
        Assert.Empty(events);

        sleeping!.SetActive(true);
        late!.Enabled = true;
        h.Frames(2);
        Assert.Equal(1, events.Count(e => e == "sleeper.start"));
        Assert.Equal(1, events.Count(e => e == "late.start"));
        Assert.Equal(2, events.Count(e => e == "sleeper.update"));
    }

    [Fact]
    public void BehaviourAddedDuringAFrameStartsInTheNextFrame()
    {
        var events = new List<string>();
        var h = TestWorld.Create(_ => { });
        h.Frame();
        h.Scene.CreateObject("new").AddComponent(new Recorder { Events = events, Tag = "n" });
        Assert.Empty(events);
        h.Frame();
        Assert.Equal("n.start", events[0]);
    }

    [Fact]
    public void ThereAreExactlyTwoGuiPassesAFrameAndOnlyRepaintDraws()
    {
        var events = new List<string>();
        var h = TestWorld.Create(s => s.CreateObject("a").AddComponent(new Recorder { Events = events }));
        h.Frames(5);
        Assert.Equal(5, events.Count(e => e == "r.gui.Layout"));
        Assert.Equal(5, events.Count(e => e == "r.gui.Repaint"));
    }

    [Fact]
    public void ThrowingStepIsLoggedWithTypeAndObjectAndTheGameGoesOn()
    {
        var events = new List<string>();
        var h = TestWorld.Create(s =>
        {
            s.CreateObject("bomb").AddComponent<Thrower>();
            s.CreateObject("after").AddComponent(new Recorder { Events = events });
        });
        h.Frames(2);
        Assert.Contains(h.Log.Lines, l => l.Contains("Thrower", StringComparison.Ordinal) && l.Contains("'bomb'", StringComparison.Ordinal));
        Assert.Equal(2, events.Count(e => e == "r.update"));
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
