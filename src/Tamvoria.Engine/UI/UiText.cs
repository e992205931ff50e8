using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Engine.UI;

/// <summary>A retained text element; its font size is in canvas units.</summary>
public sealed class UiText : Component
{
    public string Text { get; set; } = string.Empty;

    public Colour Colour { get; set; } = Colour.White;

    public int FontSize { get; set; } = 24;

    public bool Bold { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool WordWrap { get; set; } = true;
}
