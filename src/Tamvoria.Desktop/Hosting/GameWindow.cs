using Raylib_cs;
using Tamvoria.Desktop.Audio;
using Tamvoria.Desktop.Input;
using Tamvoria.Desktop.Native;
using Tamvoria.Desktop.Rendering;
using Tamvoria.Desktop.Text;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Platform;
using Tamvoria.Engine.Runtime;

namespace Tamvoria.Desktop.Hosting;

/// <summary>
/// The window and what lives with it: the sound device, the fonts, the renderer and the input hook.
/// Opening wires them into the runtime; disposing closes them in the reverse order.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Tamvoria";

    private GameWindow(RaylibRenderer renderer, RaylibAudioOutput? audio, DesktopInput input)
    {
        Renderer = renderer;
        Audio = audio;
        Input = input;
    }

    public RaylibRenderer Renderer { get; }

    public RaylibAudioOutput? Audio { get; }

    public DesktopInput Input { get; }

    /// <summary>Frames a second at most, 0 for none.</summary>
    public int FrameCap { get; private init; }

    /// <summary>
    /// Vsync paces the frames where the driver honours it; the cap keeps a display that does not (a
    /// virtual one) from spinning at thousands of frames a second. It is set after the first frame,
    /// so that frame is not held back to the pace of frames that came before it, of which there are none.
    /// </summary>
    public void CapFrameRate() => Raylib.SetTargetFPS(FrameCap);

    /// <summary>Opens the window, or returns null with the reason when there is none to be had.</summary>
    public static GameWindow? Open(GameRuntime runtime, HostOptions options, StartupWork work, out string? failure)
    {
        GameLog log = runtime.Log;
        RaylibLog.Attach(log, options.Verbose);
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;
        if (!options.Uncapped)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        Raylib.SetConfigFlags(flags);
        (int width, int height) = options.Size ?? (runtime.Settings.WindowWidth, runtime.Settings.WindowHeight);
        string display = Environment.GetEnvironmentVariable("DISPLAY") ?? string.Empty;
        using (X11Display? check = X11Display.Connect(display, out string? unreachable))
        {
            if (check is null)
            {
                failure = unreachable;
                return null;
            }

            // The check's connection stays open until GLFW has its own, so the display always has a client.
            work.BeginAudio();
            RaylibLog.WindowFailed = reason => Abandon(log, options, $"tamvoria: cannot open a window on display {display} ({reason}; does the display offer OpenGL 3.3?)");
            Raylib.InitWindow(width, height, Title);
            RaylibLog.WindowFailed = null;
        }

        bool audioReady = work.AudioReady();
        if (!Raylib.IsWindowReady())
        {
            if (audioReady)
            {
                Raylib.CloseAudioDevice();
            }

            failure = $"tamvoria: cannot open a window on display {display} (does the display offer OpenGL 3.3?)";
            return null;
        }

        failure = null;
        Raylib.SetWindowMinSize(GameSettings.MinWindowWidth, GameSettings.MinWindowHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        int refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        int cap = options.Uncapped ? 0 : refresh > 0 ? refresh : 60;
        log.Write($"window {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()} opened");

        RaylibAudioOutput? audio = null;
        if (audioReady)
        {
            audio = new RaylibAudioOutput(log);
            runtime.AudioOutput = audio;
        }
        else
        {
            log.Warning("sound: no audio device could be opened; the game runs silent");
        }

        FontFaces faces = work.Fonts();
        foreach (string warning in faces.Warnings)
        {
            log.Warning(warning);
        }

        var renderer = new RaylibRenderer(new FontAtlases(faces, log), log);
        runtime.Renderer = renderer;
        var input = new DesktopInput(runtime.Input, log, work.Glfw());
        return new GameWindow(renderer, audio, input) { FrameCap = cap };
    }

    public void Dispose()
    {
        Input.Dispose();
        Renderer.Dispose();
        if (Audio is not null)
        {
            Audio.Dispose();
            Raylib.CloseAudioDevice();
        }

        Raylib.CloseWindow();
    }

    /// <summary>Ends the process from inside raylib's window set-up, before raylib can crash.</summary>
    private static void Abandon(GameLog log, HostOptions options, string message)
    {
        log.Error(message);
        if (!options.Verbose)
        {
            Console.Error.WriteLine(message);
        }

        Environment.Exit(DesktopHost.ExitFailed);
    }
}
