using Tamvoria.Engine.Ads;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Presentation;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Results;

public class ResultsScreenTests : GameTest
{
    /// <summary>Arrives at the results screen as a round of the given score would.</summary>
    private static GameHarness Arrive(string? subject, int level, int score, Action<GameHarness>? before = null)
    {
        PilihanGandaPotrait.mataPelajaran = subject;
        PilihanGandaPotrait.level = level;
        PilihanGandaPotrait.nilai = score;
        var h = new GameHarness(GameScenes.RegisterAll);
        before?.Invoke(h);
        return h.Load(GameOverScene.Name).Frame();
    }

    [Fact]
    public void AHigherScoreIsSavedAndLogged()
    {
        GameHarness h = Arrive("Tebaktebakan", 2, 70, g => g.Preferences.SetInt("Tebaktebakan_level_3", 40));
        Assert.Equal(70, h.Preferences.GetInt("Tebaktebakan_level_3"));
        Assert.Contains("save nilai Tebaktebakan_level_3 nilai: 70", h.Log.Lines);
    }

    [Theory]
    [InlineData(70, 70, true)]
    [InlineData(0, null, false)]
    [InlineData(30, 90, true)]
    public void AnEqualOrLowerScoreWritesNothing(int score, int? stored, bool keyExists)
    {
        GameHarness h = Arrive("Matematika", 0, score, g =>
        {
            if (stored is int s)
            {
                g.Preferences.SetInt("Matematika_level_1", s);
            }
        });
        Assert.Equal(keyExists, h.Preferences.HasKey("Matematika_level_1"));
        Assert.Equal(stored ?? 0, h.Preferences.GetInt("Matematika_level_1"));
        Assert.DoesNotContain(h.Log.Lines, l => l.StartsWith("save nilai", StringComparison.Ordinal));
    }

    [Fact]
    public void TheTotalCountsLevelsOneToFiveOfEverySubjectAndNothingAbove()
    {
        GameHarness h = Arrive("Tebaktebakan", 0, 10, g =>
        {
            g.Preferences.SetInt("Fisika_level_5", 50);
            g.Preferences.SetInt("Logika_level_1", 20);
            g.Preferences.SetInt("Tebaktebakan_level_6", 100);
            g.Preferences.SetInt("Tebaktebakan_level_5", 30);
            g.Preferences.SetInt("Nope_level_1", 1000);
        });
        Assert.Equal(50 + 20 + 30 + 10, h.Preferences.GetInt("TotalNilai"));
        Assert.Contains("total score: 110", h.Log.Lines);
    }

    [Theory]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    [InlineData(int.MaxValue, int.MinValue, -1)]
    public void TheTotalStopsAtTheEndsOfTheIntegersInsteadOfWrappingRound(int first, int second, int total)
    {
        GameHarness h = Arrive("Tebaktebakan", 0, 0, g =>
        {
            g.Preferences.SetInt("Matematika_level_1", first);
            g.Preferences.SetInt("Logika_level_5", second);
        });
        Assert.Equal(total, h.Preferences.GetInt("TotalNilai"));
        Assert.Equal(total, h.Get("results").GetComponent<GameOver>()!.totalScore);
    }

    [Fact]
    public void TheTotalIsRewrittenAfterEveryRoundEvenWhenNoBestChanged()
    {
        GameHarness h = Arrive("Tebaktebakan", 0, 0, g => g.Preferences.SetInt("TotalNilai", 999));
        Assert.Equal(0, h.Preferences.GetInt("TotalNilai"));
    }

    [Fact]
    public void WithNoSubjectTheKeysHaveNoPrefix()
    {
        GameHarness h = Arrive(null, 0, 20);
        Assert.Equal(20, h.Preferences.GetInt("_level_1"));
    }

    [Fact]
    public void TheBackKeyGoesToTheMenuAtOnceWithoutAnInterstitial()
    {
        GameHarness h = Arrive("Tebaktebakan", 0, 0);
        h.PointAt(h.Nowhere);
        h.Back();
        Assert.Contains(h.Log.Lines, l => l.Contains("\"main menu\"", StringComparison.Ordinal));
        Assert.Null(Admob.interstitial);
    }

