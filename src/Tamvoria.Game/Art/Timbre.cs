namespace Tamvoria.Game.Art;

/// <summary>A tone colour as a short list of sine partials (additive, so nothing aliases).</summary>
internal sealed class Timbre
{
    private Timbre(params Partial[] partials) => Partials = partials;

    public IReadOnlyList<Partial> Partials { get; }

    public static Timbre Sine { get; } = new(new Partial(1, 1));

    /// <summary>Round and soft, for pads and the melody.</summary>
    public static Timbre Flute { get; } = new(new Partial(1, 1), new Partial(2, 0.16), new Partial(3, 0.05));

    /// <summary>A struck bar: the bright inharmonic partials die first, leaving a clear tone.</summary>
    public static Timbre Bell { get; } = new(new Partial(1, 1), new Partial(2, 0.35, 4), new Partial(2.76, 0.3, 9), new Partial(5.4, 0.12, 18));

    /// <summary>A mallet on wood: mostly fundamental with a quick knock at four times the pitch.</summary>
    public static Timbre Marimba { get; } = new(new Partial(1, 1), new Partial(4, 0.25, 30));

    /// <summary>A plucked string for the bass.</summary>
    public static Timbre Pluck { get; } = new(new Partial(1, 1), new Partial(2, 0.4, 3), new Partial(3, 0.15, 6));

    /// <summary>A saw-like buzz, limited to its first harmonics so it stays low and dull.</summary>
    public static Timbre Buzz { get; } = new(
        new Partial(1, 1), new Partial(2, 0.5), new Partial(3, 0.33), new Partial(4, 0.25),
        new Partial(5, 0.2), new Partial(6, 0.16), new Partial(7, 0.14));
}
