using System.Globalization;
using Tamvoria.Game.Presentation;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// Game states a scene can be started in from the command line, set as the game itself sets them
/// before it loads that scene: the main menu and its level page before "game", a finished round
/// before "game over".
/// For trying a scene, and for pictures of it, without playing up to it.
/// </summary>
public static class StartPresets
{
    private const int Levels = 40;

    /// <summary>Sets the state a preset names; returns why it cannot, or null when it is set.</summary>
    public static string? Apply(string preset)
    {
        ArgumentNullException.ThrowIfNull(preset);
        string[] parts = preset.Split(':');
        switch (parts[0])
        {
            case "round" when parts.Length == 3 && Level(parts[2]) is int level:
                return Round(parts[1], level);
            case "results" when parts.Length == 4 && Level(parts[2]) is int level && Score(parts[3]) is int score:
                string? refused = Round(parts[1], level);
                if (refused is null)
                {
                    // A round that ends below the full score ends on its first wrong answer.
                    PilihanGandaPotrait.nilai = score;
                    PilihanGandaPotrait.scoreBenar = score / 10;
                    PilihanGandaPotrait.scoreSalah = score < 100 ? 1 : 0;
                }

                return refused;
            default:
                return "expected round:SUBJECT:LEVEL or results:SUBJECT:LEVEL:SCORE (LEVEL 1 to 40, SCORE 0 to 100 in tens)";
        }
    }

    private static string? Round(string subject, int level)
    {
        if (!MySoal.KnownKeys.Contains(subject, StringComparer.Ordinal))
        {
            return $"no question bank for the subject \"{subject}\"";
        }

        // The main menu asks for both ads every time it starts, so any round begins with them asked for.
        Admob.RequestBanner();
        Admob.RequestInterstitial();
        PilihanGandaPotrait.mataPelajaran = subject;
        PilihanGandaPotrait.level = level - 1;
        return null;
    }

    private static int? Level(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int level) && level is >= 1 and <= Levels ? level : null;

    private static int? Score(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int score) && score is >= 0 and <= 100 && score % 10 == 0 ? score : null;
}
