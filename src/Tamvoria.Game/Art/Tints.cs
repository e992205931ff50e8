using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Art;

/// <summary>Blends and darker tones of a colour, for gradients, lips and shadows.</summary>
internal static class Tints
{
    public static Colour Mix(Colour a, Colour b, float t) => new(
        a.R + ((b.R - a.R) * t),
        a.G + ((b.G - a.G) * t),
        a.B + ((b.B - a.B) * t),
        a.A + ((b.A - a.A) * t));

    /// <summary>Towards black by <paramref name="amount"/> (0 to 1), keeping the alpha.</summary>
    public static Colour Darken(Colour c, float amount) => Mix(c, new Colour(0f, 0f, 0f, c.A), amount);
}
