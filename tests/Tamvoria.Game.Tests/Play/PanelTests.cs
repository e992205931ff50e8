using System.Numerics;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Presentation;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Play;

public class PanelTests : GameTest
{
    private static GameHarness Start() =>
        PlayRound.Start(beforeFirstFrame: h => h.Get("play").GetComponent<PilihanGandaPotrait>()!.timeTriggers = false);

    private static GameHarness WithGiveUpShown()
    {
        GameHarness h = Start();
        h.Tap("button_corner_exit");
        h.RunUntil(() => PassPanel.showMessages);
        return h;
    }

    private static Vector2 Off => new(640, 770);

    [Fact]
    public void BeforeAnyPanelSceneStartedTheStatesReadAppearAndTheMarksAreClear()
    {
        Assert.Equal((PassPanel.PassState.appear, ExitPanel.ExitState.appear, RestartPanel.RestartState.appear), (PassPanel.passState, ExitPanel.exitState, RestartPanel.restartState));
        Assert.False(PassPanel.isWantToPass || ExitPanel.isWantToExit);
        Assert.Null(DialogDictionary.passDialog);
    }

    [Fact]
    public void EveryPanelStartsHiddenAndItsRootRestsAboveItsUpperBound()
    {
        GameHarness h = Start();
        Assert.Equal((PassPanel.PassState.disappear, ExitPanel.ExitState.disappear, RestartPanel.RestartState.disappear), (PassPanel.passState, ExitPanel.exitState, RestartPanel.restartState));
        h.RunSeconds(1, 0.02f);
        foreach (string root in new[] { "pass_panel", "exit_panel", "restart_panel" })
        {
            Assert.InRange(h.Get(root).Position.Y, 10.7f, 11.1f);
        }
    }

    [Theory]
    [InlineData("pass", 0f)]
    [InlineData("exit", 2f)]
    public void AShownPanelRestsWithinOneStepBelowItsLowerBoundAndTheTextAppearsAfterIt(string which, float lower)
    {
        GameHarness h = Start();
        if (which == "pass")
        {
            h.Tap("button_corner_exit");
        }
        else
        {
            h.PointAt(Off);
            h.Back();
        }

        SceneObject root = h.Get(which + "_panel");
        bool TextShown() => h.Runtime.Gui.Labels.Any(l => l.Rect == new GuiRect(370, 80, 200, 300));
        while (root.Position.Y >= lower)
        {
            Assert.False(TextShown(), "text drawn before the panel arrived");
            h.Frame(0.02f);
        }

        h.Frame(0.02f);
        Assert.True(which == "pass" ? PassPanel.showMessages : ExitPanel.showMessages);
        h.RunSeconds(1, 0.02f);
        Assert.InRange(root.Position.Y, lower - 0.4f, lower);
        Assert.True(TextShown());
    }

    [Fact]
    public void TheQuestionAndAnswersAreNotDrawnThroughAPanelAndComeBackWhenItHasGone()
    {
        GameHarness h = Start();
        string[] texts = ["question_text", "answer_text_A", "answer_text_B", "answer_text_C", "answer_text_D"];
        bool Drawn() => texts.All(t => h.Get(t).GetComponent<UiText>()!.IsActiveAndEnabled);
        Assert.True(Drawn());
        string question = h.Get("question_text").GetComponent<UiText>()!.Text;

        h.Tap("button_corner_exit");
        h.RunUntil(() => texts.All(t => !h.Get(t).GetComponent<UiText>()!.IsActiveAndEnabled), 60);
        h.RunUntil(() => PassPanel.showMessages);
        Assert.False(Drawn());
        h.Tap("no_pass");
        h.RunUntil(Drawn, 600);
        Assert.Equal(question, h.Get("question_text").GetComponent<UiText>()!.Text);
    }

    [Fact]
    public void GiveUpPanelSwitchesTheMainButtonsCollidersAndNoPassGivesPlayBack()
    {
        GameHarness h = WithGiveUpShown();
        Assert.False(h.Get("jawab_A").GetComponent<BoxCollider2D>()!.Enabled);
        Assert.NotNull(h.Find("jawab_A"));
        h.Tap("no_pass");
        Assert.Equal(PassPanel.PassState.disappear, PassPanel.passState);
        Assert.False(PilihanGandaPotrait.disableClick);
        h.Frame();
        Assert.False(PassPanel.showMessages);
        Assert.True(h.Get("jawab_A").GetComponent<BoxCollider2D>()!.Enabled);
        PlayRound.AnswerRight(h);
        Assert.Equal(10, PilihanGandaPotrait.nilai);
    }

    [Fact]
    public void CloseOnTheGiveUpPanelActsLikeNoPassWithoutAPulse()
    {
        GameHarness h = WithGiveUpShown();
        SceneObject close = h.Get("close");
        Vector3 scale = close.LocalScale;
        h.Tap("close");
        Assert.Equal(PassPanel.PassState.disappear, PassPanel.passState);
        Assert.False(PilihanGandaPotrait.disableClick);
        h.Frames(3);
        Assert.Equal(scale, close.LocalScale);
    }

