using System.Runtime.InteropServices;
using Raylib_cs;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Diagnostics;

namespace Tamvoria.Desktop.Audio;

/// <summary>What one source is playing: an alias of a loaded sound, or a looping stream.</summary>
internal sealed unsafe class AudioVoice
{
    private Sound _alias;
    private Music _music;
    private byte* _streamData;

    private AudioVoice(AudioClip clip, bool looping)
    {
        Clip = clip;
        Looping = looping;
    }

    public AudioClip Clip { get; }

    public bool Looping { get; }

    public static AudioVoice? Aliased(AudioClip clip, Sound? sound) =>
        sound is { } s ? new AudioVoice(clip, looping: false) { _alias = Raylib.LoadSoundAlias(s) } : null;

    public static AudioVoice? Streamed(AudioClip clip, GameLog log)
    {
        (string type, byte[] data) = ClipFiles.Encode(clip);

        // The stream reads its bytes for as long as it plays, so they live outside the managed heap.
        byte* copy = (byte*)NativeMemory.Alloc((nuint)data.Length);
        data.CopyTo(new Span<byte>(copy, data.Length));
        Music music;
        fixed (byte* fileType = System.Text.Encoding.ASCII.GetBytes(type + "\0"))
        {
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)fileType, copy, data.Length);
        }

        if (!Raylib.IsMusicValid(music))
        {
            NativeMemory.Free(copy);
            log.Warning($"sound: clip \"{clip.Name}\" could not be streamed ({type}); it stays silent");
            return null;
        }

        music.Looping = true;
        return new AudioVoice(clip, looping: true) { _music = music, _streamData = copy };
    }

    public void Start(float volume)
    {
        SetVolume(volume);
        if (Looping)
        {
            Raylib.StopMusicStream(_music);
            Raylib.PlayMusicStream(_music);
        }
        else
        {
            Raylib.PlaySound(_alias);
        }
    }

    public void Stop()
    {
        if (Looping)
        {
            Raylib.StopMusicStream(_music);
        }
        else
        {
            Raylib.StopSound(_alias);
        }
    }

    public void SetVolume(float volume)
    {
        if (Looping)
        {
            Raylib.SetMusicVolume(_music, volume);
        }
        else
        {
            Raylib.SetSoundVolume(_alias, volume);
        }
    }

    public void Update()
    {
        if (Looping)
        {
            Raylib.UpdateMusicStream(_music);
        }
    }

    public void Pause()
    {
        if (Looping)
        {
            Raylib.PauseMusicStream(_music);
        }
        else
        {
            Raylib.PauseSound(_alias);
        }
    }

    public void Resume()
    {
        if (Looping)
        {
            Raylib.ResumeMusicStream(_music);
        }
        else
        {
            Raylib.ResumeSound(_alias);
        }
    }

    public void Unload()
    {
        if (Looping)
        {
            Raylib.UnloadMusicStream(_music);
            NativeMemory.Free(_streamData);
            _streamData = null;
        }
        else
        {
            Raylib.UnloadSoundAlias(_alias);
        }
    }
}
