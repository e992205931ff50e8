using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Timing;

namespace Tamvoria.Game.Menus;

/// <summary>What the main menu's slide panels share: their bounds and how their buttons sound.</summary>
internal static class MenuPanel
{
    public const float UpperBound = 8.79f;
    public const float LowerBound = 2.30151f;

    /// <summary>From a link button's pulse to the link being opened.</summary>
    public const float LinkDelay = 0.3f;

    public static string MailUrl(string address, string subject) => "mailto:" + address + "?subject=" + subject;

    public static void SetClip(Behaviour panel, AudioClip? clip)
    {
        if (panel.Owner.GetComponent<AudioSource>() is { } source)
        {
            source.Clip = clip;
        }
        else
        {
            panel.Log.Error($"{panel.GetType().Name} on '{panel.Owner.Name}' has no audio source; its links do nothing");
        }
    }

    /// <summary>Plays the panel's source; true if it then plays, so a button without a clip does nothing.</summary>
    public static bool PlayIsPlaying(Behaviour panel)
    {
        if (panel.Owner.GetComponent<AudioSource>() is not { } source)
        {
            return false;
        }

        source.Play();
        return source.IsPlaying;
    }

    /// <summary>Plays the click from its start and gives the wait for its length.</summary>
    public static Wait Click(Behaviour panel, AudioClip? clip)
    {
        AudioSource? source = panel.Owner.GetComponent<AudioSource>();
        if (source is null)
        {
            return Wait.NextFrame;
        }

        source.Clip = clip;
        source.Play();
        return Wait.Seconds(clip?.Length ?? 0f);
    }
}
