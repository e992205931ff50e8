using System.Numerics;

namespace Tamvoria.Engine.Rendering;

/// <summary>A line (or lines) of text; <see cref="Size"/> is the font size in the sprite's units.</summary>
public sealed record TextShape(string Text, Vector2 Centre, float Size, Colour Colour) : Shape
{
    public bool Bold { get; init; }

    /// <summary>Width to wrap within; 0 for no wrapping.</summary>
    public float WrapWidth { get; init; }
}
