using Tamvoria.Desktop.Tests.Support;

namespace Tamvoria.Desktop.Tests.Window;

/// <summary>
/// Clicks and keys sent to the real window through the X server. A press and a release a millisecond
/// apart (a touchpad's tap) fall within one frame, which raylib's polled button state loses; each of
/// them must still count once.
/// </summary>
[Collection(WindowCollection.Name)]
public class ClickAndKeyTests
{
    private const int Clicks = 5;
    private readonly VirtualDisplay _display;

    public ClickAndKeyTests(VirtualDisplay display) => _display = display;

    [WindowFact(needsXdotool: true)]
    public void Quick_clicks_each_count_once_escape_is_the_back_key_and_a_terminate_signal_saves_and_quits()
    {
        using var files = new PlayerFiles();
        using (var game = new RunningGame(files, _display, "--scene", "demo"))
        {
            var taps = new List<string> { "mousemove", "--window", game.Window, "640", "400" };
            for (int i = 0; i < Clicks; i++)
            {
                taps.AddRange(["mousedown", "1", "sleep", "0.001", "mouseup", "1", "sleep", "0.3"]);
            }

            _display.Xdotool([.. taps]);
            Assert.True(PlayerFiles.WaitFor(() => files.LogLines().Any(l => l.EndsWith($"demo count {Clicks}", StringComparison.Ordinal))), files.Log());
            Assert.DoesNotContain(files.LogLines(), l => l.EndsWith($"demo count {Clicks + 1}", StringComparison.Ordinal));

            // Escape away from the button resets the count, which the store keeps at once.
            _display.Xdotool("mousemove", "--window", game.Window, "40", "40", "key", "Escape");
            Assert.True(PlayerFiles.WaitFor(() => File.Exists(files.StoreFile) && files.StoredInt("demo_count") == 0), files.Log());

            game.Click(640, 400);
            Assert.True(PlayerFiles.WaitFor(() => files.LogLines().Count(l => l.EndsWith("demo count 1", StringComparison.Ordinal)) == 2), files.Log());
            game.TerminateAndWait();
        }

        Assert.Equal(1, files.StoredInt("demo_count"));
        Assert.EndsWith(" quit", files.LogLines()[^1], StringComparison.Ordinal);
        Assert.DoesNotContain(files.LogLines(), l => l.Contains("input: mouse buttons are read once a frame", StringComparison.Ordinal));
    }
}
