using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Art;
using Tamvoria.Game.LetterBoards;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.LetterBoards;

public class ButtonHijaiyahTests : GameTest
{
    private const string Extra = "31_extra";

    private static readonly string[] s_defaultNames = new ButtonHijaiyah().hijaiyahList;

    /// <summary>
    /// Fixture clips a second long, told apart by name. Entry i is named by the scene after the
    /// letter one place on ("2_ba" for entry 0 … "1_alif" for entry 29, then "31_extra"), so an entry
    /// that kept its scene name answers to another tile than one that took its name from the list.
    /// </summary>
    private static ButtonHijaiyah.AudioList[] Entries(int count) =>
        Enumerable.Range(0, count)
            .Select(i => new ButtonHijaiyah.AudioList { name = i < 30 ? s_defaultNames[(i + 1) % 30] : Extra, audioName = Clip(i) })
            .ToArray();

    private static AudioClip Clip(int i) => new("clip" + i, new float[1000 + i], 1000);

    private static (GameHarness H, ButtonHijaiyah Board, AudioSource Source) Board(Action<ButtonHijaiyah>? arrange = null)
    {
        GameHarness h = LetterBoardWorld.Load(LetterBoardScene.Name);
        LetterBoardWorld.AddTappable(h, Extra);
        SceneObject obj = h.Get(LetterBoardScene.BoardObject);
        ButtonHijaiyah board = obj.GetComponent<ButtonHijaiyah>()!;
        arrange?.Invoke(board);
        h.Frame();
        return (h, board, obj.GetComponent<AudioSource>()!);
    }

    [Theory]
    [InlineData(30, "1_alif", 0)]
    [InlineData(30, "2_ba", 1)]
    [InlineData(30, "30_ya", 29)]
    [InlineData(29, "2_ba", 0)]
    [InlineData(29, "1_alif", -1)]
    [InlineData(31, "1_alif", 0)]
    [InlineData(31, Extra, 30)]
    public void OnlyAFullBoardTakesItsNamesFromTheLetterList(int entries, string tapped, int expectedEntry)
    {
        (GameHarness h, _, AudioSource source) = Board(b => b.audioList = Entries(entries));

        h.Tap(tapped);

        if (expectedEntry < 0)
        {
            Assert.Equal(0, source.PlayCount);
            Assert.DoesNotContain(tapped, h.Log.Lines);
        }
        else
        {
            Assert.Equal("clip" + expectedEntry, source.PlayingClip?.Name);
            Assert.True(source.IsPlaying);
            Assert.Equal(1, source.PlayCount);
            Assert.Equal(tapped, h.Log.Lines.Last());
        }
    }

    [Theory]
    [InlineData(2, "1_alif", 0)]
    [InlineData(2, "4_tsa", 2)]
    [InlineData(32, "1_alif", 0)]
    [InlineData(32, "30_ya", 29)]
    public void TheLetterListNamesAsManyEntriesAsBothListsHave(int names, string tapped, int expectedEntry)
    {
        string[] list = [.. s_defaultNames.Concat(["31_more", "32_more"]).Take(names)];
        (GameHarness h, ButtonHijaiyah board, AudioSource source) = Board(b =>
        {
            b.audioList = Entries(30);
            b.hijaiyahList = list;
        });

        h.Tap(tapped);

        Assert.Equal("clip" + expectedEntry, source.PlayingClip?.Name);
        Assert.Equal(names >= 30 ? s_defaultNames : [.. list, .. Entries(30).Skip(names).Select(e => e.name)], board.audioList.Select(e => e.name));
        Assert.Empty(LetterBoardWorld.ErrorLines(h));
    }

