using Tamvoria.Desktop.Platform;
using Tamvoria.Desktop.Tests.Support;
using Tamvoria.Engine.Diagnostics;

namespace Tamvoria.Desktop.Tests.Platform;

public class OpenUrlTests
{
    public static TheoryData<string?> Hostile => new()
    {
        null,
        "",
        "https://social.example.com/\"; rm -rf ~; \"",
        "https://social.example.com/'$(touch /tmp/owned)'",
        "https://social.example.com/$(id)",
        "https://social.example.com/`id`",
        "https://social.example.com/\nrm -rf ~",
        "https://social.example.com/\r\nX: y",
        "https://social.example.com/\tx",
        "https://social.example.com/\\..\\",
        "https://social.example.com/<script>",
        "--help",
        "-https://social.example.com/",
        "--new-window=https://social.example.com/",
        "file:///etc/passwd",
        "javascript:alert(1)",
        "ftp://files.example.com/x",
        "data:text/html,<b>x</b>",
        "/usr/bin/xterm",
        "https://",
        "mailto:",
        "social.example.com",
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void Anything_but_a_plain_web_or_mail_address_is_refused_and_never_reaches_the_handler(string? url)
    {
        using var opener = new RecordingOpener();
        var log = new GameLog();
        var platform = new DesktopPlatform(log, opener.Path);

        bool opened = platform.OpenUrl(url!);

        // A harmless URL afterwards shows the handler works, and that it ran for that one alone.
        Assert.True(platform.OpenUrl("https://social.example.com/tamvoria"));
        List<string[]> calls = opener.WaitForCalls(1);
        Assert.False(opened);
        Assert.Equal(["https://social.example.com/tamvoria"], Assert.Single(calls));
        Assert.Contains(log.Lines, l => l.StartsWith("warning: refused to open", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("https://social.example.com/tamvoria")]
    [InlineData("https://social.example.com/sharer.php?u=https://store.example.com/store/apps/details?id=com.example.tamvoria")]
    [InlineData("mailto:feedback@example.com?subject=Review Game Tamvoria")]
    [InlineData("http://store.example.com/a&b;c|d")]
    public void An_allowed_url_reaches_the_handler_unchanged_as_its_only_argument(string url)
    {
        using var opener = new RecordingOpener();
        var platform = new DesktopPlatform(new GameLog(), opener.Path);

        Assert.True(platform.OpenUrl(url));

        Assert.Equal([url], Assert.Single(opener.WaitForCalls(1)));
    }

    [Fact]
    public void A_missing_handler_is_reported_not_thrown()
    {
        using var dir = new TempDirectory();
        var log = new GameLog();
        var platform = new DesktopPlatform(log, dir.File("no-such-opener"));

        Assert.False(platform.OpenUrl("https://social.example.com/tamvoria"));
        Assert.Contains(log.Lines, l => l.StartsWith("warning: could not open", StringComparison.Ordinal));
    }

    [Fact]
    public void The_handler_must_be_named_by_absolute_path() =>
        Assert.Throws<ArgumentException>(() => new DesktopPlatform(new GameLog(), "xdg-open"));
}
