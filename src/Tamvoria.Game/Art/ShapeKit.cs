using System.Numerics;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Art;

/// <summary>
/// Geometry the icons and sprites are built from. The backend fills only convex polygons, so curved
/// bands and stars are made of convex pieces that overlap a little, which keeps anti-aliased seams
/// between pieces from showing.
/// </summary>
internal static class ShapeKit
{
    private const float SeamOverlapRadians = 0.01f;

    /// <summary>A convex polygon, turned counter-clockwise whatever order the points come in.</summary>
    public static PolygonShape Polygon(ReadOnlySpan<Vector2> points, Colour fill)
    {
        Vector2[] p = points.ToArray();
        if (SignedArea(p) < 0f)
        {
            Array.Reverse(p);
        }

        return new PolygonShape(p, fill);
    }

    private static float SignedArea(IReadOnlyList<Vector2> p)
    {
        float twice = 0f;
        for (int i = 0; i < p.Count; i++)
        {
            Vector2 a = p[i];
            Vector2 b = p[(i + 1) % p.Count];
            twice += (a.X * b.Y) - (b.X * a.Y);
        }

        return twice / 2f;
    }

    /// <summary>A straight band from <paramref name="from"/> to <paramref name="to"/>, square-ended.</summary>
    public static PolygonShape Segment(Vector2 from, Vector2 to, float thickness, Colour fill)
    {
        Vector2 along = to - from;
        Vector2 normal = along.LengthSquared() > 0f
            ? Vector2.Normalize(new Vector2(-along.Y, along.X)) * (thickness / 2f)
            : new Vector2(0f, thickness / 2f);
        return Polygon([from - normal, to - normal, to + normal, from + normal], fill);
    }

    /// <summary>
    /// Part of a ring between two radii, from one angle to another (radians, counter-clockwise from +x).
    /// </summary>
    public static IEnumerable<Shape> Arc(Vector2 centre, float innerRadius, float outerRadius, float from, float to, Colour fill)
    {
        float span = to - from;
        int pieces = Math.Max(3, (int)MathF.Ceiling(MathF.Abs(span) / (MathF.PI / 16f)));
        for (int i = 0; i < pieces; i++)
        {
            float a0 = from + (span * i / pieces);
            float a1 = from + (span * (i + 1) / pieces);
            if (i > 0)
            {
                a0 -= MathF.Sign(span) * SeamOverlapRadians;
            }

            yield return Polygon(
                [Polar(centre, innerRadius, a0), Polar(centre, outerRadius, a0), Polar(centre, outerRadius, a1), Polar(centre, innerRadius, a1)],
                fill);
        }
    }

    /// <summary>
    /// A five-pointed star, point up: a pentagon with a kite on top of it for each point. The kites
    /// alone tile the star; the pentagon under them hides the seams where kites meet.
    /// </summary>
    public static IEnumerable<Shape> Star(Vector2 centre, float outerRadius, float innerRadius, Colour fill)
    {
        var inner = new Vector2[5];
        for (int i = 0; i < 5; i++)
        {
            inner[i] = Polar(centre, innerRadius, (MathF.PI / 2f) + (MathF.PI / 5f) + (i * 2f * MathF.PI / 5f));
        }

        yield return Polygon(inner, fill);
        for (int i = 0; i < 5; i++)
        {
            Vector2 tip = Polar(centre, outerRadius, (MathF.PI / 2f) + (i * 2f * MathF.PI / 5f));
            yield return Polygon([tip, inner[(i + 4) % 5], centre, inner[i]], fill);
        }
    }

    /// <summary>The outer radius at which a point-up star of this width fits.</summary>
    public static float StarRadiusForWidth(float width) => width / (2f * MathF.Sin(2f * MathF.PI / 5f));

    /// <summary>
    /// How far below the box centre a point-up star's centre goes so that the star, which reaches
    /// further up than down, sits in the middle of its box.
    /// </summary>
    public static float StarDrop(float outerRadius) => outerRadius * (1f - MathF.Cos(MathF.PI / 5f)) / 2f;

    /// <summary>
    /// The band within <paramref name="halfWidth"/> of a rectangle's diagonal, clipped to the
    /// rectangle: rising from bottom-left to top-right, or falling from top-left to bottom-right.
    /// </summary>
    public static PolygonShape DiagonalBand(Vector2 centre, Vector2 size, float halfWidth, bool rising, Colour fill)
    {
        float w = size.X / 2f;
        float h = size.Y / 2f;
        float diagonal = size.Length();
        float alongX = halfWidth * diagonal / size.Y;
        float alongY = halfWidth * diagonal / size.X;
        float s = rising ? 1f : -1f;
        Vector2[] p =
        [
            new(-w, -h * s), new(-w + alongX, -h * s), new(w, (h - alongY) * s),
            new(w, h * s), new(w - alongX, h * s), new(-w, (-h + alongY) * s),
        ];
        for (int i = 0; i < p.Length; i++)
        {
            p[i] += centre;
        }

        return Polygon(p, fill);
    }

    public static Vector2 Polar(Vector2 centre, float radius, float angle) =>
        centre + new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
}
