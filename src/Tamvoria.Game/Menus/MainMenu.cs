using System.Globalization;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Timing;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Presentation;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Menus;

/// <summary>
/// The hub of the game: four pages (main, two subject pages, levels) switched by a state machine,
/// a button table of level and subject entries, a set of named buttons, and the language sprites.
/// Every answer to a tap is a timed routine: the click, a pulse, a wait, the act. The named buttons
/// are dispatched once for every table entry that the tapped name does not match, so each of those
/// entries plays the click and begins its own routine; the routines write the same values.
/// </summary>
public sealed partial class MainMenu : Behaviour
{
    public const string RiddleKey = "Tebaktebakan";
    public const float PageSwitchDelay = 0.3f;

    public static State activeStates = State.MAIN_MENU;
    private static bool buttonOnAnimate;

    public Canvas? canvasNilai;
    public AudioClip? clickSound;
    public Buttons?[] button = [];
    public SceneObject? gMainMenu;
    public SceneObject? gSelectLevel;
    public SceneObject? gSelectLevel2;
    public SceneObject? gSelectStage;
    public SpritesMultilanguage?[] spriteMultilanguage = [];

    private readonly OnceLog _faults = new();
    private bool _leaving;

    /// <summary>True while a pulse of this class runs; no other pulse of the menu starts meanwhile.</summary>
    internal static bool IsPulsing => buttonOnAnimate;

    private AudioSource? Source => Owner.GetComponent<AudioSource>();

    protected override void Start()
    {
        Admob.RequestBanner();
        Admob.RequestInterstitial();
        if (Source is { } source)
        {
            source.Clip = clickSound;
        }
        else
        {
            _faults.Error(Log, $"MainMenu on '{Owner.Name}' has no audio source; its buttons stay silent and do nothing");
        }
    }

    protected override void OnGui() => GUIScale.ResizeGUI();

    protected override void Update()
    {
        if (!changeSpritesByLanguage())
        {
            return;
        }

        SceneObject? objectUnderPointer = PointQuery.ObjectUnderPointer(Owner.Scene);
        if (objectUnderPointer is null)
        {
            if (Runtime.Input.BackPressed)
            {
                BackKey();
            }

            return;
        }

        string n = objectUnderPointer.Name;
        bool released = Runtime.Input.IsTapReleased;
        for (int i = 0; i < button.Length; i++)
        {
            if (button[i]?.sprite is not { } sprite)
            {
                _faults.Error(Log, $"MainMenu: entry {i} of the button table has no sprite; the entries after it are never tested");
                return;
            }

            if (n == sprite.Name)
            {
                if (released && !SelectEntry(button[i]!, n))
                {
                    return;
                }
            }
            else
            {
                Dispatch(n, objectUnderPointer, released);
            }
        }
    }

    /// <summary>A released table entry: a subject on a subject page, a level otherwise.</summary>
    private bool SelectEntry(Buttons entry, string n)
    {
        Log.Write(n);
        if (entry.isSelectLevel)
        {
            if (activeStates is State.SELECT_LESSON or State.SELECT_LESSON_2)
            {
                PilihanGandaPotrait.mataPelajaran = entry.scene;
                SceneObject? subjectButton = Find("button_" + entry.scene);
                if (subjectButton is null)
                {
                    _faults.Error(Log, $"MainMenu: no object named \"button_{entry.scene}\" for the subject entry \"{n}\"");
                    return false;
                }

                StartRoutine(SelectMode("select level", subjectButton));
            }
            else
            {
                PilihanGandaPotrait.mataPelajaran = RiddleKey;
                if (!int.TryParse(n, NumberStyles.Integer, CultureInfo.InvariantCulture, out int k))
                {
                    _faults.Error(Log, $"MainMenu: the level entry \"{n}\" is not a number");
                    return false;
                }

                PilihanGandaPotrait.level = k - 1;
                Log.Write("Select level " + PilihanGandaPotrait.level.ToString(CultureInfo.InvariantCulture));
                SceneObject? levelObject = Find("level " + k.ToString(CultureInfo.InvariantCulture));
                if (levelObject is null)
                {
                    _faults.Error(Log, $"MainMenu: no object named \"level {k.ToString(CultureInfo.InvariantCulture)}\" for the level entry \"{n}\"");
                    return false;
                }

                StartRoutine(playSoundThenLoad("game", levelObject));
            }
        }

        Log.Write(activeStates.ToString());
        return true;
    }

