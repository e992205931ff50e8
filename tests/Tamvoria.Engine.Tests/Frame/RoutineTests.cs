using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.Tests.Harness;
using Tamvoria.Engine.Timing;

namespace Tamvoria.Engine.Tests.Frame;

public class RoutineTests
{
    /// <summary>Starts queued routines from its own step, as game code does.</summary>
    private sealed class Host : Behaviour
    {
        private readonly List<IEnumerator<Wait>> _queued = new();

        public List<Routine> Started { get; } = new();

        public void Queue(IEnumerator<Wait> routine) => _queued.Add(routine);

        protected override void Update()
        {
            foreach (IEnumerator<Wait> r in _queued)
            {
                Started.Add(StartRoutine(r));
            }

            _queued.Clear();
        }
    }

    private static (GameHarness Harness, Host Host) World()
    {
        Host? host = null;
        GameHarness h = TestWorld.Create(s => host = s.CreateObject("host").AddComponent<Host>());
        h.Frame();
        return (h, host!);
    }

    [Fact]
    public void StartingRunsAtOnceUpToTheFirstWait()
    {
        (GameHarness h, Host host) = World();
        var log = new List<string>();
        IEnumerator<Wait> Body()
        {
            log.Add("before");
            yield return Wait.Seconds(1f);
            log.Add("after");
        }

        host.Queue(Body());
        h.Frame();
        Assert.Equal(["before"], log);
        h.Frame();
        Assert.Equal(["before"], log);
    }

    [Theory]
    [InlineData(0.3f, 1f / 60f, 18)]
    [InlineData(0.3f, 0.1f, 3)]
    [InlineData(1f, 0.05f, 20)]
    [InlineData(0f, 1f / 60f, 1)]
    public void SecondsWaitResumesInTheFirstFrameWhoseGameTimeHasReachedIt(float seconds, float frame, int framesUntilResumed)
    {
        (GameHarness h, Host host) = World();
        bool resumed = false;
        IEnumerator<Wait> Body()
        {
            yield return Wait.Seconds(seconds);
            resumed = true;
        }

        host.Queue(Body());
        h.Frame(frame);
        for (int i = 1; i < framesUntilResumed; i++)
        {
            h.Frame(frame);
            Assert.False(resumed, $"resumed early, after {i} frames");
        }

        h.Frame(frame);
        Assert.True(resumed);
    }

    [Fact]
    public void EndOfFrameWaitYieldedInTheEndOfFramePassGoesOnInTheNextFrame()
    {
        (GameHarness h, Host host) = World();
        int steps = 0;
        IEnumerator<Wait> Body()
        {
            while (true)
            {
                steps++;
                yield return Wait.EndOfFrame;
            }
        }

        host.Queue(Body());
        h.Frame();
        Assert.Equal(2, steps);
        h.Frame();
        Assert.Equal(3, steps);
        h.Frames(3);
        Assert.Equal(6, steps);
    }

    [Fact]
    public void RoutinesEndWithTheirObjectDeactivatedOrTheSceneUnloaded()
    {
        (GameHarness h, Host host) = World();
        int ticks = 0;
        IEnumerator<Wait> Body()
        {
            while (true)
            {
                ticks++;
                yield return Wait.NextFrame;
            }
        }

        host.Queue(Body());
        h.Frames(3);
        Assert.Equal(3, ticks);
        host.Owner.SetActive(false);
        h.Frames(2);
        Assert.Equal(3, ticks);

        host.Owner.SetActive(true);
        host.Queue(Body());
        h.Frame();
        h.Runtime.Scenes.Load("other");
        h.Frames(3);
        Assert.Equal(0, h.Runtime.RunningRoutines);
    }

    [Fact]
    public void ARoutineThatThrowsIsLoggedAndStoppedWhileOthersGoOn()
    {
        (GameHarness h, Host host) = World();
        int healthy = 0;
        IEnumerator<Wait> Bad()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("broken routine");
        }

        IEnumerator<Wait> Good()
        {
            while (true)
            {
                healthy++;
                yield return Wait.NextFrame;
            }
        }

        host.Queue(Bad());
        host.Queue(Good());
        h.Frames(4);
        Assert.Equal(4, healthy);
        Assert.Single(h.Log.Lines, l => l.Contains("broken routine", StringComparison.Ordinal) && l.Contains("Host", StringComparison.Ordinal) && l.Contains("'host'", StringComparison.Ordinal));
        Assert.Equal(1, h.Runtime.RunningRoutines);
    }

    [Fact]
    public void StoppedRoutineNeverResumes()
    {
        (GameHarness h, Host host) = World();
        bool resumed = false;
        IEnumerator<Wait> Body()
        {
            yield return Wait.NextFrame;
            resumed = true;
        }

        host.Queue(Body());
        h.Frame();
        Routine r = host.Started[0];
        host.StopRoutine(r);
        h.Frames(2);
        Assert.False(resumed);
        Assert.False(r.IsRunning);
    }
}
