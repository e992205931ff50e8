using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Timing;
using Tamvoria.Game.Presentation;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Menus;

/// <summary>
/// The about panel of the main menu: links to the game's social page, the developer's other games
/// and the rating page, and a feedback mail. A link plays the click, pulses its button and opens
/// 0.3 seconds later; without a click clip the links do nothing. The panel stays shown meanwhile.
/// </summary>
public sealed class AboutPanel : SlidePanel
{
    public const string MailSubject = "Review Game Tamvoria";

    public static AboutState aboutState = AboutState.appear;

    public AudioClip? clickSound;

    public enum AboutState
    {
        appear = 0,
        disappear = 1,
    }

    public SceneObject? gameobjectAbout => Root;

    protected override string RootName => "about_panel";

    protected override float UpperBound => MenuPanel.UpperBound;

    protected override float LowerBound => MenuPanel.LowerBound;

    protected override bool IsShown => aboutState == AboutState.appear;

    protected override void ResetForScene() => aboutState = AboutState.disappear;

    protected override void StartPanel() => MenuPanel.SetClip(this, clickSound);

    protected override void SetMainButtons(bool on)
    {
    }

    protected override void OnTap(SceneObject tapped)
    {
        switch (tapped.Name)
        {
            case "close_about_panel":
                aboutState = AboutState.disappear;
                break;
            case "ic_facebook":
                PlayThen(() => StartRoutine(playSoundThenLoadURL(Runtime.Settings.SocialPageUrl, tapped)));
                break;
            case "ic_moreapps":
                PlayThen(() => StartRoutine(playSoundThenLoadURL(Runtime.Settings.StoreDeveloperUrl, tapped)));
                break;
            case "ic_mail":
                PlayThen(() => StartRoutine(playSoundThenSendMail(MailSubject)));
                break;
            case "ic_rate":
                PlayThen(() => StartRoutine(playSoundThenLoadURL(Runtime.Settings.StoreProductUrl, tapped)));
                break;
        }
    }

    private void PlayThen(Action act)
    {
        if (MenuPanel.PlayIsPlaying(this))
        {
            act();
        }
    }

    private IEnumerator<Wait> playSoundThenLoadURL(string url, SceneObject transform)
    {
        yield return MenuPanel.Click(this, clickSound);
        StartRoutine(Animate(transform, ButtonPulse.Factor, ButtonPulse.Duration));
        yield return Wait.Seconds(MenuPanel.LinkDelay);
        Runtime.Platform.OpenUrl(url);
    }

    private IEnumerator<Wait> playSoundThenSendMail(string subject)
    {
        yield return MenuPanel.Click(this, clickSound);
        Runtime.Platform.OpenUrl(MenuPanel.MailUrl(Runtime.Settings.FeedbackMailAddress, subject));
    }

    private static IEnumerator<Wait> Animate(SceneObject button, float scaleFactor, float time) =>
        ButtonPulse.Animate(button, scaleFactor, time);
}
