using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.Timing;
using Tamvoria.Game.Presentation;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Presentation;

public class PulseAndSpinTests : GameTest
{
    /// <summary>Starts routines from its own step, as the screens do.</summary>
    private sealed class Starter : Behaviour
    {
        private readonly Queue<IEnumerator<Wait>> _pending = new();

        public void Enqueue(IEnumerator<Wait> routine) => _pending.Enqueue(routine);

        protected override void Update()
        {
            while (_pending.TryDequeue(out IEnumerator<Wait>? r))
            {
                StartRoutine(r);
            }
        }
    }

    /// <summary>Notes the button's scale as each frame is drawn, which is what the player sees.</summary>
    private sealed class Watcher : Behaviour
    {
        public required SceneObject Button { get; init; }

        public List<Vector3> Shown { get; } = new();

        protected override void OnGui()
        {
            if (Runtime.Gui.Pass == Engine.Gui.GuiPass.Repaint)
            {
                Shown.Add(Button.LocalScale);
            }
        }
    }

    private static (GameHarness H, SceneObject Button, Starter Starter, Watcher Watcher) World()
    {
        SceneObject? button = null;
        Starter? starter = null;
        Watcher? watcher = null;
        GameHarness h = TestScene.Create(s =>
        {
            button = s.CreateObject("button");
            button.LocalScale = new Vector3(2f, 3f, 1f);
            starter = s.CreateObject("starter").AddComponent<Starter>();
            watcher = s.CreateObject("watcher").AddComponent(new Watcher { Button = button });
        });
        h.Frame();
        watcher!.Shown.Clear();
        return (h, button!, starter!, watcher);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(0.07f)]
    public void APulseStartsUnchangedSwellsAndEndsExactlyWhereItBegan(float frame)
    {
        (GameHarness h, SceneObject button, Starter starter, Watcher watcher) = World();
        Vector3 s = button.LocalScale;
        starter.Enqueue(ButtonPulse.Animate(button, 0.1f, 0.2f));
        h.Frame(frame);
        Assert.Equal(s, watcher.Shown[0]);

        float peak = 0f;
        for (int i = 0; i < 40; i++)
        {
            h.Frame(frame);
            peak = MathF.Max(peak, button.LocalScale.X);
        }

        Assert.InRange(peak, s.X * 1.05f, s.X * 1.1f);
        Assert.Equal(s, button.LocalScale);
    }

    [Fact]
    public void EachStepShowsTheAnglePreviousStepsTimeGave()
    {
        (GameHarness h, SceneObject button, Starter starter, Watcher watcher) = World();
        starter.Enqueue(ButtonPulse.Animate(button, 0.1f, 0.2f));
        const float dt = 0.05f;
        h.Frames(3, dt);
        float[] expected = [0f, 45f, 90f];
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(2f + (2f * 0.1f * MathF.Sin(expected[i] * ButtonPulse.DegreesToRadians)), watcher.Shown[i].X, 5);
        }
    }

    [Fact]
    public void ASecondPulseOnASwollenObjectRestoresTheSwollenScale()
    {
        (GameHarness h, SceneObject button, Starter starter, _) = World();
        starter.Enqueue(ButtonPulse.Animate(button, 0.1f, 0.2f));
        h.Frames(6);
        Vector3 swollen = button.LocalScale;
        Assert.NotEqual(new Vector3(2f, 3f, 1f), swollen);
        starter.Enqueue(ButtonPulse.Animate(button, 0.1f, 0.2f));
        h.Frames(60);
        Assert.Equal(swollen, button.LocalScale);
    }

    [Fact]
    public void ATimeOfZeroLeavesTheScaleAndRestoresItAtTheNextStep()
    {
        (GameHarness h, SceneObject button, Starter starter, _) = World();
        long ended = -1;
        IEnumerator<Wait> Wrapped()
        {
            IEnumerator<Wait> p = ButtonPulse.Animate(button, 0.1f, 0f);
            while (p.MoveNext())
            {
                yield return p.Current;
            }

            ended = h.Runtime.Time.FrameCount;
        }

        starter.Enqueue(Wrapped());
        long started = h.Runtime.Time.FrameCount;
        h.Frame();
        Assert.Equal(started, ended);
        Assert.Equal(new Vector3(2f, 3f, 1f), button.LocalScale);
    }

    [Fact]
    public void EndingsHookBeforeTheRestoreAndTheWaitAfterIt()
    {
        (GameHarness h, SceneObject button, Starter starter, _) = World();
        int steps = 0;
        Vector3? atRestore = null;
        starter.Enqueue(ButtonPulse.Animate(button, 0.1f, 0.2f, onStep: () => steps++, beforeRestore: () => atRestore = button.LocalScale));
        h.Frames(20);
        Assert.True(steps >= 12, $"only {steps} steps");
        Assert.NotNull(atRestore);

        bool after = false;
        IEnumerator<Wait> Paused()
        {
            IEnumerator<Wait> p = ButtonPulse.AnimateThenPause(button, 0.1f, 0.2f);
            while (p.MoveNext())
            {
                yield return p.Current;
            }

            after = true;
        }

        starter.Enqueue(Paused());
        h.RunSeconds(0.45);
        Assert.False(after);
        h.RunSeconds(0.1);
        Assert.True(after);
    }

    [Theory]
    [InlineData(0f, 1f / 60f, 0f)]
    [InlineData(90f, 1f / 60f, -90f)]
    [InlineData(90f, 1f / 20f, -90f)]
    public void RotateTurnsAtItsSpeedWhateverTheFrameRate(float speed, float frame, float degreesAfterOneSecond)
    {
        Rotate? r = null;
        GameHarness h = TestScene.Create(s => r = s.CreateObject("spinner").AddComponent(new Rotate { speed = speed }));
        h.Frame(0f);
        h.RunSeconds(1.0, frame);
        Assert.Equal(degreesAfterOneSecond, r!.Owner.RotationZDegrees, 1);
    }

    [Fact]
    public void ZoomBounceLogsItsScaleEveryFrame()
    {
        GameHarness h = TestScene.Create(s => s.CreateObject("zoom").AddComponent<ZoomBounce>());
        h.Frames(3);
        Assert.True(h.Log.Lines.Count(l => l == "1" || l.StartsWith("1.", StringComparison.Ordinal) || l.StartsWith("1,", StringComparison.Ordinal)) >= 2);
    }
}
