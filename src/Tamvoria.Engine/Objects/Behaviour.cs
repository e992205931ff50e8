using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Timing;

namespace Tamvoria.Engine.Objects;

/// <summary>
/// Base of the game's components. The frame loop calls, on enabled behaviours of active objects:
/// <see cref="Start"/> once before the behaviour's first frame (in creation order), then
/// <see cref="Update"/> every frame (in scene order), then <see cref="OnGui"/> twice a frame, a layout
/// pass that draws nothing and a repaint pass that draws (see <see cref="Gui.ImmediateGui.Pass"/>).
/// Timed routines started here stop when the object is destroyed or deactivated.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool HasStarted { get; set; }

    public GameLog Log => Runtime.Log;

    public Routine StartRoutine(IEnumerator<Wait> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return Runtime.Routines.Start(this, routine);
    }

    public void StopRoutine(Routine routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        Runtime.Routines.Stop(routine);
    }

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>The first active object with that name in scene order, or null.</summary>
    public SceneObject? Find(string name) => Owner.Scene.Find(name);

    internal void RunStart() => Start();

    internal void RunUpdate() => Update();

    internal void RunGui() => OnGui();

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void OnGui()
    {
    }
}
