using System.Globalization;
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
        string id = UserWithoutAccount.ToString(CultureInfo.InvariantCulture);
        Assert.DoesNotContain(File.ReadAllLines("/etc/passwd"), l => l.Split(':') is [_, _, var uid, ..] && uid == id);
        using var dir = new TempDirectory();
        string temp = Shared(dir.File("tmp"));
        string working = Shared(dir.File("cwd"));
        File.SetUnixFileMode(dir.Path, (UnixFileMode)0b111_101_101);
        var environment = new Dictionary<string, string?>
        {
            ["HOME"] = home,
            ["XDG_DATA_HOME"] = null,
            ["XDG_CONFIG_HOME"] = null,
            ["XDG_STATE_HOME"] = null,
            ["TMPDIR"] = temp,

            // Without a display the game stops once it has settled where its files go.
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
        };
        string[] asUserWithoutAccount = [RootTheoryAttribute.SetPriv, "--reuid", id, "--regid", id, "--clear-groups"];

        RunResult run = Executable.Run(["--frames", "3"], environment, launcher: asUserWithoutAccount, workingDirectory: working);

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
}
