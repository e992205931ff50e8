using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.UI;

namespace Tamvoria.Game.Menus;

/// <summary>
/// Keeps a retained UI element over its object while the object is moved in the world (the settings
/// panel moves its sliders that way), and hides it while it lies above the top of the 16 × 10 frame:
/// on a tall window the space above the frame is on screen, and a hidden panel waits there.
/// </summary>
public sealed class UiFollowsObject : Behaviour
{
    public const float CanvasUnitsPerWorldUnit = 80f;

    /// <summary>The world y above which the element is not drawn.</summary>
    public float frameTop = 5f;

    private Vector3 _last;

    protected override void Start() => _last = Owner.Position;

    protected override void Update()
    {
        if (Owner.GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }

        Vector3 now = Owner.Position;
        Vector3 moved = now - _last;
        _last = now;
        if (moved != Vector3.Zero)
        {
            rect.AnchoredPosition += new Vector2(moved.X, moved.Y) * CanvasUnitsPerWorldUnit;
        }

        float top = now.Y + (rect.SizeDelta.Y / CanvasUnitsPerWorldUnit / 2f);
        bool shown = top <= frameTop;
        foreach (Component c in Owner.Components)
        {
            if (c is UiSlider or UiText or UiImage)
            {
                c.Enabled = shown;
            }
        }
    }
}
