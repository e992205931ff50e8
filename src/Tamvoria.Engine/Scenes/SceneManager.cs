using Tamvoria.Engine.Runtime;

namespace Tamvoria.Engine.Scenes;

/// <summary>
/// Registered scenes and the current one. A load is requested by name and takes effect at the end of
/// the frame; the old scene's objects and routines go with it. An unknown name is logged and ignored.
/// </summary>
public sealed class SceneManager
{
    private readonly GameRuntime _runtime;
    private readonly Dictionary<string, SceneDefinition> _definitions = new(StringComparer.Ordinal);
    private SceneDefinition? _pending;

    internal SceneManager(GameRuntime runtime) => _runtime = runtime;

    public Scene? Current { get; private set; }

    public string CurrentName => Current?.Name ?? string.Empty;

    public int CurrentBuildIndex => Current?.BuildIndex ?? -1;

    public IReadOnlyCollection<SceneDefinition> Definitions => _definitions.Values;

    /// <summary>The scene with the lowest build index: where the game starts.</summary>
    public SceneDefinition? First => _definitions.Values.OrderBy(static d => d.BuildIndex).FirstOrDefault();

    public string? PendingLoad => _pending?.Name;

    public void Register(SceneDefinition definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        if (!_definitions.TryAdd(definition.Name, definition))
        {
            throw new InvalidOperationException($"A scene named '{definition.Name}' is already registered.");
        }
    }

    public bool IsRegistered(string name) => _definitions.ContainsKey(name);

    /// <summary>Asks for a scene by name; it loads at the end of this frame.</summary>
    public void Load(string? name)
    {
        if (name is null || !_definitions.TryGetValue(name, out SceneDefinition? definition))
        {
            _runtime.Log.Error($"no scene named \"{name}\"; staying in \"{CurrentName}\"");
            return;
        }

        _pending = definition;
    }

    /// <summary>Loads a scene right away; for hosts and tests starting the game, not for game code.</summary>
    public void LoadNow(string name)
    {
        Load(name);
        ApplyPendingLoad();
    }

    /// <summary>Puts the requested scene in place of the current one; false when none was requested.</summary>
    internal bool ApplyPendingLoad()
    {
        if (_pending is null)
        {
            return false;
        }

        SceneDefinition definition = _pending;
        _pending = null;
        Current?.DestroyAll();
        _runtime.Routines.Clear();
        var scene = new Scene(_runtime, definition.Name, definition.BuildIndex);
        Current = scene;
        try
        {
            definition.Build(scene);
        }
        catch (Exception ex)
        {
            _runtime.Log.Error($"scene \"{definition.Name}\" failed to build: {ex.GetType().Name}: {ex.Message}");
        }

        _runtime.OnSceneLoaded(scene);
        return true;
    }
}
