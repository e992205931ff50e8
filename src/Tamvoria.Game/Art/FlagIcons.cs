using System.Numerics;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Art;

/// <summary>Language flags, 3:2 across the icon's box, in their own colours.</summary>
internal static class FlagIcons
{
    private static readonly Colour s_indonesiaRed = Colour.FromHex("#E70011");
    private static readonly Colour s_white = Colour.FromHex("#FFFFFF");
    private static readonly Colour s_unionBlue = Colour.FromHex("#012169");
    private static readonly Colour s_unionRed = Colour.FromHex("#C8102E");
    private static readonly Colour s_frame = Colour.FromHex("#00000038");

    private static readonly Vector2 s_unitSize = new(0.9f, 0.6f);

    public static void Indonesia(IconPen pen)
    {
        Vector2 size = s_unitSize * pen.Scale(1f);
        Vector2 c = pen.At(Vector2.Zero);
        float r = pen.Scale(0.06f);
        pen.Add(new RectShape(c, size, s_white) { CornerRadius = r });
        pen.Add(new RectShape(c + new Vector2(0f, size.Y / 4f), new Vector2(size.X, size.Y / 2f), s_indonesiaRed) { CornerRadius = r });

        // Squares off the red half's lower corners, which the rounding above would leave round.
        pen.Add(new RectShape(c + new Vector2(0f, r / 2f), new Vector2(size.X, r), s_indonesiaRed));
        Frame(pen, c, size, r);
    }

    /// <summary>A simplified Union Jack: the crosses without the counterchange.</summary>
    public static void English(IconPen pen)
    {
        Vector2 size = s_unitSize * pen.Scale(1f);
        Vector2 c = pen.At(Vector2.Zero);
        pen.Add(new RectShape(c, size, s_unionBlue));
        foreach (bool rising in (ReadOnlySpan<bool>)[true, false])
        {
            pen.Add(ShapeKit.DiagonalBand(c, size, size.Y * 0.1f, rising, s_white));
            pen.Add(ShapeKit.DiagonalBand(c, size, size.Y * 0.04f, rising, s_unionRed));
        }

        pen.Add(new RectShape(c, new Vector2(size.X, size.Y / 3f), s_white));
        pen.Add(new RectShape(c, new Vector2(size.Y / 3f, size.Y), s_white));
        pen.Add(new RectShape(c, new Vector2(size.X, size.Y / 5f), s_unionRed));
        pen.Add(new RectShape(c, new Vector2(size.Y / 5f, size.Y), s_unionRed));
        Frame(pen, c, size, 0f);
    }

    /// <summary>A hairline edge so a white flag half still shows on a white card.</summary>
    private static void Frame(IconPen pen, Vector2 centre, Vector2 size, float cornerRadius)
    {
        float w = pen.Scale(0.025f);
        pen.Add(new RectShape(centre, size - new Vector2(w, w), Colour.Transparent)
        {
            CornerRadius = cornerRadius,
            Outline = s_frame,
            OutlineWidth = w,
        });
    }
}
