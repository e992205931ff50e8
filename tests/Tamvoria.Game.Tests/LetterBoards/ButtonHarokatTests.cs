using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.LetterBoards;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.LetterBoards;

public class ButtonHarokatTests : GameTest
{
    private const string Fatkha = "button_fatkha";
    private const string Kasroh = "button_kasroh";

    private static readonly string[] s_pages = VowelMarkScene.Pages;

    private static (GameHarness H, ButtonHarokat Board, Dictionary<string, SceneObject> Pages) Board(Action<GameHarness, ButtonHarokat>? arrange = null)
    {
        GameHarness h = LetterBoardWorld.Load(VowelMarkScene.Name);
        Dictionary<string, SceneObject> pages = s_pages.ToDictionary(p => p, h.Get);
        ButtonHarokat board = h.Get(VowelMarkScene.BoardObject).GetComponent<ButtonHarokat>()!;
        arrange?.Invoke(h, board);
        h.Frame();
        return (h, board, pages);
    }

    private static bool[] Shown(Dictionary<string, SceneObject> pages) => [.. s_pages.Select(p => pages[p].ActiveSelf)];

    private static string[] PageLines(GameHarness h) =>
        [.. h.Log.Lines.Where(l => l.StartsWith("Active: ", StringComparison.Ordinal) || l.StartsWith("Deactive: ", StringComparison.Ordinal) || l.StartsWith("warning:", StringComparison.Ordinal))];

    [Fact]
    public void TheStartShowsTheFirstPageAndHidesTheRestInListOrder()
    {
        (GameHarness h, _, Dictionary<string, SceneObject> pages) = Board();

        Assert.Equal([true, false, false], Shown(pages));
        Assert.Equal(["Active: page_fathah", "Deactive: page_kasrah", "Deactive: page_dhammah"], PageLines(h));
    }

    [Theory]
    [InlineData(new[] { Kasroh }, "page_kasrah")]
    [InlineData(new[] { Fatkha }, "page_fathah")]
    [InlineData(new[] { Fatkha, Kasroh }, "page_kasrah")]
    [InlineData(new[] { Kasroh, Fatkha }, "page_fathah")]
    [InlineData(new[] { "Button_kasroh" }, "")]
    [InlineData(new[] { "BUTTON_FATKHA" }, "")]
    [InlineData(new[] { "page_fathah" }, "")]
    public void ATapRecordsAPageOnlyFromAButtonAndIsLoggedOncePerPage(string[] taps, string selected)
    {
        (GameHarness h, ButtonHarokat board, Dictionary<string, SceneObject> pages) = Board((h, _) =>
        {
            LetterBoardWorld.AddTappable(h, "Button_kasroh", x: -6f);
            LetterBoardWorld.AddTappable(h, "BUTTON_FATKHA", x: 6f);
        });
        int linesBefore = h.Log.Lines.Count;

        foreach (string tap in taps)
        {
            h.Tap(tap);
        }

        Assert.Equal(selected, board.selected);
        Assert.Equal(taps.SelectMany(t => Enumerable.Repeat(t, s_pages.Length)), h.Log.Lines.Skip(linesBefore));
        Assert.Equal([true, false, false], Shown(pages));
    }

    [Theory]
    [InlineData("point")]
    [InlineData("press")]
    [InlineData("release elsewhere")]
    public void WithoutAReleaseOverAButtonNothingIsRecordedOrLogged(string input)
    {
        (GameHarness h, ButtonHarokat board, _) = Board();
        System.Numerics.Vector2 button = h.ScreenPointOf(Kasroh);
        int linesBefore = h.Log.Lines.Count;

        _ = input switch
        {
            "point" => h.PointAt(button),
            "press" => h.PressAt(button),
            _ => h.PressAt(button).ReleaseAt(h.Nowhere),
        };

        Assert.Equal("", board.selected);
        Assert.Empty(h.Log.Lines.Skip(linesBefore));
    }

    [Fact]
    public void WithNoPagesListedNothingIsShownHiddenOrLogged()
    {
        (GameHarness h, ButtonHarokat board, Dictionary<string, SceneObject> pages) = Board((_, b) => b.gameObjectName = []);
        int linesBefore = h.Log.Lines.Count;

        h.Tap(Kasroh).Tap(Fatkha).Tap("page_fathah");

        Assert.Equal([true, true, true], Shown(pages));
        Assert.Equal("", board.selected);
        Assert.Empty(h.Log.Lines.Skip(linesBefore));
        Assert.Single(h.Log.Lines, l => l.StartsWith("warning:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(new[] { "page_fathah", "page_missing", "page_dhammah" }, "", new[] { true, true, false }, "page_missing")]
    [InlineData(new[] { "page_fathah", "page_kasrah", "page_dhammah" }, "page_kasrah", new[] { true, false, false }, "page_kasrah")]
    [InlineData(new[] { "page_fathah", "page_kasrah", "page_dhammah" }, "page_fathah", new[] { false, false, false }, "page_fathah")]
    public void APageThatCannotBeFoundIsReportedAndTheOthersAreStillSet(string[] list, string hiddenBefore, bool[] shown, string reported)
    {
        (GameHarness h, _, Dictionary<string, SceneObject> pages) = Board((h, b) =>
        {
            b.gameObjectName = list;
            if (hiddenBefore.Length > 0)
            {
                h.Get(hiddenBefore).SetActive(false);
            }
        });

        Assert.Equal(shown, Shown(pages));
        string[] lines = PageLines(h);
        Assert.Equal(list.Length, lines.Length);
        Assert.Contains($"\"{reported}\"", lines[Array.IndexOf(list, reported)], StringComparison.Ordinal);
        Assert.Empty(LetterBoardWorld.ErrorLines(h));
    }

    [Fact]
    public void KasrohWithASinglePageIsReportedAndKeepsTheChoice()
    {
        (GameHarness h, ButtonHarokat board, _) = Board((_, b) => b.gameObjectName = ["page_fathah"]);
        int linesBefore = h.Log.Lines.Count;

        h.Tap(Kasroh);
        Assert.Equal("", board.selected);
        string[] lines = [.. h.Log.Lines.Skip(linesBefore)];
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("warning:", lines[0], StringComparison.Ordinal);
        Assert.Equal(Kasroh, lines[1]);

        h.Tap(Fatkha).Tap(Kasroh);
        Assert.Equal("page_fathah", board.selected);
        Assert.Empty(LetterBoardWorld.ErrorLines(h));
    }
}
