using Tamvoria.Engine.Testing;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Menus;

/// <summary>The whole road through the real scenes, from the splash screen to a saved best and back.</summary>
public class WholeRoadTests : GameTest
{
    [Fact]
    public void SplashMenuLevelThreeTenRightReplayAWrongAnswerAndBackToTheBestOnTheLevelPage()
    {
        var h = new GameHarness(GameScenes.RegisterAll);
        h.Load(h.Runtime.Scenes.First!.Name);
        Assert.Equal(SplashScene.Name, h.SceneName);
        h.RunUntil(() => h.SceneName == MainMenuScene.Name, 200);

        h.Frame();
        MenuRoad.ToLevelPage(h);
        Assert.Equal("0", ScoreText(h, 3));
        h.Tap("3");
        h.RunUntil(() => h.SceneName == GameScene.Name, 60);
        h.Frame();
        Assert.Equal(("Tebaktebakan", 2), (PilihanGandaPotrait.mataPelajaran, PilihanGandaPotrait.level));

        for (int i = 0; i < 10; i++)
        {
            PlayRound.AnswerRight(h);
        }

        ToResults(h);
        Assert.Equal(100, h.Preferences.GetInt("Tebaktebakan_level_3"));
        Assert.Equal("100", h.Get("score_text").GetComponent<UiText>()!.Text);

        h.Tap("button_remidi");
        h.RunUntil(() => h.SceneName == GameScene.Name, 60);
        h.Frame();
        Assert.Equal((0, 2), (PilihanGandaPotrait.nilai, PilihanGandaPotrait.level));
        PlayRound.Answer(h, PlayRound.WrongLetter);
        ToResults(h);
        Assert.Equal("0", h.Get("score_text").GetComponent<UiText>()!.Text);
        Assert.Equal(100, h.Preferences.GetInt("Tebaktebakan_level_3"));

        h.Tap("button_back");
        h.RunUntil(() => h.SceneName == MainMenuScene.Name, 60);
        h.Frame();
        Assert.Equal(MainMenu.State.SELECT_LEVEL, MainMenu.activeStates);
        Assert.NotNull(h.Find("main_page"));
        Assert.Null(h.Find("level_page"));

        MenuRoad.ToLevelPage(h);
        Assert.Equal("100", ScoreText(h, 3));
        Assert.Equal("0", ScoreText(h, 4));
    }

    /// <summary>Runs through the end of a round and the full-screen ad after it to the results screen.</summary>
    private static void ToResults(GameHarness h)
    {
        h.RunUntil(() => h.Runtime.Ads.IsCovering || h.SceneName == GameOverScene.Name, 600);
        h.DismissAd().Frame();
        h.RunUntil(() => h.SceneName == GameOverScene.Name, 60);
        h.Frame();
    }

    private static string ScoreText(GameHarness h, int level) =>
        h.Get("nilai level " + level).GetComponent<UiText>()!.Text;
}
