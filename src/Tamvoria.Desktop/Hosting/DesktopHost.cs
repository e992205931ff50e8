using System.Diagnostics;
using Tamvoria.Desktop.Platform;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Platform;
using Tamvoria.Engine.Runtime;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.Storage;

namespace Tamvoria.Desktop.Hosting;

/// <summary>
/// The desktop host: reads the command line, finds the player's files, opens the window and runs the
/// game in it. Exit codes: 0 after a clean quit, 1 when it cannot run (no display, no window, an
/// unexpected error), 2 for a command line it does not understand.
/// </summary>
public static class DesktopHost
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;

    /// <summary>How long the last save waits for another copy of the game to finish its own.</summary>
    private static readonly TimeSpan s_lastSaveLockPatience = TimeSpan.FromSeconds(5);

    /// <param name="applyPreset">Sets up the game state a --preset names; returns why it cannot, or null.</param>
    public static int Run(string[] args, Action<SceneManager> registerScenes, Func<string, string?>? applyPreset = null)
    {
        // First of all, before any exception's message can be looked up.
        string? cultureProblem = StartupCulture.FallBackWhereUnusable();
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(registerScenes);
        long started = Stopwatch.GetTimestamp();
        CommandLineResult parsed = CommandLine.Parse(args);
        if (parsed.Help)
        {
            Console.Out.WriteLine(CommandLine.Usage);
            return ExitOk;
        }

        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine($"tamvoria: {parsed.Error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return ExitUsage;
        }

        XdgPaths paths = XdgPaths.FromEnvironment();
        var log = new GameLog();
        using LogFile logFile = LogFile.Open(log, paths.LogFile, options.Verbose);
        if (cultureProblem is not null)
        {
            log.Warning(cultureProblem);
        }

        foreach (string problem in paths.Problems)
        {
            Warn(log, options, problem);
        }

        try
        {
            return RunLogged(options, paths, log, registerScenes, applyPreset, started);
        }
        catch (Exception e)
        {
            log.Error($"stopped by an unexpected error: {e}");
            string details = logFile.Path is { } kept ? $" (details in {kept})" : string.Empty;
            Console.Error.WriteLine($"tamvoria: stopped by an unexpected error: {e.GetType().Name}: {e.Message}{details}");
            return ExitFailed;
        }
    }

    private static int RunLogged(HostOptions options, XdgPaths paths, GameLog log, Action<SceneManager> registerScenes, Func<string, string?>? applyPreset, long started)
    {
        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable) is { } noDisplay)
        {
            return Fail(log, options, noDisplay, ExitFailed);
        }

        StartupWork work = StartupWork.Begin();
        GameSettings settings = paths.SettingsFile is { } settingsFile ? SettingsFile.Load(settingsFile, log) : new GameSettings();
        var platform = new DesktopPlatform(log);
        PreferenceStore store = paths.PreferencesFile is { } storeFile ? PreferenceStore.Open(storeFile, log) : PreferenceStore.InMemory(log);
        var runtime = new GameRuntime(log, store, platform) { Settings = settings };
        GameRuntime.Current = runtime;
        registerScenes(runtime.Scenes);
        string? scene = options.Scene ?? runtime.Scenes.First?.Name;
        if (scene is null || !runtime.Scenes.IsRegistered(scene))
        {
            string known = string.Join(", ", runtime.Scenes.Definitions.OrderBy(static d => d.BuildIndex).Select(static d => $"\"{d.Name}\""));
            return Fail(log, options, $"tamvoria: no scene named \"{scene}\" (scenes: {known})", ExitUsage);
        }

        if (options.Preset is { } preset && (applyPreset is null ? "this game has no presets" : applyPreset(preset)) is { } refused)
        {
            return Fail(log, options, $"tamvoria: --preset {preset}: {refused}", ExitUsage);
        }

        using var signals = new QuitSignals();

        // Building the first scene needs nothing of the window, so it is done while the window opens.
        (int width, int height) = options.Size ?? (settings.WindowWidth, settings.WindowHeight);
        runtime.SetScreenSize(width, height);
        Task firstScene = Task.Run(() => runtime.Scenes.LoadNow(scene));
        GameWindow? window = GameWindow.Open(runtime, options, work, out string? failure);
        firstScene.GetAwaiter().GetResult();
        if (window is null)
        {
            return Fail(log, options, failure ?? "tamvoria: cannot open a window", ExitFailed);
        }

        bool screenshotMissing;
        using (window)
        {
            runtime.SetScreenSize(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
            var loop = new FrameLoop(runtime, window, platform, options, signals, started);
            loop.Run();
            store.Save(s_lastSaveLockPatience);
            screenshotMissing = options.ScreenshotPath is not null && !window.Renderer.Captured;
        }

        log.Write("quit");
        GameRuntime.Current = null;
        return screenshotMissing ? Fail(log, options, $"tamvoria: the screenshot could not be saved to {options.ScreenshotPath}", ExitFailed) : ExitOk;
    }

    /// <summary>A warning on the terminal (the verbose log already echoes it) and in the log.</summary>
    private static void Warn(GameLog log, HostOptions options, string message)
    {
        log.Warning(message);
        if (!options.Verbose)
        {
            Console.Error.WriteLine("tamvoria: warning: " + message);
        }
    }

    /// <summary>One line for the player on the terminal (the verbose log already echoes it) and in the log.</summary>
    private static int Fail(GameLog log, HostOptions options, string message, int code)
    {
        log.Error(message);
        if (!options.Verbose)
        {
            Console.Error.WriteLine(message);
        }

        return code;
    }
}
