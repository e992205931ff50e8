using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.UI;

namespace Tamvoria.Game.Menus;

/// <summary>
/// Keeps a retained UI element with its object while the object is moved in the world: the settings
/// panel moves its sliders by the distance its root moves, and the slider's anchored position follows
/// by the same distance in canvas units (80 to a world unit at every window size).
/// </summary>
public sealed class UiFollowsObject : Behaviour
{
    public const float CanvasUnitsPerWorldUnit = 80f;

    private Vector3 _last;

    protected override void Start() => _last = Owner.Position;

    protected override void Update()
    {
        Vector3 now = Owner.Position;
        Vector3 moved = now - _last;
        _last = now;
        if (moved != Vector3.Zero && Owner.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition += new Vector2(moved.X, moved.Y) * CanvasUnitsPerWorldUnit;
        }
    }
}
