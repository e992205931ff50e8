using System.Numerics;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Desktop.Rendering;

/// <summary>
/// Turns the engine's shapes into triangles. Every filled edge gets a one-pixel fringe that fades to
/// transparent, so edges are smooth whether or not the window got multisampling: under a virtual
/// display, on old drivers and in screenshots it often does not.
/// </summary>
public static class Tessellator
{
    /// <summary>Width of the fading fringe in pixels, half inside the edge and half outside.</summary>
    public const float Feather = 1f;

    private const float MinEdge = 0.01f;

    /// <summary>Segments per quarter circle so that chords stray at most a quarter pixel from the arc.</summary>
    public static int SegmentsPerQuarter(float radiusPixels)
    {
        if (!(radiusPixels > 0.5f))
        {
            return 1;
        }

        double step = 2.0 * Math.Acos(Math.Max(-1.0, 1.0 - (0.25 / radiusPixels)));
        return Math.Clamp((int)Math.Ceiling(Math.PI / 2.0 / step), 2, 48);
    }

    /// <summary>The outline of a rectangle with rounded corners, counter-clockwise (y up).</summary>
    public static void RoundedRect(List<Vector2> into, Vector2 centre, Vector2 size, float radius, int segmentsPerCorner)
    {
        ArgumentNullException.ThrowIfNull(into);
        Vector2 half = Vector2.Abs(size) / 2f;
        float r = Math.Clamp(radius, 0f, MathF.Min(half.X, half.Y));
        if (segmentsPerCorner < 1)
        {
            into.Add(centre + new Vector2(half.X, -half.Y));
            into.Add(centre + new Vector2(half.X, half.Y));
            into.Add(centre + new Vector2(-half.X, half.Y));
            into.Add(centre + new Vector2(-half.X, -half.Y));
            return;
        }

        // Corners from bottom-right, counter-clockwise, each arc from its own start angle.
        Span<Vector2> corners = [new(half.X - r, -half.Y + r), new(half.X - r, half.Y - r), new(-half.X + r, half.Y - r), new(-half.X + r, -half.Y + r)];
        for (int c = 0; c < 4; c++)
        {
            float start = (-MathF.PI / 2f) + (c * MathF.PI / 2f);
            for (int s = 0; s <= segmentsPerCorner; s++)
            {
                float a = start + (s * (MathF.PI / 2f) / segmentsPerCorner);
                into.Add(centre + corners[c] + (r * new Vector2(MathF.Cos(a), MathF.Sin(a))));
            }
        }
    }

    public static void Circle(List<Vector2> into, Vector2 centre, float radius, int segments)
    {
        ArgumentNullException.ThrowIfNull(into);
        int n = Math.Max(segments, 3);
        for (int i = 0; i < n; i++)
        {
            float a = i * 2f * MathF.PI / n;
            into.Add(centre + (radius * new Vector2(MathF.Cos(a), MathF.Sin(a))));
        }
    }

    /// <summary>A filled convex polygon in screen pixels, one colour per corner, with a soft edge.</summary>
    public static void FillConvex(List<ColouredVertex> output, ReadOnlySpan<Vector2> points, ReadOnlySpan<Colour> colours)
    {
        ArgumentNullException.ThrowIfNull(output);
        if (points.Length != colours.Length)
        {
            throw new ArgumentException("one colour per point", nameof(colours));
        }

        Prepared p = Prepare(points, colours);
        int n = p.Points.Length;
        if (n < 3)
        {
            return;
        }

        var inner = new Vector2[n];
        var outer = new Vector2[n];
        Offsets(p.Points, p.Outward, Feather / 2f, inner, outer);
        for (int i = 1; i + 1 < n; i++)
        {
            output.Add(new ColouredVertex(inner[0], p.Colours[0]));
            output.Add(new ColouredVertex(inner[i], p.Colours[i]));
            output.Add(new ColouredVertex(inner[i + 1], p.Colours[i + 1]));
        }

        Strip(output, inner, p.Colours, outer);
    }

    /// <summary>
    /// The band between two closed outlines of the same point count (an outline drawn inside a shape),
    /// with soft edges on both sides.
    /// </summary>
    public static void Ring(List<ColouredVertex> output, ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, Colour colour)
    {
        ArgumentNullException.ThrowIfNull(output);
        if (outer.Length != inner.Length || outer.Length < 3)
        {
            return;
        }

        var flat = new Colour[outer.Length];
        Array.Fill(flat, colour);
        Prepared o = Prepare(outer, flat);
        Prepared i = Prepare(inner, flat);
        if (o.Points.Length < 3)
        {
            return;
        }

        // The band itself, then a fringe fading away from each of its two edges.
        var oIn = new Vector2[o.Points.Length];
        var oOut = new Vector2[o.Points.Length];
        Offsets(o.Points, o.Outward, Feather / 2f, oIn, oOut);
        int n = outer.Length;
        for (int k = 0; k < n; k++)
        {
            int next = (k + 1) % n;
            output.Add(new ColouredVertex(outer[k], colour));
            output.Add(new ColouredVertex(outer[next], colour));
            output.Add(new ColouredVertex(inner[k], colour));
            output.Add(new ColouredVertex(inner[k], colour));
            output.Add(new ColouredVertex(outer[next], colour));
            output.Add(new ColouredVertex(inner[next], colour));
        }

        Strip(output, o.Points, o.Colours, oOut);
        if (i.Points.Length >= 3)
        {
            var iIn = new Vector2[i.Points.Length];
            var iOut = new Vector2[i.Points.Length];
            Offsets(i.Points, i.Outward, Feather / 2f, iIn, iOut);
            Strip(output, i.Points, i.Colours, iIn);
        }
    }

