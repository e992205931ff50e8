using System.Numerics;
using Tamvoria.Desktop.Tests.Support;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Scenes;

namespace Tamvoria.Desktop.Tests.Window;

/// <summary>
/// Two copies of the real executable on one store, as a player who starts the game twice would
/// run them: one in a round while the other saves a best score and quits.
/// </summary>
[Collection(WindowCollection.Name)]
public class TwoCopiesTests
{
    private const double Patience = 60;
    private const string RightAnswer = "jawaban benar: ";

    private readonly VirtualDisplay _display;

    public TwoCopiesTests(VirtualDisplay display) => _display = display;

    [WindowFact(needsXdotool: true)]
    public void A_best_saved_by_a_second_copy_during_a_round_is_still_there_when_the_round_ends()
    {
        using var files = new PlayerFiles();
        using var secondCopy = new PlayerFiles();
        using (var inRound = new RunningGame(files, _display, "--scene", "game", "--preset", "round:Tebaktebakan:5"))
        {
            // The second copy shares the store only; its log is its own.
            Dictionary<string, string?> environment = Executable.Environment(secondCopy.Home, _display.RequireDisplay());
            environment["XDG_DATA_HOME"] = Path.Combine(files.Home, "data");
            RunResult finished = Executable.Run(["--scene", "game over", "--preset", "results:Tebaktebakan:3:90", "--frames", "30"], environment);
            Assert.True(finished.ExitCode == 0, $"exit {finished.ExitCode}: {finished.Errors}\n{secondCopy.Log()}");
            Assert.Equal(90, files.StoredInt("Tebaktebakan_level_3"));

            // One right answer, then a wrong one: the round ends with 10 on level 5.
            Answer(inRound, files, right: true);
            Answer(inRound, files, right: false);
            Assert.True(PlayerFiles.WaitFor(() => files.LogLines().Any(l => l.EndsWith("scene \"game over\" loaded", StringComparison.Ordinal)), Patience), files.Log());
            if (!files.LogLines().Any(l => l.EndsWith(" Interstitial is not ready yet.", StringComparison.Ordinal)))
            {
                // The full-screen ad over the results goes with the back key, as a phone's would.
                _display.Xdotool("key", "--window", inRound.Window, "Escape");
            }

            Assert.True(PlayerFiles.WaitFor(() => files.LogLines().Any(l => l.Contains(" total score: ", StringComparison.Ordinal)), Patience), files.Log());
            Assert.EndsWith(" total score: 100", files.LogLines().Single(l => l.Contains(" total score: ", StringComparison.Ordinal)), StringComparison.Ordinal);
            inRound.TerminateAndWait();
        }

        Assert.Equal((90, 10, 100), (files.StoredInt("Tebaktebakan_level_3"), files.StoredInt("Tebaktebakan_level_5"), files.StoredInt("TotalNilai")));
        Assert.DoesNotContain(files.LogLines(), l => l.Contains(" warning: preferences", StringComparison.Ordinal));
    }

    /// <summary>Clicks the right answer, or another one, of the question on screen, as its log line names it, and waits until it is judged.</summary>
    private static void Answer(RunningGame game, PlayerFiles files, bool right)
    {
        string[] asked = [.. files.LogLines().Where(l => l.Contains(RightAnswer, StringComparison.Ordinal))];
        Assert.NotEmpty(asked);
        string key = asked[^1][(asked[^1].IndexOf(RightAnswer, StringComparison.Ordinal) + RightAnswer.Length)..];
        string letter = right ? key : key == "A" ? "B" : "A";
        (int x, int y) = WindowPointOf("jawab_" + letter);
        game.Click(x, y);
        Assert.True(
            PlayerFiles.WaitFor(
                () => right
                    ? files.LogLines().Count(l => l.Contains(RightAnswer, StringComparison.Ordinal)) > asked.Length
                    : files.LogLines().Any(l => l.EndsWith(" Show Interstitial", StringComparison.Ordinal)),
                Patience),
            files.Log());
    }

    /// <summary>Where an answer button lies in the default 1280 × 800 window, in window pixels from the top left.</summary>
    private static (int X, int Y) WindowPointOf(string button)
    {
        Vector2 screen = new GameHarness(GameScenes.RegisterAll).Load(GameScene.Name).ScreenPointOf(button);
        return ((int)MathF.Round(screen.X), 800 - (int)MathF.Round(screen.Y));
    }
}
