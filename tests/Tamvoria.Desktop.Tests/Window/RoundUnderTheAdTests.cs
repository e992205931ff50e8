using Tamvoria.Desktop.Tests.Support;

namespace Tamvoria.Desktop.Tests.Window;

/// <summary>A round played to its end in the real window, and the game stopped while the full-screen ad after it covers the window.</summary>
[Collection(WindowCollection.Name)]
public class RoundUnderTheAdTests
{
    private const string RightLetterLine = " jawaban benar: ";
    private const string AdShownLine = " Show Interstitial";

    // The middle of each answer button in the 1280 × 800 window.
    private static readonly Dictionary<char, (int X, int Y)> s_answerAt = new()
    {
        ['A'] = (352, 444),
        ['B'] = (928, 444),
        ['C'] = (352, 580),
        ['D'] = (928, 580),
    };

    private readonly VirtualDisplay _display;

    public RoundUnderTheAdTests(VirtualDisplay display) => _display = display;

    [WindowFact(needsXdotool: true)]
    public void Ten_right_answers_are_kept_when_the_game_is_stopped_while_the_full_screen_ad_covers_it()
    {
        using var files = new PlayerFiles();
        using (var game = new RunningGame(files, _display, "--scene", "game", "--preset", "round:Tebaktebakan:1"))
        {
            for (int asked = 1; asked <= 10; asked++)
            {
                Assert.True(PlayerFiles.WaitFor(() => RightLetters(files).Length == asked), files.Log());
                (int x, int y) = s_answerAt[RightLetters(files)[^1]];
                game.Click(x, y);
                Assert.True(PlayerFiles.WaitFor(() => RightLetters(files).Length > asked || AdShown(files)), files.Log());
            }

            Assert.True(AdShown(files), files.Log());

            // Nothing closes the ad, so the game is still paused under it when the store already holds the round.
            Assert.True(PlayerFiles.WaitFor(() => File.Exists(files.StoreFile) && files.StoredInt("Tebaktebakan_level_1") == 100), files.Log());
            game.TerminateAndWait();
        }

        Assert.Equal(100, files.StoredInt("Tebaktebakan_level_1"));
        Assert.Equal(100, files.StoredInt("TotalNilai"));
        string[] lines = files.LogLines();
        Assert.DoesNotContain(lines, l => l.EndsWith(" Interstitial is not ready yet.", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith(" save nilai Tebaktebakan_level_1 nilai: 100", StringComparison.Ordinal));
        Assert.EndsWith(" quit", lines[^1], StringComparison.Ordinal);
    }

    /// <summary>The right letter of every question asked so far, as the play screen logs it (a line still being written counts once it is whole).</summary>
    private static char[] RightLetters(PlayerFiles files) =>
        files.LogLines().Where(l => l.Contains(RightLetterLine, StringComparison.Ordinal) && s_answerAt.ContainsKey(l[^1])).Select(l => l[^1]).ToArray();

    private static bool AdShown(PlayerFiles files) => files.LogLines().Any(l => l.EndsWith(AdShownLine, StringComparison.Ordinal));
}
