using Tamvoria.Engine.Audio;

namespace Tamvoria.Game.Art;

/// <summary>
/// The game's sounds, synthesized at 44100 Hz mono the first time each is asked for and kept from
/// then on, so every scene shares the same clips.
/// </summary>
public static class SoundBank
{
    private static readonly Lazy<AudioClip> s_click = new(Effects.Click);
    private static readonly Lazy<AudioClip> s_answerClick = new(Effects.AnswerClick);
    private static readonly Lazy<AudioClip> s_right = new(Effects.Right);
    private static readonly Lazy<AudioClip> s_wrong = new(Effects.Wrong);
    private static readonly Lazy<AudioClip> s_tick = new(Effects.Tick);
    private static readonly Lazy<AudioClip> s_default = new(Effects.Default);
    private static readonly Lazy<AudioClip> s_cheer = new(Effects.Cheer);
    private static readonly Lazy<AudioClip> s_musicLoop = new(LoopTune.Make);

    public static int SampleRate => SoundBuffer.SampleRate;

    /// <summary>A short soft pop for buttons (0.08 s).</summary>
    public static AudioClip Click => s_click.Value;

    /// <summary>The knock of a picked answer (0.15 s).</summary>
    public static AudioClip AnswerClick => s_answerClick.Value;

    /// <summary>A bright rising two-note chime (0.5 s).</summary>
    public static AudioClip Right => s_right.Value;

    /// <summary>A low buzz (0.5 s).</summary>
    public static AudioClip Wrong => s_wrong.Value;

    /// <summary>The countdown's tick (0.06 s).</summary>
    public static AudioClip Tick => s_tick.Value;

    /// <summary>A soft blip, the clip a source holds between sounds (0.12 s).</summary>
    public static AudioClip Default => s_default.Value;

    /// <summary>A short happy fanfare for the results (1.2 s).</summary>
    public static AudioClip Cheer => s_cheer.Value;

    /// <summary>Eight gentle bars that loop without a seam (16 s), well below full scale.</summary>
    public static AudioClip MusicLoop => s_musicLoop.Value;
}
