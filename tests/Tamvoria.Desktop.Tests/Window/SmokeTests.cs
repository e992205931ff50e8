using Raylib_cs;
using Tamvoria.Desktop.Tests.Support;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Scenes;

namespace Tamvoria.Desktop.Tests.Window;

/// <summary>
/// Runs the real executable in a window on the virtual display for every scene the game registers,
/// saves the last frame and checks that something was drawn and the game quit cleanly. Set
/// TAMVORIA_SCREENSHOTS to a directory to keep the pictures.
/// </summary>
[Collection(WindowCollection.Name)]
public class SmokeTests
{
    private readonly VirtualDisplay _display;

    public SmokeTests(VirtualDisplay display) => _display = display;

    public static TheoryData<string> Scenes()
    {
        var names = new TheoryData<string>();
        foreach (string name in new GameHarness(GameScenes.RegisterAll).Runtime.Scenes.Definitions.OrderBy(d => d.BuildIndex).Select(d => d.Name))
        {
            names.Add(name);
        }

        return names;
    }

    [WindowTheory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_draws_a_picture_and_the_game_quits_cleanly(string scene)
    {
        using var files = new PlayerFiles();
        string shot = files.File("shot.png");

        RunResult run = Executable.Run(["--scene", scene, "--frames", "30", "--screenshot", shot], Executable.Environment(files.Home, _display.RequireDisplay()));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}\n{files.Log()}");
        Keep(shot, scene);
        Screenshot picture = Screenshot.Load(shot);
        Assert.Equal((1280, 800), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColours() > 8, $"the {scene} screenshot is nearly blank: {picture.DistinctColours()} colours");
        // The scenes' own complaints are the game's business; the window's side must have none.
        Assert.DoesNotContain(files.LogLines(), l => l.Contains(" error: raylib", StringComparison.Ordinal) || l.Contains("unexpected error", StringComparison.Ordinal));
        Assert.Contains(files.LogLines(), l => l.EndsWith(" quit", StringComparison.Ordinal));

        // Without a sound device the game runs silent and says so once.
        int soundWarnings = files.LogLines().Count(l => l.Contains("warning: sound: no audio device", StringComparison.Ordinal));
        Assert.Equal(Directory.Exists("/dev/snd") ? soundWarnings : 1, soundWarnings);
        Assert.InRange(soundWarnings, 0, 1);
    }

    [WindowTheory]
    [InlineData(1280, 800)]
    [InlineData(1600, 900)]
    [InlineData(900, 1000)]
    public void The_demo_is_drawn_where_its_camera_and_canvas_put_it_at_any_window_shape(int width, int height)
    {
        using var files = new PlayerFiles();
        string shot = files.File("demo.png");

        RunResult run = Executable.Run(["--scene", "demo", "--frames", "20", "--size", $"{width}x{height}", "--screenshot", shot], Executable.Environment(files.Home, _display.RequireDisplay()));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}\n{files.Log()}");
        Keep(shot, $"demo-{width}x{height}");
        Screenshot picture = Screenshot.Load(shot);
        Assert.Equal((width, height), (picture.Width, picture.Height));

        // The background of the camera in every corner, the orange button in the middle.
        var background = new Color(0x2B, 0x22, 0x50, 0xFF);
        Assert.All(new[] { picture.At(1, 1), picture.At(width - 2, 1), picture.At(1, height - 2), picture.At(width - 2, height - 2) }, c => Assert.Equal(background, c));
        // The button is 4 by 1.4 units; its right part, clear of its text, at the middle height.
        float pixelsPerUnit = height / (2f * MathF.Max(5f, 8f / ((float)width / height)));
        Color middle = picture.At((width / 2) + (int)(0.8f * 2f * pixelsPerUnit), height / 2);
        Assert.True(middle.R > 220 && middle.G is > 110 and < 200 && middle.B < 110, $"no button at the centre: {middle}");

        // The white title of the GUI pass near the top, the white count of the canvas below the button.
        Assert.True(WhiteIn(picture, width / 3, 0, width / 3, height / 8), "no title at the top");
        Assert.True(WhiteIn(picture, width / 3, (height * 5) / 8, width / 3, height / 4), "no count below the button");
    }

    private static bool WhiteIn(Screenshot picture, int x, int y, int w, int h)
    {
        for (int j = y; j < y + h; j++)
        {
            for (int i = x; i < x + w; i++)
            {
                Color c = picture.At(i, j);
                if (c.R > 245 && c.G > 245 && c.B > 245)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static void Keep(string shot, string name)
    {
        if (Environment.GetEnvironmentVariable("TAMVORIA_SCREENSHOTS") is { Length: > 0 } keep && File.Exists(shot))
        {
            Directory.CreateDirectory(keep);
            File.Copy(shot, Path.Combine(keep, name.Replace(' ', '_') + ".png"), overwrite: true);
        }
    }
}
