using Tamvoria.Desktop.Tests.Support;

namespace Tamvoria.Desktop.Tests.Window;

/// <summary>The game in a window under locales .NET can and cannot make a culture of.</summary>
[Collection(WindowCollection.Name)]
public class LocaleWindowTests
{
    private readonly VirtualDisplay _display;

    public LocaleWindowTests(VirtualDisplay display) => _display = display;

    [WindowTheory(needsXdotool: true)]
    [InlineData("id_ID.UTF-8@calendar=buddhist", 1)]
    [InlineData("id_ID.UTF-8", 0)]
    public void The_game_starts_under_the_locale_and_its_menus_follow_the_locales_language(string locale, int warnings)
    {
        using var files = new PlayerFiles();
        using (var game = new RunningGame(files, _display, new Dictionary<string, string?> { ["LC_ALL"] = locale }))
        {
            // The splash screen learns the language and the main menu after it starts in it.
            Assert.True(PlayerFiles.WaitFor(() => files.LogLines().Any(l => l.EndsWith(" Indonesia", StringComparison.Ordinal)), 60), files.Log());
            game.TerminateAndWait();
        }

        Assert.Equal(warnings, files.LogLines().Count(l => l.Contains("warning: locale:", StringComparison.Ordinal)));
        Assert.DoesNotContain(files.LogLines(), l => l.Contains("unexpected error", StringComparison.Ordinal));
    }
}
