using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Scenes;

namespace Tamvoria.Game.CrashChild;

/// <summary>
/// Plays riddle level 3 to ten right answers against a real preference file, says "saved" once the
/// results screen has stored the score, and then keeps running frames until it is killed.
/// </summary>
internal static class SaveThenRunFrames
{
    public static int Run(string preferenceFile)
    {
        var log = new GameLog();
        var harness = new GameHarness(GameScenes.RegisterAll, PreferenceStore.Open(preferenceFile, log));
        PilihanGandaPotrait.mataPelajaran = "Tebaktebakan";
        PilihanGandaPotrait.level = 2;
        harness.Load(GameScene.Name).Frame();
        for (int i = 0; i < 10; i++)
        {
            int before = PilihanGandaPotrait.nomorCurrentSoal;
            harness.Tap("jawab_" + PilihanGandaPotrait.jawabanBenar);
            harness.RunUntil(() => harness.SceneName != GameScene.Name || (PilihanGandaPotrait.nomorCurrentSoal != before && !PilihanGandaPotrait.disableClick));
        }

        harness.RunUntil(() => harness.SceneName == GameOverScene.Name);
        harness.DismissAd().Frame();
        Console.Out.WriteLine("saved");
        Console.Out.Flush();
        while (true)
        {
            harness.Frame();
            Thread.Sleep(1);
        }
    }
}
