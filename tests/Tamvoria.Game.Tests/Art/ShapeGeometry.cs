using System.Numerics;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Tests.Art;

/// <summary>Where a shape reaches, counting outlines as drawn centred on the edge.</summary>
internal static class ShapeGeometry
{
    public const float Tolerance = 1e-4f;

    /// <summary>The shape's extent; null for text, whose extent only the font knows.</summary>
    public static (Vector2 Min, Vector2 Max)? Extent(Shape shape) => shape switch
    {
        RectShape r => Around(r.Centre, (r.Size / 2f) + new Vector2(r.OutlineWidth / 2f)),
        CircleShape c => Around(c.Centre, new Vector2(c.Radius + (c.OutlineWidth / 2f))),
        PolygonShape p => (p.Points.Aggregate(Vector2.Min), p.Points.Aggregate(Vector2.Max)),
        LineShape l => (Vector2.Min(l.From, l.To) - new Vector2(l.Thickness / 2f), Vector2.Max(l.From, l.To) + new Vector2(l.Thickness / 2f)),
        TextShape => null,
        _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, null),
    };

    public static void AssertInside(Sprite sprite, IEnumerable<Shape> shapes)
    {
        Vector2 half = sprite.Size / 2f;
        foreach (Shape shape in shapes)
        {
            if (Extent(shape) is not var (min, max))
            {
                var text = (TextShape)shape;
                Assert.True(Math.Abs(text.Centre.X) <= half.X && Math.Abs(text.Centre.Y) <= half.Y, $"{sprite.Name}: text centred outside the box");
                Assert.True(text.WrapWidth <= sprite.Size.X + Tolerance, $"{sprite.Name}: text wraps wider than the box");
                continue;
            }

            Assert.True(float.IsFinite(min.X) && float.IsFinite(min.Y) && float.IsFinite(max.X) && float.IsFinite(max.Y), $"{sprite.Name}: {shape} is not finite");
            Assert.True(
                min.X >= -half.X - Tolerance && min.Y >= -half.Y - Tolerance && max.X <= half.X + Tolerance && max.Y <= half.Y + Tolerance,
                $"{sprite.Name}: {shape.GetType().Name} reaches {min}..{max}, outside the box ±{half}");
        }
    }

    /// <summary>The backend fills polygons as convex fans, counter-clockwise.</summary>
    public static void AssertConvexCounterClockwise(Sprite sprite)
    {
        foreach (PolygonShape p in sprite.Shapes.OfType<PolygonShape>())
        {
            Assert.True(p.Points.Count >= 3, $"{sprite.Name}: a polygon of {p.Points.Count} points");
            for (int i = 0; i < p.Points.Count; i++)
            {
                Vector2 a = p.Points[i];
                Vector2 b = p.Points[(i + 1) % p.Points.Count];
                Vector2 c = p.Points[(i + 2) % p.Points.Count];
                float turn = ((b.X - a.X) * (c.Y - b.Y)) - ((b.Y - a.Y) * (c.X - b.X));
                Assert.True(turn >= -Tolerance, $"{sprite.Name}: polygon turns clockwise at point {i + 1}: {string.Join(' ', p.Points)}");
            }
        }
    }

    private static (Vector2 Min, Vector2 Max) Around(Vector2 centre, Vector2 half) => (centre - half, centre + half);
}
