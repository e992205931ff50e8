using Tamvoria.Desktop.Platform;
using Tamvoria.Desktop.Tests.Support;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Scenes;

namespace Tamvoria.Desktop.Tests.Platform;

[Collection(InProcessGameCollection.Name)]
public class LogFileTests
{
    private const string Continued = "(the log goes on from tamvoria.old.log)";

    [Theory]
    [InlineData(1024, 20, 500)]
    [InlineData(1024, 2000, 5)]
    [InlineData(4096, 100, 30)]
    [InlineData(64 * 1024, 150, 2000)]
    public void The_file_is_capped_and_its_newest_lines_stand_in_order_across_it_and_the_old_file(int maxBytes, int lineLength, int lines)
    {
        using var dir = new TempDirectory();
        string path = dir.File("tamvoria.log");
        string old = dir.File("tamvoria.old.log");
        var log = new GameLog();
        using (LogFile.Open(log, path, echo: false, maxBytes))
        {
            for (int i = 1; i <= lines; i++)
            {
                log.Write($"line {i:D6} ".PadRight(lineLength, 'x'));
            }
        }

        foreach (string file in new[] { path, old }.Where(File.Exists))
        {
            string[] kept = GameLines(file);
            Assert.True(new FileInfo(file).Length <= maxBytes || kept.Length == 1, $"{file} holds {new FileInfo(file).Length} bytes in {kept.Length} lines");
        }

        bool rotated = File.Exists(old);
        Assert.Equal(rotated, Text(path)[0].EndsWith(Continued, StringComparison.Ordinal));
        string[] newest = [.. (rotated ? GameLines(old) : []), .. GameLines(path)];
        int first = lines - newest.Length + 1;
        Assert.Equal(Enumerable.Range(first, newest.Length).Select(i => $"line {i:D6} "), newest.Select(l => l[..12]));
        Assert.Equal(rotated, first > 1);
    }

    [Fact]
    public void A_pointer_resting_on_a_level_tile_for_a_long_while_keeps_the_log_within_its_cap()
    {
        const int maxBytes = 64 * 1024;
        using var dir = new TempDirectory();
        string path = dir.File("tamvoria.log");
        var game = new GameHarness(GameScenes.RegisterAll);
        using (LogFile.Open(game.Log, path, echo: false, maxBytes))
        {
            game.Load(LevelListScene.Name).Frame();
            game.PointAt(game.ScreenPointOf("1"));

            // The list writes a line for every level it lists, every frame; enough for the cap three times over.
            long until = game.Log.TotalWritten + (3 * maxBytes / "level 1".Length);
            game.RunUntil(() => game.Log.TotalWritten >= until, maxFrames: 100_000);
        }

        Assert.InRange(new FileInfo(path).Length, 1, maxBytes);
        Assert.InRange(new FileInfo(dir.File("tamvoria.old.log")).Length, 1, maxBytes);
        string[] lines = Text(path);
        Assert.EndsWith(Continued, lines[0], StringComparison.Ordinal);
        Assert.All(lines[1..], l => Assert.EndsWith(" level 1", l, StringComparison.Ordinal));
        Assert.EndsWith(" " + game.Log.Lines.Last(), lines[^1], StringComparison.Ordinal);
    }

    private static string[] Text(string file) => File.ReadAllText(file).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static string[] GameLines(string file) => [.. Text(file).Where(l => !l.EndsWith(Continued, StringComparison.Ordinal)).Select(l => l[24..])];
}
