using Tamvoria.Desktop.Hosting;

namespace Tamvoria.Desktop.Tests.Hosting;

public class CommandLineTests
{
    public static TheoryData<string[], HostOptions> Accepted => new()
    {
        { [], new HostOptions() },
        { ["--scene", "main menu"], new HostOptions { Scene = "main menu" } },
        { ["--scene=game 2"], new HostOptions { Scene = "game 2" } },
        { ["--frames", "30", "--screenshot", "/tmp/x.png"], new HostOptions { Frames = 30, ScreenshotPath = "/tmp/x.png" } },
        { ["--size", "1600x900"], new HostOptions { Size = (1600, 900) } },
        { ["--size=640X400", "--verbose", "--uncapped"], new HostOptions { Size = (640, 400), Verbose = true, Uncapped = true } },
        { ["--scene", "a", "--scene", "b"], new HostOptions { Scene = "b" } },
        { ["--scene", "game", "--preset", "round:Tebaktebakan:3"], new HostOptions { Scene = "game", Preset = "round:Tebaktebakan:3" } },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Options_are_read_with_their_values(string[] args, HostOptions expected)
    {
        CommandLineResult result = CommandLine.Parse(args);

        Assert.Null(result.Error);
        Assert.Equal(expected, result.Options);
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("-v")]
    [InlineData("demo")]
    [InlineData("--scene")]
    [InlineData("--scene=")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--size", "800")]
    [InlineData("--size", "639x400")]
    [InlineData("--size", "1280x399")]
    [InlineData("--size", "99999x800")]
    [InlineData("--verbose=yes")]
    [InlineData("--preset")]
    public void Anything_else_is_an_error_naming_what_is_wrong(params string[] args)
    {
        CommandLineResult result = CommandLine.Parse(args);

        Assert.Null(result.Options);
        Assert.False(result.Help);
        Assert.Contains(args[0].Split('=')[0], result.Error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--scene", "demo", "--help")]
    public void Help_is_asked_for(params string[] args) => Assert.True(CommandLine.Parse(args).Help);
}
