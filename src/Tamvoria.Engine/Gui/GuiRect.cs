namespace Tamvoria.Engine.Gui;

/// <summary>A GUI rectangle: x and y of its top-left corner, y growing downward.</summary>
public readonly record struct GuiRect(float X, float Y, float Width, float Height);
