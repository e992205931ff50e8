using Tamvoria.Engine.Objects;

namespace Tamvoria.Engine.Rendering;

/// <summary>Draws a sprite at its object's transform; higher sorting orders draw on top.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public int SortingOrder { get; set; }
}
