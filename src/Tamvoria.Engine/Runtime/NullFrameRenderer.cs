using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Scenes;

namespace Tamvoria.Engine.Runtime;

/// <summary>Draws nothing: the headless host's renderer.</summary>
public sealed class NullFrameRenderer : IFrameRenderer
{
    public static NullFrameRenderer Instance { get; } = new();

    public void DrawWorldAndUi(Scene scene)
    {
    }

    public void DrawGui(IReadOnlyList<GuiLabel> labels)
    {
    }

    public void Present(GameRuntime runtime)
    {
    }
}
