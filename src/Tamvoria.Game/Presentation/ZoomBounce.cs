using System.Globalization;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Timing;

namespace Tamvoria.Game.Presentation;

/// <summary>Pulses its own object once when its scene starts and logs its x scale every frame.</summary>
public sealed class ZoomBounce : Behaviour
{
    protected override void Start() => StartRoutine(Animate(Owner, ButtonPulse.Factor, ButtonPulse.Duration));

    protected override void Update() => Log.Write(Owner.LocalScale.X.ToString(CultureInfo.CurrentCulture));

    private static IEnumerator<Wait> Animate(SceneObject button, float scaleFactor, float time) =>
        ButtonPulse.AnimateThenPause(button, scaleFactor, time);
}
