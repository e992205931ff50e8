using System.Numerics;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Engine.Gui;

/// <summary>A label drawn in the repaint pass, with the style's values and the matrix at that moment.</summary>
public readonly record struct GuiLabel(
    GuiRect Rect,
    string Text,
    int FontSize,
    bool Bold,
    TextAnchor Alignment,
    Colour Colour,
    bool WordWrap,
    bool Clip,
    Matrix4x4 Matrix);
