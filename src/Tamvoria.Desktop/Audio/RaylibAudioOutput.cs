using Raylib_cs;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Diagnostics;

namespace Tamvoria.Desktop.Audio;

/// <summary>
/// Mirrors the engine's audio sources to the speakers. Each clip is loaded once; each source plays
/// through its own alias of it, so two sources can play one clip at once and a volume belongs to its
/// source. Looping sources stream instead, so the loop has no gap. A source whose object goes away
/// or is switched off falls silent, and everything pauses while the window is minimised.
/// </summary>
internal sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly GameLog _log;
    private readonly Dictionary<AudioClip, Sound?> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, AudioVoice> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> _gone = new();
    private bool _paused;

    public RaylibAudioOutput(GameLog log) => _log = log;

    public int LoadedClips => _sounds.Count;

    public void Play(AudioSource source, AudioClip clip)
    {
        AudioVoice? voice = _voices.GetValueOrDefault(source);
        if (voice is null || !ReferenceEquals(voice.Clip, clip) || voice.Looping != source.Loop)
        {
            voice?.Unload();
            voice = source.Loop ? AudioVoice.Streamed(clip, _log) : AudioVoice.Aliased(clip, SoundFor(clip));
            if (voice is null)
            {
                _voices.Remove(source);
                return;
            }

            _voices[source] = voice;
        }

        voice.Start(source.Volume);
        if (_paused)
        {
            voice.Pause();
        }
    }

    public void Stop(AudioSource source)
    {
        if (_voices.TryGetValue(source, out AudioVoice? voice))
        {
            voice.Stop();
        }
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (_voices.TryGetValue(source, out AudioVoice? voice))
        {
            voice.SetVolume(volume);
        }
    }

    /// <summary>Once a frame: feeds streams and silences sources that are gone.</summary>
    public void Update()
    {
        _gone.Clear();
        foreach ((AudioSource source, AudioVoice voice) in _voices)
        {
            if (source.Owner.IsDestroyed || !source.IsActiveAndEnabled)
            {
                _gone.Add(source);
                continue;
            }

            if (!_paused)
            {
                voice.Update();
            }
        }

        foreach (AudioSource source in _gone)
        {
            _voices[source].Unload();
            _voices.Remove(source);
        }
    }

    public void Pause(bool paused)
    {
        if (paused == _paused)
        {
            return;
        }

        _paused = paused;
        foreach (AudioVoice voice in _voices.Values)
        {
            if (paused)
            {
                voice.Pause();
            }
            else
            {
                voice.Resume();
            }
        }
    }

    public void Dispose()
    {
        foreach (AudioVoice voice in _voices.Values)
        {
            voice.Unload();
        }

        _voices.Clear();
        foreach (Sound? sound in _sounds.Values)
        {
            if (sound is { } s)
            {
                Raylib.UnloadSound(s);
            }
        }

        _sounds.Clear();
    }

    private Sound? SoundFor(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out Sound? cached))
        {
            return cached;
        }

        (string type, byte[] data) = ClipFiles.Encode(clip);
        Wave wave = Raylib.LoadWaveFromMemory(type, data);
        Sound? sound = null;
        if (Raylib.IsWaveValid(wave))
        {
            sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }
        else
        {
            _log.Warning($"sound: clip \"{clip.Name}\" could not be decoded ({type}); it stays silent");
        }

        _sounds[clip] = sound;
        return sound;
    }
}
