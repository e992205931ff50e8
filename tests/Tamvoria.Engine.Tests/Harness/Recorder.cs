using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Timing;

namespace Tamvoria.Engine.Tests.Harness;

/// <summary>A behaviour that writes each callback it gets into a shared list.</summary>
internal sealed class Recorder : Behaviour
{
    public required List<string> Events { get; init; }

    public string Tag { get; init; } = "r";

    public Func<IEnumerator<Wait>>? RoutineOnStart { get; init; }

    protected override void Start()
    {
        Events.Add($"{Tag}.start");
        if (RoutineOnStart is not null)
        {
            StartRoutine(RoutineOnStart());
            Events.Add($"{Tag}.start-returned");
        }
    }

    protected override void Update() => Events.Add($"{Tag}.update");

    protected override void OnGui() => Events.Add($"{Tag}.gui.{Runtime.Gui.Pass}");
}
