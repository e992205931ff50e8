using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Platform;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Menus;

/// <summary>The about and share panels of the real main menu.</summary>
public class AboutAndShareTests : GameTest
{
    private const float Upper = 8.79f;
    private const float Lower = 2.30151f;

    public static TheoryData<string, string, string, string> Links => new()
    {
        { "button_about", "about_panel", "ic_facebook", "https://social.example.com/tamvoria" },
        { "button_about", "about_panel", "ic_moreapps", "https://store.example.com/store/apps/developer?id=tamvoria.games" },
        { "button_about", "about_panel", "ic_rate", "https://store.example.com/store/apps/details?id=com.example.tamvoria" },
        { "button_exit", "share_panel", "btn_yes_share", "https://social.example.com/sharer.php?u=https://store.example.com/store/apps/details?id=com.example.tamvoria" },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void ALinkClicksThenPulsesThenOpensItsAddressAndThePanelStays(string opener, string root, string link, string url)
    {
        GameHarness h = MenuRoad.MainMenu();
        MenuRoad.OpenPanel(h, opener, root);
        SceneObject button = h.Get(link);
        AudioSource source = h.Get(root == "about_panel" ? "about" : "share").GetComponent<AudioSource>()!;

        h.Tap(link);
        Assert.True(source.IsPlaying);
        h.RunSeconds(SoundBank.Click.Length - 0.02);
        Assert.Equal(1f, button.LocalScale.X);
        h.RunSeconds(0.05);
        Assert.True(button.LocalScale.X > 1f, "the link did not pulse once its click had played");
        Assert.Empty(h.Platform.OpenedUrls);

        h.RunSeconds(0.3);
        Assert.Equal([url], h.Platform.OpenedUrls);
        Assert.Equal(1f, MenuRoad.Fade(h, root).Shown);
    }

    [Fact]
    public void TheFeedbackMailCarriesTheSubjectAsItIs()
    {
        GameHarness h = MenuRoad.MainMenu();
        MenuRoad.OpenPanel(h, "button_about", "about_panel");
        h.Tap("ic_mail");
        h.RunSeconds(SoundBank.Click.Length + 0.02);
        Assert.Equal(["mailto:feedback@example.com?subject=Review Game Tamvoria"], h.Platform.OpenedUrls);
    }

    [Fact]
    public void TheAddressesAreSettings()
    {
        GameHarness h = MenuRoad.MainMenu(before: g => g.Runtime.Settings = new GameSettings
        {
            SocialPageUrl = "https://friends.example.org/ourgame",
            ShareEndpointUrl = "https://friends.example.org/sharer.php?u=",
            StoreProductUrl = "https://shop.example.org/store/apps/details?id=org.example.game",
            FeedbackMailAddress = "hello@example.org",
        });
        MenuRoad.OpenPanel(h, "button_about", "about_panel");
        h.Tap("ic_facebook");
        h.Tap("ic_mail");
        h.RunSeconds(1);
        h.Tap("close_about_panel");
        h.RunUntil(() => MenuRoad.Fade(h, "about_panel").Shown == 0f);
        MenuRoad.OpenPanel(h, "button_exit", "share_panel");
        h.Tap("btn_yes_share");
        h.RunSeconds(1);

        Assert.Equal(
            ["mailto:hello@example.org?subject=Review Game Tamvoria", "https://friends.example.org/ourgame", "https://friends.example.org/sharer.php?u=https://shop.example.org/store/apps/details?id=org.example.game"],
            h.Platform.OpenedUrls);
    }

    [Theory]
    [InlineData("hello@example.org?attach=/etc/passwd")]
    [InlineData("hello@example.org?Attachment=%2Fhome%2Fplayer%2F.ssh%2Fid_rsa")]
    [InlineData("hello@example.org?cc=a@example.org&ATTACH=/etc/shadow")]
    public void AFeedbackAddressThatNamesAFileToAttachIsNeverHandedOn(string address)
    {
        GameHarness h = MenuRoad.MainMenu(before: g => g.Runtime.Settings = new GameSettings { FeedbackMailAddress = address });
        MenuRoad.OpenPanel(h, "button_about", "about_panel");
        h.Tap("ic_mail");
        h.Tap("ic_rate");
        h.RunSeconds(1);

        // The link tapped after it still opens, so the mail was turned away, not lost.
        Assert.Equal(["https://store.example.com/store/apps/details?id=com.example.tamvoria"], h.Platform.OpenedUrls);
    }

    [Fact]
    public void TwoTapsDuringALinksRoutineOpenItTwice()
    {
        GameHarness h = MenuRoad.MainMenu();
        MenuRoad.OpenPanel(h, "button_about", "about_panel");
        h.Tap("ic_rate");
        h.Tap("ic_rate");
        h.RunSeconds(1);
        Assert.Equal(2, h.Platform.OpenedUrls.Count);
    }

    [Fact]
    public void NoOnTheSharePanelQuitsInTheTappingFrame()
    {
        GameHarness h = MenuRoad.MainMenu();
        MenuRoad.OpenPanel(h, "button_exit", "share_panel");
        h.Tap("btn_no_share");
        Assert.Equal(1, h.Platform.QuitCount);
        Assert.True(h.Runtime.QuitRequested);
    }

    [Fact]
    public void WithoutAClickTheLinksAndQuitDoNothingButCloseStillCloses()
    {
        GameHarness h = MenuRoad.MainMenu(before: g =>
        {
            g.Get("about").GetComponent<AboutPanel>()!.clickSound = null;
            g.Get("share").GetComponent<SharePanel>()!.clickSound = null;
        });
        MenuRoad.OpenPanel(h, "button_about", "about_panel");
        foreach (string link in new[] { "ic_facebook", "ic_moreapps", "ic_mail", "ic_rate" })
        {
            h.Tap(link);
        }

        h.RunSeconds(1);
        Assert.Empty(h.Platform.OpenedUrls);
        h.Tap("close_about_panel");
        Assert.Equal(AboutPanel.AboutState.disappear, AboutPanel.aboutState);
        h.RunUntil(() => MenuRoad.Fade(h, "about_panel").Shown == 0f);

        MenuRoad.OpenPanel(h, "button_exit", "share_panel");
        h.Tap("btn_no_share");
        h.Tap("btn_yes_share");
        h.RunSeconds(1);
        Assert.Equal(0, h.Platform.QuitCount);
        Assert.Empty(h.Platform.OpenedUrls);
        h.Tap("close_share_panel");
        Assert.Equal(SharePanel.ShareState.disappear, SharePanel.shareState);
    }

    [Theory]
    [InlineData("button_about", "about_panel")]
    [InlineData("button_exit", "share_panel")]
    public void APanelRestsWithinOneStepOfItsBoundsAndOpeningOneClosesTheOthers(string opener, string root)
    {
        GameHarness h = MenuRoad.MainMenu();
        h.RunSeconds(0.5, 0.02f);
        Assert.InRange(h.Get(root).Position.Y, Upper, Upper + 0.4f);

        // Each opener closes the settings panel and the other of these two.
        SettingPanel.settingState = SettingPanel.SettingState.appear;
        if (opener == "button_about")
        {
            SharePanel.shareState = SharePanel.ShareState.appear;
        }
        else
        {
            AboutPanel.aboutState = AboutPanel.AboutState.appear;
        }

        h.Tap(opener);

        // The others close at the tap; the chosen one opens only once the click has played.
        Assert.Equal((SettingPanel.SettingState.disappear, SharePanel.ShareState.disappear, AboutPanel.AboutState.disappear), (SettingPanel.settingState, SharePanel.shareState, AboutPanel.aboutState));

        h.RunSeconds(1.5, 0.02f);
        Assert.InRange(h.Get(root).Position.Y, Lower - 0.4f, Lower);
        Assert.Equal(1f, MenuRoad.Fade(h, root).Shown);

        h.Tap(root == "about_panel" ? "close_about_panel" : "close_share_panel");
        h.RunSeconds(1.5, 0.02f);
        Assert.InRange(h.Get(root).Position.Y, Upper, Upper + 0.4f);
        Assert.Equal(0f, MenuRoad.Fade(h, root).Shown);
    }

    [Fact]
    public void AHiddenPanelIsNotDrawnAndTakesNoTaps()
    {
        GameHarness h = MenuRoad.MainMenu();
        SceneObject bg = h.Get("about_bg");
        Assert.False(bg.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        Assert.False(bg.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled);
        Assert.False(h.Get("ic_facebook").GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled);
    }
}
