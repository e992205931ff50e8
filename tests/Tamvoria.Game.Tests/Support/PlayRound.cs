using System.Numerics;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Storage;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Scenes;

namespace Tamvoria.Game.Tests.Support;

/// <summary>Starts the real play scene as the main menu would, and plays answers through taps.</summary>
internal static class PlayRound
{
    public static GameHarness Start(string? subject = "Tebaktebakan", int level = 0, string scene = "game", int width = 1280, int height = 800, Action<GameHarness>? beforeFirstFrame = null, PreferenceStore? preferences = null)
    {
        PilihanGandaPotrait.mataPelajaran = subject;
        PilihanGandaPotrait.level = level;
        var harness = new GameHarness(GameScenes.RegisterAll, preferences, width, height);
        harness.Load(scene);
        beforeFirstFrame?.Invoke(harness);
        return harness.Frame();
    }

    public static PilihanGandaPotrait Screen(GameHarness h) => h.Get("play").GetComponent<PilihanGandaPotrait>()!;

    public static string WrongLetter => PilihanGandaPotrait.jawabanBenar == "A" ? "B" : "A";

    /// <summary>Taps an answer and runs until it has been judged: a new question, or a scene load asked for.</summary>
    public static void Answer(GameHarness h, string letter)
    {
        int before = PilihanGandaPotrait.nomorCurrentSoal;
        string button = "jawab_" + letter;

        // A panel that is still sliding away covers the buttons under it, as it does for a player.
        h.RunUntil(() => UnderPoint(h, button) == button, 600);
        h.Tap(button);
        h.RunUntil(() => h.Runtime.Scenes.PendingLoad is not null || h.SceneName != "game" && h.SceneName != "game 2" || (PilihanGandaPotrait.nomorCurrentSoal != before && !PilihanGandaPotrait.disableClick), 2000);
    }

    private static string? UnderPoint(GameHarness h, string name)
    {
        Camera camera = h.Scene.MainCamera!;
        Vector2 screen = h.ScreenPointOf(name);
        Vector3 world = camera.ScreenToWorldPoint(new Vector3(screen, camera.NearClip));
        return PointQuery.OverlapPoint(h.Scene, new Vector2(world.X, world.Y))?.Owner.Name;
    }

    /// <summary>The slot of the question on screen, as the play screen logs it.</summary>
    public static int CurrentSlot(GameHarness h) =>
        int.Parse(h.Log.Lines.Last(l => l.StartsWith("nomor: ", StringComparison.Ordinal))[7..], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Answers right until the question of that slot is on screen.</summary>
    public static void AnswerRightUntilSlot(GameHarness h, int slot)
    {
        while (CurrentSlot(h) != slot)
        {
            AnswerRight(h);
        }
    }

    /// <summary>Taps an answer and checks it was judged as expected: ten more points, or the round over.</summary>
    public static void AssertJudged(GameHarness h, string tapped, bool right)
    {
        int before = PilihanGandaPotrait.nilai;
        Answer(h, tapped);
        if (right)
        {
            Xunit.Assert.Equal((before + 10, 0), (PilihanGandaPotrait.nilai, PilihanGandaPotrait.scoreSalah));
        }
        else
        {
            h.RunUntil(() => h.SceneName == "game over");
            Xunit.Assert.Equal((before, 1), (PilihanGandaPotrait.nilai, PilihanGandaPotrait.scoreSalah));
        }
    }

    public static void AnswerRight(GameHarness h) => Answer(h, PilihanGandaPotrait.jawabanBenar!);
}
