using Tamvoria.Desktop.Platform;
using Tamvoria.Desktop.Tests.Support;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Platform;

namespace Tamvoria.Desktop.Tests.Platform;

public class SettingsFileTests
{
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
}
