using Tamvoria.Desktop.Tests.Support;

namespace Tamvoria.Desktop.Tests.Hosting;

/// <summary>How the executable ends when it cannot or should not open a window.</summary>
public class ExitTests
{
    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_exits_with_1_before_starting_anything()
    {
        using var files = new PlayerFiles();

        RunResult run = Executable.Run(["--scene", "demo"], Executable.Environment(files.Home, display: null));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("no display", Assert.Single(run.ErrorLines), StringComparison.Ordinal);

        // The log holds that line alone: no scene was built and no device opened first.
        Assert.Contains("error: tamvoria: no display", Assert.Single(files.LogLines()), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("en_US.UTF-8@calendar=buddhist")]
    [InlineData("en_US.UTF-8@calendar=japanese")]
    [InlineData("de_DE.UTF-8@collation=phonebook")]
    public void A_locale_without_a_usable_culture_falls_back_to_the_invariant_one_with_one_warning(string locale)
    {
        using var files = new PlayerFiles();
        Dictionary<string, string?> environment = Executable.Environment(files.Home, display: null);
        environment["LC_ALL"] = locale;

        // Without a display the game gets as far as its first error message and its log.
        RunResult run = Executable.Run(["--scene", "demo"], environment);

        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Contains("no display", Assert.Single(run.ErrorLines), StringComparison.Ordinal);
        Assert.Single(files.LogLines(), l => l.Contains("warning: locale:", StringComparison.Ordinal));
    }

    [Fact]
    public void With_a_display_that_is_not_there_it_says_so_in_one_line_and_exits_with_1()
    {
        using var files = new PlayerFiles();
        string display = Enumerable.Range(900, 90).Select(n => $":{n}").First(d => !File.Exists($"/tmp/.X11-unix/X{d[1..]}"));

        RunResult run = Executable.Run(["--scene", "demo"], Executable.Environment(files.Home, display));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains($"cannot open a window on display {display}", Assert.Single(run.ErrorLines), StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", run.Errors, StringComparison.Ordinal);

        // Found by the game's own check of the display, so raylib never tried (and waited) to open a window there.
        Assert.Contains("no X server answers there", run.ErrorLines[0], StringComparison.Ordinal);
        Assert.DoesNotContain(files.LogLines(), l => l.Contains("raylib", StringComparison.OrdinalIgnoreCase) || l.Contains("GLFW", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--frames", "many")]
    [InlineData("--scene")]
    public void A_command_line_it_does_not_understand_prints_usage_to_stderr_and_exits_with_2(params string[] args)
    {
        using var files = new PlayerFiles();

        RunResult run = Executable.Run(args, Executable.Environment(files.Home, display: null));

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("Usage: tamvoria", run.Errors, StringComparison.Ordinal);
        Assert.Contains(args[0], run.ErrorLines[0], StringComparison.Ordinal);
        Assert.Equal(string.Empty, run.Output);
    }

    [Fact]
    public void Help_prints_usage_and_exits_with_0()
    {
        using var files = new PlayerFiles();

        RunResult run = Executable.Run(["--help"], Executable.Environment(files.Home, display: null));

        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith("Usage: tamvoria", run.Output, StringComparison.Ordinal);
        Assert.Contains("--scene NAME", run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_scene_is_a_usage_error_that_names_the_scenes_there_are()
    {
        using var files = new PlayerFiles();

        // A display is named but none is reached: the scene is checked before any window is opened.
        RunResult run = Executable.Run(["--scene", "no such scene"], Executable.Environment(files.Home, ":989"));

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("no scene named \"no such scene\"", Assert.Single(run.ErrorLines), StringComparison.Ordinal);
        Assert.Contains("\"demo\"", run.Errors, StringComparison.Ordinal);
    }
}
