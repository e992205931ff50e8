using Tamvoria.Engine.Runtime;

namespace Tamvoria.Engine.Objects;

/// <summary>Anything attached to a scene object: behaviours, renderers, colliders, cameras, UI, audio.</summary>
public abstract class Component
{
    private SceneObject? _owner;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public bool Enabled { get; set; } = true;

    /// <summary>Enabled, on an object that is active in its hierarchy and not destroyed.</summary>
    public bool IsActiveAndEnabled => Enabled && _owner is { IsDestroyed: false, ActiveInHierarchy: true };

    public GameRuntime Runtime => Owner.Scene.Runtime;

    internal long CreationId { get; private set; }

    internal void Attach(SceneObject owner, long creationId)
    {
        _owner = owner;
        CreationId = creationId;
    }

    internal void RunAttached() => OnAttached();

    /// <summary>Called once, right after the component is attached.</summary>
    protected virtual void OnAttached()
    {
    }
}
