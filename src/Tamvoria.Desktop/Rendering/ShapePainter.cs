using System.Numerics;
using Raylib_cs;
using Tamvoria.Desktop.Text;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Desktop.Rendering;

/// <summary>
/// Draws the engine's shape descriptions through a transform from the shape's units (y up) to screen
/// pixels (y down), as anti-aliased triangles; text is drawn upright in its rotated frame.
/// </summary>
internal sealed class ShapePainter
{
    /// <summary>Vertices handed to raylib at a time, well within its batch.</summary>
    private const int EmitChunk = 3 * 1000;

    private readonly TextPainter _text;
    private readonly List<Vector2> _contour = new();
    private readonly List<Vector2> _inner = new();
    private readonly List<ColouredVertex> _triangles = new();
    private Vector2[] _screen = new Vector2[64];
    private Vector2[] _screenInner = new Vector2[64];
    private Colour[] _colours = new Colour[64];

    public ShapePainter(TextPainter text) => _text = text;

    public static Matrix3x2 PixelBox(GuiRect rect, Vector2 units)
    {
        float sx = units.X != 0f ? rect.Width / units.X : 0f;
        float sy = units.Y != 0f ? rect.Height / units.Y : 0f;
        return Matrix3x2.CreateScale(sx, -sy) * Matrix3x2.CreateTranslation(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));
    }

    public void RequireText(Sprite sprite)
    {
        foreach (Shape shape in sprite.Shapes)
        {
            if (shape is TextShape t)
            {
                _text.Fonts.Require(t.Text);
            }
        }
    }

    public void Draw(Sprite sprite, Matrix3x2 toScreen, Colour tint)
    {
        foreach (Shape shape in sprite.Shapes)
        {
            Draw(shape, toScreen, tint);
        }
    }

    public void Draw(Shape shape, Matrix3x2 m, Colour tint)
    {
        switch (shape)
        {
            case RectShape r:
                Rect(r.Centre, r.Size, r.CornerRadius, r.Fill * tint, r.FillBottom is { } b ? b * tint : null, r.Outline * tint, r.OutlineWidth, m);
                break;
            case CircleShape c:
                Circle(c, m, tint);
                break;
            case PolygonShape p:
                Polygon(p, m, tint);
                break;
            case LineShape l:
                _triangles.Clear();
                Tessellator.Line(_triangles, Vector2.Transform(l.From, m), Vector2.Transform(l.To, m), l.Thickness * CrossScale(m, l.To - l.From), l.Colour * tint);
                Emit();
                break;
            case TextShape t:
                Text(t, m, tint);
                break;
        }
    }

    /// <summary>A rounded rectangle straight in pixel space, with a vertical gradient from top to bottom.</summary>
    public void FillRect(GuiRect rect, float radiusPixels, Colour top, Colour? bottom = null, Colour outline = default, float outlinePixels = 0f) =>
        Rect(Vector2.Zero, new Vector2(rect.Width, rect.Height), radiusPixels, top, bottom, outline, outlinePixels, PixelBox(rect, new Vector2(rect.Width, rect.Height)));

    public void FillCircle(Vector2 centre, float radius, Colour fill, Colour outline = default, float outlinePixels = 0f) =>
        Circle(new CircleShape(Vector2.Zero, radius, fill) { Outline = outline, OutlineWidth = outlinePixels }, Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateTranslation(centre), Colour.White);

    private static float MaxScale(Matrix3x2 m) => MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>How much the transform stretches lengths across a direction, for line thickness.</summary>
    private static float CrossScale(Matrix3x2 m, Vector2 along)
    {
        Vector2 across = along.LengthSquared() > 0f ? Vector2.Normalize(new Vector2(-along.Y, along.X)) : Vector2.UnitY;
        return Vector2.TransformNormal(across, m).Length();
    }

    private static Colour Lerp(Colour a, Colour b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));

    private void Rect(Vector2 centre, Vector2 size, float radius, Colour top, Colour? bottom, Colour outline, float outlineWidth, Matrix3x2 m)
    {
        float scale = MaxScale(m);
        int segments = Tessellator.SegmentsPerQuarter(radius * scale);
        _contour.Clear();
        Tessellator.RoundedRect(_contour, centre, size, radius, segments);
        float height = MathF.Abs(size.Y);
        float topY = centre.Y + (height / 2f);
        int n = Project(_contour, m, ref _screen);
        Grow(ref _colours, n);
        for (int i = 0; i < n; i++)
        {
            float t = height > 0f ? Math.Clamp((topY - _contour[i].Y) / height, 0f, 1f) : 0f;
            _colours[i] = bottom is { } b ? Lerp(top, b, t) : top;
        }

        _triangles.Clear();
        if (top.A > 0f || bottom is { A: > 0f })
        {
            Tessellator.FillConvex(_triangles, _screen.AsSpan(0, n), _colours.AsSpan(0, n));
        }

        if (outline.A > 0f && outlineWidth > 0f)
        {
            Vector2 innerSize = Vector2.Max(Vector2.Abs(size) - new Vector2(2f * outlineWidth), Vector2.Zero);
            _inner.Clear();
            Tessellator.RoundedRect(_inner, centre, innerSize, MathF.Max(0f, radius - outlineWidth), segments);
            int ni = Project(_inner, m, ref _screenInner);
            Tessellator.Ring(_triangles, _screen.AsSpan(0, n), _screenInner.AsSpan(0, ni), outline);
        }

        Emit();
    }

    private void Circle(CircleShape c, Matrix3x2 m, Colour tint)
    {
        int segments = 4 * Tessellator.SegmentsPerQuarter(c.Radius * MaxScale(m));
        _contour.Clear();
        Tessellator.Circle(_contour, c.Centre, c.Radius, segments);
        int n = Project(_contour, m, ref _screen);
        Grow(ref _colours, n);
        Colour fill = c.Fill * tint;
        Array.Fill(_colours, fill, 0, n);
        _triangles.Clear();
        if (fill.A > 0f)
        {
            Tessellator.FillConvex(_triangles, _screen.AsSpan(0, n), _colours.AsSpan(0, n));
        }

        if (c.Outline.A > 0f && c.OutlineWidth > 0f)
        {
            _inner.Clear();
            Tessellator.Circle(_inner, c.Centre, MathF.Max(0f, c.Radius - c.OutlineWidth), segments);
            int ni = Project(_inner, m, ref _screenInner);
            Tessellator.Ring(_triangles, _screen.AsSpan(0, n), _screenInner.AsSpan(0, ni), c.Outline * tint);
        }

        Emit();
    }

    private void Polygon(PolygonShape p, Matrix3x2 m, Colour tint)
    {
        _contour.Clear();
        _contour.AddRange(p.Points);
        int n = Project(_contour, m, ref _screen);
        Grow(ref _colours, n);
        Array.Fill(_colours, p.Fill * tint, 0, n);
        _triangles.Clear();
        Tessellator.FillConvex(_triangles, _screen.AsSpan(0, n), _colours.AsSpan(0, n));
        Emit();
    }

    private void Text(TextShape t, Matrix3x2 m, Colour tint)
    {
        Vector2 origin = Vector2.Transform(t.Centre, m);
        Vector2 ex = Vector2.TransformNormal(Vector2.UnitX, m);
        Vector2 ey = Vector2.TransformNormal(Vector2.UnitY, m);
        float em = t.Size * MathF.Min(ex.Length(), ey.Length());
        float wrap = t.WrapWidth * ex.Length();
        float degrees = MathF.Atan2(ex.Y, ex.X) * 180f / MathF.PI;
        var box = new GuiRect(-wrap / 2f, 0f, wrap, 0f);
        Color colour = (t.Colour * tint).ToRaylib();
        if (MathF.Abs(degrees) < 0.01f)
        {
            _text.Draw(t.Text, box with { X = box.X + origin.X, Y = origin.Y }, em, t.Bold, TextAnchor.MiddleCenter, wrap > 0f, colour);
            return;
        }

        Rlgl.PushMatrix();
        Rlgl.Translatef(origin.X, origin.Y, 0f);
        Rlgl.Rotatef(degrees, 0f, 0f, 1f);
        _text.Draw(t.Text, box, em, t.Bold, TextAnchor.MiddleCenter, wrap > 0f, colour);
        Rlgl.PopMatrix();
    }

    private static int Project(List<Vector2> points, Matrix3x2 m, ref Vector2[] into)
    {
        Grow(ref into, points.Count);
        for (int i = 0; i < points.Count; i++)
        {
            into[i] = Vector2.Transform(points[i], m);
        }

        return points.Count;
    }

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
        }
    }

    private void Emit()
    {
        for (int start = 0; start < _triangles.Count; start += EmitChunk)
        {
            int end = Math.Min(start + EmitChunk, _triangles.Count);
            Rlgl.CheckRenderBatchLimit(end - start);
            Rlgl.Begin(DrawMode.Triangles);
            for (int i = start; i < end; i++)
            {
                ColouredVertex v = _triangles[i];
                Color c = v.Colour.ToRaylib();
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Rlgl.Vertex2f(v.Position.X, v.Position.Y);
            }

            Rlgl.End();
        }
    }
}
