using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Scenes;

namespace Tamvoria.Game.CrashChild;

/// <summary>
/// One copy of the game, as a player would run it with --preset and --scene, on the headless frame
/// loop and a real preference file. Prints "ready" once the scene has run its first frame, then
/// answers each command on its standard input with "ok" once done:
/// "right" and "wrong" answer the question on screen (a wrong answer ends the round and the results
/// screen starts), "quit" quits as the game does and ends the process. Warnings and errors of the
/// game's log go to standard error.
/// </summary>
internal static class CommandedCopy
{
    private const int MaxFrames = 20_000;

    public static int Run(string preferenceFile, string preset, string scene)
    {
        var log = new GameLog();
        log.LineWritten += line =>
        {
            if (line.StartsWith("warning:", StringComparison.Ordinal) || line.StartsWith("error:", StringComparison.Ordinal))
            {
                Console.Error.WriteLine(line);
            }
        };

        var harness = new GameHarness(GameScenes.RegisterAll, PreferenceStore.Open(preferenceFile, log));
        if (StartPresets.Apply(preset) is { } refused)
        {
            Console.Error.WriteLine(refused);
            return 2;
        }

        harness.Load(scene).Frame();
        Console.Out.WriteLine("ready");
        while (Console.In.ReadLine() is { } command)
        {
            switch (command)
            {
                case "right":
                    Answer(harness, PilihanGandaPotrait.jawabanBenar!);
                    break;
                case "wrong":
                    Answer(harness, PilihanGandaPotrait.jawabanBenar == "A" ? "B" : "A");
                    harness.RunUntil(() => harness.SceneName == GameOverScene.Name, MaxFrames);
                    harness.DismissAd().Frame();
                    break;
                case "quit":
                    harness.Runtime.Quit();
                    Console.Out.WriteLine("ok");
                    return 0;
                default:
                    Console.Error.WriteLine($"unknown command '{command}'");
                    return 2;
            }

            Console.Out.WriteLine("ok");
        }

        return 0;
    }

    /// <summary>Taps once the answers take taps, and runs until the answer has been judged.</summary>
    private static void Answer(GameHarness harness, string letter)
    {
        harness.RunUntil(() => !PilihanGandaPotrait.disableClick, MaxFrames);
        int before = PilihanGandaPotrait.nomorCurrentSoal;
        harness.Tap("jawab_" + letter);
        harness.RunUntil(() => harness.Runtime.Scenes.PendingLoad is not null || harness.SceneName != GameScene.Name || (PilihanGandaPotrait.nomorCurrentSoal != before && !PilihanGandaPotrait.disableClick), MaxFrames);
    }
}
