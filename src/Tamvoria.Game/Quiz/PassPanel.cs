using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Timing;
using Tamvoria.Game.Presentation;

namespace Tamvoria.Game.Quiz;

/// <summary>The give-up panel: "yes_pass" leaves for the main menu, "no_pass" and "close" play on.</summary>
public sealed class PassPanel : SlidePanel
{
    public static PassState passState = PassState.appear;
    public static bool isWantToPass;
    public static bool showMessages;
    public static string messages = string.Empty;

    /// <summary>The screen's main buttons: their colliders are switched, so they stay visible.</summary>
    public List<SceneObject> mainListButtonName = new();

    private readonly GuiStyle _style = new() { Alignment = TextAnchor.MiddleCenter, TextColour = Engine.Rendering.Colour.White, FontSize = 30 };

    public enum PassState
    {
        appear = 0,
        disappear = 1,
    }

    public SceneObject? gameobjectPass => Root;

    protected override string RootName => "pass_panel";

    protected override float UpperBound => 10.7f;

    protected override float LowerBound => 0.0f;

    protected override bool IsShown => passState == PassState.appear;

    protected override void ResetForScene()
    {
        passState = PassState.disappear;
        showMessages = false;
        isWantToPass = false;
        messages = string.Empty;
    }

    protected override void SetArrived(bool arrived) => showMessages = arrived;

    protected override void SetMainButtons(bool on) => setActiveMainButton(on);

    protected override void OnTap(SceneObject tapped)
    {
        switch (tapped.Name)
        {
            case "close":
                if (passState == PassState.appear)
                {
                    passState = PassState.disappear;
                    PilihanGandaPotrait.disableClick = false;
                }

                break;
            case "yes_pass":
                StartRoutine(Animate(tapped, ButtonPulse.Factor, ButtonPulse.Duration));
                Admob.destroyBanner();
                Admob.ShowInterstitial();
                Runtime.Scenes.Load("main menu");
                break;
            case "no_pass":
                StartRoutine(Animate(tapped, ButtonPulse.Factor, ButtonPulse.Duration));
                passState = PassState.disappear;
                PilihanGandaPotrait.disableClick = false;
                break;
        }
    }

    protected override void OnGui()
    {
        GUIScale.ResizeGUI();
        messages = isWantToPass ? DialogDictionary.passDialog ?? string.Empty : string.Empty;
        if (showMessages)
        {
            Runtime.Gui.Label(new GuiRect(370, 80, 200, 300), messages, _style);
        }
    }

    private static IEnumerator<Wait> Animate(SceneObject button, float scaleFactor, float time) =>
        ButtonPulse.AnimateThenPause(button, scaleFactor, time);

    private void setActiveMainButton(bool set)
    {
        foreach (SceneObject button in mainListButtonName)
        {
            if (button.GetComponent<BoxCollider2D>() is { } collider)
            {
                collider.Enabled = set;
            }
        }
    }
}
