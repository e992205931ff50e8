using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Runtime;

namespace Tamvoria.Engine.Scenes;

/// <summary>
/// The loaded scene: its objects in creation order and in scene order (depth first, roots and children
/// in the order they were made), its components, and a name index for find-by-name.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();
    private readonly List<SceneObject> _created = new();
    private readonly List<Component> _components = new();
    private readonly List<SceneObject> _ordered = new();
    private readonly List<Behaviour> _behavioursInSceneOrder = new();
    private readonly Dictionary<string, List<SceneObject>> _byName = new(StringComparer.Ordinal);
    private readonly List<Behaviour> _unstarted = new();
    private bool _orderDirty = true;
    private long _nextCreationId;

    internal Scene(GameRuntime runtime, string name, int buildIndex)
    {
        Runtime = runtime;
        Name = name;
        BuildIndex = buildIndex;
    }

    public GameRuntime Runtime { get; }

    public string Name { get; }

    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Every object, in scene order.</summary>
    public IReadOnlyList<SceneObject> Objects
    {
        get
        {
            EnsureOrder();
            return _ordered;
        }
    }

    public IReadOnlyList<Component> Components => _components;

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        var obj = new SceneObject(this, name, NextCreationId());
        _created.Add(obj);
        if (parent is null)
        {
            _roots.Add(obj);
        }
        else
        {
            obj.SetParent(parent, keepWorldPosition: false);
        }

        MarkOrderDirty();
        return obj;
    }

    /// <summary>The first object with this exact name that is active in its hierarchy, in scene order.</summary>
    public SceneObject? Find(string name)
    {
        EnsureOrder();
        if (_byName.TryGetValue(name, out List<SceneObject>? matches))
        {
            foreach (SceneObject obj in matches)
            {
                if (obj.ActiveInHierarchy)
                {
                    return obj;
                }
            }
        }

        return null;
    }

    /// <summary>All components of a type, in creation order.</summary>
    public IEnumerable<T> ComponentsOf<T>()
        where T : class
    {
        foreach (Component c in _components)
        {
            if (c is T match)
            {
                yield return match;
            }
        }
    }

    /// <summary>The camera marked main, or else the first enabled camera on an active object.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (Component c in _components)
            {
                if (c is Camera { IsActiveAndEnabled: true } cam)
                {
                    if (cam.IsMain)
                    {
                        return cam;
                    }

                    first ??= cam;
                }
            }

            return first;
        }
    }

    internal IReadOnlyList<Behaviour> BehavioursInSceneOrder
    {
        get
        {
            EnsureOrder();
            return _behavioursInSceneOrder;
        }
    }

    internal List<Behaviour> Unstarted => _unstarted;

    internal long NextCreationId() => ++_nextCreationId;

    internal void MarkOrderDirty() => _orderDirty = true;

    internal void AddRoot(SceneObject obj) => _roots.Add(obj);

    internal void Detach(SceneObject obj) => _roots.Remove(obj);

    internal void OnComponentAdded(Component component)
    {
        _components.Add(component);
        if (component is Behaviour behaviour)
        {
            _unstarted.Add(behaviour);
        }

        MarkOrderDirty();
    }

    internal void OnDeactivated(SceneObject obj) =>
        Runtime.Routines.StopWhere(r => IsInSubtree(r.Owner.Owner, obj));

    internal void DestroyAll()
    {
        foreach (SceneObject obj in _created)
        {
            obj.IsDestroyed = true;
        }
    }

    private static bool IsInSubtree(SceneObject candidate, SceneObject root)
    {
        for (SceneObject? o = candidate; o is not null; o = o.Parent)
        {
            if (ReferenceEquals(o, root))
            {
                return true;
            }
        }

        return false;
    }

    private void EnsureOrder()
    {
        if (!_orderDirty)
        {
            return;
        }

        _ordered.Clear();
        _behavioursInSceneOrder.Clear();
        foreach (List<SceneObject> list in _byName.Values)
        {
            list.Clear();
        }

        foreach (SceneObject root in _roots)
        {
            AddInOrder(root);
        }

        _orderDirty = false;
    }

    private void AddInOrder(SceneObject obj)
    {
        _ordered.Add(obj);
        if (!_byName.TryGetValue(obj.Name, out List<SceneObject>? list))
        {
            list = new List<SceneObject>();
            _byName[obj.Name] = list;
        }

        list.Add(obj);
        foreach (Component c in obj.Components)
        {
            if (c is Behaviour b)
            {
                _behavioursInSceneOrder.Add(b);
            }
        }

        foreach (SceneObject child in obj.Children)
        {
            AddInOrder(child);
        }
    }
}
