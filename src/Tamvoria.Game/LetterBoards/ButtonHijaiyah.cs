using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Timing;

namespace Tamvoria.Game.LetterBoards;

/// <summary>
/// The board of the thirty hijaiyah letters. A released tap on a letter object plays that letter's
/// sound on this object's audio source; once the sound has had its length the source is given the
/// default clip back, unplayed. A tap while the source is playing is logged and otherwise ignored, so
/// a sound is never cut short, restarted or queued.
/// </summary>
public sealed partial class ButtonHijaiyah : Behaviour
{
    /// <summary>
    /// Only a full board takes its entries' names from <see cref="hijaiyahList"/>: a smaller one is
    /// a scene's own arrangement and keeps the names it was given.
    /// </summary>
    public const int FullBoard = 30;

    /// <summary>Objects with this in their name are the board's controls, never letters.</summary>
    public const string ControlMarker = "button";

    public AudioClip? audioClipDefault;

    public AudioList[] audioList = [];

    public string[] hijaiyahList =
    [
        "1_alif", "2_ba", "3_ta", "4_tsa", "5_ja", "6_kha", "7_kho", "8_dal", "9_dzal", "10_ro",
        "11_za", "12_sin", "13_syin", "14_sho", "15_dlo", "16_tho", "17_dzo", "18_ain", "19_ghoin", "20_fa",
        "21_qof", "22_kaf", "23_lam", "24_mim", "25_nun", "26_wau", "27_ha", "28_lamalif", "29_hamzah", "30_ya",
    ];

    protected override void Start()
    {
        if (audioList.Length < FullBoard)
        {
            return;
        }

        int named = Math.Min(hijaiyahList.Length, audioList.Length);
        for (int i = 0; i < named; i++)
        {
            audioList[i].name = hijaiyahList[i];
        }

        if (hijaiyahList.Length > audioList.Length)
        {
            Log.Warning($"{nameof(ButtonHijaiyah)} on '{Owner.Name}': {hijaiyahList.Length} letter names for {audioList.Length} sounds; the names from \"{hijaiyahList[audioList.Length]}\" on have no sound");
        }
    }

    protected override void Update()
    {
        SceneObject? tapped = ObjectUnderPointer();
        if (tapped is null || !Runtime.Input.IsTapReleased || tapped.Name.Contains(ControlMarker, StringComparison.Ordinal))
        {
            return;
        }

        foreach (AudioList entry in audioList)
        {
            if (!string.Equals(entry.name, tapped.Name, StringComparison.Ordinal))
            {
                continue;
            }

            Log.Write(tapped.Name);
            if (entry.audioName is not null)
            {
                AudioSource source = OwnSource();
                if (!source.IsPlaying)
                {
                    source.Clip = entry.audioName;
                    StartRoutine(playSoundThenSetDefault());
                }
            }
        }
    }

    private IEnumerator<Wait> playSoundThenSetDefault()
    {
        AudioSource source = OwnSource();
        source.Play();
        float length = source.Clip?.Length ?? 0f;
        yield return Wait.Seconds(length);
        source.Clip = audioClipDefault;
    }

    private SceneObject? ObjectUnderPointer()
    {
        _ = Owner.Scene.MainCamera ?? throw new InvalidOperationException($"{nameof(ButtonHijaiyah)} on '{Owner.Name}' needs a main camera to take taps.");
        return PointQuery.ObjectUnderPointer(Owner.Scene);
    }

    private AudioSource OwnSource() =>
        Owner.GetComponent<AudioSource>() ?? throw new InvalidOperationException($"{nameof(ButtonHijaiyah)} on '{Owner.Name}' has no audio source to play on.");
}
