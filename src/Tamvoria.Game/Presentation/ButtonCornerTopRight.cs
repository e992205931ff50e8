using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Presentation;

/// <summary>Pins its object near the top-right corner of the viewport once, when its scene starts.</summary>
public sealed class ButtonCornerTopRight : Behaviour
{
    public Camera? camera;

    public static void ResizeGUI() => GUIScale.ResizeGUI();

    protected override void Start() => ViewportAnchor.Place(Owner, camera, 1f, 1f, -0.49f, -0.42f);
}
