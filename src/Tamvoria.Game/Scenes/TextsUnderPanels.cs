using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.UI;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// Canvases are drawn after the world, so the question and the answers would show through a panel
/// that slides over them. While any panel's face reaches into the window, they are not drawn; their
/// texts keep changing as play goes on.
/// </summary>
internal sealed class TextsUnderPanels : Behaviour
{
    public List<BoxCollider2D> panelFaces = [];
    public List<UiText> texts = [];

    protected override void Update()
    {
        if (Owner.Scene.MainCamera is not { } camera)
        {
            return;
        }

        float windowTop = camera.Owner.Position.Y + camera.HalfHeight;
        bool covered = panelFaces.Exists(face => face.IsActiveAndEnabled && face.WorldCentre.Y - (face.Size.Y / 2f) < windowTop);
        foreach (UiText text in texts)
        {
            text.Enabled = !covered;
        }
    }
}
