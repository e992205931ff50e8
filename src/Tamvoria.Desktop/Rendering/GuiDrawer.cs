using System.Numerics;
using Raylib_cs;
using Tamvoria.Desktop.Text;
using Tamvoria.Engine.Gui;

namespace Tamvoria.Desktop.Rendering;

/// <summary>
/// Draws the GUI labels, each under its matrix. The matrix stretches the rectangle (unevenly when the
/// window is not 16:10) and may turn it; the text itself is set at the rectangle's smaller stretch so
/// it stays undistorted and sharp and still fits where it was laid out to fit.
/// </summary>
internal sealed class GuiDrawer
{
    private readonly TextPainter _text;

    public GuiDrawer(TextPainter text) => _text = text;

    /// <summary>The label's rectangle on the screen, its stretch and its turn in degrees.</summary>
    public static (Vector2 Origin, Vector2 Size, float Scale, float Degrees) Frame(GuiLabel label)
    {
        Matrix4x4 m = label.Matrix;
        Vector2 origin = Vector2.Transform(new Vector2(label.Rect.X, label.Rect.Y), m);
        Vector2 ex = Vector2.TransformNormal(Vector2.UnitX, m);
        Vector2 ey = Vector2.TransformNormal(Vector2.UnitY, m);
        float sx = ex.Length();
        float sy = ey.Length();
        return (origin, new Vector2(label.Rect.Width * sx, label.Rect.Height * sy), MathF.Min(sx, sy), MathF.Atan2(ex.Y, ex.X) * 180f / MathF.PI);
    }

    public void Draw(IReadOnlyList<GuiLabel> labels)
    {
        foreach (GuiLabel label in labels)
        {
            _text.Fonts.Require(label.Text);
        }

        foreach (GuiLabel label in labels)
        {
            (Vector2 origin, Vector2 size, float scale, float degrees) = Frame(label);
            float em = (label.FontSize > 0 ? label.FontSize : 14) * scale;
            Color colour = label.Colour.ToRaylib();
            bool turned = MathF.Abs(degrees) >= 0.01f;
            bool clip = label.Clip && !turned;
            if (clip)
            {
                Raylib.BeginScissorMode((int)MathF.Floor(origin.X), (int)MathF.Floor(origin.Y), (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
            }

            if (turned)
            {
                Rlgl.PushMatrix();
                Rlgl.Translatef(origin.X, origin.Y, 0f);
                Rlgl.Rotatef(degrees, 0f, 0f, 1f);
                _text.Draw(label.Text, new GuiRect(0f, 0f, size.X, size.Y), em, label.Bold, label.Alignment, label.WordWrap, colour);
                Rlgl.PopMatrix();
            }
            else
            {
                _text.Draw(label.Text, new GuiRect(origin.X, origin.Y, size.X, size.Y), em, label.Bold, label.Alignment, label.WordWrap, colour);
            }

            if (clip)
            {
                Raylib.EndScissorMode();
            }
        }
    }
}
