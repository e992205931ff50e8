using Tamvoria.Engine.Objects;

namespace Tamvoria.Engine.Timing;

/// <summary>A running timed routine: a C# iterator of <see cref="Wait"/>s owned by a behaviour.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        Body = body;
    }

    public Behaviour Owner { get; }

    public bool IsRunning { get; internal set; } = true;

    internal IEnumerator<Wait> Body { get; }

    internal WaitKind WaitingFor { get; set; }

    internal long ResumeFrame { get; set; }

    internal double ResumeTime { get; set; }
}
