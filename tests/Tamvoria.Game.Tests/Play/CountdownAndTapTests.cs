using System.Numerics;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Play;

public class CountdownAndTapTests : GameTest
{
    private static GameHarness WithoutTimeTriggers(string? subject = "Tebaktebakan") =>
        PlayRound.Start(subject, beforeFirstFrame: h => h.Get("play").GetComponent<PilihanGandaPotrait>()!.timeTriggers = false);

    [Fact]
    public void TheCountdownFallsOneUnitASecondWithTwoGuiPassesAndStopsAtZero()
    {
        GameHarness h = WithoutTimeTriggers();
        Assert.Equal(30, PilihanGandaPotrait.sec);
        Assert.Equal(31f - (1f / 60f), PlayRound.Screen(h).timer, 3);
        h.RunSeconds(10);
        Assert.InRange(PlayRound.Screen(h).timer, 20.9f, 21.0f);
        Assert.Equal(20, PilihanGandaPotrait.sec);
        h.RunSeconds(40);
        Assert.Equal(0f, PlayRound.Screen(h).timer);
        Assert.Equal(0, PilihanGandaPotrait.sec);
    }

    [Fact]
    public void WithoutTheTimeTriggersAnAnswerAtZeroIsStillJudged()
    {
        GameHarness h = WithoutTimeTriggers();
        h.RunSeconds(35);
        Assert.Equal(RestartPanel.RestartState.disappear, RestartPanel.restartState);
        PlayRound.AnswerRight(h);
        Assert.Equal(10, PilihanGandaPotrait.nilai);
        Assert.Equal(30, PilihanGandaPotrait.sec);
    }

    [Fact]
    public void WithTheTimeTriggersTheTickSoundsAtFiveAndTheTimeUpPanelOpensAtZero()
    {
        GameHarness h = PlayRound.Start();
        Engine.Audio.AudioSource source = h.Get("play").GetComponent<Engine.Audio.AudioSource>()!;
        h.RunSeconds(26.2);
        Assert.Same(Tamvoria.Game.Art.SoundBank.Tick, source.PlayingClip);
        h.RunSeconds(6);
        Assert.Equal(RestartPanel.RestartState.appear, RestartPanel.restartState);
        Assert.Same(Tamvoria.Game.Art.SoundBank.Wrong, source.PlayingClip);
        h.RunSeconds(1);
        Assert.True(h.Get("overlay").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        Assert.Null(h.Find("jawab_A"));
    }

    [Fact]
    public void TheCountdownStandsWhileAnAnswerIsJudged()
    {
        GameHarness h = WithoutTimeTriggers();
        h.RunSeconds(2);
        h.Tap("jawab_" + PilihanGandaPotrait.jawabanBenar);
        float atTap = PlayRound.Screen(h).timer;
        h.Frames(10);
        Assert.Equal(atTap, PlayRound.Screen(h).timer);
        Assert.True(PilihanGandaPotrait.IsJudging);
    }

    [Fact]
    public void TapsAreIgnoredWhileJudgingAndWhileTheGiveUpPanelIsPending()
    {
        GameHarness h = WithoutTimeTriggers();
        string right = PilihanGandaPotrait.jawabanBenar!;
        string wrong = PlayRound.WrongLetter;
        h.Tap("jawab_" + right);
        h.Tap("jawab_" + wrong);
        Assert.Equal(right, PlayRound.Screen(h).jawabanUser);
        h.RunUntil(() => PilihanGandaPotrait.nomorCurrentSoal == 1 && !PilihanGandaPotrait.disableClick);

        h.Tap("button_corner_exit");
        Assert.True(PilihanGandaPotrait.disableClick);
        h.Tap("jawab_" + PilihanGandaPotrait.jawabanBenar);
        h.RunSeconds(1);
        Assert.Equal(PassPanel.PassState.appear, PassPanel.passState);
        Assert.False(PilihanGandaPotrait.IsJudging);
        Assert.Equal(10, PilihanGandaPotrait.nilai);
    }

    [Fact]
    public void AReleaseCountsWhereverThePressBeganAndAReleaseOverNothingDoesNothing()
    {
        GameHarness h = WithoutTimeTriggers();
        h.PressAt(h.Nowhere);
        h.ReleaseAt(h.ScreenPointOf("jawab_" + PilihanGandaPotrait.jawabanBenar));
        Assert.True(PilihanGandaPotrait.disableClick);

        GameHarness other = WithoutTimeTriggers();
        other.PressAt(other.ScreenPointOf("jawab_A"));
        other.ReleaseAt(new Vector2(640, 760));
        Assert.False(PilihanGandaPotrait.disableClick);
    }

    [Fact]
    public void TheBackKeyOpensTheLeavePanelOnlyWithNothingUnderThePointer()
    {
        GameHarness h = WithoutTimeTriggers();
        h.PointAt(h.ScreenPointOf("jawab_A"));
        h.Back();
        Assert.Equal(ExitPanel.ExitState.disappear, ExitPanel.exitState);
        h.PointAt(new Vector2(640, 770));
        h.Back();
        Assert.Equal(ExitPanel.ExitState.appear, ExitPanel.exitState);
        Assert.True(ExitPanel.isWantToExit);
    }

    public static TheoryData<int, string, bool> TimerColours => new()
    {
        { 6, "6", false },
        { 5, "5", true },
        { 0, "0", true },
        { 30, "30", false },
    };

    [Theory]
    [MemberData(nameof(TimerColours))]
    public void TheSecondsTurnRedAtFive(int seconds, string shown, bool red)
    {
        GameHarness h = WithoutTimeTriggers();
        PlayRound.Screen(h).timer = seconds + 0.5f;
        h.Frames(2);
        UiText text = h.Get("timer_text").GetComponent<UiText>()!;
        Assert.Equal(shown, text.Text);
        Assert.Equal(red ? new Engine.Rendering.Colour(1, 0, 0, 1) : new Engine.Rendering.Colour(0, 0, 0, 1), text.Colour);
    }

    [Fact]
    public void TextsShowTheQuestionItsOptionsAndTheCounters()
    {
        GameHarness h = WithoutTimeTriggers();
        h.Frame();
        Assert.Equal(PilihanGandaPotrait.stringSoal, h.Get("question_text").GetComponent<UiText>()!.Text);
        Assert.Equal("C. " + PilihanGandaPotrait.jawaban[2], h.Get("answer_text_C").GetComponent<UiText>()!.Text);
        Assert.Equal("Tebaktebakan", h.Get("subject_text").GetComponent<UiText>()!.Text);
        Assert.Equal("0", h.Get("score_text").GetComponent<UiText>()!.Text);
    }
}
