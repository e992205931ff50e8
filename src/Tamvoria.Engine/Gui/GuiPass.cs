namespace Tamvoria.Engine.Gui;

public enum GuiPass
{
    None,
    Layout,
    Repaint,
}