    /// <summary>The named buttons; the first equal name acts.</summary>
    private void Dispatch(string n, SceneObject tapped, bool released)
    {
        if (!released)
        {
            return;
        }

        AudioSource? source = Source;
        switch (n)
        {
            case "button_mulai":
                if (source is { IsPlaying: false })
                {
                    AboutPanel.aboutState = AboutPanel.AboutState.disappear;
                    SettingPanel.settingState = SettingPanel.SettingState.disappear;
                    activeStates = State.SELECT_LESSON;
                    PilihanGandaPotrait.mataPelajaran = RiddleKey;
                    StartRoutine(SelectMode("select level", tapped));
                }

                break;
            case "button_exit":
                if (PlayIsPlaying(source))
                {
                    SettingPanel.settingState = SettingPanel.SettingState.disappear;
                    AboutPanel.aboutState = AboutPanel.AboutState.disappear;
                    StartRoutine(playSoundThenLoadPanel(tapped, "share"));
                }

                break;
            case "button_highscore":
            case "button_corner_setting":
                source?.Play();
                break;
            case "button_setting":
                if (PlayIsPlaying(source))
                {
                    AboutPanel.aboutState = AboutPanel.AboutState.disappear;
                    SharePanel.shareState = SharePanel.ShareState.disappear;
                    StartRoutine(playSoundThenLoadPanel(tapped, "setting"));
                }

                break;
            case "button_about":
                SettingPanel.settingState = SettingPanel.SettingState.disappear;
                SharePanel.shareState = SharePanel.ShareState.disappear;
                StartRoutine(playSoundThenLoadPanel(tapped, "about"));
                break;
            case "button_back":
                if (PlayIsPlaying(source))
                {
                    StartRoutine(playSoundThenBack(tapped));
                }

                break;
        }
    }

    /// <summary>Plays the source with the clip it has; true if it then plays, so without a clip a button does nothing.</summary>
    private static bool PlayIsPlaying(AudioSource? source)
    {
        if (source is null)
        {
            return false;
        }

        source.Play();
        return source.IsPlaying;
    }

    /// <summary>
    /// The back key quits, after the click. There is nothing under the pointer to pulse, and one
    /// press is enough: further presses while the click plays are not queued up as more quits.
    /// </summary>
    private void BackKey()
    {
        if (_leaving)
        {
            return;
        }

        _leaving = true;
        StartRoutine(playSoundThenExit(null));
    }

    /// <summary>The language sprites; false when a row names no object with a sprite renderer.</summary>
    private bool changeSpritesByLanguage()
    {
        string? lang = LanguageSetting.language;
        bool indonesian = lang == "Indonesia";
        if (!indonesian && lang != "English")
        {
            return true;
        }

        foreach (SpritesMultilanguage? row in spriteMultilanguage)
        {
            string name = row?.spriteName ?? string.Empty;
            if (row is null || Find(name)?.GetComponent<SpriteRenderer>() is not { } renderer)
            {
                _faults.Error(Log, $"MainMenu: the language sprites name \"{name}\", which is no active object with a sprite renderer");
                return false;
            }

            renderer.Sprite = indonesian ? row.spriteIndo : row.spriteEng;
        }

        return true;
    }

    private void Click()
    {
        if (Source is { } source)
        {
            source.Clip = clickSound;
            source.Play();
        }
    }