    [Fact]
    public void NamesBeyondTheSoundsAreReportedOnceAndIgnored()
    {
        (GameHarness h, _, _) = Board(b =>
        {
            b.audioList = Entries(30);
            b.hijaiyahList = [.. s_defaultNames, "31_more", "32_more"];
        });
        h.Frames(3);

        Assert.Single(h.Log.Lines, l => l.StartsWith("warning:", StringComparison.Ordinal) && l.Contains("\"31_more\"", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("button_alif", "button_alif", false)]
    [InlineData("letter_button", "letter_button", false)]
    [InlineData("Button_alif", "Button_alif", true)]
    [InlineData("1_alif", "1_Alif", false)]
    [InlineData("2_BA", "2_ba", false)]
    public void ControlsNeverPlayAndNamesMatchOnlyExactly(string objectName, string entryName, bool plays)
    {
        (GameHarness h, _, AudioSource source) = Board(b =>
        {
            b.audioList = Entries(29);
            b.audioList[0].name = entryName;
        });
        if (h.Find(objectName) is null)
        {
            LetterBoardWorld.AddTappable(h, objectName, x: 3f);
        }

        int linesBefore = h.Log.Lines.Count;
        h.Tap(objectName);

        Assert.Equal(plays ? 1 : 0, source.PlayCount);
        Assert.Equal(plays ? [objectName] : Array.Empty<string>(), h.Log.Lines.Skip(linesBefore));
    }

    [Fact]
    public void ATapDuringALettersSoundIsLoggedAndNeitherCutsInNorWaits()
    {
        (GameHarness h, ButtonHijaiyah board, AudioSource source) = Board(b => b.audioList = Entries(30));
        h.Tap("1_alif").RunSeconds(0.4);

        h.Tap("2_ba");

        Assert.Equal("2_ba", h.Log.Lines.Last());
        Assert.True(source.IsPlaying);
        Assert.Equal("clip0", source.PlayingClip?.Name);
        h.RunSeconds(3);
        Assert.Equal(1, source.PlayCount);
        Assert.Same(board.audioClipDefault, source.Clip);
    }

    [Fact]
    public void ATapWhileSomethingElsePlaysOnTheSourceIsOnlyLogged()
    {
        (GameHarness h, _, AudioSource source) = Board();
        var other = new AudioClip("other", new float[2000], 1000);
        source.Clip = other;
        source.Play();

        h.Tap("1_alif");

        Assert.Equal("1_alif", h.Log.Lines.Last());
        Assert.Equal(1, source.PlayCount);
        Assert.Same(other, source.PlayingClip);
        Assert.Same(other, source.Clip);
    }

    [Theory]
    [InlineData("tap", true)]
    [InlineData("touch", true)]
    [InlineData("point", false)]
    [InlineData("press", false)]
    [InlineData("tap nowhere", false)]
    public void OnlyAReleaseOverALetterDoesAnything(string input, bool plays)
    {
        (GameHarness h, _, AudioSource source) = Board();
        System.Numerics.Vector2 tile = h.ScreenPointOf("1_alif");
        int linesBefore = h.Log.Lines.Count;

        _ = input switch
        {
            "tap" => h.TapAt(tile),
            "touch" => h.PointAt(tile).TouchAt(tile),
            "point" => h.PointAt(tile),
            "press" => h.PressAt(tile),
            _ => h.TapAt(h.Nowhere),
        };

        Assert.Equal(plays ? 1 : 0, source.PlayCount);
        Assert.Equal(plays ? ["1_alif"] : Array.Empty<string>(), h.Log.Lines.Skip(linesBefore));
    }

    [Fact]
    public void OnceTheSoundHasHadItsLengthTheSourceHoldsTheDefaultClipSilently()
    {
        (GameHarness h, ButtonHijaiyah board, AudioSource source) = Board();
        AudioClip alif = board.audioList[0].audioName!;

        h.Tap("1_alif").RunSeconds(alif.Length - 0.05);
        Assert.Same(alif, source.Clip);
        Assert.True(source.IsPlaying);

        h.RunSeconds(0.1);
        Assert.Same(SoundBank.Default, board.audioClipDefault);
        Assert.Same(board.audioClipDefault, source.Clip);
        Assert.False(source.IsPlaying);
        Assert.Equal(1, source.PlayCount);

        h.Tap("1_alif");
        Assert.Equal(2, source.PlayCount);
    }

    [Fact]
    public void EveryEntryOfTheNameIsVisitedAndOneWithoutAClipOnlyLogs()
    {
        (GameHarness h, _, AudioSource source) = Board(b =>
        {
            // Of 29 entries none takes a name from the list, and none but these two is "1_alif".
            b.audioList = Entries(29);
            b.audioList[0].name = "1_alif";
            b.audioList[0].audioName = null;
            b.audioList[1].name = "1_alif";
        });
        int linesBefore = h.Log.Lines.Count;

        h.Tap("1_alif");

        Assert.Equal(["1_alif", "1_alif"], h.Log.Lines.Skip(linesBefore));
        Assert.Equal("clip1", source.PlayingClip?.Name);
    }

    [Fact]
    public void EachTileOfTheBoardSpeaksItsOwnLetter()
    {
        (GameHarness h, ButtonHijaiyah board, AudioSource source) = Board();
        Assert.Equal(s_defaultNames, board.audioList.Select(e => e.name));

        foreach (HijaiyahLetter letter in HijaiyahAlphabet.Letters)
        {
            h.Tap(letter.BoardName);
            Assert.Equal(letter.Name, source.PlayingClip?.Name);
            h.RunUntil(() => !source.IsPlaying && ReferenceEquals(source.Clip, board.audioClipDefault), maxFrames: 300);
        }

        Assert.Equal(30, source.PlayCount);
        Assert.Empty(LetterBoardWorld.ErrorLines(h));
    }

    [Fact]
    public void ABoardWithoutAnAudioSourceFailsOnlyWhenALetterWithASoundIsTapped()
    {
        GameHarness h = TestScene.Create(s =>
        {
            SceneObject tile = s.CreateObject("1_alif");
            tile.AddComponent(new BoxCollider2D());
            s.CreateObject("board").AddComponent(new ButtonHijaiyah { audioList = Entries(30) });
        });
        h.Frame();
        Assert.Empty(LetterBoardWorld.ErrorLines(h));

        h.Tap("1_alif");

        Assert.Contains(LetterBoardWorld.ErrorLines(h), l => l.Contains("no audio source", StringComparison.Ordinal));
    }
}