    /// <summary>A straight line of some thickness; lines thinner than a pixel fade instead of vanishing.</summary>
    public static void Line(List<ColouredVertex> output, Vector2 from, Vector2 to, float thicknessPixels, Colour colour)
    {
        ArgumentNullException.ThrowIfNull(output);
        Vector2 d = to - from;
        float length = d.Length();
        if (length < MinEdge)
        {
            return;
        }

        float thickness = thicknessPixels;
        if (thickness < 1f)
        {
            colour = colour.WithAlpha(colour.A * MathF.Max(thickness, 0f));
            thickness = 1f;
        }

        Vector2 n = new Vector2(-d.Y, d.X) / length * (thickness / 2f);
        Span<Vector2> corners = [from + n, to + n, to - n, from - n];
        Span<Colour> colours = [colour, colour, colour, colour];
        FillConvex(output, corners, colours);
    }

    private static void Strip(List<ColouredVertex> output, Vector2[] edge, Colour[] colours, Vector2[] faded)
    {
        int n = edge.Length;
        for (int k = 0; k < n; k++)
        {
            int next = (k + 1) % n;
            Colour a = colours[k];
            Colour b = colours[next];
            Colour fa = a.WithAlpha(0f);
            Colour fb = b.WithAlpha(0f);
            output.Add(new ColouredVertex(edge[k], a));
            output.Add(new ColouredVertex(edge[next], b));
            output.Add(new ColouredVertex(faded[k], fa));
            output.Add(new ColouredVertex(faded[k], fa));
            output.Add(new ColouredVertex(edge[next], b));
            output.Add(new ColouredVertex(faded[next], fb));
        }
    }

    /// <summary>Moves each corner along its outward normal, by the miter that keeps edges parallel.</summary>
    private static void Offsets(Vector2[] points, Vector2[] outward, float distance, Vector2[] inner, Vector2[] outer)
    {
        for (int k = 0; k < points.Length; k++)
        {
            inner[k] = points[k] - (outward[k] * distance);
            outer[k] = points[k] + (outward[k] * distance);
        }
    }

    /// <summary>Drops repeated corners and finds each corner's outward miter direction.</summary>
    private static Prepared Prepare(ReadOnlySpan<Vector2> points, ReadOnlySpan<Colour> colours)
    {
        var kept = new List<Vector2>(points.Length);
        var keptColours = new List<Colour>(points.Length);
        for (int k = 0; k < points.Length; k++)
        {
            if (kept.Count > 0 && Vector2.DistanceSquared(kept[^1], points[k]) < MinEdge * MinEdge)
            {
                continue;
            }

            kept.Add(points[k]);
            keptColours.Add(colours[k]);
        }

        while (kept.Count > 1 && Vector2.DistanceSquared(kept[0], kept[^1]) < MinEdge * MinEdge)
        {
            kept.RemoveAt(kept.Count - 1);
            keptColours.RemoveAt(keptColours.Count - 1);
        }

        int n = kept.Count;
        var normals = new Vector2[n];
        if (n < 3)
        {
            return new Prepared([.. kept], [.. keptColours], normals);
        }

        float area = 0f;
        for (int k = 0; k < n; k++)
        {
            Vector2 a = kept[k];
            Vector2 b = kept[(k + 1) % n];
            area += (a.X * b.Y) - (b.X * a.Y);
        }

        float side = area >= 0f ? 1f : -1f;
        var edgeNormals = new Vector2[n];
        for (int k = 0; k < n; k++)
        {
            Vector2 e = Vector2.Normalize(kept[(k + 1) % n] - kept[k]);
            edgeNormals[k] = side * new Vector2(e.Y, -e.X);
        }

        for (int k = 0; k < n; k++)
        {
            Vector2 before = edgeNormals[(k + n - 1) % n];
            Vector2 after = edgeNormals[k];
            Vector2 sum = before + after;
            float len = sum.Length();
            Vector2 dir = len < 1e-4f ? after : sum / len;
            float cos = Vector2.Dot(dir, after);
            normals[k] = dir / MathF.Max(cos, 0.25f);
        }

        return new Prepared([.. kept], [.. keptColours], normals);
    }

    private readonly record struct Prepared(Vector2[] Points, Colour[] Colours, Vector2[] Outward);
}
