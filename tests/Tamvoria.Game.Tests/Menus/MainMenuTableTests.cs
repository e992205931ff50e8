using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Menus;

/// <summary>The menu's button table and named buttons, on small scenes that hold only what each case needs.</summary>
public class MainMenuTableTests : GameTest
{
    private static readonly string[] s_named = ["button_mulai", "button_exit", "button_highscore", "button_setting", "button_about", "button_corner_setting", "button_back"];

    private static AudioSource Source(GameHarness h) => h.Get("menu").GetComponent<AudioSource>()!;

    private static (AboutPanel.AboutState, SharePanel.ShareState, SettingPanel.SettingState, MainMenu.State) States() =>
        (AboutPanel.aboutState, SharePanel.shareState, SettingPanel.settingState, MainMenu.activeStates);

    public static TheoryData<string> NamedButtons => new(s_named);

    [Theory]
    [MemberData(nameof(NamedButtons))]
    public void WithAnEmptyTableNoNamedButtonReacts(string name)
    {
        var fixture = new MenuFixture();
        foreach (string n in s_named)
        {
            fixture.Tappable(n);
        }

        GameHarness h = fixture.Build().Frame();
        var before = States();
        h.Tap(name);
        h.RunSeconds(1);

        Assert.Equal(0, Source(h).PlayCount);
        Assert.Equal(0, h.Runtime.RunningRoutines);
        Assert.Equal(before, States());
        Assert.Equal("test", h.SceneName);
    }

    [Fact]
    public void ThreeEntriesMakeSettingsClickThreeTimesOverButPulseOnce()
    {
        GameHarness h = new MenuFixture().Entry("a").Entry("b").Entry("c").Tappable("button_setting").Build().Frame();
        AboutPanel.aboutState = AboutPanel.AboutState.appear;
        SharePanel.shareState = SharePanel.ShareState.appear;
        SettingPanel.settingState = SettingPanel.SettingState.disappear;

        h.Tap("button_setting");

        // Each non-matching entry plays the click at its gate and once more as its routine begins.
        Assert.Equal(6, Source(h).PlayCount);
        Assert.Equal(3 + 1, h.Runtime.RunningRoutines);
        Assert.Equal((AboutPanel.AboutState.disappear, SharePanel.ShareState.disappear), (AboutPanel.aboutState, SharePanel.shareState));
        Assert.Equal(SettingPanel.SettingState.disappear, SettingPanel.settingState);

        h.RunSeconds(SoundBankClick + 0.02);
        Assert.Equal(SettingPanel.SettingState.appear, SettingPanel.settingState);
        h.RunSeconds(0.3);
        Assert.Equal(1f, h.Get("button_setting").LocalScale.X);
        Assert.Equal(0, h.Runtime.RunningRoutines);
    }

    [Fact]
    public void TheStartButtonBeginsOneSwitchWhateverTheTableAndNoneWhileTheClickPlays()
    {
        GameHarness h = new MenuFixture().Entry("a").Entry("b").Entry("c").Tappable("button_mulai", "main").Tappable("button_highscore", "main").Build().Frame();
        h.Tap("button_highscore");
        Assert.True(Source(h).IsPlaying);
        h.Tap("button_mulai");
        Assert.Equal(MainMenu.State.MAIN_MENU, MainMenu.activeStates);
        Assert.Equal(0, h.Runtime.RunningRoutines);

        h.RunUntil(() => !Source(h).IsPlaying);
        int plays = Source(h).PlayCount;
        h.Tap("button_mulai");
        Assert.Equal(MainMenu.State.SELECT_LESSON, MainMenu.activeStates);
        Assert.Equal("Tebaktebakan", PilihanGandaPotrait.mataPelajaran);
        Assert.Equal(plays + 1, Source(h).PlayCount);
        Assert.Equal(1, h.Runtime.RunningRoutines);

        h.RunSeconds(0.34);
        Assert.Equal(MainMenu.State.SELECT_LEVEL, MainMenu.activeStates);
        Assert.Null(h.Find("main_root"));
        Assert.NotNull(h.Find("stage_root"));
        Assert.True(h.Get("canvas").GetComponent<Engine.UI.Canvas>()!.Enabled);
        Assert.False(Source(h).IsPlaying);
    }

