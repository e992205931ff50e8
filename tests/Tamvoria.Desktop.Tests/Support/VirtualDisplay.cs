using System.Diagnostics;

namespace Tamvoria.Desktop.Tests.Support;

/// <summary>
/// An X server of the tests' own (Xvfb), so window tests neither need nor disturb a desktop. Xvfb
/// picks a free display number itself and reports it once it accepts clients. The shared display does
/// not reset when its last client leaves, so the tests' own tools come and go freely; one made with
/// <see cref="ResettingWhenIdle"/> resets as a plain xvfb-run's does.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1920;
    public const int Height = 1200;

    private readonly Process? _server;

    public VirtualDisplay()
        : this(resets: false)
    {
    }

    private VirtualDisplay(bool resets)
    {
        if (Tool("Xvfb") is not { } xvfb)
        {
            Problem = "Xvfb is not installed (Debian package xvfb)";
            return;
        }

        var start = new ProcessStartInfo(xvfb)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        string[] args = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp"];
        foreach (string arg in resets ? args : [.. args, "-noreset"])
        {
            start.ArgumentList.Add(arg);
        }

        _server = Process.Start(start)!;
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        Task<string?> line = _server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(60)) || !int.TryParse(line.Result, out int number))
        {
            Problem = "Xvfb did not start";
            return;
        }

        Display = $":{number}";
    }

    /// <summary>A display that resets each time its last client disconnects.</summary>
    public static VirtualDisplay ResettingWhenIdle() => new(resets: true);

    public static bool XvfbInstalled => Tool("Xvfb") is not null;

    public static bool XdotoolInstalled => Tool("xdotool") is not null;

    public static bool InCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>The display to open windows on; null with <see cref="Problem"/> saying why.</summary>
    public string? Display { get; }

    public string? Problem { get; }

    public string RequireDisplay() => Display ?? throw new InvalidOperationException($"no virtual display: {Problem}");

    /// <summary>Runs xdotool on this display and waits for it.</summary>
    public string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo(Tool("xdotool") ?? throw new InvalidOperationException("xdotool is not installed (Debian package xdotool)"))
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = RequireDisplay();
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using Process process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', args)} did not finish");
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {errors.Result}");
        }

        return output.Result;
    }

    public void Dispose()
    {
        if (_server is { HasExited: false })
        {
            _server.Kill();
            _server.WaitForExit();
        }

        _server?.Dispose();
    }

    private static string? Tool(string name)
    {
        foreach (string dir in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin").Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            string path = Path.Combine(dir, name);
            if (File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }
}
