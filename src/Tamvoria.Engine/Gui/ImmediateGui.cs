using System.Numerics;

namespace Tamvoria.Engine.Gui;

/// <summary>
/// The immediate-mode GUI: a global matrix and labels. Behaviours' GUI callbacks run twice a frame,
/// a layout pass (<see cref="Pass"/> = Layout) that draws nothing and a repaint pass that records the
/// labels the backend draws, each under the matrix current when it was given.
/// </summary>
public sealed class ImmediateGui
{
    private readonly List<GuiLabel> _labels = new();

    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    public GuiPass Pass { get; internal set; }

    /// <summary>Tint applied over every label's colour, as a global GUI colour.</summary>
    public Rendering.Colour Colour { get; set; } = Rendering.Colour.White;

    public IReadOnlyList<GuiLabel> Labels => _labels;

    public void Label(GuiRect rect, string? text, GuiStyle style)
    {
        ArgumentNullException.ThrowIfNull(style);
        if (Pass != GuiPass.Repaint || string.IsNullOrEmpty(text))
        {
            return;
        }

        _labels.Add(new GuiLabel(rect, text, style.FontSize, style.Bold, style.Alignment, style.TextColour * Colour, style.WordWrap, style.Clip, Matrix));
    }

    internal void BeginFrame()
    {
        _labels.Clear();
        Matrix = Matrix4x4.Identity;
        Colour = Rendering.Colour.White;
    }
}