    [Fact]
    public void RemidiRequestsAnInterstitialAndReplaysTheSameLevelAfterClickPulseAndWait()
    {
        GameHarness h = Arrive("Tebaktebakan", 4, 30);
        h.Tap("button_remidi");
        Assert.NotNull(Admob.interstitial);
        AudioSource source = h.Get("results").GetComponent<AudioSource>()!;
        Assert.True(source.IsPlaying);
        h.RunSeconds(0.25);
        Assert.Equal(GameOverScene.Name, h.SceneName);
        h.RunSeconds(0.1);
        Assert.Equal("game", h.SceneName);
        h.Frame();
        Assert.Equal(("Tebaktebakan", 4, 0), (PilihanGandaPotrait.mataPelajaran, PilihanGandaPotrait.level, PilihanGandaPotrait.nilai));
    }

    [Fact]
    public void BackButtonGoesToTheMenu()
    {
        GameHarness h = Arrive("Tebaktebakan", 0, 0);
        h.Tap("button_back");
        h.RunUntil(() => h.SceneName == "main menu", 60);

        // The results screen asked for no interstitial on this road; the menu asks for its own when it starts.
        Assert.Null(Admob.interstitial);
        h.Frame();
        Assert.NotNull(Admob.interstitial);
    }

    [Fact]
    public void WithoutAClickNothingHappensButRemidiStillRequestsTheInterstitial()
    {
        GameHarness h = Arrive("Tebaktebakan", 0, 0, g => { });
        h.Get("results").GetComponent<GameOver>()!.clickSound = null;
        h.Tap("button_remidi");
        h.RunSeconds(1);
        Assert.Equal(GameOverScene.Name, h.SceneName);
        Assert.NotNull(Admob.interstitial);
    }

    [Fact]
    public void TenRightAnswersOnRiddleLevelThreeSaveAHundred()
    {
        GameHarness h = PlayRound.Start("Tebaktebakan", 2);
        for (int i = 0; i < 10; i++)
        {
            PlayRound.AnswerRight(h);
        }

        Assert.True(h.Runtime.Ads.IsCovering);
        h.DismissAd().Frame();
        Assert.Equal(GameOverScene.Name, h.SceneName);
        Assert.Equal(100, h.Preferences.GetInt("Tebaktebakan_level_3"));
        Assert.Equal("100", h.Get("score_text").GetComponent<Engine.UI.UiText>()!.Text);
        Assert.Equal("10", h.Get("right_text").GetComponent<Engine.UI.UiText>()!.Text);
    }

    [Theory]
    [InlineData(true, AdCover.Interstitial)]
    [InlineData(false, AdCover.SecondNetworkCard)]
    public void ARoundThatEndsUnderAFullScreenAdIsInTheStoreFileWhileTheAdStillCoversTheGame(bool interstitialAsked, AdCover cover)
    {
        string dir = Directory.CreateTempSubdirectory("tamvoria-results-").FullName;
        try
        {
            string path = Path.Combine(dir, "prefs.json");
            GameHarness h = PlayRound.Start("Tebaktebakan", 0, preferences: PreferenceStore.Open(path, new GameLog()));
            if (interstitialAsked)
            {
                Admob.RequestInterstitial();
            }

            for (int i = 0; i < PilihanGandaPotrait.RoundLength; i++)
            {
                PlayRound.AnswerRight(h);
            }

            h.Frame();
            Assert.Equal(cover, h.Runtime.Ads.Cover);
            double paused = h.Runtime.Time.Time;
            h.Frames(30);
            Assert.Equal(paused, h.Runtime.Time.Time);
            Assert.True(h.Runtime.Ads.IsCovering);

            // What the file holds now is what a game closed or killed at the ad leaves behind.
            PreferenceStore onDisk = PreferenceStore.Open(path, new GameLog());
            Assert.Equal((100, 100), (onDisk.GetInt("Tebaktebakan_level_1"), onDisk.GetInt("TotalNilai")));

            // The back key that closes the ad is the ad's, not the results screen's.
            h.DismissAd().Frame();
            Assert.Equal(GameOverScene.Name, h.SceneName);
            Assert.Equal("100", h.Get("score_text").GetComponent<Engine.UI.UiText>()!.Text);
            Assert.Equal(["save nilai Tebaktebakan_level_1 nilai: 100", "total score: 100"], h.Log.Lines.Where(l => l.StartsWith("save nilai", StringComparison.Ordinal) || l.StartsWith("total score", StringComparison.Ordinal)));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
