using Tamvoria.Engine.Objects;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Menus;

/// <summary>
/// A panel that only ever hides: it rises out of view when its scene starts and stays there, and
/// keeps the screen's main buttons switched on. Its "close" hides it.
/// </summary>
public sealed class Setting : SlidePanel
{
    public static SettingState settingState = SettingState.appear;

    public List<string> mainListButtonName = new();
    public List<SceneObject?> gameobjectMainButton = new();

    public enum SettingState
    {
        appear = 0,
        disappear = 1,
    }

    public SceneObject? gameobjectSetting => Root;

    protected override string RootName => "panel";

    // A single-precision y is at most 10.7f exactly when it is at most the double 10.7, so the
    // float test matches the double one.
    protected override float UpperBound => 10.7f;

    protected override float LowerBound => 0.5f;

    protected override bool IsShown => settingState == SettingState.appear;

    protected override void ResetForScene() => settingState = SettingState.disappear;

    protected override void StartPanel() => gameobjectMainButton = MainButtonSwitch.Resolve(this, mainListButtonName);

    protected override void SetMainButtons(bool on) => MainButtonSwitch.SetActive(gameobjectMainButton, on);

    protected override void OnTap(SceneObject tapped)
    {
        if (!tapped.Name.Contains("button", StringComparison.Ordinal) && tapped.Name == "close")
        {
            Log.Write(tapped.Name);
            settingState = SettingState.disappear;
        }
    }
}
