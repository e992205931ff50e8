using System.Numerics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Game.Art;

namespace Tamvoria.Game.Tests.Art;

public class SpriteTests
{
    /// <summary>A name such as menus use, with a blank in it, so no factory can get by on a fixed name.</summary>
    private const string Given = "level 7";

    private static readonly Dictionary<string, Func<string, Sprite>> s_factories = new()
    {
        ["button with label"] = n => Sprites.Button(n, 3.6f, 1.15f, "Ya, keluar", ButtonStyle.Right),
        ["button with a long label"] = n => Sprites.Button(n, 2.4f, 1.0f, "Pengetahuan Umum dan Sejarah", ButtonStyle.Primary),
        ["button without label"] = n => Sprites.Button(n, 3.6f, 1.15f),
        ["tiny button"] = n => Sprites.Button(n, 0.5f, 0.3f, "OK", ButtonStyle.Gold),
        ["answer button"] = n => Sprites.AnswerButton(n, new Vector2(6.9f, 1.4f)),
        ["answer button marked wrong"] = n => Sprites.AnswerButton(n, new Vector2(6.9f, 1.4f), ButtonStyle.Wrong),
        ["selection ring"] = n => Sprites.SelectionRing(n, new Vector2(6.9f, 1.4f)),
        ["round button"] = n => Sprites.RoundButton(n, 0.78f, Icon.Flag, Palette.Secondary),
        ["round button, default colour"] = n => Sprites.RoundButton(n, 1.2f, Icon.Settings),
        ["badge"] = n => Sprites.Badge(n, 0.42f, Palette.Right, Icon.Check),
        ["plain badge"] = n => Sprites.Badge(n, 1.25f, Palette.Gold),
        ["pill"] = n => Sprites.Pill(n, 4.6f, 0.8f, Palette.Card),
        ["card"] = n => Sprites.Card(n, 14.6f, 3.3f),
        ["panel"] = n => Sprites.Panel(n, 9.6f, 5.6f, Palette.Wrong),
        ["low panel"] = n => Sprites.Panel(n, 4f, 1.2f),
        ["overlay"] = n => Sprites.Overlay(n, 16f, 30f),
        ["filled star"] = n => Sprites.Star(n, 0.5f, filled: true),
        ["empty star"] = n => Sprites.Star(n, 1.4f, filled: false),
        ["icon"] = n => Sprites.IconSprite(n, Icon.Trophy, 0.7f, Palette.Gold),
        ["label"] = n => Sprites.Label(n, "Waktu habis!", TypeScale.WorldHeading, Palette.PanelText, bold: true),
        ["wrapped label"] = n => Sprites.Label(n, "Main level ini lagi? Skor terbaikmu tetap tersimpan.", TypeScale.WorldBody, Palette.PanelText, wrapWidth: 4f),
    };

    public static TheoryData<string> Factories => new(s_factories.Keys);

