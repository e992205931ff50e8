using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Game.Presentation;

namespace Tamvoria.Game.Quiz;

/// <summary>
/// The leave panel, opened by the back key: "yes_exit" leaves for the main menu, "no_exit" and
/// "close" stay. Closing it without leaving also gives play back unless an answer is being judged:
/// when it was opened over the give-up panel, that panel slid away without ever clearing the
/// answers' lock, which would otherwise leave the round untappable for good.
/// </summary>
public sealed class ExitPanel : SlidePanel
{
    public static ExitState exitState = ExitState.appear;
    public static bool isWantToExit;
    public static bool showMessages;
    public static string messages = string.Empty;

    public List<string> mainListButtonName = new();
    public List<SceneObject?> gameobjectMainButton = new();

    private readonly GuiStyle _style = new() { Alignment = TextAnchor.MiddleCenter, TextColour = Engine.Rendering.Colour.White, FontSize = 30 };

    public enum ExitState
    {
        appear = 0,
        disappear = 1,
    }

    public SceneObject? gameobjectPass => Root;

    protected override string RootName => "exit_panel";

    protected override float UpperBound => 10.7f;

    protected override float LowerBound => 2.0f;

    protected override bool IsShown => exitState == ExitState.appear;

    protected override void ResetForScene()
    {
        exitState = ExitState.disappear;
        showMessages = false;
        isWantToExit = false;
        messages = string.Empty;
    }

    protected override void StartPanel() => gameobjectMainButton = MainButtonSwitch.Resolve(this, mainListButtonName);

    protected override void SetArrived(bool arrived) => showMessages = arrived;

    protected override void SetMainButtons(bool on) => MainButtonSwitch.SetActive(gameobjectMainButton, on);

    protected override void OnTap(SceneObject tapped)
    {
        switch (tapped.Name)
        {
            case "close":
                exitState = ExitState.disappear;
                GivePlayBack();
                break;
            case "yes_exit":
                isWantToExit = false;
                showMessages = false;
                exitState = ExitState.disappear;
                Admob.hideBanner();
                Admob.ShowInterstitial();
                Runtime.Scenes.Load("main menu");
                break;
            case "no_exit":
                isWantToExit = false;
                showMessages = false;
                exitState = ExitState.disappear;
                GivePlayBack();
                break;
        }
    }

    protected override void OnGui()
    {
        GUIScale.ResizeGUI();
        messages = isWantToExit ? DialogDictionary.exitDialog ?? string.Empty : string.Empty;
        if (showMessages)
        {
            Runtime.Gui.Label(new GuiRect(370, 80, 200, 300), messages, _style);
        }
    }

    private static void GivePlayBack()
    {
        if (!PilihanGandaPotrait.IsJudging)
        {
            PilihanGandaPotrait.disableClick = false;
        }
    }
}
