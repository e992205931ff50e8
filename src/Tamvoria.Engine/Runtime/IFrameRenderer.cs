using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Scenes;

namespace Tamvoria.Engine.Runtime;

/// <summary>The drawing side of a host, called at fixed points of the frame.</summary>
public interface IFrameRenderer
{
    /// <summary>World sprites through the main camera, then the retained UI.</summary>
    void DrawWorldAndUi(Scene scene);

    /// <summary>The labels of the repaint pass, each under its own matrix.</summary>
    void DrawGui(IReadOnlyList<GuiLabel> labels);

    /// <summary>Draws what covers the game (the banner, a full-screen ad) and presents the frame.</summary>
    void Present(GameRuntime runtime);
}
