using Tamvoria.Engine.Audio;

namespace Tamvoria.Game.Art;

/// <summary>
/// A mono mix in which notes are rendered one by one. A looping buffer wraps what runs past its end
/// back to its start, so the loop joins without a seam.
/// </summary>
internal sealed class SoundBuffer
{
    public const int SampleRate = 44100;

    /// <summary>Partials above this are left out, well below the Nyquist limit.</summary>
    private const double HighestPartial = 16000;

    /// <summary>A short fade at both ends of a one-shot clip, against any click when it starts or stops.</summary>
    private const double EdgeFadeSeconds = 0.003;

    private readonly double[] _mix;
    private readonly bool _loops;

    public SoundBuffer(double seconds, bool loops = false)
    {
        _mix = new double[(int)Math.Round(seconds * SampleRate)];
        _loops = loops;
    }

    /// <summary>
    /// Adds a note. Its pitch glides from <paramref name="frequency"/> to <paramref name="glideTo"/>
    /// (exponentially) over its length when that is given, and wavers by <paramref name="vibrato"/>
    /// (a fraction of the pitch, at 5 Hz) once it has sounded for a moment.
    /// </summary>
    public void Note(double start, double duration, double frequency, double gain, Timbre timbre, Envelope envelope, double glideTo = 0, double vibrato = 0)
    {
        int first = (int)Math.Round(start * SampleRate);
        int count = (int)Math.Round(duration * SampleRate);
        IReadOnlyList<Partial> partials = timbre.Partials;

        // Running phases and decays per partial: cheaper than a sine of a product and an exponential
        // for every partial of every sample, which matters for the 16-second music loop.
        var phase = new double[partials.Count];
        var level = new double[partials.Count];
        var fall = new double[partials.Count];
        for (int k = 0; k < partials.Count; k++)
        {
            level[k] = partials[k].Gain;
            fall[k] = Math.Exp(-partials[k].ExtraDecay / SampleRate);
        }

        double glidePerSample = glideTo > 0 ? Math.Pow(glideTo / frequency, 1.0 / count) : 1;
        double f = frequency;
        double decay = 1;
        double decayPerSample = Math.Exp(-envelope.DecayRate / SampleRate);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / SampleRate;
            double pitch = vibrato > 0 ? f * (1 + (vibrato * Math.Min(1, t / 0.25) * Math.Sin(2 * Math.PI * 5 * t))) : f;
            double sample = 0;
            for (int k = 0; k < partials.Count; k++)
            {
                double partialPitch = pitch * partials[k].Ratio;
                if (partialPitch < HighestPartial)
                {
                    sample += level[k] * Math.Sin(phase[k]);
                }

                level[k] *= fall[k];
                phase[k] += 2 * Math.PI * partialPitch / SampleRate;
                if (phase[k] > 2 * Math.PI)
                {
                    phase[k] -= 2 * Math.PI;
                }
            }

            Add(first + i, gain * envelope.Ramp(t, duration) * decay * sample);
            f *= glidePerSample;
            decay *= decayPerSample;
        }
    }

    /// <summary>
    /// Adds noise, smoothed by a one-pole low-pass (0: raw; nearer 1: duller), from a fixed seed so
    /// every start-up makes the same sound.
    /// </summary>
    public void Noise(double start, double duration, double gain, Envelope envelope, double smoothing, int seed)
    {
        var random = new Random(seed);
        int first = (int)Math.Round(start * SampleRate);
        int count = (int)Math.Round(duration * SampleRate);
        double low = 0;
        for (int i = 0; i < count; i++)
        {
            low += (1 - smoothing) * (((random.NextDouble() * 2) - 1) - low);
            Add(first + i, gain * envelope.At((double)i / SampleRate, duration) * low);
        }
    }

    /// <summary>The finished clip, scaled so its loudest sample is <paramref name="peak"/>.</summary>
    public AudioClip ToClip(string name, double peak)
    {
        double loudest = _mix.Max(Math.Abs);
        double scale = loudest > 0 ? peak / loudest : 0;
        int fade = _loops ? 0 : (int)(EdgeFadeSeconds * SampleRate);
        var samples = new float[_mix.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            double edge = fade > 0 ? Math.Min(1, Math.Min(i, samples.Length - 1 - i) / (double)fade) : 1;
            samples[i] = (float)(_mix[i] * scale * edge);
        }

        return new AudioClip(name, samples, SampleRate);
    }

    private void Add(int index, double value)
    {
        if (_loops)
        {
            _mix[((index % _mix.Length) + _mix.Length) % _mix.Length] += value;
        }
        else if (index >= 0 && index < _mix.Length)
        {
            _mix[index] += value;
        }
    }
}
