using System.Numerics;
using Tamvoria.Desktop.Text;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Desktop.Rendering;

/// <summary>
/// Runs the drawing code's pure parts once on throwaway data while the window opens, so the first
/// frame does not wait for them to be compiled.
/// </summary>
internal static class DrawingWarmUp
{
    public static void Run()
    {
        var contour = new List<Vector2>();
        Tessellator.RoundedRect(contour, Vector2.Zero, new Vector2(4f, 1.4f), 0.4f, Tessellator.SegmentsPerQuarter(32f));
        var points = new Vector2[contour.Count];
        var colours = new Colour[contour.Count];
        Matrix3x2 m = Matrix3x2.CreateScale(80f, -80f) * Matrix3x2.CreateRotation(0.1f) * Matrix3x2.CreateTranslation(640f, 400f);
        for (int i = 0; i < contour.Count; i++)
        {
            points[i] = Vector2.Transform(contour[i], m);
            colours[i] = Colour.White.WithAlpha(i / (float)contour.Count);
        }

        var triangles = new List<ColouredVertex>();
        Tessellator.FillConvex(triangles, points, colours);
        Tessellator.Ring(triangles, points, points, Colour.Black);
        Tessellator.Line(triangles, Vector2.Zero, Vector2.One, 2f, Colour.Black);
        contour.Clear();
        Tessellator.Circle(contour, Vector2.Zero, 1f, 16);

        List<TextLine> lines = TextLayout.Lines("Tamvoria\twarm\nup…", 50f, static c => c == ' ' ? 4f : 9f);
        TextLayout.Place(lines, 20f, new GuiRect(0f, 0f, 100f, 40f), TextAnchor.MiddleCenter);
    }
}
