using Tamvoria.Desktop.Platform;
using Tamvoria.Desktop.Tests.Support;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Platform;
using Tamvoria.Tests.Shared;

namespace Tamvoria.Desktop.Tests.Platform;

public class SettingsFileTests
{
    private const int Limit = 64 << 10;

    /// <summary>Reading a refused file must cost next to nothing, however much it would give.</summary>
    private const long MaxAllocatedBytes = 1 << 20;

    public static TheoryData<OddFile> OddKinds() => [.. OddFiles.All()];

    [Fact]
    public void Without_a_file_the_shipped_defaults_apply_and_name_no_real_account()
    {
        var log = new GameLog();
        GameSettings settings = SettingsFile.Load("/nonexistent/tamvoria/settings.json", log);

        Assert.Equal(new GameSettings(), settings);
        Assert.Empty(log.Lines);
        Assert.Equal((1280, 800), (settings.WindowWidth, settings.WindowHeight));
        foreach (string url in new[] { settings.SocialPageUrl, settings.StoreDeveloperUrl, settings.StoreProductUrl, settings.ShareEndpointUrl })
        {
            Assert.EndsWith(".example.com", new Uri(url).Host, StringComparison.Ordinal);
            Assert.True(UrlGuard.IsAllowed(url), url);
        }

        Assert.EndsWith("@example.com", settings.FeedbackMailAddress, StringComparison.Ordinal);
        Assert.EndsWith("@example.com", settings.ShareFeedbackMailAddress, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_overrides_only_the_keys_it_names()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("settings.json"), """
            {
              // players may comment their settings
              "windowWidth": 1600,
              "WindowHeight": 1000,
              "AdBannerUnitId": "my-banner",
            }
            """);
        var log = new GameLog();

        GameSettings settings = SettingsFile.Load(dir.File("settings.json"), log);

        Assert.Equal(new GameSettings() with { WindowWidth = 1600, WindowHeight = 1000, AdBannerUnitId = "my-banner" }, settings);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("{ \"WindowWidth\": ")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"WindowWidht\": 1600 }")]
    [InlineData("{ \"WindowWidth\": \"wide\" }")]
    [InlineData("{ \"SocialPageUrl\": null }")]
    [InlineData("null")]
    public void A_file_that_cannot_be_used_gives_the_defaults_and_one_warning(string content)
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("settings.json"), content);
        var log = new GameLog();

        GameSettings settings = SettingsFile.Load(dir.File("settings.json"), log);

        Assert.Equal(new GameSettings(), settings);
        string line = Assert.Single(log.Lines);
        Assert.StartsWith("warning: settings:", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_window_below_the_minimum_is_raised_to_it_with_a_warning()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("settings.json"), "{ \"WindowWidth\": 320, \"WindowHeight\": 900 }");
        var log = new GameLog();

        GameSettings settings = SettingsFile.Load(dir.File("settings.json"), log);

        Assert.Equal((GameSettings.MinWindowWidth, 900), (settings.WindowWidth, settings.WindowHeight));
        Assert.Single(log.Lines);
    }

    [Theory]
    [MemberData(nameof(OddKinds))]
    public void An_odd_file_gives_the_defaults_at_once_with_one_warning_and_is_left_where_it_is(OddFile kind)
    {
        using var dir = new TempDirectory();
        string path = dir.File("settings.json");
        OddFiles.Make(path, kind, Limit, "{ \"WindowWidth\": 1600 }");
        string before = OddFiles.KindAt(path);
        var log = new GameLog();

        (GameSettings settings, long allocated) = OddFiles.WithinDeadline(path, () => SettingsFile.Load(path, log));

        Assert.Equal(new GameSettings(), settings);
        Assert.InRange(allocated, 0, MaxAllocatedBytes);
        Assert.StartsWith("warning: settings: " + path, Assert.Single(log.Lines), StringComparison.Ordinal);
        Assert.Equal(before, OddFiles.KindAt(path));
    }

    [Fact]
    public void A_file_at_the_limit_is_read()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("settings.json"), "{ \"WindowWidth\": 1600 }".PadRight(Limit));
        var log = new GameLog();

        GameSettings settings = SettingsFile.Load(dir.File("settings.json"), log);

        Assert.Equal(1600, settings.WindowWidth);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(32767, 32767, 16384, 16384)]
    [InlineData(65536, 400, 16384, 400)]
    [InlineData(100000, 100000, 16384, 16384)]
    [InlineData(int.MaxValue, int.MaxValue, 16384, 16384)]
    [InlineData(int.MinValue, 16385, 640, 16384)]
    [InlineData(16385, 399, 16384, 400)]
    public void A_window_beyond_the_command_lines_bounds_is_brought_within_them_with_one_warning(int width, int height, int keptWidth, int keptHeight)
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("settings.json"), $"{{ \"WindowWidth\": {width}, \"WindowHeight\": {height}, \"AdBannerUnitId\": \"kept\" }}");
        var log = new GameLog();

        GameSettings settings = SettingsFile.Load(dir.File("settings.json"), log);

        Assert.Equal(new GameSettings() with { WindowWidth = keptWidth, WindowHeight = keptHeight, AdBannerUnitId = "kept" }, settings);
        Assert.StartsWith("warning: settings: window size", Assert.Single(log.Lines), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(16384, 16384)]
    [InlineData(640, 400)]
    public void A_window_at_the_bounds_is_kept_without_a_word(int width, int height)
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("settings.json"), $"{{ \"WindowWidth\": {width}, \"WindowHeight\": {height} }}");
        var log = new GameLog();

        GameSettings settings = SettingsFile.Load(dir.File("settings.json"), log);

        Assert.Equal((width, height), (settings.WindowWidth, settings.WindowHeight));
        Assert.Empty(log.Lines);
    }
}
