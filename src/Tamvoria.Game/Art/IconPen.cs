using System.Numerics;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Art;

/// <summary>
/// Draws an icon in its own unit box (-0.5 to 0.5 both ways, y up), scaled and placed where the icon
/// goes. Strokes have round caps and joins, which reads friendlier than square ends at small sizes.
/// </summary>
internal sealed class IconPen
{
    private readonly Vector2 _centre;
    private readonly float _size;
    private readonly List<Shape> _shapes = [];

    public IconPen(Vector2 centre, float size, Colour ink, Colour paper)
    {
        _centre = centre;
        _size = size;
        Ink = ink;
        Paper = paper;
    }

    public Colour Ink { get; }

    /// <summary>The colour under the icon, for holes that must look cut out.</summary>
    public Colour Paper { get; }

    public IReadOnlyList<Shape> Shapes => _shapes;

    public void Stroke(float thickness, params ReadOnlySpan<Vector2> points)
    {
        float t = thickness * _size;
        for (int i = 0; i + 1 < points.Length; i++)
        {
            _shapes.Add(ShapeKit.Segment(At(points[i]), At(points[i + 1]), t, Ink));
        }

        foreach (Vector2 p in points)
        {
            _shapes.Add(new CircleShape(At(p), t / 2f, Ink));
        }
    }

    public void Disc(float x, float y, float radius, Colour? colour = null) =>
        _shapes.Add(new CircleShape(At(new Vector2(x, y)), radius * _size, colour ?? Ink));

    public void Box(float x, float y, float width, float height, float cornerRadius = 0f, Colour? colour = null) =>
        _shapes.Add(new RectShape(At(new Vector2(x, y)), new Vector2(width, height) * _size, colour ?? Ink) { CornerRadius = cornerRadius * _size });

    public void Fill(params ReadOnlySpan<Vector2> points)
    {
        var placed = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            placed[i] = At(points[i]);
        }

        _shapes.Add(ShapeKit.Polygon(placed, Ink));
    }

    /// <summary>A ring band from one angle to another, in degrees, optionally with round ends.</summary>
    public void Arc(float x, float y, float radius, float thickness, float fromDegrees, float toDegrees, bool roundEnds = false)
    {
        Vector2 c = At(new Vector2(x, y));
        float r = radius * _size;
        float half = thickness * _size / 2f;
        float from = fromDegrees * MathF.PI / 180f;
        float to = toDegrees * MathF.PI / 180f;
        _shapes.AddRange(ShapeKit.Arc(c, r - half, r + half, from, to, Ink));
        if (roundEnds)
        {
            _shapes.Add(new CircleShape(ShapeKit.Polar(c, r, from), half, Ink));
            _shapes.Add(new CircleShape(ShapeKit.Polar(c, r, to), half, Ink));
        }
    }

    /// <summary>Adds shapes drawn directly in placed coordinates (flags, whose colours are their own).</summary>
    public void Add(Shape shape) => _shapes.Add(shape);

    public Vector2 At(Vector2 unit) => _centre + (unit * _size);

    public float Scale(float unit) => unit * _size;
}
