using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Presentation;

/// <summary>Keeps its object at a corner of a camera's viewport, plus margins, at every GUI pass.</summary>
public sealed class Position : Behaviour
{
    private static readonly float[] s_cornerX = [0f, 1f, 0f, 1f];
    private static readonly float[] s_cornerY = [1f, 1f, 0f, 0f];

    public float x_margin;
    public float y_margin;
    private float x;
    private float y;
    public Positioning position = Positioning.TOP_LEFT;

    /// <summary>The camera whose viewport is used; none means the scene's main camera.</summary>
    public Camera? camera;

    public enum Positioning
    {
        TOP_LEFT = 0,
        TOP_RIGHT = 1,
        BOTTOM_LEFT = 2,
        BOTTOM_RIGHT = 3,
    }

    public float ViewportX => x;

    public float ViewportY => y;

    public static void ResizeGUI() => GUIScale.ResizeGUI();

    protected override void Update()
    {
        uint corner = unchecked((uint)position);
        if (corner <= 3)
        {
            x = s_cornerX[corner];
            y = s_cornerY[corner];
        }
    }

    protected override void OnGui() => ViewportAnchor.Place(Owner, camera, x, y, x_margin, y_margin);
}
