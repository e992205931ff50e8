using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Timing;
using Tamvoria.Game.Presentation;

namespace Tamvoria.Game.Quiz;

/// <summary>The time-up panel: "yes_restart" plays the level again, "no_restart" goes to the menu.</summary>
public sealed class RestartPanel : SlidePanel
{
    public static RestartState restartState = RestartState.appear;

    public List<string> mainListButtonName = new();
    public List<SceneObject?> gameobjectMainButton = new();

    public enum RestartState
    {
        appear = 0,
        disappear = 1,
    }

    public SceneObject? gameobjectRestart => Root;

    protected override string RootName => "restart_panel";

    protected override float UpperBound => 10.7f;

    protected override float LowerBound => 0.0f;

    protected override bool IsShown => restartState == RestartState.appear;

    protected override void ResetForScene() => restartState = RestartState.disappear;

    protected override void StartPanel() => gameobjectMainButton = MainButtonSwitch.Resolve(this, mainListButtonName);

    protected override void SetMainButtons(bool on) => MainButtonSwitch.SetActive(gameobjectMainButton, on);

    protected override void PanelFrame()
    {
        if (Find("overlay")?.GetComponent<SpriteRenderer>() is { } overlay)
        {
            overlay.Enabled = restartState == RestartState.appear;
        }
    }

    protected override void OnTap(SceneObject tapped)
    {
        switch (tapped.Name)
        {
            case "yes_restart":
                Log.Write("restart");
                PilihanGandaPotrait.nomorCurrentSoal = 0;
                StartRoutine(Animate(tapped, ButtonPulse.Factor, ButtonPulse.ShortDuration, Runtime.Scenes.CurrentName));
                break;
            case "no_restart":
                restartState = RestartState.disappear;
                StartRoutine(Animate(tapped, ButtonPulse.Factor, ButtonPulse.ShortDuration, "main menu"));
                break;
        }
    }

    private IEnumerator<Wait> Animate(SceneObject button, float scaleFactor, float time, string level)
    {
        IEnumerator<Wait> pulse = ButtonPulse.Animate(button, scaleFactor, time);
        while (pulse.MoveNext())
        {
            yield return pulse.Current;
        }

        Runtime.Scenes.Load(level);
    }
}
