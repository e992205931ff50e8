using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Timing;
using Tamvoria.Game.Presentation;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Menus;

/// <summary>
/// What the main menu's exit button opens: share the game on a social network, or quit. Quitting does
/// not wait for the click; sharing plays it, pulses the button and opens the share page.
/// </summary>
public sealed class SharePanel : SlidePanel
{
    public static ShareState shareState = ShareState.appear;

    public AudioClip? clickSound;

    public enum ShareState
    {
        appear = 0,
        disappear = 1,
    }

    public SceneObject? gameobjectShare => Root;

    protected override string RootName => "share_panel";

    protected override float UpperBound => MenuPanel.UpperBound;

    protected override float LowerBound => MenuPanel.LowerBound;

    protected override bool IsShown => shareState == ShareState.appear;

    /// <summary>The share endpoint with the game's store page, written out as it is.</summary>
    public static string ShareUrl(Engine.Platform.GameSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return settings.ShareEndpointUrl + settings.StoreProductUrl;
    }

    protected override void ResetForScene() => shareState = ShareState.disappear;

    protected override void StartPanel() => MenuPanel.SetClip(this, clickSound);

    protected override void SetMainButtons(bool on)
    {
    }

    protected override void OnTap(SceneObject tapped)
    {
        switch (tapped.Name)
        {
            case "close_share_panel":
                shareState = ShareState.disappear;
                break;
            case "btn_yes_share":
                if (MenuPanel.PlayIsPlaying(this))
                {
                    StartRoutine(playSoundThenLoadURL(ShareUrl(Runtime.Settings), tapped));
                }

                break;
            case "btn_no_share":
                if (MenuPanel.PlayIsPlaying(this))
                {
                    Runtime.Quit();
                }

                break;
        }
    }

    private IEnumerator<Wait> playSoundThenLoadURL(string url, SceneObject transform)
    {
        yield return MenuPanel.Click(this, clickSound);
        StartRoutine(Animate(transform, ButtonPulse.Factor, ButtonPulse.Duration));
        yield return Wait.Seconds(MenuPanel.LinkDelay);
        Runtime.Platform.OpenUrl(url);
    }

    /// <summary>Nothing starts this one; the about panel's mail is the one players use.</summary>
    private IEnumerator<Wait> playSoundThenSendMail(string subject)
    {
        yield return MenuPanel.Click(this, clickSound);
        Runtime.Platform.OpenUrl(MenuPanel.MailUrl(Runtime.Settings.ShareFeedbackMailAddress, subject));
    }

    private static IEnumerator<Wait> Animate(SceneObject button, float scaleFactor, float time) =>
        ButtonPulse.Animate(button, scaleFactor, time);
}
