using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Results;

public class SavedScoreSurvivesACrashTests : GameTest
{
    [Fact]
    public void ABestScoreSavedByTheResultsScreenIsThereAfterSigkillOnTheNextFrame()
    {
        string dir = Directory.CreateTempSubdirectory("tamvoria-crash-").FullName;
        try
        {
            string prefs = Path.Combine(dir, "prefs.json");
            using (var copy = CopyOfTheGame.SavingThenRunning(prefs))
            {
                copy.Expect("saved");
                copy.Kill();
            }

            var log = new GameLog();
            PreferenceStore reopened = PreferenceStore.Open(prefs, log);
            Assert.Equal(100, reopened.GetInt("Tebaktebakan_level_3"));
            Assert.Empty(log.Lines);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
