using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Timing;

namespace Tamvoria.Game.Presentation;

/// <summary>
/// The button pulse every screen uses: the object's scale swells by up to <c>scaleFactor</c> and comes
/// back over <c>time</c> seconds, one step a frame at the end of the frame. The first step runs when
/// the routine starts and leaves the scale as it was (the angle starts at 0); each step shows the angle
/// of the previous one; at the end the scale is set back exactly. Classes that pulse their buttons wrap
/// this with their own ending.
/// </summary>
public static class ButtonPulse
{
    /// <summary>The single-precision value nearest π / 180.</summary>
    public static readonly float DegreesToRadians = (float)(Math.PI / 180.0);

    public const float Factor = 0.1f;
    public const float Duration = 0.2f;
    public const float ShortDuration = 0.15f;

    /// <param name="onStep">runs at the start of every scaling step (the main menu's mark).</param>
    /// <param name="beforeRestore">runs when the pulse is over, just before the scale is restored.</param>
    public static IEnumerator<Wait> Animate(SceneObject button, float scaleFactor, float time, Action? onStep = null, Action? beforeRestore = null)
    {
        ArgumentNullException.ThrowIfNull(button);
        Vector3 s = button.LocalScale;
        float t = 0f;
        float d = 0f;
        float rate = 1f / time;
        do
        {
            onStep?.Invoke();
            t += button.Scene.Runtime.Time.DeltaTime * rate;
            float k = scaleFactor * MathF.Sin(d * DegreesToRadians);
            button.LocalScale = s + (s * k);
            d = 180f * t;
            yield return Wait.EndOfFrame;
        }
        while (t < 1f);

        beforeRestore?.Invoke();
        button.LocalScale = s;
    }

    /// <summary>The pulse followed by a 0.3-second wait, as the give-up panel and the zoom bounce end.</summary>
    public static IEnumerator<Wait> AnimateThenPause(SceneObject button, float scaleFactor, float time)
    {
        IEnumerator<Wait> pulse = Animate(button, scaleFactor, time);
        while (pulse.MoveNext())
        {
            yield return pulse.Current;
        }

        yield return Wait.Seconds(0.3f);
    }
}
