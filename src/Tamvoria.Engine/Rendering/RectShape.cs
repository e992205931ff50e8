using System.Numerics;

namespace Tamvoria.Engine.Rendering;

/// <summary>A rectangle with optional rounded corners, a vertical gradient and an outline.</summary>
public sealed record RectShape(Vector2 Centre, Vector2 Size, Colour Fill) : Shape
{
    public float CornerRadius { get; init; }

    /// <summary>Colour at the bottom edge; the fill is the top. Null: a flat fill.</summary>
    public Colour? FillBottom { get; init; }

    public Colour Outline { get; init; } = Colour.Transparent;

    public float OutlineWidth { get; init; }
}
