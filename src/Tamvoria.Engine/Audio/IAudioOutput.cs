namespace Tamvoria.Engine.Audio;

/// <summary>Where sound actually goes. The default plays nothing; the desktop backend plays it.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, AudioClip clip);

    void Stop(AudioSource source);

    void SetVolume(AudioSource source, float volume);
}
