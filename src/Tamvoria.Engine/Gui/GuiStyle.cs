using Tamvoria.Engine.Rendering;

namespace Tamvoria.Engine.Gui;

/// <summary>How a GUI label looks. Labels neither wrap nor clip unless asked.</summary>
public sealed class GuiStyle
{
    public string? Font { get; set; }

    public int FontSize { get; set; } = 14;

    public bool Bold { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public Colour TextColour { get; set; } = Colour.White;

    public bool WordWrap { get; set; }

    public bool Clip { get; set; }

    public GuiStyle Clone() => (GuiStyle)MemberwiseClone();
}
