using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Engine.UI;

/// <summary>A retained panel or picture filling its rectangle.</summary>
public sealed class UiImage : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float CornerRadius { get; set; }

    /// <summary>A sprite stretched over the rectangle; null draws a plain (rounded) rectangle.</summary>
    public Sprite? Sprite { get; set; }
}
