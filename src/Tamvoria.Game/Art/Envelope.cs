namespace Tamvoria.Game.Art;

/// <summary>
/// A note's loudness over its length: a linear rise over <see cref="Attack"/> seconds, an exponential
/// fall at <see cref="DecayRate"/> per second, and a linear fade to zero over the last
/// <see cref="Release"/> seconds, so every note starts and stops without a click.
/// </summary>
internal readonly record struct Envelope(double Attack, double Release, double DecayRate = 0)
{
    public double At(double t, double duration) => Ramp(t, duration) * Math.Exp(-DecayRate * t);

    /// <summary>The rise and the final fade alone, without the decay.</summary>
    public double Ramp(double t, double duration)
    {
        if (t < 0 || t >= duration)
        {
            return 0;
        }

        double rise = Attack > 0 ? Math.Min(1, t / Attack) : 1;
        double fade = Release > 0 ? Math.Min(1, (duration - t) / Release) : 1;
        return rise * fade;
    }
}
