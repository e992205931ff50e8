using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Tamvoria.Desktop.Tests.Support;

/// <summary>Runs the built game executable as a player would, with its files in a directory of the test's own.</summary>
public static class Executable
{
    public static string Path { get; } = typeof(Executable).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "TamvoriaExecutable").Value!;

    /// <summary>The environment for a run: the player's directories under <paramref name="home"/>, the display given.</summary>
    public static Dictionary<string, string?> Environment(string home, string? display) => new()
    {
        ["XDG_DATA_HOME"] = System.IO.Path.Combine(home, "data"),
        ["XDG_CONFIG_HOME"] = System.IO.Path.Combine(home, "config"),
        ["XDG_STATE_HOME"] = System.IO.Path.Combine(home, "state"),
        ["DISPLAY"] = display,
        ["WAYLAND_DISPLAY"] = null,
        ["LANG"] = "id_ID.UTF-8",
    };

    /// <param name="args">The game's own arguments.</param>
    /// <param name="environment">Variables to set; a null value removes the variable.</param>
    /// <param name="launcher">A program and its arguments that start the game in turn (such as one that runs it as another user).</param>
    /// <param name="workingDirectory">Where the game starts; the test's own by default.</param>
    public static Process Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment, IReadOnlyList<string>? launcher = null, string? workingDirectory = null)
    {
        Assert.True(File.Exists(Path), $"the game is not built at {Path}");
        var start = new ProcessStartInfo(launcher is [var program, ..] ? program : DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
        };
        if (workingDirectory is not null)
        {
            start.WorkingDirectory = workingDirectory;
        }

        if (launcher is not null)
        {
            foreach (string arg in launcher.Skip(1).Append(DotnetHost()))
            {
                start.ArgumentList.Add(arg);
            }
        }

        start.ArgumentList.Add(Path);
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach ((string name, string? value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        return Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
    }

    /// <summary>Runs to the end, or kills it after the timeout and fails.</summary>
    public static RunResult Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment, TimeSpan? timeout = null, IReadOnlyList<string>? launcher = null, string? workingDirectory = null)
    {
        var clock = Stopwatch.StartNew();
        using Process process = Start(args, environment, launcher, workingDirectory);
        process.StandardInput.Close();
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout ?? TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not finish in time; stderr so far: {errors.Result}");
        }

        process.WaitForExit();
        return new RunResult(process.ExitCode, output.Result, errors.Result, clock.Elapsed);
    }

    private static string DotnetHost() =>
        System.Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
}
