using Tamvoria.Desktop.Tests.Support;

namespace Tamvoria.Desktop.Tests.Window;

/// <summary>
/// The play and results scenes in the real window, started in the state the level page or a finished
/// round leaves: a question on screen, the give-up panel over it, and the results of a 70-point round.
/// </summary>
[Collection(WindowCollection.Name)]
public class RoundPictureTests
{
    private readonly VirtualDisplay _display;

    public RoundPictureTests(VirtualDisplay display) => _display = display;

    [WindowFact(needsXdotool: true)]
    public void A_question_is_on_screen_and_the_give_up_panel_slides_over_it()
    {
        using var files = new PlayerFiles();
        string question = files.File("question.png");
        RunResult run = Executable.Run(["--scene", "game", "--preset", "round:Tebaktebakan:3", "--frames", "150", "--screenshot", question], Executable.Environment(files.Home, _display.RequireDisplay()));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}\n{files.Log()}");
        KeptScreenshots.Keep(question, "play-question");
        Assert.DoesNotContain(files.LogLines(), l => l.StartsWith("error:", StringComparison.Ordinal));

        // The banner, asked for as the main menu asks, has loaded and lies along the bottom, full width.
        Screenshot shown = Screenshot.Load(question);
        Assert.All(new[] { 4, 640, 1275 }, x => Assert.True(shown.At(x, 790).R > 230 && shown.At(x, 790).B > 230, $"no banner at ({x}, 790): {shown.At(x, 790)}"));

        using var again = new PlayerFiles();
        string panel = again.File("give-up.png");
        using (var game = new RunningGame(again, _display, "--scene", "game", "--preset", "round:Tebaktebakan:3", "--screenshot", panel))
        {
            // The flag in the top right corner asks to give up; the panel slides in from above.
            game.Click(1240, 33);
            Thread.Sleep(2000);
            game.TerminateAndWait();
        }

        KeptScreenshots.Keep(panel, "play-give-up");
        Screenshot before = Screenshot.Load(question);
        Screenshot after = Screenshot.Load(panel);
        Assert.True(before.DistinctColours() > 8, "the question screenshot is nearly blank");
        Assert.True(KeptScreenshots.Difference(before, after) > 0.15, $"the give-up panel does not cover the question: {KeptScreenshots.Difference(before, after):P1} of the pixels changed");
    }

    [WindowFact(needsXdotool: true)]
    public void The_round_ends_under_a_full_screen_ad_that_pauses_the_game()
    {
        using var files = new PlayerFiles();
        string shot = files.File("interstitial.png");
        using (var game = new RunningGame(files, _display, "--scene", "game", "--preset", "round:Tebaktebakan:1", "--screenshot", shot))
        {
            // The full-screen ad loads a second after it is asked for; then answer "A" until the round
            // ends, on a wrong answer or after the tenth right one.
            Thread.Sleep(2000);
            bool ended = false;
            for (int answer = 0; answer < 11 && !ended; answer++)
            {
                game.Click(350, 443);
                ended = PlayerFiles.WaitFor(() => files.LogLines().Any(l => l.EndsWith(" Show Interstitial", StringComparison.Ordinal)), 2.5);
            }

            Assert.True(ended, files.Log());
            Assert.True(PlayerFiles.WaitFor(() => files.LogLines().Any(l => l.Contains("scene \"game over\" loaded", StringComparison.Ordinal))), files.Log());
            Thread.Sleep(500);
            game.TerminateAndWait();
        }

        KeptScreenshots.Keep(shot, "interstitial");
        Screenshot cover = Screenshot.Load(shot);
        Assert.True(cover.DistinctColours() > 8, "the interstitial screenshot is nearly blank");
        Assert.DoesNotContain(files.LogLines(), l => l.EndsWith(" Interstitial is not ready yet.", StringComparison.Ordinal));
    }

    [WindowFact]
    public void The_results_of_a_seventy_point_round_are_shown_and_saved()
    {
        using var files = new PlayerFiles();
        string shot = files.File("results.png");
        RunResult run = Executable.Run(["--scene", "game over", "--preset", "results:Tebaktebakan:3:70", "--frames", "30", "--screenshot", shot], Executable.Environment(files.Home, _display.RequireDisplay()));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}\n{files.Log()}");
        KeptScreenshots.Keep(shot, "results-70");
        Assert.True(Screenshot.Load(shot).DistinctColours() > 8, "the results screenshot is nearly blank");
        Assert.Equal(70, files.StoredInt("Tebaktebakan_level_3"));
    }

}
