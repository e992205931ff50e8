using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Tamvoria.Desktop.Platform;
using Tamvoria.Engine.Runtime;

namespace Tamvoria.Desktop.Hosting;

/// <summary>
/// Runs the game one frame at a time until the player closes the window, the game quits, a signal
/// asks it to, or the asked-for number of frames has run. While the window is minimised no frame
/// runs and the sound pauses, as a phone pauses an app in the background; the time spent there does
/// not count as game time. The sound pauses too while a full-screen ad covers the window.
/// </summary>
internal sealed class FrameLoop
{
    private const double MinimisedPollSeconds = 0.05;

    private readonly GameRuntime _runtime;
    private readonly GameWindow _window;
    private readonly DesktopPlatform _platform;
    private readonly HostOptions _options;
    private readonly QuitSignals _signals;
    private readonly long _processStarted;

    public FrameLoop(GameRuntime runtime, GameWindow window, DesktopPlatform platform, HostOptions options, QuitSignals signals, long processStarted)
    {
        _runtime = runtime;
        _window = window;
        _platform = platform;
        _options = options;
        _signals = signals;
        _processStarted = processStarted;
    }

    public long Frames { get; private set; }

    public void Run()
    {
        bool resumed = true;
        double busySeconds = 0;
        while (!ShouldStop())
        {
            if (Raylib.IsWindowMinimized())
            {
                WaitWhileMinimised();
                resumed = true;
                continue;
            }

            if (_options.Frames is int last && Frames == last - 1 && _options.ScreenshotPath is { } path)
            {
                _window.Renderer.CapturePath = path;
            }

            long frameStart = Stopwatch.GetTimestamp();
            RunOneFrame(resumed ? 0f : Raylib.GetFrameTime());
            resumed = false;
            Frames++;
            if (Frames == 1)
            {
                ReportFirstFrame();
                _window.CapFrameRate();
            }
            else
            {
                busySeconds += Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
            }

            if (_options.Frames is int count && Frames >= count)
            {
                break;
            }
        }

        // A screenshot asked for without a frame count shows the last frame before quitting.
        if (_options.ScreenshotPath is { } finalPath && !_window.Renderer.Captured)
        {
            _window.Renderer.CapturePath = finalPath;
            RunOneFrame(0f);
        }

        double meanMs = Frames > 1 ? busySeconds * 1000.0 / (Frames - 1) : 0.0;
        _runtime.Log.Write(string.Create(CultureInfo.InvariantCulture, $"{Frames} frames; mean frame time {meanMs:F3} ms; peak memory {ProcessMemory.PeakResidentKiB()} KiB"));
    }

    private bool ShouldStop() =>
        _signals.Requested || _runtime.QuitRequested || _platform.QuitRequested || Raylib.WindowShouldClose();

    private void RunOneFrame(float seconds)
    {
        _window.Input.Collect();
        _runtime.SetScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        GameRuntime.Current = _runtime;
        _window.Renderer.BeginFrame();
        try
        {
            _runtime.RunFrame(seconds);
        }
        finally
        {
            _window.Renderer.EndFrame();
        }

        // A full-screen ad pauses the game, and a phone silences a paused game: what started behind the ad
        // (the next scene's music) is heard once the ad is dismissed.
        _window.Audio?.Pause(_runtime.Ads.IsCovering);
        _window.Audio?.Update();
    }

    private void WaitWhileMinimised()
    {
        _runtime.Log.Write("window minimised; the game is paused");
        _window.Audio?.Pause(true);
        while (Raylib.IsWindowMinimized() && !ShouldStop())
        {
            Raylib.WaitTime(MinimisedPollSeconds);
            Raylib.PollInputEvents();
        }

        _window.Audio?.Pause(false);
        _runtime.Log.Write("window restored; the game goes on");
    }

    private void ReportFirstFrame()
    {
        double sinceStart = Stopwatch.GetElapsedTime(_processStarted).TotalMilliseconds;
        double processMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        long unixMs = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        _runtime.Log.Write(string.Create(CultureInfo.InvariantCulture, $"first frame presented at unix time {unixMs} ms, {processMs:F0} ms after the process started ({sinceStart:F0} ms after Main)"));
    }
}
