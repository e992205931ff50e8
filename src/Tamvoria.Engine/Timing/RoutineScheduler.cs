using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Runtime;

namespace Tamvoria.Engine.Timing;

/// <summary>
/// Runs timed routines. Starting one runs it at once up to its first wait; the frame loop resumes the
/// next-frame and seconds waits at one point of the frame and the end-of-frame waits at another.
/// </summary>
internal sealed class RoutineScheduler
{
    // A little slack so that a wait of 0.3 s at 60 Hz does not slip a frame on float rounding.
    private const double TimeSlack = 1e-7;

    private readonly GameRuntime _runtime;
    private readonly List<Routine> _routines = new();
    private readonly List<Routine> _pass = new();
    private bool _inEndOfFramePass;

    public RoutineScheduler(GameRuntime runtime) => _runtime = runtime;

    public int Count => _routines.Count;

    public Routine Start(Behaviour owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        _routines.Add(routine);
        Advance(routine);
        return routine;
    }

    public void ResumeTimed()
    {
        long frame = _runtime.Time.FrameCount;
        double now = _runtime.Time.Time;
        BeginPass();
        foreach (Routine routine in _pass)
        {
            if (!routine.IsRunning)
            {
                continue;
            }

            bool due = routine.WaitingFor switch
            {
                WaitKind.NextFrame => frame >= routine.ResumeFrame,
                WaitKind.Seconds => now + TimeSlack >= routine.ResumeTime,
                _ => false,
            };
            if (due)
            {
                Advance(routine);
            }
        }

        EndPass();
    }

    public void ResumeEndOfFrame()
    {
        long frame = _runtime.Time.FrameCount;
        _inEndOfFramePass = true;
        BeginPass();
        foreach (Routine routine in _pass)
        {
            if (routine.IsRunning && routine.WaitingFor == WaitKind.EndOfFrame && frame >= routine.ResumeFrame)
            {
                Advance(routine);
            }
        }

        EndPass();
        _inEndOfFramePass = false;
    }

    public void Stop(Routine routine) => routine.IsRunning = false;

    public void StopAll(Behaviour owner)
    {
        foreach (Routine routine in _routines)
        {
            if (ReferenceEquals(routine.Owner, owner))
            {
                routine.IsRunning = false;
            }
        }
    }

    public void StopWhere(Func<Routine, bool> predicate)
    {
        foreach (Routine routine in _routines)
        {
            if (predicate(routine))
            {
                routine.IsRunning = false;
            }
        }

        _routines.RemoveAll(static r => !r.IsRunning);
    }

    public void Clear()
    {
        foreach (Routine routine in _routines)
        {
            routine.IsRunning = false;
        }

        _routines.Clear();
    }

    private void BeginPass()
    {
        _pass.Clear();
        _pass.AddRange(_routines);
    }

    private void EndPass()
    {
        _pass.Clear();
        _routines.RemoveAll(static r => !r.IsRunning);
    }

    private void Advance(Routine routine)
    {
        bool more;
        try
        {
            more = routine.Body.MoveNext();
        }
        catch (Exception ex)
        {
            SceneObject owner = routine.Owner.Owner;
            _runtime.Log.Error($"routine of {routine.Owner.GetType().Name} on '{owner.Name}' failed and was stopped: {ex.GetType().Name}: {ex.Message}");
            more = false;
        }

        if (!more || !routine.IsRunning)
        {
            routine.IsRunning = false;
            return;
        }

        Wait wait = routine.Body.Current;
        routine.WaitingFor = wait.Kind;
        long frame = _runtime.Time.FrameCount;
        switch (wait.Kind)
        {
            case WaitKind.Seconds:
                routine.ResumeTime = _runtime.Time.Time + wait.Duration;
                break;
            case WaitKind.EndOfFrame:
                routine.ResumeFrame = _inEndOfFramePass ? frame + 1 : frame;
                break;
            default:
                routine.ResumeFrame = frame + 1;
                break;
        }
    }
}
