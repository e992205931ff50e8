namespace Tamvoria.Engine.Timing;

/// <summary>
/// The frame's duration and the game time. A frame longer than <see cref="MaxFrameSeconds"/> (a
/// debugger pause, a dragged or minimised window) counts as that long, so a countdown or a sliding
/// panel never leaps: a tenth of a second is about six frames at 60 Hz, long enough to be honest
/// about a slow frame and short enough that nothing jumps across the screen.
/// </summary>
public sealed class GameTime
{
    public const float MaxFrameSeconds = 0.1f;

    /// <summary>Duration of the current frame in seconds, after the cap.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Game time at the start of the current frame, in seconds.</summary>
    public double Time { get; private set; }

    public long FrameCount { get; private set; }

    internal void BeginFrame(float frameSeconds)
    {
        if (float.IsNaN(frameSeconds) || frameSeconds < 0f)
        {
            frameSeconds = 0f;
        }

        DeltaTime = Math.Min(frameSeconds, MaxFrameSeconds);
    }

    internal void EndFrame()
    {
        Time += DeltaTime;
        FrameCount++;
    }
}