    /// <summary>How long the source's clip lasts, or null (and a fault) when it has none.</summary>
    private float? ClipLength()
    {
        if (Source?.Clip is { } clip)
        {
            return clip.Length;
        }

        _faults.Error(Log, "MainMenu: no click clip to wait for");
        return null;
    }

    private void Pulse(SceneObject target)
    {
        if (!buttonOnAnimate)
        {
            StartRoutine(Animate(target, ButtonPulse.Factor, ButtonPulse.Duration));
        }
    }

    private IEnumerator<Wait> SelectMode(string mode, SceneObject button)
    {
        Click();
        yield return Wait.Seconds(0f);
        Pulse(button);
        yield return Wait.Seconds(PageSwitchDelay);
        Source?.Stop();
        SwitchPages(mode);
    }

    private void SwitchPages(string mode)
    {
        (State state, bool main, bool lesson, bool lesson2, bool stage) = mode switch
        {
            "select lesson" => (State.SELECT_LESSON, false, true, false, false),
            "select lesson 2" => (State.SELECT_LESSON_2, false, false, true, false),
            "select level" => (State.SELECT_LEVEL, false, false, false, true),
            _ => (State.MAIN_MENU, true, false, false, false),
        };
        activeStates = state;
        gMainMenu?.SetActive(main);
        gSelectLevel?.SetActive(lesson);
        gSelectLevel2?.SetActive(lesson2);
        gSelectStage?.SetActive(stage);
        if (canvasNilai is not null)
        {
            canvasNilai.Enabled = stage;
        }
    }

    private IEnumerator<Wait> playSoundThenLoad(string level, SceneObject transform)
    {
        Click();
        yield return Wait.Seconds(0f);
        Pulse(transform);
        yield return Wait.Seconds(PageSwitchDelay);
        Runtime.Scenes.Load(level);
    }

    private IEnumerator<Wait> playSoundThenLoadPanel(SceneObject transform, string panelName)
    {
        Pulse(transform);
        Click();
        if (ClipLength() is not { } length)
        {
            yield break;
        }

        yield return Wait.Seconds(length);
        switch (panelName)
        {
            case "setting":
                SettingPanel.settingState = SettingPanel.SettingState.appear;
                break;
            case "about":
                AboutPanel.aboutState = AboutPanel.AboutState.appear;
                break;
            case "share":
                SharePanel.shareState = SharePanel.ShareState.appear;
                break;
        }
    }

    private IEnumerator<Wait> playSoundThenBack(SceneObject button)
    {
        yield return Wait.Seconds(0f);
        StartRoutine(SelectMode("select menu", button));
    }

    /// <param name="transform">The button to pulse first; none for the back key.</param>
    private IEnumerator<Wait> playSoundThenExit(SceneObject? transform)
    {
        if (transform is not null)
        {
            Pulse(transform);
            yield return Wait.Seconds(PageSwitchDelay);
        }

        Click();
        yield return Wait.Seconds(Source?.Clip?.Length ?? 0f);
        Runtime.Quit();
    }

    private IEnumerator<Wait> playSoundThenLoadURL(string url)
    {
        Click();
        if (ClipLength() is not { } length)
        {
            yield break;
        }

        yield return Wait.Seconds(length);
        Runtime.Platform.OpenUrl(url);
    }

    private IEnumerator<Wait> playSoundThenSendMail(string subject)
    {
        Click();
        if (ClipLength() is not { } length)
        {
            yield break;
        }

        yield return Wait.Seconds(length);
        Runtime.Platform.OpenUrl("mailto:" + Runtime.Settings.FeedbackMailAddress + "?subject=" + subject);
    }

    private static IEnumerator<Wait> Animate(SceneObject button, float scaleFactor, float time) =>
        ButtonPulse.Animate(button, scaleFactor, time, onStep: static () => buttonOnAnimate = true, beforeRestore: static () => buttonOnAnimate = false);
}