    [Theory]
    [InlineData("3", MainMenu.State.MAIN_MENU, 2, "level 3")]
    [InlineData("3", MainMenu.State.SELECT_LEVEL, 2, "level 3")]
    [InlineData("07", MainMenu.State.MAIN_MENU, 6, "level 7")]
    [InlineData("07", MainMenu.State.SELECT_LEVEL, 6, "level 7")]
    public void ALevelEntryWritesTheRiddleKeyAndTheLevelThenPulsesAndLoadsThePlayScene(string name, MainMenu.State state, int level, string pulsed)
    {
        GameHarness h = new MenuFixture().Entry(name, "Fisika").Tappable(name).Tappable(pulsed).Build().Frame();
        MainMenu.activeStates = state;
        PilihanGandaPotrait.mataPelajaran = "Fisika";

        h.Tap(name);
        Assert.Equal(("Tebaktebakan", level), (PilihanGandaPotrait.mataPelajaran, PilihanGandaPotrait.level));
        Assert.Contains("Select level " + level, h.Log.Lines);
        Assert.Equal(state.ToString(), h.Log.Lines.Last());
        Assert.True(Source(h).IsPlaying);
        Assert.Equal(1f, h.Get(pulsed).LocalScale.X);

        h.Frame();
        Assert.True(h.Get(pulsed).LocalScale.X > 1f, "the level did not pulse in the frame after the tap");
        h.RunSeconds(0.27);
        Assert.Equal("test", h.SceneName);
        h.RunSeconds(0.06);
        Assert.Equal("game", h.SceneName);
    }

    [Fact]
    public void ASubjectEntryChoosesItsSubjectOnlyInTheMomentAfterTheStartButton()
    {
        GameHarness h = new MenuFixture()
            .Entry("3", "Tebaktebakan").Entry("button_Fisika", "Fisika")
            .Tappable("button_mulai", "main").Tappable("button_Fisika").Tappable("level 3", "stage").Tappable("3", "stage")
            .Build().Frame();

        // Outside the moment the subject entry is taken for a level, and its name is no number.
        PilihanGandaPotrait.level = 11;
        h.Tap("button_Fisika");
        Assert.Equal(("Tebaktebakan", 11), (PilihanGandaPotrait.mataPelajaran, PilihanGandaPotrait.level));
        Assert.Contains(h.Log.Lines, l => l.Contains("\"button_Fisika\" is not a number", StringComparison.Ordinal));
        h.RunUntil(() => !Source(h).IsPlaying);

        h.Tap("button_mulai");
        h.RunSeconds(0.24);
        Assert.Equal(MainMenu.State.SELECT_LESSON, MainMenu.activeStates);
        h.Tap("button_Fisika");
        Assert.Equal("Fisika", PilihanGandaPotrait.mataPelajaran);
        h.Frame();
        Assert.True(h.Get("button_Fisika").LocalScale.X > 1f, "the subject's button did not pulse");

        h.RunSeconds(0.35);
        Assert.Equal(MainMenu.State.SELECT_LEVEL, MainMenu.activeStates);
        Assert.Equal("Fisika", PilihanGandaPotrait.mataPelajaran);
        Assert.NotNull(h.Find("stage_root"));
        h.Tap("3");
        Assert.Equal(("Tebaktebakan", 2), (PilihanGandaPotrait.mataPelajaran, PilihanGandaPotrait.level));
    }

    [Fact]
    public void APressWithoutAReleaseOrAnEntryWithoutTheLevelFlagChoosesNothing()
    {
        GameHarness h = new MenuFixture().Entry("3", isSelectLevel: false).Tappable("3").Tappable("level 3").Build().Frame();
        PilihanGandaPotrait.level = 9;

        h.PressAt(h.ScreenPointOf("3"));
        Assert.DoesNotContain("3", h.Log.Lines);
        h.ReleaseAt(h.ScreenPointOf("3"));

        Assert.Equal(9, PilihanGandaPotrait.level);
        Assert.Null(PilihanGandaPotrait.mataPelajaran);
        Assert.Equal(["3", "MAIN_MENU"], h.Log.Lines.TakeLast(2));
        Assert.Equal(0, h.Runtime.RunningRoutines);
    }