    [Fact]
    public void YesPassDestroysTheBannerAsksForTheInterstitialAndLeavesInTheSameFrame()
    {
        GameHarness h = WithGiveUpShown();
        Admob.RequestBanner();

        // Asked for but not loaded yet, so no ad covers the game: a scene loaded behind one would start
        // at once, and the main menu's start replaces the banner with a new one.
        Admob.RequestInterstitial();
        h.Tap("yes_pass");
        Assert.True(Admob.bannerView!.IsDestroyed);
        Assert.Contains("Show Interstitial", h.Log.Lines);
        Assert.Contains(h.Log.Lines, l => l.Contains("\"main menu\"", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLeavePanelHidesTheMainButtonsAndNoExitOrCloseHidesIt()
    {
        foreach (string button in new[] { "no_exit", "close" })
        {
            Engine.Testing.ClassWideState.Reset();
            GameHarness h = Start();
            h.PointAt(Off);
            h.Back();
            h.RunUntil(() => ExitPanel.showMessages);
            Assert.Null(h.Find("jawab_A"));
            Assert.Null(h.Find("button_corner_exit"));
            h.Tap(button);
            Assert.Equal(ExitPanel.ExitState.disappear, ExitPanel.exitState);
            h.Frame();
            Assert.NotNull(h.Find("jawab_A"));
            Assert.False(ExitPanel.showMessages);
            Assert.Equal(PassPanel.PassState.disappear, PassPanel.passState);
        }
    }

    [Fact]
    public void ClosingTheLeavePanelOverAPendingGiveUpGivesPlayBack()
    {
        GameHarness h = WithGiveUpShown();
        h.PointAt(Off);
        h.Back();
        Assert.Equal(PassPanel.PassState.disappear, PassPanel.passState);
        Assert.True(PilihanGandaPotrait.disableClick);
        h.RunUntil(() => ExitPanel.showMessages);
        h.Tap("no_exit");
        Assert.False(PilihanGandaPotrait.disableClick);
        h.Frame();
        PlayRound.AnswerRight(h);
        Assert.Equal(10, PilihanGandaPotrait.nilai);
    }

    [Fact]
    public void ClosingTheLeavePanelWhileAnAnswerIsJudgedKeepsTheTapsLocked()
    {
        GameHarness h = Start();
        h.Tap("jawab_" + PilihanGandaPotrait.jawabanBenar);
        h.PointAt(Off);
        h.Back();
        Assert.Equal(ExitPanel.ExitState.appear, ExitPanel.exitState);
        h.Frames(2);
        Assert.True(PilihanGandaPotrait.IsJudging);
        h.Tap("no_exit");
        Assert.Equal(ExitPanel.ExitState.disappear, ExitPanel.exitState);
        Assert.True(PilihanGandaPotrait.disableClick);
        h.RunUntil(() => PilihanGandaPotrait.nomorCurrentSoal == 1);
        Assert.False(PilihanGandaPotrait.disableClick);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLeavePanelOpenedWhileAnAnswerIsJudgedKeepsNoMarkerFromThePlayScreen(bool right)
    {
        GameHarness h = Start();

        // Taken while the answer buttons, their parents, are on: the panel is about to switch them off.
        Dictionary<string, SpriteRenderer> markers = "ABCD"
            .SelectMany(l => new[] { "lock_" + l, "correct_" + l })
            .ToDictionary(n => n, n => h.Get(n).GetComponent<SpriteRenderer>()!);
        string key = PilihanGandaPotrait.jawabanBenar!;
        string tapped = right ? key : PlayRound.WrongLetter;

        h.Tap("jawab_" + tapped);
        h.PointAt(Off);
        h.Back();
        Assert.Null(h.Find("jawab_" + tapped));
        Assert.True(PilihanGandaPotrait.IsJudging);
        Assert.False(markers["correct_" + key].Enabled);

        h.RunSeconds(SoundBank.AnswerClick.Length + 0.02);
        Assert.True(markers["correct_" + key].Enabled, "the right answer is not revealed under the leave panel");
        Assert.True(markers["lock_" + tapped].Enabled);
        if (!right)
        {
            h.RunUntil(() => h.SceneName == GameOverScene.Name);
            return;
        }

        h.RunUntil(() => PilihanGandaPotrait.nomorCurrentSoal == 1 && !PilihanGandaPotrait.disableClick);
        h.Tap("no_exit");
        h.Frame();
        Assert.NotNull(h.Find("jawab_" + tapped));
        Assert.Equal([], markers.Where(m => m.Value.Enabled).Select(m => m.Key));
        PlayRound.AnswerRight(h);
        Assert.Equal(20, PilihanGandaPotrait.nilai);
    }

    [Fact]
    public void YesExitHidesTheBannerAndLeaves()
    {
        GameHarness h = Start();
        Admob.RequestBanner();
        Admob.showBanner();
        h.PointAt(Off);
        h.Back();
        h.RunUntil(() => ExitPanel.showMessages);
        h.Tap("yes_exit");
        Assert.False(Admob.bannerView!.IsShown);
        Assert.False(ExitPanel.isWantToExit);
        Assert.Contains("Show Interstitial", h.Log.Lines);
    }

    [Fact]
    public void TheTimeUpPanelReplaysTheLevelOrGoesToTheMenuAfterItsPulse()
    {
        GameHarness h = PlayRound.Start();
        h.RunUntil(() => RestartPanel.restartState == RestartPanel.RestartState.appear, 4000);
        h.RunSeconds(1);
        PilihanGandaPotrait.nomorCurrentSoal = 3;
        h.Tap("yes_restart");
        Assert.Contains("restart", h.Log.Lines);
        Assert.Equal(0, PilihanGandaPotrait.nomorCurrentSoal);
        Assert.Equal(RestartPanel.RestartState.appear, RestartPanel.restartState);
        PilihanGandaPotrait before = PlayRound.Screen(h);
        h.RunSeconds(0.2);
        Assert.NotSame(before, PlayRound.Screen(h));
        Assert.Equal(RestartPanel.RestartState.disappear, RestartPanel.restartState);

        h.RunUntil(() => RestartPanel.restartState == RestartPanel.RestartState.appear, 4000);
        h.RunSeconds(1);
        h.Tap("no_restart");
        Assert.Equal(RestartPanel.RestartState.disappear, RestartPanel.restartState);
        h.RunSeconds(0.2);
        Assert.Contains(h.Log.Lines, l => l.Contains("\"main menu\"", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Indonesia", "Apakah anda ingin pass permainan?", "Apakah anda ingin keluar dari permainan?")]
    [InlineData("English", "Do you want to pass the game?", "Do you want to exit the game?")]
    [InlineData("Klingon", "Do you want to pass the game?", "Do you want to exit the game?")]
    public void DialogTextsFollowTheLanguageWhenTheDictionaryStarts(string language, string pass, string exit)
    {
        LanguageSetting.language = language;
        GameHarness h = WithGiveUpShown();
        Assert.Contains(h.Runtime.Gui.Labels, l => l.Text == pass && l.FontSize == 30 && l.Alignment == TextAnchor.MiddleCenter);
        Assert.Equal(exit, DialogDictionary.exitDialog);
    }

    [Theory]
    [InlineData("Indonesia", "x Ingin memulai game lagi? ", "x Cash anda 5.\n Ingin memulai game lagi? ")]
    [InlineData("English", "x Do you want to play again? ", "x Your cash is 5.\n Do you want to play again? ")]
    [InlineData("Other", "", "")]
    public void RestartDialogBuilders(string language, string plain, string withCash)
    {
        LanguageSetting.language = language;
        Assert.Equal(plain, DialogDictionary.restartDialog("x"));
        Assert.Equal(withCash, DialogDictionary.restartDialogWithCash("x", "5"));
    }

    [Fact]
    public void WithoutADictionaryThePanelsSlideAndActButShowNoText()
    {
        GameHarness h = PlayRound.Start(beforeFirstFrame: g =>
        {
            g.Get("play").GetComponent<PilihanGandaPotrait>()!.timeTriggers = false;
            g.Get("panels").GetComponent<DialogDictionary>()!.Enabled = false;
        });
        h.Tap("button_corner_exit");
        h.RunUntil(() => PassPanel.showMessages);
        Assert.DoesNotContain(h.Runtime.Gui.Labels, l => l.Rect == new GuiRect(370, 80, 200, 300));
        h.Tap("no_pass");
        Assert.False(PilihanGandaPotrait.disableClick);
    }

    [Fact]
    public void PlayStateTextsShowPrefixesAndEmptyTextsBeforeAnyRound()
    {
        GameHarness h = TestScene.Create(s =>
        {
            SceneObject canvas = s.CreateObject("canvas");
            canvas.AddComponent<Canvas>();
            foreach ((string name, SoalText.mode mode) in new[] { ("c", SoalText.mode.jawab_c), ("subject", SoalText.mode.mapel), ("question", SoalText.mode.soal), ("bad", (SoalText.mode)42) })
            {
                SceneObject o = s.CreateObject(name, canvas);
                o.AddComponent<RectTransform>();
                o.AddComponent(new UiText { Text = "untouched" });
                o.AddComponent(new SoalText { pilihMode = mode });
            }
        });
        h.Frame();
        Assert.Equal("C. ", h.Get("c").GetComponent<UiText>()!.Text);
        Assert.Equal(string.Empty, h.Get("subject").GetComponent<UiText>()!.Text);
        Assert.Equal(string.Empty, h.Get("question").GetComponent<UiText>()!.Text);
        Assert.Equal("untouched", h.Get("bad").GetComponent<UiText>()!.Text);
    }
}
