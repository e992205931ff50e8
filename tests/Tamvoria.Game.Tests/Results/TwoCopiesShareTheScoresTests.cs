using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Results;

/// <summary>
/// Two copies of the game, each its own process, on one preference file: neither copy's save may
/// undo a best score the other saved while it ran.
/// </summary>
public class TwoCopiesShareTheScoresTests : GameTest
{
    [Fact]
    public void ABestSavedByASecondCopyDuringARoundSurvivesTheEndOfThatRoundAndCountsInItsTotal()
    {
        string dir = Directory.CreateTempSubdirectory("tamvoria-copies-").FullName;
        try
        {
            string prefs = Path.Combine(dir, "prefs.json");
            using var inRound = CopyOfTheGame.Started(prefs, "round:Tebaktebakan:5", "game");
            using (var finished = CopyOfTheGame.Started(prefs, "results:Tebaktebakan:3:90", "game over"))
            {
                finished.Quit();
                Assert.Empty(finished.Errors);
            }

            Assert.Equal(90, Stored(prefs, "Tebaktebakan_level_3"));

            // One right answer, then a wrong one: the round ends with 10 on level 5.
            inRound.Do("right");
            inRound.Do("wrong");
            inRound.Quit();

            Assert.Empty(inRound.Errors);
            Assert.Equal((90, 10, 100), (Stored(prefs, "Tebaktebakan_level_3"), Stored(prefs, "Tebaktebakan_level_5"), Stored(prefs, "TotalNilai")));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void TheLevelPageShowsABestAnotherCopySavedMeanwhileAndDoesNotWriteItsZeroOverIt()
    {
        string dir = Directory.CreateTempSubdirectory("tamvoria-copies-").FullName;
        try
        {
            string prefs = Path.Combine(dir, "prefs.json");
            var menu = new GameHarness(GameScenes.RegisterAll, PreferenceStore.Open(prefs, new GameLog()));
            menu.Load(MainMenuScene.Name).Frame();
            MenuRoad.ToLevelPage(menu);

            // Another copy, which opened the store before this one showed its first page, saves a
            // best on the second page.
            PreferenceStore other = PreferenceStore.Open(prefs, new GameLog());
            other.SetInt("Tebaktebakan_level_13", 50);
            other.Save();

            menu.Tap("button_next");
            menu.RunUntil(() => menu.Find("nilai level 13") is not null, 120).Frame();

            Assert.Equal("50", menu.Get("nilai level 13").GetComponent<UiText>()!.Text);
            Assert.Equal((50, 0), (Stored(prefs, "Tebaktebakan_level_13"), Stored(prefs, "Tebaktebakan_level_14")));
            Assert.True(PreferenceStore.Open(prefs, new GameLog()).HasKey("Tebaktebakan_level_14"));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static int Stored(string prefs, string key)
    {
        var log = new GameLog();
        int value = PreferenceStore.Open(prefs, log).GetInt(key);
        Assert.Empty(log.Lines);
        return value;
    }
}
