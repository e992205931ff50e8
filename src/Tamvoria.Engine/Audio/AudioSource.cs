using Tamvoria.Engine.Objects;

namespace Tamvoria.Engine.Audio;

/// <summary>
/// Plays a clip. Whether it is playing is tracked in game time (from play until the clip's length has
/// passed), so the game behaves the same with or without a sound device; the output only mirrors it.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private double _startedAt;
    private bool _playing;
    private AudioClip? _playingClip;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnStart { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            float v = Math.Clamp(value, 0f, 1f);
            if (v == _volume)
            {
                return;
            }

            _volume = v;
            if (_playing)
            {
                Runtime.AudioOutput.SetVolume(this, v);
            }
        }
    }

    public bool IsPlaying
    {
        get
        {
            if (!_playing || _playingClip is null)
            {
                return false;
            }

            if (Loop)
            {
                return true;
            }

            return Runtime.Time.Time < _startedAt + _playingClip.Length;
        }
    }

    /// <summary>The clip that is playing, or last played.</summary>
    public AudioClip? PlayingClip => _playingClip;

    /// <summary>How many times Play has started a clip; tests use it to see a sound was played.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        if (Clip is null || Clip.Length <= 0f)
        {
            return;
        }

        _playingClip = Clip;
        _startedAt = Runtime.Time.Time;
        _playing = true;
        PlayCount++;
        Runtime.AudioOutput.Play(this, Clip);
    }

    public void Stop()
    {
        if (!_playing)
        {
            return;
        }

        _playing = false;
        Runtime.AudioOutput.Stop(this);
    }
}
