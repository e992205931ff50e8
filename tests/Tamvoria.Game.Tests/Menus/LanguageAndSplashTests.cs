using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Menus;

public class LanguageAndSplashTests : GameTest
{
    [Theory]
    [InlineData("in", "", "Indonesia")]
    [InlineData("id", "", "English")]
    [InlineData("en", "", "English")]
    [InlineData("de", "", "English")]
    [InlineData("the locale could not be read", "", "English")]
    [InlineData("en", "Indonesia", "Indonesia")]
    [InlineData("in", "English", "English")]
    [InlineData("in", "Klingon", "Klingon")]
    public void TheFirstFrameOfTheSplashSettlesTheLanguage(string deviceCode, string stored, string expected)
    {
        GameHarness h = MenuRoad.Start(SplashScene.Name, before: g =>
        {
            g.Platform.LanguageCode = deviceCode;
            if (stored.Length > 0)
            {
                g.Preferences.SetString("language", stored);
            }

            Assert.Equal("English", LanguageSetting.language);
        });

        Assert.Equal(expected, LanguageSetting.language);
        Assert.Equal(stored, h.Preferences.GetString("language"));
    }

    [Fact]
    public void WhileNothingIsStoredTheLanguageFollowsTheDeviceAndAnUnknownCodeKeepsTheLastOne()
    {
        GameHarness h = MenuRoad.Start(SplashScene.Name, before: g => g.Platform.LanguageCode = "in");
        Assert.Equal("Indonesia", LanguageSetting.language);
        h.Platform.LanguageCode = "fr";
        h.Frame();
        Assert.Equal("Indonesia", LanguageSetting.language);
        h.Platform.LanguageCode = "en";
        h.Frame();
        Assert.Equal("English", LanguageSetting.language);
    }

    [Fact]
    public void WithoutARunningGameTheLocaleQueryGivesAFailureText()
    {
        Assert.NotEqual("en", LanguageSetting.GetLanguage());
        Assert.NotEqual("in", LanguageSetting.GetLanguage());
        Assert.Equal("Error", LanguageSetting.GetISO3Language());
    }

    [Theory]
    [InlineData("button_english", "in", "English")]
    [InlineData("button_indo", "en", "Indonesia")]
    public void ALanguageButtonStoresItsChoiceAfterTheClickAndReloadsTheMenu(string button, string deviceCode, string chosen)
    {
        GameHarness h = MenuRoad.MainMenu(before: g => g.Platform.LanguageCode = deviceCode);
        string before = LanguageSetting.language;
        h.Tap(button);
        Assert.True(h.Get("language").GetComponent<AudioSource>()!.IsPlaying);
        Assert.Equal(before, LanguageSetting.language);
        Assert.Equal("", h.Preferences.GetString("language"));

        h.RunUntil(() => h.Log.Lines.Count(l => l == "scene \"main menu\" loaded") == 2, 60);
        Assert.Equal(chosen, LanguageSetting.language);
        Assert.Equal(chosen, h.Preferences.GetString("language"));

        // From now on the stored choice decides, whatever the device says.
        h.Frames(3);
        Assert.Equal(chosen, LanguageSetting.language);
    }

    [Fact]
    public void ALanguageButtonWithoutAClipChangesNothing()
    {
        GameHarness h = MenuRoad.MainMenu(before: g => g.Get("language").GetComponent<AudioSource>()!.Clip = null);
        h.Tap("button_indo");
        h.RunSeconds(1);
        Assert.Equal("English", LanguageSetting.language);
        Assert.False(h.Preferences.HasKey("language"));
        Assert.Single(h.Log.Lines, l => l == "scene \"main menu\" loaded");
    }

    [Fact]
    public void TheSplashIsTheFirstSceneAndLoadsTheMenuAfterTwoSeconds()
    {
        var h = new GameHarness(GameScenes.RegisterAll);
        Assert.Equal(SplashScene.Name, h.Runtime.Scenes.First!.Name);
        h.Load(SplashScene.Name);
        h.RunSeconds(1.95);
        Assert.Equal(SplashScene.Name, h.SceneName);
        h.RunSeconds(0.1);
        Assert.Equal(MainMenuScene.Name, h.SceneName);
    }

    [Fact]
    public void WithNoDelayTheSplashLoadsOnTheFollowingFrame()
    {
        GameHarness h = TestScene.Create(s => s.CreateObject("splash").AddComponent(new Splashscreen { delayTime = 0, nextLevel = MainMenuScene.Name }));
        h.Frame();
        Assert.Equal("test", h.SceneName);
        h.Frame();
        Assert.Equal(MainMenuScene.Name, h.SceneName);
    }

    [Fact]
    public void WithNoNextSceneTheSplashStays()
    {
        GameHarness h = TestScene.Create(s => s.CreateObject("splash").AddComponent(new Splashscreen { delayTime = 1 }));
        h.RunSeconds(3);
        Assert.Equal("test", h.SceneName);
        Assert.DoesNotContain(h.Log.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }
}
