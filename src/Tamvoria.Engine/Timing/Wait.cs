namespace Tamvoria.Engine.Timing;

/// <summary>What a timed routine waits for before it goes on.</summary>
public readonly record struct Wait(WaitKind Kind, float Duration)
{
    public static Wait NextFrame => new(WaitKind.NextFrame, 0f);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0f);

    /// <summary>Seconds of game time; 0 (or less) means the next frame.</summary>
    public static Wait Seconds(float seconds) =>
        seconds > 0f ? new(WaitKind.Seconds, seconds) : NextFrame;
}
