using System.Globalization;
using System.Numerics;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.LetterBoards;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.LetterBoards;

public class KeyboardTests : GameTest
{
    private static GameHarness Keys(int width = 1280, int height = 800, Action<GameHarness>? arrange = null)
    {
        GameHarness h = LetterBoardWorld.Load(KeyCaptionScene.Name, width, height);
        arrange?.Invoke(h);
        return h.Frame();
    }

    private static SceneObject[] KeyObjects(GameHarness h) =>
        [.. h.Scene.Objects.Where(o => o.GetComponent<keyboard>() is not null)];

    /// <summary>
    /// Where a world point appears on a 16:10 screen under the board's camera (half-height 5, so
    /// half-width 8), in pixels from the top-left corner.
    /// </summary>
    private static Vector2 TopLeftPixels(Vector3 world, int width, int height) =>
        new((world.X + 8f) / 16f * width, (5f - world.Y) / 10f * height);

    private static bool Near(float a, float b, float tolerance = 1e-3f) => MathF.Abs(a - b) <= tolerance;

    private static bool At(GuiLabel label, Vector2 point) => Near(label.Rect.X, point.X) && Near(label.Rect.Y, point.Y);

    [Theory]
    [InlineData("key_A", "A")]
    [InlineData("key_12", "12")]
    [InlineData("key_\u0665", "\u0665")]
    [InlineData("key_", null)]
    [InlineData("key", null)]
    [InlineData("", null)]
    public void TheCaptionIsTheNameFromItsFifthCharacter(string name, string? caption)
    {
        SceneObject? key = null;
        GameHarness h = Keys(arrange: h =>
        {
            key = h.Get(KeyCaptionScene.KeyName(5));
            key.Name = name;
        });

        Vector2 at = TopLeftPixels(key!.Position, 1280, 800);
        GuiLabel[] here = [.. h.Runtime.Gui.Labels.Where(l => At(l, at))];
        Assert.Equal(caption is null ? [] : [caption], here.Select(l => l.Text));
        Assert.Equal(9 + (caption is null ? 0 : 1), h.Runtime.Gui.Labels.Count);
        Assert.Empty(LetterBoardWorld.ErrorLines(h));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(2560, 1600)]
    public void TheRectangleIsTheKeysScreenPointUnderTheCanvasStretch(int width, int height)
    {
        GameHarness h = Keys(width, height);

        foreach (SceneObject key in KeyObjects(h))
        {
            GuiLabel label = Assert.Single(h.Runtime.Gui.Labels, l => l.Text == keyboard.CaptionOf(key.Name));
            Vector2 at = TopLeftPixels(key.Position, width, height);
            Assert.True(At(label, at), $"{key.Name}: {label.Rect} is not at {at}");
            Assert.Equal((10f, 10f), (label.Rect.Width, label.Rect.Height));
            Assert.Equal(Matrix4x4.CreateScale(width / 1280f, height / 800f, 1f), label.Matrix);
        }
    }

    [Fact]
    public void OnADoubledScreenEveryCaptionStandsAtTwiceItsCoordinates()
    {
        GuiLabel[] small = [.. Keys().Runtime.Gui.Labels];
        GuiLabel[] large = [.. Keys(2560, 1600).Runtime.Gui.Labels];

        Assert.Equal(10, small.Length);
        Assert.Equal(small.Select(l => (l.Text, l.Rect.X * 2f, l.Rect.Y * 2f)), large.Select(l => (l.Text, l.Rect.X, l.Rect.Y)));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(2560, 1600)]
    [InlineData(1920, 1080)]
    [InlineData(800, 1280)]
    public void TheCaptionIsBlackBoldAndOfSizeFortyOnEveryScreen(int width, int height)
    {
        GameHarness h = Keys(width, height);

        Assert.Equal(10, h.Runtime.Gui.Labels.Count);
        Assert.All(h.Runtime.Gui.Labels, l =>
        {
            Assert.Equal((40, true, Colour.Black), (l.FontSize, l.Bold, l.Colour));
            Assert.Equal((TextAnchor.UpperLeft, false, false), (l.Alignment, l.WordWrap, l.Clip));
        });
    }

    [Fact]
    public void EachKeyWritesItsViewportPointWhenItStarts()
    {
        GameHarness h = Keys();

        Vector3[] logged = [.. h.Log.Lines.Where(l => l.StartsWith('<')).Select(ParseVector)];
        SceneObject[] keys = KeyObjects(h);
        Assert.Equal(keys.Length, logged.Length);
        for (int i = 0; i < keys.Length; i++)
        {
            Vector3 p = keys[i].Position;
            var expected = new Vector3((p.X + 8f) / 16f, (p.Y + 5f) / 10f, p.Z + 10f);
            Assert.True(Vector3.Distance(expected, logged[i]) < 0.01f, $"{keys[i].Name}: logged {logged[i]}, expected {expected}");
        }
    }

    [Fact]
    public void TheBoardShowsTheTenArabicDigits()
    {
        GameHarness h = Keys();

        string[] captions = [.. h.Runtime.Gui.Labels.Select(l => l.Text).Order(StringComparer.Ordinal)];
        Assert.Equal(Enumerable.Range(0x0660, 10).Select(c => ((char)c).ToString()), captions);
        Assert.All(KeyObjects(h), k => Assert.StartsWith(KeyCaptionScene.KeyPrefix, k.Name, StringComparison.Ordinal));
    }

    /// <summary>Reads a vector written as "&lt;x, y, z&gt;", with two decimals.</summary>
    private static Vector3 ParseVector(string text)
    {
        string[] parts = text.Trim('<', '>').Split(", ");
        Assert.Equal(3, parts.Length);
        Assert.All(parts, p => Assert.Matches(@"^-?\d+\.\d\d$", p));
        float[] v = [.. parts.Select(p => float.Parse(p, CultureInfo.InvariantCulture))];
        return new Vector3(v[0], v[1], v[2]);
    }
}
