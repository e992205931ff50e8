using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;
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

    private static int Stored(string prefs, string key)
    {
        var log = new GameLog();
        int value = PreferenceStore.Open(prefs, log).GetInt(key);
        Assert.Empty(log.Lines);
        return value;
    }
}
