using System.Globalization;
using Tamvoria.Engine.Ads;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Presentation;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Play;

public class RoundTests : GameTest
{
    private static int[] AskedSlots(GameHarness h) =>
        h.Log.Lines.Where(l => l.StartsWith("nomor: ", StringComparison.Ordinal)).Select(l => int.Parse(l[7..], CultureInfo.InvariantCulture)).ToArray();

    [Fact]
    public void TenRightAnswersScoreAHundredAndEndTheRoundWithAnInterstitial()
    {
        GameHarness h = PlayRound.Start("Tebaktebakan", 2);
        Admob.RequestBanner();
        for (int i = 0; i < 10; i++)
        {
            Assert.Equal("game", h.SceneName);
            PlayRound.AnswerRight(h);
        }

        Assert.Equal("game over", h.SceneName);
        Assert.Equal((100, 10, 0, 10), (PilihanGandaPotrait.nilai, PilihanGandaPotrait.scoreBenar, PilihanGandaPotrait.scoreSalah, PilihanGandaPotrait.nomorCurrentSoal));
        Assert.Contains("Show Interstitial", h.Log.Lines);
        Assert.False(Admob.bannerView!.IsShown);
        Assert.Equal(10, AskedSlots(h).Length);
    }

    [Fact]
    public void AWrongFirstAnswerEndsTheRoundAfterTheClickAndTheWrongSound()
    {
        GameHarness h = PlayRound.Start();
        string wrong = PlayRound.WrongLetter;
        h.Tap("jawab_" + wrong);
        Assert.True(h.Get("lock_" + wrong).GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        h.RunSeconds(Tamvoria.Game.Art.SoundBank.AnswerClick.Length + 0.02);
        Assert.Equal(1, PilihanGandaPotrait.scoreSalah);
        Assert.True(h.Get("correct_" + PilihanGandaPotrait.jawabanBenar).GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        Assert.Equal("game", h.SceneName);
        h.RunUntil(() => h.SceneName == "game over");
        Assert.Equal((0, 0, 1), (PilihanGandaPotrait.nilai, PilihanGandaPotrait.scoreBenar, PilihanGandaPotrait.scoreSalah));
        Assert.Equal(AdCover.SecondNetworkCard, h.Runtime.Ads.Cover);
    }

    [Fact]
    public void TheDefaultListAsksEachOfTheFirstTenSlotsOnceInShuffledOrder()
    {
        var orders = new HashSet<string>();
        for (int round = 0; round < 3; round++)
        {
            ClassWideStateReset();
            GameHarness h = PlayRound.Start("Matematika", 0);
            for (int i = 0; i < 10; i++)
            {
                PlayRound.AnswerRight(h);
            }

            int[] slots = AskedSlots(h);
            Assert.Equal(Enumerable.Range(0, 10), slots.Order());
            orders.Add(string.Join(",", slots));
        }

        Assert.True(orders.Count > 1, "three rounds asked their slots in the same order");
    }

    [Fact]
    public void ATwentySlotListAsksTenDistinctSlotsOfTheTwenty()
    {
        var seen = new HashSet<int>();
        for (int round = 0; round < 3; round++)
        {
            ClassWideStateReset();
            GameHarness h = PlayRound.Start("Matematika", 0, "game 2");
            Assert.Contains("index soal size: 20", h.Log.Lines);
            for (int i = 0; i < 10; i++)
            {
                PlayRound.AnswerRight(h);
            }

            int[] slots = AskedSlots(h);
            Assert.Equal(10, slots.Distinct().Count());
            Assert.All(slots, s => Assert.InRange(s, 0, 19));
            seen.UnionWith(slots);
        }

        Assert.Contains(seen, s => s >= 10);
    }

    [Fact]
    public void AReloadStartsANewRoundWithCountersAtZero()
    {
        GameHarness h = PlayRound.Start();
        PlayRound.AnswerRight(h);
        Assert.Equal(10, PilihanGandaPotrait.nilai);
        PilihanGandaPotrait first = PlayRound.Screen(h);
        h.Runtime.Scenes.Load("game");
        h.Frames(2);
        Assert.NotSame(first, PlayRound.Screen(h));
        Assert.Equal((0, 0, 0, 0), (PilihanGandaPotrait.nilai, PilihanGandaPotrait.scoreBenar, PilihanGandaPotrait.scoreSalah, PilihanGandaPotrait.nomorCurrentSoal));
    }

    private static void ClassWideStateReset() => Engine.Testing.ClassWideState.Reset();
}
