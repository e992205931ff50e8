using Tamvoria.Engine.Diagnostics;

namespace Tamvoria.Game.Menus;

/// <summary>
/// Reports a fault in a component's scene data once: the faults recur every frame, and a line per
/// frame would bury everything else in the log.
/// </summary>
internal sealed class OnceLog
{
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public void Error(GameLog log, string line)
    {
        if (_reported.Add(line))
        {
            log.Error(line);
        }
    }
}
