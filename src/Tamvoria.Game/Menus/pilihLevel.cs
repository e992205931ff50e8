using System.Globalization;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Timing;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Menus;

/// <summary>
/// The alternative level list: shows the first <see cref="maxLevel"/> of the objects "level 1" to
/// "level 5", and a tap on an object named by a level number plays the click, sets the play level
/// and loads "game 2" with whatever subject is set. A name made of the digits that still gives no
/// level of the bank in use (0, 45, 90, 123 ...) is logged and ignored: play would find no
/// questions there.
/// </summary>
public sealed class pilihLevel : Behaviour
{
    public const string Digits = "1234567890";
    public const int LevelObjects = 5;

    public int maxLevel;
    public AudioClip? clickSound;

    private readonly OnceLog _faults = new();

    /// <summary>How many levels, from the first, the bank of a subject key holds; 0 for no bank.</summary>
    public static int LevelsOf(string? subject)
    {
        Soal? bank = new MySoal().createSoal(subject);
        if (bank is null)
        {
            return 0;
        }

        int levels = 0;
        while (levels < bank.daftarSemuaSoal.Length && bank.daftarSemuaSoal[levels]?.soal is not null)
        {
            levels++;
        }

        return levels;
    }

    protected override void Start()
    {
        for (int n = 1; n <= LevelObjects; n++)
        {
            string name = "level " + n.ToString(CultureInfo.InvariantCulture);
            if (Find(name) is { } levelObject)
            {
                levelObject.SetActive(n <= maxLevel);
            }
            else
            {
                _faults.Error(Log, $"pilihLevel: no active object named \"{name}\"");
            }
        }
    }

    protected override void Update()
    {
        SceneObject? objectUnderPointer = PointQuery.ObjectUnderPointer(Owner.Scene);
        if (objectUnderPointer is null)
        {
            return;
        }

        string name = objectUnderPointer.Name;
        bool tapped = Digits.Contains(name, StringComparison.Ordinal) && Runtime.Input.IsTapReleased;
        int? level = tapped ? PlayableLevel(name) : null;
        for (int pass = 0; pass < maxLevel; pass++)
        {
            if (level is { } chosen)
            {
                StartRoutine(playSoundThenLoad("game 2", objectUnderPointer));
                PilihanGandaPotrait.level = chosen;
            }

            Log.Write("level " + name);
        }
    }

    /// <summary>The play level a tapped name gives, counted from 0, or null (logged) when the bank has no such level.</summary>
    private int? PlayableLevel(string name)
    {
        if (maxLevel <= 0)
        {
            return null;
        }

        string? subject = PilihanGandaPotrait.mataPelajaran;
        int levels = LevelsOf(subject);
        if (long.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out long number) && number >= 1 && number <= levels)
        {
            return (int)number - 1;
        }

        Log.Warning($"level list: \"{name}\" is no level of the subject \"{subject}\" (levels 1 to {levels.ToString(CultureInfo.InvariantCulture)}); the tap is ignored");
        return null;
    }

    private IEnumerator<Wait> playSoundThenLoad(string level, SceneObject button)
    {
        _ = button;
        AudioSource? source = Owner.GetComponent<AudioSource>();
        if (source is null)
        {
            _faults.Error(Log, $"pilihLevel on '{Owner.Name}' has no audio source");
            yield break;
        }

        source.Clip = clickSound;
        source.Play();
        yield return Wait.Seconds(clickSound?.Length ?? 0f);
        Runtime.Scenes.Load(level);
    }
}
