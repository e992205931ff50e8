using System.Reflection;
using Tamvoria.Engine.Rendering;
using Tamvoria.Game.Art;

namespace Tamvoria.Game.Tests.Art;

public class PaletteTests
{
    public static Colour Named(string name) =>
        (Colour)typeof(Palette).GetField(name, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;

    [Theory]
    [InlineData("#FFFFFF", "#000000", 21.0)]
    [InlineData("#000000", "#FFFFFF", 21.0)]
    [InlineData("#767676", "#FFFFFF", 4.54)]
    [InlineData("#3366CC", "#3366CC", 1.0)]
    public void ContrastMatchesTheGuidelinesReferenceValues(string a, string b, double expected) =>
        Assert.Equal(expected, Contrast.Ratio(Colour.FromHex(a), Colour.FromHex(b)), 2);

    /// <summary>Every text colour on every surface it is drawn on, at body-text contrast.</summary>
    [Theory]
    [InlineData(nameof(Palette.CardText), nameof(Palette.Card))]
    [InlineData(nameof(Palette.CardText), nameof(Palette.CardBottom))]
    [InlineData(nameof(Palette.TextMuted), nameof(Palette.Card))]
    [InlineData(nameof(Palette.TextMuted), nameof(Palette.PanelBottom))]
    [InlineData(nameof(Palette.Warning), nameof(Palette.Card))]
    [InlineData(nameof(Palette.PanelText), nameof(Palette.Panel))]
    [InlineData(nameof(Palette.PanelText), nameof(Palette.PanelBottom))]
    [InlineData(nameof(Palette.CardText), nameof(Palette.Gold))]
    [InlineData(nameof(Palette.TextDark), nameof(Palette.BackgroundTop))]
    [InlineData(nameof(Palette.TextDark), nameof(Palette.BackgroundBottom))]
    [InlineData(nameof(Palette.ButtonText), nameof(Palette.Primary))]
    [InlineData(nameof(Palette.ButtonText), nameof(Palette.Secondary))]
    [InlineData(nameof(Palette.ButtonText), nameof(Palette.Answer))]
    [InlineData(nameof(Palette.ButtonText), nameof(Palette.Right))]
    [InlineData(nameof(Palette.ButtonText), nameof(Palette.Wrong))]
    [InlineData(nameof(Palette.PanelHeaderText), nameof(Palette.Warning))]
    [InlineData(nameof(Palette.TextLight), nameof(Palette.PanelOverlay))]
    public void TextReadsOnItsBackground(string text, string background)
    {
        Colour under = Named(background);

        // A translucent layer is judged where it darkens least: over the lightest part of the sky.
        if (under.A < 1f)
        {
            under = Blend(under, Palette.BackgroundTop);
        }

        double ratio = Contrast.Ratio(Named(text), under);
        Assert.True(ratio >= 4.5, $"{text} on {background}: {ratio:F2}");
    }

    [Fact]
    public void InkOnPicksTheReadableTextColour()
    {
        Assert.Equal(Palette.TextDark, Contrast.InkOn(Palette.Gold));
        Assert.Equal(Palette.TextDark, Contrast.InkOn(Palette.Card));
        Assert.Equal(Palette.TextLight, Contrast.InkOn(Palette.Answer));
        Assert.Equal(Palette.TextLight, Contrast.InkOn(Palette.Right));
    }

    [Theory]
    [InlineData(nameof(Palette.PanelOverlay))]
    [InlineData(nameof(Palette.Shadow))]
    [InlineData(nameof(Palette.BackgroundDecor))]
    [InlineData(nameof(Palette.BannerSafe))]
    public void LayersMeantToShowThroughAreTranslucent(string name)
    {
        Colour c = Named(name);
        Assert.InRange(c.A, 0.05f, 0.9f);
    }

    [Fact]
    public void TheTypeScaleStepsDownAndStaysReadable()
    {
        int[] steps = [TypeScale.Title, TypeScale.Heading, TypeScale.Question, TypeScale.Option, TypeScale.Body, TypeScale.Small, TypeScale.Caption];
        for (int i = 1; i < steps.Length; i++)
        {
            Assert.True(steps[i] < steps[i - 1], $"step {i} ({steps[i]}) is not smaller than the one above ({steps[i - 1]})");
        }

        Assert.True(TypeScale.Caption >= 16, "captions below 16 px are hard to read at 1280 × 800");
        Assert.Equal(TypeScale.Body / 80f, TypeScale.WorldBody, 5);
        Assert.Equal(TypeScale.Heading / 80f, TypeScale.ToWorld(TypeScale.Heading), 5);
    }

    private static Colour Blend(Colour over, Colour under) => new(
        (over.R * over.A) + (under.R * (1f - over.A)),
        (over.G * over.A) + (under.G * (1f - over.A)),
        (over.B * over.A) + (under.B * (1f - over.A)));
}
