using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tamvoria.Desktop.Tests.Support;

namespace Tamvoria.Desktop.Tests.Window;

/// <summary>
/// Clicks through the real main menu in a window and keeps a picture of each of its screens: the main
/// page, the level page, the about, share and settings panels, and the settings panel with the music
/// slider moved. Each picture must show something and differ from the main page. Set
/// TAMVORIA_SCREENSHOTS to a directory to keep them.
/// </summary>
[Collection(WindowCollection.Name)]
public partial class MenuScreenshotTests
{
    private const int Terminate = 15;

    // Where the menu's buttons stand, in world units, and the settings panel's music slider: its
    // handle and a point near its high end, along its row. The panel comes to rest up to one frame's
    // step below its bound, and a slow frame makes that step long, so the row is taken from where the
    // game says the panel came to rest.
    private const float MusicRowBelowPanel = 1.85f;
    private const float MusicHandleX = 1.75f;
    private const float MusicHighX = 3.4f;
    private static readonly Vector2 s_start = new(0f, -0.65f);
    private static readonly Vector2 s_setting = new(-3.45f, -2.35f);
    private static readonly Vector2 s_about = new(-1.15f, -2.35f);
    private static readonly Vector2 s_exit = new(3.45f, -2.35f);

    private readonly VirtualDisplay _display;

    public MenuScreenshotTests(VirtualDisplay display) => _display = display;

    [WindowTheory(needsXdotool: true)]
    [InlineData(1280, 800)]
    [InlineData(1600, 900)]
    [InlineData(900, 1000)]
    public void Every_menu_screen_is_drawn_and_differs_from_the_main_page(int width, int height)
    {
        var window = new WindowGeometry(width, height);
        Screenshot main = Shoot(window, "main-page", null).Picture;
        Assert.True(main.DistinctColours() > 50, $"the main page is nearly blank: {main.DistinctColours()} colours");

        (string Name, string Wait, Action<string> Act)[] screens =
        [
            ("level-page", "nilai: Tebaktebakan adalah", w => Click(w, window.Pixel(s_start))),
            ("about-panel", "about_panel shown", w => Click(w, window.Pixel(s_about))),
            ("share-panel", "share_panel shown", w => Click(w, window.Pixel(s_exit))),
            ("settings-panel", "setting_panel shown", w => Click(w, window.Pixel(s_setting))),
        ];
        var pictures = new Dictionary<string, Screenshot>();
        var musicRows = new Dictionary<string, float>();
        foreach ((string name, string wait, Action<string> act) in screens)
        {
            (pictures[name], string? waited) = Shoot(window, name, (act, wait));
            if (name == "settings-panel")
            {
                musicRows[name] = MusicRow(waited!);
            }
        }

        (pictures["settings-moved"], string? shown) = Shoot(
            window,
            "settings-slider-moved",
            (w => Click(w, window.Pixel(s_setting)), "setting_panel shown"),
            (w, line) => Drag(w, window.Pixel(new Vector2(MusicHandleX, MusicRow(line))), window.Pixel(new Vector2(MusicHighX, MusicRow(line)))));
        musicRows["settings-moved"] = MusicRow(shown!);

        foreach ((string name, Screenshot picture) in pictures)
        {
            Assert.Equal((width, height), (picture.Width, picture.Height));
            Assert.True(picture.DistinctColours() > 50, $"the {name} picture is nearly blank: {picture.DistinctColours()} colours");
            Assert.True(Differing(picture, main) > 0.05, $"the {name} picture is hardly different from the main page: {Differing(picture, main):P1}");
        }

        // Past the handle's old place, the music track is filled in only once the slider has moved.
        Assert.False(MusicFillAt(pictures["settings-panel"], window, musicRows["settings-panel"]), "the music slider is filled past its half before it was moved");
        Assert.True(MusicFillAt(pictures["settings-moved"], window, musicRows["settings-moved"]), $"moving the music slider did not fill its track (its row at {musicRows["settings-moved"]})");
    }

    /// <summary>The music slider's row in world units, from the log line that says where the settings panel came to rest.</summary>
    private static float MusicRow(string shownLine)
    {
        string rest = shownLine[(shownLine.LastIndexOf(" at ", StringComparison.Ordinal) + 4)..].Trim();
        return float.Parse(rest, CultureInfo.InvariantCulture) - MusicRowBelowPanel;
    }

