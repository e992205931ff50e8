using System.Globalization;
using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Presentation;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Presentation;

public class ScalingAndAnchoringTests : GameTest
{
    [Theory]
    [InlineData(1280, 800, 1f, 1f)]
    [InlineData(1920, 1080, 1.5f, 1.35f)]
    [InlineData(800, 1280, 0.625f, 1.6f)]
    public void ResizeGuiStretchesTheCanvasToTheScreen(int w, int h, float sx, float sy)
    {
        TestScene.Create(_ => { }, w, h);
        GUIScale.ResizeGUI();
        Matrix4x4 m = Engine.Runtime.GameRuntime.Current!.Gui.Matrix;
        Assert.Equal(Matrix4x4.CreateScale(sx, sy, 1f), m);
    }

    [Theory]
    [InlineData(Position.Positioning.TOP_LEFT, -8f, 5f)]
    [InlineData(Position.Positioning.TOP_RIGHT, 8f, 5f)]
    [InlineData(Position.Positioning.BOTTOM_LEFT, -8f, -5f)]
    [InlineData(Position.Positioning.BOTTOM_RIGHT, 8f, -5f)]
    public void PositionPinsToItsCornerPlusMarginsOnceWhateverTheNumberOfPasses(Position.Positioning corner, float x, float y)
    {
        Position? pos = null;
        GameHarness h = TestScene.Create(s => pos = s.CreateObject("pinned").AddComponent(new Position { position = corner, x_margin = 0.5f, y_margin = -0.25f }));
        h.Frames(3);
        Assert.Equal(new Vector3(x + 0.5f, y - 0.25f, 0.3f), pos!.Owner.Position);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    [InlineData(int.MinValue)]
    public void AnInvalidCornerKeepsTheLastOneOrTheBottomLeftIfNoneWasEverValid(int invalid)
    {
        Position? fresh = null, moved = null;
        GameHarness h = TestScene.Create(s =>
        {
            fresh = s.CreateObject("fresh").AddComponent(new Position { position = (Position.Positioning)invalid });
            moved = s.CreateObject("moved").AddComponent(new Position { position = Position.Positioning.TOP_RIGHT });
        });
        h.Frame();
        moved!.position = (Position.Positioning)invalid;
        h.Frames(2);
        Assert.Equal(new Vector3(-8f, -5f, 0.3f), fresh!.Owner.Position);
        Assert.Equal(new Vector3(8f, 5f, 0.3f), moved.Owner.Position);
    }

    [Fact]
    public void CornerButtonsSitAtTheirCornersWithTheirOffsetsAtTheNearClipZ()
    {
        GameHarness h = TestScene.Create(s =>
        {
            s.CreateObject("tl").AddComponent<ButtonCornerTopLeft>();
            s.CreateObject("tl2").AddComponent(new ButtonCornerTopLeft { offsetX = 1f, offsetY = 2f });
            s.CreateObject("tr").AddComponent<ButtonCornerTopRight>();
            s.CreateObject("bl").AddComponent<ButtonCornerBottomLeft>();
            s.CreateObject("br").AddComponent<ButtonCornerBottomRight>();
        });
        h.Frame();
        Assert.Equal(new Vector3(-8f, 5f, 0.3f), h.Get("tl").Position);
        Assert.Equal(new Vector3(-7f, 3f, 0.3f), h.Get("tl2").Position);
        Assert.Equal(new Vector3(8f - 0.49f, 5f - 0.42f, 0.3f), h.Get("tr").Position);
        Assert.Equal(new Vector3(-8f + 0.83f, (float)(-5f + 0.7), 0.3f), h.Get("bl").Position);
        Assert.Equal(new Vector3(8f - 0.83f, (float)(-5f + 0.7), 0.3f), h.Get("br").Position);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(800, 1280)]
    public void TextResponsiveScalesByTheScreenRatio(int w, int h)
    {
        float y = (float)w / (float)h * 0.1f;
        TextResponsive? tr = null;
        GameHarness harness = TestScene.Create(s => tr = s.CreateObject("t").AddComponent<TextResponsive>(), w, h);
        harness.Frame();
        Assert.Equal(new Vector3(0.1f, y, 1f), tr!.Owner.LocalScale);
    }

    [Theory]
    [InlineData(800, 1200, 1)]
    [InlineData(720, 1080, 1)]
    [InlineData(720, 1280, 2)]
    [InlineData(1080, 1920, 2)]
    [InlineData(768, 1024, 2)]
    [InlineData(1280, 800, 2)]
    public void TextSizeScreenPicksThe2By3PresetInEveryCulture(int w, int h, int preset)
    {
        foreach (string culture in new[] { "en-US", "id-ID", "de-DE" })
        {
            CultureInfo saved = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            try
            {
                UiText? text = null;
                TextSizeScreen? sizer = null;
                GameHarness harness = TestScene.Create(
                    s =>
                    {
                        SceneObject canvas = s.CreateObject("canvas");
                        canvas.AddComponent<Canvas>();
                        SceneObject label = s.CreateObject("label", canvas);
                        label.AddComponent<RectTransform>();
                        text = label.AddComponent<UiText>();
                        sizer = label.AddComponent(new TextSizeScreen { text = text, size1 = 40, x1 = 1, y1 = 2, width1 = 300, height1 = 50, size2 = 30, x2 = 3, y2 = 4, width2 = 400, height2 = 60 });
                    },
                    w,
                    h);
                harness.Frame();
                RectTransform rect = text!.Owner.GetComponent<RectTransform>()!;
                Assert.Equal(preset, sizer!.ChosenPreset);
                Assert.Equal(preset == 1 ? 40 : 30, text.FontSize);
                Assert.Equal(preset == 1 ? new Vector2(300, 50) : new Vector2(400, 60), rect.SizeDelta);
                Assert.Equal(preset == 1 ? new Vector2(1, 2) : new Vector2(3, 4), rect.AnchoredPosition);
            }
            finally
            {
                CultureInfo.CurrentCulture = saved;
            }
        }
    }
}