    public static TheoryData<Icon, float> IconsAtSizes()
    {
        var data = new TheoryData<Icon, float>();
        foreach (Icon icon in Enum.GetValues<Icon>())
        {
            data.Add(icon, 0.42f);
            data.Add(icon, 1.3f);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Factories))]
    public void EverySpriteCarriesTheGivenNameAndStaysInItsBox(string factory)
    {
        Sprite sprite = s_factories[factory](Given);

        Assert.Equal(Given, sprite.Name);
        Assert.NotEmpty(sprite.Shapes);
        Assert.True(sprite.Size.X > 0f && sprite.Size.Y > 0f);
        ShapeGeometry.AssertInside(sprite, sprite.Shapes);
        ShapeGeometry.AssertConvexCounterClockwise(sprite);
    }

    [Theory]
    [MemberData(nameof(IconsAtSizes))]
    public void EveryIconFitsOnEveryHostAtEverySize(Icon icon, float size)
    {
        Sprite[] hosts =
        [
            Sprites.RoundButton("round", size, icon, Palette.Primary),
            Sprites.Badge("badge", size, Palette.Gold, icon),
            Sprites.IconSprite("alone", icon, size),
        ];

        foreach (Sprite host in hosts)
        {
            ShapeGeometry.AssertInside(host, host.Shapes);
            ShapeGeometry.AssertConvexCounterClockwise(host);
        }

        IReadOnlyList<Shape> drawn = Icons.Draw(icon, new Vector2(2f, -1f), size, Palette.TextLight, Palette.Primary);
        Assert.Equal(icon == Icon.None, drawn.Count == 0);
        ShapeGeometry.AssertInside(new Sprite("offset", new Vector2(size), []), drawn.Select(s => Shift(s, new Vector2(-2f, 1f))));
    }

    /// <summary>Non-text graphics want 3:1 against what they sit on.</summary>
    [Theory]
    [InlineData(nameof(Palette.Right))]
    [InlineData(nameof(Palette.Wrong))]
    [InlineData(nameof(Palette.Gold))]
    [InlineData(nameof(Palette.Card))]
    [InlineData(nameof(Palette.Secondary))]
    [InlineData(nameof(Palette.Warning))]
    public void BadgeIconsStandOutFromTheirDisc(string colourName)
    {
        Colour disc = PaletteTests.Named(colourName);
        Sprite badge = Sprites.Badge("badge", 0.75f, disc, Icon.Check);

        // The icon's shapes are drawn after the rim and the disc.
        Colour[] drawn = [.. badge.Shapes.Skip(2).Select(Fill)];
        Assert.NotEmpty(drawn);
        Assert.All(drawn, ink => Assert.True(Contrast.Ratio(ink, disc) >= 3.0, $"icon {ink} on {colourName}: {Contrast.Ratio(ink, disc):F2}"));
    }

    [Theory]
    [InlineData("Mulai")]
    [InlineData("Ya, pass")]
    [InlineData(null)]
    [InlineData("")]
    public void AButtonShowsItsLabelReadablyOrNone(string? label)
    {
        foreach (ButtonStyle style in Enum.GetValues<ButtonStyle>())
        {
            Sprite button = Sprites.Button("b", 3.6f, 1.15f, label, style);
            TextShape[] texts = [.. button.Shapes.OfType<TextShape>()];
            if (string.IsNullOrEmpty(label))
            {
                Assert.Empty(texts);
                continue;
            }

            TextShape text = Assert.Single(texts);
            Assert.Equal(label, text.Text);
            Assert.True(text.Size <= button.Size.Y / 2f, $"{style}: font {text.Size} crowds a {button.Size.Y} button");
            Assert.True(text.Size >= TypeScale.WorldSmall, $"{style}: font {text.Size} too small to read");

            // The label sits on the face, which is the gradient drawn just before it.
            RectShape face = button.Shapes.OfType<RectShape>().Single(r => r.FillBottom is not null);
            Assert.True(Contrast.Ratio(text.Colour, face.Fill) >= 4.5, $"{style}: label on the face top {Contrast.Ratio(text.Colour, face.Fill):F2}");
            Assert.True(Contrast.Ratio(text.Colour, face.FillBottom!.Value) >= 4.5, $"{style}: label on the face bottom");
        }
    }

    [Theory]
    [InlineData(32f, 20f)]
    [InlineData(12f, 30f)]
    public void TheBackgroundCoversWiderAndTallerWindowsWithoutAGap(float windowWidth, float windowHeight)
    {
        Sprite sky = Sprites.Background("background", 16f, 10f);
        RectShape[] opaque = [.. sky.Shapes.OfType<RectShape>().Where(r => r.Fill.A >= 1f)];

        for (float x = -windowWidth / 2f; x <= windowWidth / 2f; x += 0.25f)
        {
            for (float y = -windowHeight / 2f; y <= windowHeight / 2f; y += 0.25f)
            {
                var p = new Vector2(x, y);
                Assert.True(opaque.Any(r => Vector2.Abs(p - r.Centre) is var d && d.X <= r.Size.X / 2f && d.Y <= r.Size.Y / 2f), $"gap at {p}");
            }
        }

        Assert.Equal(new Vector2(16f, 10f), sky.Size);
    }

    [Fact]
    public void FilledAndEmptyStarsAreToldApartByColour()
    {
        Colour[] filled = [.. Sprites.Star("s", 1f, filled: true).Shapes.Select(Fill).Distinct()];
        Colour[] empty = [.. Sprites.Star("s", 1f, filled: false).Shapes.Select(Fill).Distinct()];

        Assert.Contains(Palette.Gold, filled);
        Assert.DoesNotContain(Palette.Gold, empty);
        Assert.Empty(filled.Intersect(empty));
    }

    private static Colour Fill(Shape s) => s switch
    {
        RectShape r => r.Fill,
        CircleShape c => c.Fill,
        PolygonShape p => p.Fill,
        LineShape l => l.Colour,
        TextShape t => t.Colour,
        _ => throw new ArgumentOutOfRangeException(nameof(s)),
    };

    private static Shape Shift(Shape s, Vector2 by) => s switch
    {
        RectShape r => r with { Centre = r.Centre + by },
        CircleShape c => c with { Centre = c.Centre + by },
        PolygonShape p => p with { Points = [.. p.Points.Select(q => q + by)] },
        LineShape l => l with { From = l.From + by, To = l.To + by },
        TextShape t => t with { Centre = t.Centre + by },
        _ => throw new ArgumentOutOfRangeException(nameof(s)),
    };
}
