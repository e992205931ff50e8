using System.Numerics;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.Tests.Harness;
using Tamvoria.Engine.UI;

namespace Tamvoria.Engine.Tests.Media;

public class AudioUiGuiTests
{
    private static AudioClip Clip(float seconds) => new("clip", new float[(int)(seconds * 1000)], 1000);

    [Fact]
    public void PlayingIsTrackedInGameTimeWithoutAnyDevice()
    {
        AudioSource? source = null;
        GameHarness h = TestWorld.Create(s => source = s.CreateObject("speaker").AddComponent(new AudioSource { Clip = Clip(0.5f) }));
        h.Frame();
        source!.Play();
        Assert.True(source.IsPlaying);
        h.RunSeconds(0.45);
        Assert.True(source.IsPlaying);
        h.RunSeconds(0.1);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        h.RunSeconds(3);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void WithoutAClipNothingPlays()
    {
        AudioSource? source = null;
        GameHarness h = TestWorld.Create(s => source = s.CreateObject("speaker").AddComponent<AudioSource>());
        h.Frame();
        source!.Play();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.PlayCount);
    }

    [Fact]
    public void GuiLabelsAreRecordedOnlyInTheRepaintPassUnderTheirMatrix()
    {
        GameHarness h = TestWorld.Create(s => s.CreateObject("gui").AddComponent<Labeller>());
        h.Frame();
        GuiLabel label = Assert.Single(h.Runtime.Gui.Labels);
        Assert.Equal("hello", label.Text);
        Assert.Equal(Matrix4x4.CreateScale(2f, 0.5f, 1f), label.Matrix);
        Assert.Equal(new GuiRect(10, 20, 300, 40), label.Rect);
    }

    [Fact]
    public void EachBehavioursGuiStartsFromTheIdentityMatrix()
    {
        GameHarness h = TestWorld.Create(s =>
        {
            s.CreateObject("first").AddComponent<Labeller>();
            s.CreateObject("second").AddComponent<PlainLabeller>();
        });
        h.Frame();
        Assert.Equal(Matrix4x4.Identity, h.Runtime.Gui.Labels[1].Matrix);
    }

    [Theory]
    [InlineData(1280, 800, 590f, 375f, 100f, 50f)]
    [InlineData(2560, 1600, 1180f, 750f, 200f, 100f)]
    [InlineData(1280, 1600, 590f, 775f, 100f, 50f)]
    public void RectTransformsScaleWithTheCanvasToFitTheScreen(int w, int hgt, float x, float y, float width, float height)
    {
        RectTransform? rt = null;
        TestWorld.Create(
            s =>
            {
                SceneObject canvas = s.CreateObject("canvas");
                canvas.AddComponent<Canvas>();
                rt = s.CreateObject("box", canvas).AddComponent(new RectTransform { SizeDelta = new Vector2(100, 50) });
            },
            w,
            hgt);
        Assert.Equal(new GuiRect(x, y, width, height), rt!.ScreenRect);
    }

    [Fact]
    public void ASliderIsDraggedFromAPressInsideItUntilRelease()
    {
        UiSlider? slider = null;
        GameHarness h = TestWorld.Create(s =>
        {
            SceneObject canvas = s.CreateObject("canvas");
            canvas.AddComponent<Canvas>();
            SceneObject o = s.CreateObject("slider", canvas);
            o.AddComponent(new RectTransform { SizeDelta = new Vector2(400, 40) });
            slider = o.AddComponent(new UiSlider { MinValue = 0, MaxValue = 1, Value = 0.5f });
        });
        h.Frame();
        h.PressAt(new Vector2(440 + 100, 400));
        Assert.Equal(0.25f, slider!.Value, 3);
        h.PointAt(new Vector2(2000, 10));
        Assert.Equal(1f, slider.Value, 3);
        h.ReleaseAt(new Vector2(2000, 10));
        h.PointAt(new Vector2(440, 400));
        Assert.Equal(1f, slider.Value, 3);

        h.PressAt(new Vector2(100, 100));
        Assert.Equal(1f, slider.Value, 3);
    }

    private sealed class Labeller : Behaviour
    {
        private readonly GuiStyle _style = new();

        protected override void OnGui()
        {
            Runtime.Gui.Matrix = Matrix4x4.CreateScale(2f, 0.5f, 1f);
            Runtime.Gui.Label(new GuiRect(10, 20, 300, 40), "hello", _style);
        }
    }

    private sealed class PlainLabeller : Behaviour
    {
        private readonly GuiStyle _style = new();

        protected override void OnGui() => Runtime.Gui.Label(new GuiRect(0, 0, 10, 10), "plain", _style);
    }
}
