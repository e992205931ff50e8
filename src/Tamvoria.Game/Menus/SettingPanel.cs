using Tamvoria.Engine.Objects;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Menus;

/// <summary>
/// The main menu's settings panel, with a music slider and a sound slider. The volumes are the
/// sliders' values, taken every frame before the slide and never stored, so they last as long as
/// the process; a new panel puts them back on its sliders when its scene starts. The sliders are not
/// children of the root: they are moved by the same world distance as the root.
/// </summary>
public sealed class SettingPanel : SlidePanel
{
    public static float musicVolume = 0.5f;
    public static float soundVolume = 1.0f;
    public static SettingState settingState = SettingState.appear;

    public SceneObject? musicGameobject;
    public SceneObject? soundGameobject;

    private readonly OnceLog _faults = new();
    private SceneObject[] _followers = [];

    public enum SettingState
    {
        appear = 0,
        disappear = 1,
    }

    public SceneObject? gameobjectPass => Root;

    protected override string RootName => "setting_panel";

    protected override float UpperBound => MenuPanel.UpperBound;

    protected override float LowerBound => MenuPanel.LowerBound;

    protected override bool IsShown => settingState == SettingState.appear;

    protected override IReadOnlyList<SceneObject> MovesWithRoot => _followers;

    protected override void ResetForScene()
    {
        if (Slider(musicGameobject, "music") is { } music)
        {
            music.Value = musicVolume;
        }

        if (Slider(soundGameobject, "sound") is { } sound)
        {
            sound.Value = soundVolume;
        }

        _followers = new[] { musicGameobject, soundGameobject }.OfType<SceneObject>().ToArray();
        settingState = SettingState.disappear;
    }

    protected override void BeforeSlide()
    {
        if (Slider(musicGameobject, "music") is { } music)
        {
            musicVolume = music.Value;
        }

        if (Slider(soundGameobject, "sound") is { } sound)
        {
            soundVolume = sound.Value;
        }
    }

    protected override void SetMainButtons(bool on)
    {
    }

    protected override void OnTap(SceneObject tapped)
    {
        switch (tapped.Name)
        {
            case "close_panel":
                settingState = SettingState.disappear;
                break;
            case "yes_pass":
                Runtime.Scenes.Load("main menu");
                break;
            case "no_pass":
                settingState = SettingState.disappear;
                break;
        }
    }

    private UiSlider? Slider(SceneObject? holder, string which)
    {
        UiSlider? slider = holder?.GetComponent<UiSlider>();
        if (slider is null)
        {
            _faults.Error(Log, $"SettingPanel on '{Owner.Name}' has no {which} slider; that volume stays as it is");
        }

        return slider;
    }
}
