namespace Tamvoria.Engine.Timing;

public enum WaitKind
{
    NextFrame,
    Seconds,
    EndOfFrame,
}
