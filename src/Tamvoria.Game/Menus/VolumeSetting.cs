using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;

namespace Tamvoria.Game.Menus;

/// <summary>Gives its object's audio source the music or the sound volume, every frame.</summary>
public sealed class VolumeSetting : Behaviour
{
    public select Volume = select.MUSIC;

    private readonly OnceLog _faults = new();

    public enum select
    {
        MUSIC = 0,
        SOUND = 1,
    }

    protected override void Update()
    {
        if (Owner.GetComponent<AudioSource>() is not { } source)
        {
            _faults.Error(Log, $"VolumeSetting on '{Owner.Name}' has no audio source to set");
            return;
        }

        source.Volume = Volume == select.MUSIC ? SettingPanel.musicVolume : SettingPanel.soundVolume;
    }
}
