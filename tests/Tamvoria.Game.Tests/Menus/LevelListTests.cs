using System.Globalization;
using System.Numerics;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Menus;

public class LevelListTests : GameTest
{
    private const int Untouched = 17;

    /// <summary>A list of <paramref name="maxLevel"/> with the five level objects and tappable objects of the given names.</summary>
    private static GameHarness List(int maxLevel, params string[] tappable) => TestScene.Create(s =>
    {
        for (int n = 1; n <= 5; n++)
        {
            s.CreateObject("level " + n);
        }

        for (int i = 0; i < tappable.Length; i++)
        {
            SceneObject obj = s.CreateObject(tappable[i]);
            obj.Position = new Vector3(-4f + (i * 1.2f), 0f, 0f);
            obj.AddComponent(new BoxCollider2D { Size = Vector2.One });
        }

        SceneObject list = s.CreateObject("list");
        list.AddComponent(new AudioSource());
        list.AddComponent(new pilihLevel { maxLevel = maxLevel, clickSound = SoundBank.Click });
    }).Frame();

    [Fact]
    public void ALevelTileSetsThePlayLevelAndLoadsTheSecondPlaySceneWithTheSubjectAsItWas()
    {
        PilihanGandaPotrait.mataPelajaran = "Matematika";
        GameHarness h = MenuRoad.Start(LevelListScene.Name);
        Assert.All(Enumerable.Range(1, 5), n => Assert.NotNull(h.Find("level " + n)));

        h.Tap("2");
        Assert.Equal(1, PilihanGandaPotrait.level);
        Assert.Equal(LevelListScene.Levels, h.Log.Lines.Count(l => l == "level 2"));
        Assert.True(h.Get("level_list").GetComponent<AudioSource>()!.IsPlaying);
        h.RunSeconds(SoundBank.Click.Length - 0.02);
        Assert.Equal(LevelListScene.Name, h.SceneName);
        h.RunSeconds(0.05);
        Assert.Equal("game 2", h.SceneName);
        Assert.Equal("Matematika", PilihanGandaPotrait.mataPelajaran);
        h.Frame();
        Assert.Contains("index soal size: 20", h.Log.Lines);
        Assert.DoesNotContain(h.Log.Lines, l => l.Contains("cannot play", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Tebaktebakan", 10)]
    [InlineData("Matematika", 20)]
    [InlineData("Logika", 20)]
    public void ATileOfTheListPlaysTheLevelFromEveryQuestionOfTheBankWhoseKeyIsSet(string subject, int questions)
    {
        PilihanGandaPotrait.mataPelajaran = subject;
        GameHarness h = MenuRoad.Start(LevelListScene.Name);
        h.Tap("3");
        h.RunUntil(() => h.SceneName == "game 2", 120);
        h.Frame();
        Assert.Contains("index soal size: " + questions, h.Log.Lines);
        Assert.DoesNotContain(h.Log.Lines, l => l.Contains("cannot play", StringComparison.Ordinal));

        for (int i = 0; i < PilihanGandaPotrait.RoundLength; i++)
        {
            PlayRound.AnswerRight(h);
        }

        h.RunUntil(() => h.Runtime.Ads.IsCovering || h.SceneName == GameOverScene.Name, 600);
        h.DismissAd().RunUntil(() => h.SceneName == GameOverScene.Name, 60).Frame();
        int[] asked = h.Log.Lines.Where(l => l.StartsWith("nomor: ", StringComparison.Ordinal)).Select(l => int.Parse(l[7..], CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(PilihanGandaPotrait.RoundLength, asked.Distinct().Count());
        Assert.All(asked, slot => Assert.InRange(slot, 0, questions - 1));
        Assert.Equal(100, h.Preferences.GetInt(subject + "_level_3"));
    }

    [Theory]
    [InlineData(null, 0, "the subject")]
    [InlineData("Nope", 0, "the subject")]
    [InlineData("Matematika", 5, "level 6")]
    [InlineData("Tebaktebakan", 40, "level 41")]
    [InlineData("Tebaktebakan", -1, "level 0")]
    public void TheSecondPlaySceneSendsAStateThatCannotBePlayedBackToTheMainMenu(string? subject, int level, string why)
    {
        GameHarness h = PlayRound.Start(subject, level, "game 2");
        Assert.Contains(h.Log.Lines, l => l.StartsWith("error: cannot play " + why, StringComparison.Ordinal));
        h.Frame();
        Assert.Equal("main menu", h.SceneName);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    [InlineData(9, 5)]
    public void TheListShowsAsManyLevelObjectsAsItIsSetTo(int maxLevel, int shown)
    {
        GameHarness h = List(maxLevel);
        Assert.Equal(shown, Enumerable.Range(1, 5).Count(n => h.Find("level " + n) is not null));
        Assert.All(Enumerable.Range(1, shown), n => Assert.NotNull(h.Find("level " + n)));
    }

    [Fact]
    public void WithNoLevelsNoTapIsTaken()
    {
        PilihanGandaPotrait.mataPelajaran = "Matematika";
        PilihanGandaPotrait.level = Untouched;
        GameHarness h = List(0, "2");
        h.Tap("2");
        h.RunSeconds(0.5);
        Assert.Equal(Untouched, PilihanGandaPotrait.level);
        Assert.DoesNotContain("level 2", h.Log.Lines);
        Assert.Equal("test", h.SceneName);
    }

    [Theory]
    [InlineData("Tebaktebakan", "6", 5)]
    [InlineData("Tebaktebakan", "34", 33)]
    [InlineData("Matematika", "5", 4)]
    [InlineData("Matematika", "1", 0)]
    public void ANameThatGivesALevelOfTheBankIsPlayed(string subject, string name, int level)
    {
        PilihanGandaPotrait.mataPelajaran = subject;
        GameHarness h = List(1, name);
        h.Tap(name);
        Assert.Equal(level, PilihanGandaPotrait.level);
        h.RunSeconds(0.2);
        Assert.Contains("scene \"game 2\" loaded", h.Log.Lines);
    }

    [Theory]
    [InlineData("Matematika", "0")]
    [InlineData("Matematika", "6")]
    [InlineData("Matematika", "45")]
    [InlineData("Tebaktebakan", "45")]
    [InlineData("Tebaktebakan", "90")]
    [InlineData("Tebaktebakan", "123")]
    [InlineData("Tebaktebakan", "1234567890")]
    [InlineData(null, "3")]
    [InlineData("Nope", "3")]
    public void ANameOfDigitsThatGivesNoLevelOfTheBankIsLoggedAndIgnored(string? subject, string name)
    {
        PilihanGandaPotrait.mataPelajaran = subject;
        PilihanGandaPotrait.level = Untouched;
        GameHarness h = List(2, name);
        h.Tap(name);
        Assert.Equal(Untouched, PilihanGandaPotrait.level);
        Assert.Contains(h.Log.Lines, l => l.StartsWith("warning: level list: \"" + name + "\" is no level", StringComparison.Ordinal));
        Assert.Equal(2, h.Log.Lines.Count(l => l == "level " + name));
        h.RunSeconds(0.5);
        Assert.Equal("test", h.SceneName);
        Assert.Equal(0, h.Get("list").GetComponent<AudioSource>()!.PlayCount);
    }

    [Theory]
    [InlineData("10")]
    [InlineData("A")]
    [InlineData("level 2")]
    [InlineData(" 3")]
    [InlineData("31")]
    public void ANameThatIsNoRunOfTheDigitsIsNoLevelAtAll(string name)
    {
        PilihanGandaPotrait.mataPelajaran = "Tebaktebakan";
        PilihanGandaPotrait.level = Untouched;
        GameHarness h = List(1, name);
        h.Tap(name);
        h.RunSeconds(0.5);
        Assert.Equal(Untouched, PilihanGandaPotrait.level);
        Assert.Equal("test", h.SceneName);
        Assert.DoesNotContain(h.Log.Lines, l => l.StartsWith("warning:", StringComparison.Ordinal));
        Assert.Contains("level " + name, h.Log.Lines);
    }

    [Fact]
    public void TheTipsPanelOnlyEverHidesAndKeepsThePageButtonsOn()
    {
        GameHarness h = MenuRoad.Start(LevelListScene.Name);
        Assert.Equal(Setting.SettingState.disappear, Setting.settingState);
        h.RunSeconds(0.5);
        Assert.Equal(11f, h.Get("panel").Position.Y);
        h.Get("buttonNext").SetActive(false);
        h.Frame();
        Assert.NotNull(h.Find("buttonNext"));
    }

    [Theory]
    [InlineData(10.7f, true)]
    [InlineData(0f, true)]
    [InlineData(10.71f, false)]
    public void TheHideOnlyPanelRisesUntilItIsAboveItsBound(float startY, bool moves)
    {
        GameHarness h = TestScene.Create(s =>
        {
            s.CreateObject("panel").Position = new Vector3(0f, startY, 0f);
            s.CreateObject("shown_button").SetActive(true);
            s.CreateObject("logic").AddComponent(new Setting { mainListButtonName = ["shown_button"] });
        });
        h.Frame(0.02f);
        Assert.Equal(moves, h.Get("panel").Position.Y > startY);
        h.RunSeconds(1.5, 0.02f);
        Assert.InRange(h.Get("panel").Position.Y, Math.Max(10.7f, startY), Math.Max(10.7f, startY) + 0.4f);
    }

    [Fact]
    public void TheHideOnlyPanelsCloseLogsItsNameAndHidesIt()
    {
        GameHarness h = TestScene.Create(s =>
        {
            s.CreateObject("panel").Position = new Vector3(0f, 0f, 0f);
            SceneObject close = s.CreateObject("close");
            close.Position = new Vector3(3f, -3f, 0f);
            close.AddComponent(new BoxCollider2D());
            s.CreateObject("main_button");
            s.CreateObject("logic").AddComponent(new Setting { mainListButtonName = ["main_button"] });
        }).Frame();
        Setting.settingState = Setting.SettingState.appear;
        h.Frame(0.02f);
        Assert.Null(h.Find("main_button"));
        h.Tap("close");
        Assert.Equal(Setting.SettingState.disappear, Setting.settingState);
        Assert.Contains("close", h.Log.Lines);
        h.Frame();
        Assert.NotNull(h.Find("main_button"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheListSceneLeadsBackToTheMainMenuByItsButtonOrTheBackKey(bool button)
    {
        var h = new GameHarness(GameScenes.RegisterAll);
        h.Load(LevelListScene.Name).Frame();
        if (button)
        {
            h.Tap(BackToMainMenu.ButtonName);
        }
        else
        {
            h.PointAt(h.Nowhere).Back();
        }

        Assert.Equal(LevelListScene.Name, h.SceneName);
        h.RunUntil(() => h.SceneName == "main menu", 120);
    }

    [Fact]
    public void TheBackKeyOverATileDoesNotLeaveTheList()
    {
        var h = new GameHarness(GameScenes.RegisterAll);
        h.Load(LevelListScene.Name).Frame();
        h.PointAt(h.ScreenPointOf("1")).Back();
        h.Frames(120);
        Assert.Equal(LevelListScene.Name, h.SceneName);
    }
}
