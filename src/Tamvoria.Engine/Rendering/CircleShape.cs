using System.Numerics;

namespace Tamvoria.Engine.Rendering;

public sealed record CircleShape(Vector2 Centre, float Radius, Colour Fill) : Shape
{
    public Colour Outline { get; init; } = Colour.Transparent;

    public float OutlineWidth { get; init; }
}