    /// <summary>
    /// Runs the menu, does what is asked once its first frame is up and waits for the log line that
    /// says it has taken effect, then does what follows with that line and asks the game to quit,
    /// which keeps the last frame.
    /// </summary>
    private (Screenshot Picture, string? Waited) Shoot(WindowGeometry geometry, string name, (Action<string> Act, string Wait)? step, Action<string, string>? then = null)
    {
        using var files = new PlayerFiles();
        string shot = files.File(name + ".png");
        string size = string.Create(CultureInfo.InvariantCulture, $"{geometry.Width}x{geometry.Height}");
        using Process game = Executable.Start(["--scene", "main menu", "--size", size, "--screenshot", shot], Executable.Environment(files.Home, _display.RequireDisplay()));
        Task<string> errors = game.StandardError.ReadToEndAsync();
        try
        {
            string window = _display.Xdotool("search", "--sync", "--onlyvisible", "--name", "^Tamvoria$").Split('\n')[0];
            Assert.True(PlayerFiles.WaitFor(() => files.LogLines().Any(l => l.Contains("first frame presented", StringComparison.Ordinal))), files.Log());
            string? waited = null;
            if (step is { } s)
            {
                s.Act(window);
                Assert.True(PlayerFiles.WaitFor(() => (waited = files.LogLines().FirstOrDefault(l => l.Contains(s.Wait, StringComparison.Ordinal))) is not null), $"no \"{s.Wait}\" in the log:\n{files.Log()}");
            }

            then?.Invoke(window, waited ?? string.Empty);
            Assert.Equal(0, Kill(game.Id, Terminate));
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit on SIGTERM");
            game.WaitForExit();
            Assert.True(game.ExitCode == 0, $"exit {game.ExitCode}: {errors.Result}\n{files.Log()}");
            Assert.DoesNotContain(files.LogLines(), l => l.Contains(" error: raylib", StringComparison.Ordinal) || l.Contains("unexpected error", StringComparison.Ordinal));
            Keep(shot, string.Create(CultureInfo.InvariantCulture, $"menu-{name}-{geometry.Width}x{geometry.Height}"));
            return (Screenshot.Load(shot), waited);
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill();
            }
        }
    }

    private void Click(string window, (int X, int Y) at) =>
        _display.Xdotool("mousemove", "--window", window, Num(at.X), Num(at.Y), "mousedown", "1", "sleep", "0.05", "mouseup", "1");

    private void Drag(string window, (int X, int Y) from, (int X, int Y) to)
    {
        // Each move is held long enough for a slow frame to see it, and the game is given time to
        // take the last moves in before it is asked to quit.
        var steps = new List<string> { "mousemove", "--window", window, Num(from.X), Num(from.Y), "sleep", "0.1", "mousedown", "1" };
        for (int i = 1; i <= 5; i++)
        {
            steps.AddRange(["sleep", "0.08", "mousemove", "--window", window, Num(from.X + ((to.X - from.X) * i / 5)), Num(to.Y)]);
        }

        steps.AddRange(["sleep", "0.15", "mouseup", "1", "sleep", "0.5"]);
        _display.Xdotool([.. steps]);
    }

    /// <summary>Whether the music slider's fill colour shows in a short column three quarters along its track.</summary>
    private static bool MusicFillAt(Screenshot picture, WindowGeometry window, float musicRow)
    {
        (int x, int top) = window.Pixel(new Vector2(2.9f, musicRow + 0.3f));
        (_, int bottom) = window.Pixel(new Vector2(2.9f, musicRow - 0.3f));
        for (int y = top; y <= bottom; y++)
        {
            Color c = picture.At(x, y);
            if (c.B > 170 && c.R < 120 && c.G < 100)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The share of pixels that differ clearly between two pictures of one size.</summary>
    private static double Differing(Screenshot a, Screenshot b)
    {
        int differing = 0;
        for (int y = 0; y < a.Height; y += 2)
        {
            for (int x = 0; x < a.Width; x += 2)
            {
                Color p = a.At(x, y);
                Color q = b.At(x, y);
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 24)
                {
                    differing++;
                }
            }
        }

        return differing / (double)((a.Width / 2) * (a.Height / 2));
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Keep(string shot, string name)
    {
        if (Environment.GetEnvironmentVariable("TAMVORIA_SCREENSHOTS") is { Length: > 0 } keep && File.Exists(shot))
        {
            Directory.CreateDirectory(keep);
            File.Copy(shot, Path.Combine(keep, name + ".png"), overwrite: true);
        }
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);

    /// <summary>The game's camera on a window of this size: half-height 5, or more to keep 16 units across.</summary>
    private readonly record struct WindowGeometry(int Width, int Height)
    {
        public (int X, int Y) Pixel(Vector2 world)
        {
            float halfHeight = MathF.Max(5f, 8f / ((float)Width / Height));
            float perUnit = Height / (2f * halfHeight);
            return ((int)MathF.Round((Width / 2f) + (world.X * perUnit)), (int)MathF.Round((Height / 2f) - (world.Y * perUnit)));
        }
    }
}
