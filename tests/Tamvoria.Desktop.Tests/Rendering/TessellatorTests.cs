using System.Numerics;
using Tamvoria.Desktop.Rendering;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Desktop.Tests.Rendering;

public class TessellatorTests
{
    private static readonly Colour s_top = new(1f, 0.7f, 0.2f);
    private static readonly Colour s_bottom = new(1f, 0.3f, 0.1f);

    [Theory]
    [InlineData(4f, 1.4f, 0.4f)]
    [InlineData(2f, 2f, 1f)]
    [InlineData(3f, 1f, 5f)]
    [InlineData(3f, 1f, 0f)]
    public void A_rounded_rectangle_stays_inside_its_box_and_touches_every_side(float w, float h, float r)
    {
        var points = new List<Vector2>();
        Tessellator.RoundedRect(points, new Vector2(1f, -2f), new Vector2(w, h), r, 8);

        Assert.All(points, p =>
        {
            Assert.InRange(p.X, 1f - (w / 2f) - 1e-4f, 1f + (w / 2f) + 1e-4f);
            Assert.InRange(p.Y, -2f - (h / 2f) - 1e-4f, -2f + (h / 2f) + 1e-4f);
        });
        Assert.Equal(1f - (w / 2f), points.Min(p => p.X), 4);
        Assert.Equal(1f + (w / 2f), points.Max(p => p.X), 4);
        Assert.Equal(-2f - (h / 2f), points.Min(p => p.Y), 4);
        Assert.Equal(-2f + (h / 2f), points.Max(p => p.Y), 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fill_covers_its_area_and_fades_out_over_a_pixel_at_the_edge(bool clockwise)
    {
        Vector2[] square = [new(10f, 10f), new(110f, 10f), new(110f, 60f), new(10f, 60f)];
        if (clockwise)
        {
            Array.Reverse(square);
        }

        var triangles = new List<ColouredVertex>();
        Tessellator.FillConvex(triangles, square, [s_top, s_top, s_top, s_top]);

        // Opaque up to half a pixel inside the edge, faded out half a pixel outside it, so the edge
        // itself, where the fade is half way, lies on the square's sides.
        float opaque = Area(triangles, t => t.All(v => v.Colour.A == 1f));
        float fringe = Area(triangles, t => t.Any(v => v.Colour.A == 0f));
        Assert.Equal(99f * 49f, opaque, 1);
        Assert.Equal((101f * 51f) - (99f * 49f), fringe, 1);
        Assert.All(triangles.Where(v => v.Colour.A == 0f), v => Assert.True(v.Position.X is < 10f or > 110f || v.Position.Y is < 10f or > 60f));
    }

    [Fact]
    public void A_gradient_runs_from_the_top_colour_to_the_bottom_colour()
    {
        var contour = new List<Vector2>();
        Tessellator.RoundedRect(contour, Vector2.Zero, new Vector2(4f, 2f), 0.5f, 6);
        Colour[] colours = [.. contour.Select(p => Mix((1f - p.Y) / 2f))];
        var triangles = new List<ColouredVertex>();

        // Screen y runs down: the shape's top (y = 1) lands at screen y = 0.
        Tessellator.FillConvex(triangles, [.. contour.Select(p => new Vector2(p.X * 10f, (1f - p.Y) * 10f))], colours);

        ColouredVertex highest = triangles.MinBy(v => v.Position.Y);
        ColouredVertex lowest = triangles.MaxBy(v => v.Position.Y);
        Assert.Equal(s_top.G, highest.Colour.G, 3);
        Assert.Equal(s_bottom.G, lowest.Colour.G, 3);
        Assert.All(triangles, v => Assert.InRange(v.Colour.G, s_bottom.G - 1e-4f, s_top.G + 1e-4f));
    }

    [Fact]
    public void An_outline_is_a_band_between_its_two_edges()
    {
        var outer = new List<Vector2>();
        var inner = new List<Vector2>();
        Tessellator.RoundedRect(outer, Vector2.Zero, new Vector2(40f, 20f), 0f, 1);
        Tessellator.RoundedRect(inner, Vector2.Zero, new Vector2(36f, 16f), 0f, 1);
        var triangles = new List<ColouredVertex>();

        Tessellator.Ring(triangles, outer.ToArray(), inner.ToArray(), s_top);

        float band = Area(triangles, t => t.All(v => v.Colour.A == 1f));
        Assert.Equal((40f * 20f) - (36f * 16f), band, 1);
    }

    [Theory]
    [InlineData(3f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(0.25f, 0.25f)]
    public void A_line_thinner_than_a_pixel_fades_instead_of_vanishing(float thickness, float alpha)
    {
        var triangles = new List<ColouredVertex>();

        Tessellator.Line(triangles, new Vector2(0f, 0f), new Vector2(100f, 0f), thickness, s_top);

        // Half the fringe counts, as its fade is half way on average; the corners add a little.
        float covered = Area(triangles, t => t.All(v => v.Colour.A > 0f)) + (Area(triangles, t => t.Any(v => v.Colour.A == 0f)) / 2f);
        Assert.Equal(alpha, triangles.Max(v => v.Colour.A), 4);
        Assert.InRange(covered, (Math.Max(thickness, 1f) * 100f) - 0.1f, (Math.Max(thickness, 1f) * 100f) + 1.1f);
    }

    [Fact]
    public void Arcs_stay_within_a_quarter_pixel_of_the_circle()
    {
        foreach (float radius in new[] { 2f, 10f, 40f, 200f })
        {
            int n = Tessellator.SegmentsPerQuarter(radius);
            double sagitta = radius * (1.0 - Math.Cos(Math.PI / 4.0 / n));
            Assert.InRange(sagitta, 0.0, 0.25);
        }
    }

    private static Colour Mix(float t) =>
        new(s_top.R + ((s_bottom.R - s_top.R) * t), s_top.G + ((s_bottom.G - s_top.G) * t), s_top.B + ((s_bottom.B - s_top.B) * t));

    private static float Area(List<ColouredVertex> triangles, Func<ColouredVertex[], bool> which)
    {
        float area = 0f;
        for (int i = 0; i + 2 < triangles.Count; i += 3)
        {
            ColouredVertex[] t = [triangles[i], triangles[i + 1], triangles[i + 2]];
            if (which(t))
            {
                Vector2 a = t[1].Position - t[0].Position;
                Vector2 b = t[2].Position - t[0].Position;
                area += MathF.Abs((a.X * b.Y) - (a.Y * b.X)) / 2f;
            }
        }

        return area;
    }
}
