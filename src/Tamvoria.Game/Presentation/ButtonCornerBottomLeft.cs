using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Presentation;

/// <summary>Pins its object near the bottom-left corner of the viewport once, when its scene starts.</summary>
public sealed class ButtonCornerBottomLeft : Behaviour
{
    public Camera? camera;

    public static void ResizeGUI() => GUIScale.ResizeGUI();

    protected override void Start() => ViewportAnchor.PlaceBottom(Owner, camera, 0f, 0.83f);
}
