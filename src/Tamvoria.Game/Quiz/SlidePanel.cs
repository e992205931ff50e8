using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;

namespace Tamvoria.Game.Quiz;

/// <summary>
/// The rule every modal panel of the game follows. At scene start the panel hides itself (state
/// <c>disappear</c>), resets its marks and finds its root by name. Every frame: while hidden it turns
/// the screen's main buttons on and, while the root is at most <see cref="UpperBound"/>, moves it up by
/// 20 × frame time; while shown it turns them off and moves the root down while it is at least
/// <see cref="LowerBound"/>, and once below it marks the panel as arrived. There is no clamp, so the
/// root rests up to one step beyond a bound. Then the panel's own work, then a released tap is matched
/// by exact name against the panel's buttons; every panel reacts to its names whatever its state.
/// </summary>
public abstract class SlidePanel : Behaviour
{
    public const float SlideSpeed = 20f;

    private bool _missingRootLogged;

    protected SceneObject? Root { get; private set; }

    protected abstract string RootName { get; }

    protected abstract float UpperBound { get; }

    protected abstract float LowerBound { get; }

    protected abstract bool IsShown { get; }

    /// <summary>Objects that move with the root (none unless the panel says so).</summary>
    protected virtual IReadOnlyList<SceneObject> MovesWithRoot => [];

    /// <summary>Hides the panel and resets its class-wide marks; called when its scene starts.</summary>
    protected abstract void ResetForScene();

    protected abstract void SetMainButtons(bool on);

    /// <summary>Arrival mark of panels that keep one; a panel without one ignores it.</summary>
    protected virtual void SetArrived(bool arrived)
    {
    }

    /// <summary>The panel's own scene-start work, after the root is found.</summary>
    protected virtual void StartPanel()
    {
    }

    /// <summary>The panel's own per-frame work that must come before the slide (the settings panel's volumes).</summary>
    protected virtual void BeforeSlide()
    {
    }

    /// <summary>The panel's own per-frame work, after the slide.</summary>
    protected virtual void PanelFrame()
    {
    }

    /// <summary>Acts on a released tap on an object with this name, first match in test order.</summary>
    protected abstract void OnTap(SceneObject tapped);

    protected sealed override void Start()
    {
        ResetForScene();
        Root = Find(RootName);
        StartPanel();
    }

    protected sealed override void Update()
    {
        BeforeSlide();
        Slide();
        PanelFrame();
        SceneObject? under = PointQuery.ObjectUnderPointer(Owner.Scene);
        if (under is not null && Runtime.Input.IsTapReleased)
        {
            OnTap(under);
        }
    }

    private void Slide()
    {
        float step = SlideSpeed * Runtime.Time.DeltaTime;
        if (!IsShown)
        {
            SetArrived(false);
            SetMainButtons(true);
            if (RootOrWarn() is { } root && root.Position.Y <= UpperBound)
            {
                Move(root, step);
            }
        }
        else
        {
            SetMainButtons(false);
            if (RootOrWarn() is { } root)
            {
                if (root.Position.Y >= LowerBound)
                {
                    Move(root, -step);
                }
                else
                {
                    SetArrived(true);
                }
            }
        }
    }

    private void Move(SceneObject root, float dy)
    {
        var offset = new Vector3(0f, dy, 0f);
        root.Translate(offset);
        foreach (SceneObject follower in MovesWithRoot)
        {
            follower.Translate(offset);
        }
    }

    private SceneObject? RootOrWarn()
    {
        if (Root is null && !_missingRootLogged)
        {
            _missingRootLogged = true;
            Log.Warning($"{GetType().Name}: no object named \"{RootName}\" to slide");
        }

        return Root;
    }
}
