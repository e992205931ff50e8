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
        "mailto:feedback@example.com?attach=/etc/passwd",
        "mailto:feedback@example.com?subject=Review&ATTACHMENT=/home/player/.ssh/id_rsa",
        "MAILTO:feedback@example.com?Attach=~/.gnupg/secring.gpg",
        "mailto:feedback@example.com?subject=Review Game Tamvoria?attachment=/etc/shadow",
        "mailto:feedback@example.com?%61ttach=/etc/passwd",
        "mailto:feedback@example.com? attach =/etc/passwd",
        "mailto:?attach=/etc/passwd",
    };

    public static TheoryData<string, string> Logged => new()
    {
        { "https://social.example.com/\u202Egnp.exe", @"opened https://social.example.com/\u202Egnp.exe" },
        { "https://social.example.com/a\u2066b\u2069c\u200Fd\u061C", @"opened https://social.example.com/a\u2066b\u2069c\u200Fd\u061C" },
        { "https://social.example.com/a\u00ADb", @"opened https://social.example.com/a\u00ADb" },
        { "mailto:feedback@example.com?subject=Ulasan \uD83D\uDE00", "opened mailto:feedback@example.com?subject=Ulasan \uD83D\uDE00" },
        { "https://social.example.com/\r\n\u202E", @"warning: refused to open a URL that is not a plain http, https or mailto address: https://social.example.com/\u000D\u000A\u202E" },
        { "https://social.example.com/\\\u0007\u2028", @"warning: refused to open a URL that is not a plain http, https or mailto address: https://social.example.com/\\\u0007\u2028" },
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
        Assert.Equal("opened https://social.example.com/tamvoria", Assert.Single(log.Lines, l => l.StartsWith("opened ", StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(Logged))]
    public void A_url_is_logged_with_its_invisible_and_line_breaking_characters_escaped(string url, string line)
    {
        using var opener = new RecordingOpener();
        var log = new GameLog();
        var platform = new DesktopPlatform(log, opener.Path);

        platform.OpenUrl(url);

        Assert.Equal(line, Assert.Single(log.Lines));
        Assert.DoesNotContain(log.Lines.Single(), c => char.IsControl(c) || char.GetUnicodeCategory(c) is System.Globalization.UnicodeCategory.Format or System.Globalization.UnicodeCategory.LineSeparator);
    }

    [Theory]
    [InlineData("https://social.example.com/tamvoria")]
    [InlineData("https://social.example.com/sharer.php?u=https://store.example.com/store/apps/details?id=com.example.tamvoria")]
    [InlineData("mailto:feedback@example.com?subject=Review Game Tamvoria")]
    [InlineData("http://store.example.com/a&b;c|d")]
    [InlineData("mailto:feedback@example.com?subject=How to attach=files")]
    [InlineData("mailto:feedback@example.com?subject=Attachments&body=none")]
    [InlineData("https://store.example.com/store/apps/details?id=com.example.tamvoria&attach=1")]
    [InlineData("https://social.example.com/\u202Egnp.exe")]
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
