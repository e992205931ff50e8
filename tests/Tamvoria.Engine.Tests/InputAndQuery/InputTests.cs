using System.Numerics;
using Tamvoria.Engine.Input;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.Tests.Harness;

namespace Tamvoria.Engine.Tests.InputAndQuery;

public class InputTests
{
    private static readonly Vector2 s_point = new(100, 200);

    [Fact]
    public void PressAndReleaseWithinOneFrameStillCountsAsARelease()
    {
        GameHarness h = TestWorld.Create(_ => { });
        InputState input = h.Runtime.Input;
        input.Push(new InputEvent(InputEventKind.PrimaryDown, s_point));
        input.Push(new InputEvent(InputEventKind.PrimaryUp, s_point));
        h.Frame();
        Assert.True(input.PrimaryPressed);
        Assert.True(input.PrimaryReleased);
        Assert.True(input.IsTapReleased);
        Assert.False(input.PrimaryHeld);
        Assert.Equal(s_point, input.PointerPosition);

        h.Frame();
        Assert.False(input.IsTapReleased);
    }

    [Fact]
    public void AReleaseCountsInItsOwnFrameWhereverThePressBegan()
    {
        GameHarness h = TestWorld.Create(_ => { });
        h.PressAt(new Vector2(1, 1));
        Assert.True(h.Runtime.Input.PrimaryHeld);
        Assert.False(h.Runtime.Input.IsTapReleased);
        h.ReleaseAt(s_point);
        Assert.True(h.Runtime.Input.IsTapReleased);
        Assert.Equal(s_point, h.Runtime.Input.PointerPosition);
    }

    [Fact]
    public void TheFirstTouchEndingIsATapWhenTheMouseWasNotReleased()
    {
        GameHarness h = TestWorld.Create(_ => { });
        InputState input = h.Runtime.Input;
        input.Push(new InputEvent(InputEventKind.TouchBegan, s_point, 7));
        h.Frame();
        Assert.Equal(1, input.TouchCount);
        Assert.Equal(TouchPhase.Began, input.Touches[0].Phase);
        Assert.False(input.IsTapReleased);

        h.Frame();
        Assert.Equal(TouchPhase.Stationary, input.Touches[0].Phase);

        input.Push(new InputEvent(InputEventKind.TouchEnded, s_point, 7));
        h.Frame();
        Assert.Equal(TouchPhase.Ended, input.Touches[0].Phase);
        Assert.True(input.IsTapReleased);

        h.Frame();
        Assert.Equal(0, input.TouchCount);
    }

    [Fact]
    public void BackIsTrueOnlyInTheFrameTheKeyWentDown()
    {
        GameHarness h = TestWorld.Create(_ => { });
        h.Back();
        Assert.True(h.Runtime.Input.BackPressed);
        h.Frame();
        Assert.False(h.Runtime.Input.BackPressed);
    }
}
