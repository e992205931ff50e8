using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Art;

/// <summary>Contrast between two opaque colours, as the web accessibility guidelines measure it.</summary>
public static class Contrast
{
    public static double Luminance(Colour c) =>
        (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));

    /// <summary>From 1 (no contrast) to 21 (black on white); body text wants at least 4.5.</summary>
    public static double Ratio(Colour a, Colour b)
    {
        double la = Luminance(a);
        double lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>The palette's light or dark text colour, whichever reads better on the background.</summary>
    public static Colour InkOn(Colour background) =>
        Ratio(Palette.TextLight, background) >= Ratio(Palette.TextDark, background) ? Palette.TextLight : Palette.TextDark;

    private static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
