using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Presentation;

/// <summary>Pins its object to the top-left corner of the viewport, with offsets, when its scene starts.</summary>
public sealed class ButtonCornerTopLeft : Behaviour
{
    public Camera? camera;
    public float offsetX;
    public float offsetY;

    public static void ResizeGUI() => GUIScale.ResizeGUI();

    protected override void Start() => ViewportAnchor.Place(Owner, camera, 0f, 1f, offsetX, -offsetY);
}
