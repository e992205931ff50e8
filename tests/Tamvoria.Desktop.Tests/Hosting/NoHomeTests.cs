using System.Diagnostics;
using System.Text;
using Tamvoria.Desktop.Tests.Support;

namespace Tamvoria.Desktop.Tests.Hosting;

/// <summary>
/// A player with no usable home: no HOME, an empty one or a relative one, and no entry in the user
/// database to fall back on. The game must not put its files anywhere shared, the temporary directory
/// and the working directory above all, and says once on the terminal that it keeps scores in memory.
/// </summary>
public class NoHomeTests
{
    // No account on a test machine has this id, so the user database knows no home for it.
    private const int UserWithoutAccount = 54_321;

    [RootTheory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("home/of/nobody")]
    public void Without_an_absolute_home_nothing_is_written_anywhere_and_one_warning_says_why(string? home)
    {
        Assert.DoesNotContain(File.ReadAllLines("/etc/passwd"), l => l.Split(':') is [_, _, var uid, ..] && uid == UserWithoutAccount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var dir = new TempDirectory();
        string temp = Shared(dir.File("tmp"));
        string working = Shared(dir.File("cwd"));
        File.SetUnixFileMode(dir.Path, (UnixFileMode)0b111_101_101);

        RunResult run = RunAsUserWithoutAccount(home, temp, working);

        Assert.Equal(1, run.ExitCode);
        string warning = Assert.Single(run.ErrorLines, l => l.Contains("warning", StringComparison.Ordinal));
        Assert.Contains("no home directory", warning, StringComparison.Ordinal);
        Assert.Contains(run.ErrorLines, l => l.Contains("no display", StringComparison.Ordinal));
        Assert.Empty(Directory.EnumerateFileSystemEntries(temp));
        Assert.Empty(Directory.EnumerateFileSystemEntries(working));
    }

    /// <summary>A directory anyone may write to, as /tmp is.</summary>
    private static string Shared(string path)
    {
        Directory.CreateDirectory(path);
        File.SetUnixFileMode(path, (UnixFileMode)0b1_111_111_111);
        return path;
    }

    /// <summary>Runs the executable without a display, so it stops once it has settled where its files go.</summary>
    private static RunResult RunAsUserWithoutAccount(string? home, string temp, string working)
    {
        string id = UserWithoutAccount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var start = new ProcessStartInfo(RootTheoryAttribute.SetPriv)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardErrorEncoding = Encoding.UTF8,
            WorkingDirectory = working,
        };
        foreach (string arg in new[] { "--reuid", id, "--regid", id, "--clear-groups", Dotnet(), Executable.Path, "--frames", "3" })
        {
            start.ArgumentList.Add(arg);
        }

        foreach (string name in new[] { "HOME", "XDG_DATA_HOME", "XDG_CONFIG_HOME", "XDG_STATE_HOME", "DISPLAY", "WAYLAND_DISPLAY" })
        {
            start.Environment.Remove(name);
        }

        if (home is not null)
        {
            start.Environment["HOME"] = home;
        }

        start.Environment["TMPDIR"] = temp;
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("setpriv did not start");
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not finish in time; stderr so far: {errors.Result}");
        }

        process.WaitForExit();
        return new RunResult(process.ExitCode, output.Result, errors.Result, TimeSpan.Zero);
    }

    private static string Dotnet()
    {
        if (Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host))
        {
            return host;
        }

        string? onPath = Environment.GetEnvironmentVariable("PATH")?.Split(':').Select(d => Path.Combine(d, "dotnet")).FirstOrDefault(File.Exists);
        return onPath ?? throw new InvalidOperationException("dotnet is not on PATH");
    }
}
