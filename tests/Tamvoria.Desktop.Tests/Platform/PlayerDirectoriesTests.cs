using Tamvoria.Desktop.Tests.Support;

namespace Tamvoria.Desktop.Tests.Platform;

/// <summary>The directories the game makes for its files, as the real executable makes them.</summary>
public class PlayerDirectoriesTests
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    [Fact]
    public void Every_directory_the_game_makes_missing_parents_included_is_private_to_the_player()
    {
        using var files = new PlayerFiles();
        Dictionary<string, string?> environment = Executable.Environment(files.Home, display: null);
        environment["XDG_STATE_HOME"] = Path.Combine(files.Home, "deep", "er", "state");

        RunResult run = Executable.Run(["--scene", "demo"], environment);

        Assert.Equal(1, run.ExitCode);
        string[] made = [.. Directory.EnumerateDirectories(files.Home, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];
        Assert.Contains(Path.Combine(files.Home, "deep", "er", "state", "tamvoria"), made);
        Assert.All(made, directory => Assert.True(File.GetUnixFileMode(directory) == OwnerOnly, $"{directory} is {File.GetUnixFileMode(directory)}"));
    }
}