    [Fact]
    public void AMissingLevelObjectWritesSubjectAndLevelButBeginsNothing()
    {
        GameHarness h = new MenuFixture().Entry("12").Tappable("12").Build().Frame();
        h.Tap("12");
        Assert.Equal(("Tebaktebakan", 11), (PilihanGandaPotrait.mataPelajaran, PilihanGandaPotrait.level));
        Assert.Equal(0, h.Runtime.RunningRoutines);
        Assert.Contains(h.Log.Lines, l => l.StartsWith("error:", StringComparison.Ordinal) && l.Contains("\"level 12\"", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEntryWithoutASpriteEndsTheStepThere()
    {
        GameHarness h = new MenuFixture().Entry("a").EntryWithoutSprite().Entry("3").Tappable("3").Tappable("level 3").Tappable("button_highscore").Build().Frame();
        h.Tap("button_highscore");
        Assert.Equal(1, Source(h).PlayCount);
        h.Tap("3");
        Assert.Equal(0, PilihanGandaPotrait.level);
        Assert.Single(h.Log.Lines, l => l.Contains("has no sprite", StringComparison.Ordinal));
    }

    public static TheoryData<string, string> Languages => new()
    {
        { "Indonesia", "indo" },
        { "English", "eng" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageRowShowsItsSpriteInEveryFrame(string language, string shown)
    {
        GameHarness h = new MenuFixture().LanguageRow("title").LanguageRow("caption").Tappable("title").Tappable("caption").Build();
        LanguageSetting.language = language;
        h.Frame();
        Assert.Equal([shown, shown], new[] { "title", "caption" }.Select(n => h.Get(n).GetComponent<SpriteRenderer>()!.Sprite!.Name));

        h.Get("caption").GetComponent<SpriteRenderer>()!.Sprite = null;
        h.Frame();
        Assert.Equal(shown, h.Get("caption").GetComponent<SpriteRenderer>()!.Sprite!.Name);
    }

    [Theory]
    [InlineData("Klingon")]
    [InlineData(null)]
    public void AnyOtherLanguageLeavesTheSpritesAsTheyAre(string? language)
    {
        GameHarness h = new MenuFixture().LanguageRow("title").Tappable("title").Build();
        LanguageSetting.language = language!;
        var marker = new Sprite("marker", System.Numerics.Vector2.One, []);
        h.Get("title").GetComponent<SpriteRenderer>()!.Sprite = marker;
        h.Frames(3);
        Assert.Same(marker, h.Get("title").GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void ARowNamingAMissingObjectSetsTheRowsBeforeItAndStopsTheStep()
    {
        GameHarness h = new MenuFixture().LanguageRow("title").LanguageRow("nowhere").LanguageRow("caption")
            .Entry("a").Tappable("title").Tappable("caption").Tappable("button_highscore").Build();
        LanguageSetting.language = "Indonesia";
        h.Frame();
        h.Tap("button_highscore");
        h.Frames(2);

        Assert.Equal("indo", h.Get("title").GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal("eng", h.Get("caption").GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(0, Source(h).PlayCount);
        Assert.Single(h.Log.Lines, l => l.StartsWith("error:", StringComparison.Ordinal) && l.Contains("\"nowhere\"", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutAClickClipTheClickingButtonsDoNothingAndAboutOnlyClosesTheOthers()
    {
        GameHarness h = new MenuFixture().Entry("a").Tappable("button_setting").Tappable("button_exit").Tappable("button_back").Tappable("button_about")
            .Build(menu => menu.clickSound = null).Frame();
        SettingPanel.settingState = SettingPanel.SettingState.appear;
        SharePanel.shareState = SharePanel.ShareState.appear;
        AboutPanel.aboutState = AboutPanel.AboutState.disappear;
        foreach (string name in new[] { "button_setting", "button_exit", "button_back" })
        {
            h.Tap(name);
        }

        Assert.Equal((AboutPanel.AboutState.disappear, SharePanel.ShareState.appear, SettingPanel.SettingState.appear), (AboutPanel.aboutState, SharePanel.shareState, SettingPanel.settingState));
        h.Tap("button_about");
        h.RunSeconds(1);
        Assert.Equal((AboutPanel.AboutState.disappear, SharePanel.ShareState.disappear, SettingPanel.SettingState.disappear), (AboutPanel.aboutState, SharePanel.shareState, SettingPanel.settingState));
        Assert.Equal(MainMenu.State.MAIN_MENU, MainMenu.activeStates);
    }

    private static double SoundBankClick => Game.Art.SoundBank.Click.Length;
}
