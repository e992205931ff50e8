using System.Numerics;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Art;

/// <summary>Icons of the about panel's links: mail, rating star, more games and the social page.</summary>
internal static class LinkIcons
{
    public static void Mail(IconPen pen)
    {
        pen.Box(0f, 0f, 0.74f, 0.52f, 0.07f);

        // The flap, cut out of the envelope in the colour under the icon.
        float t = pen.Scale(0.065f);
        Vector2 left = pen.At(new Vector2(-0.3f, 0.19f));
        Vector2 tip = pen.At(new Vector2(0f, -0.04f));
        Vector2 right = pen.At(new Vector2(0.3f, 0.19f));
        pen.Add(ShapeKit.Segment(left, tip, t, pen.Paper));
        pen.Add(ShapeKit.Segment(tip, right, t, pen.Paper));
        foreach (Vector2 p in (ReadOnlySpan<Vector2>)[left, tip, right])
        {
            pen.Add(new CircleShape(p, t / 2f, pen.Paper));
        }
    }

    public static void Star(IconPen pen)
    {
        float outer = ShapeKit.StarRadiusForWidth(pen.Scale(0.84f));
        Vector2 centre = pen.At(Vector2.Zero) - new Vector2(0f, ShapeKit.StarDrop(outer));
        foreach (Shape piece in ShapeKit.Star(centre, outer, outer * 0.5f, pen.Ink))
        {
            pen.Add(piece);
        }
    }

    public static void Apps(IconPen pen)
    {
        foreach (float x in (ReadOnlySpan<float>)[-0.17f, 0.17f])
        {
            foreach (float y in (ReadOnlySpan<float>)[-0.17f, 0.17f])
            {
                pen.Box(x, y, 0.27f, 0.27f, 0.07f);
            }
        }
    }

    public static void People(IconPen pen)
    {
        pen.Disc(0f, 0.17f, 0.16f);
        pen.Box(0f, -0.25f, 0.6f, 0.3f, 0.14f);
    }
}
