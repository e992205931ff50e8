using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Timing;

namespace Tamvoria.Game.Menus;

/// <summary>The first screen: waits <see cref="delayTime"/> whole seconds, then loads <see cref="nextLevel"/>.</summary>
public sealed class Splashscreen : Behaviour
{
    public int delayTime;

    /// <summary>The scene to load; empty leaves the player here.</summary>
    public string nextLevel = string.Empty;

    protected override void Start() => StartRoutine(loadNextScene());

    private IEnumerator<Wait> loadNextScene()
    {
        yield return Wait.Seconds(delayTime);
        if (!string.IsNullOrEmpty(nextLevel))
        {
            Runtime.Scenes.Load(nextLevel);
        }
    }
}
