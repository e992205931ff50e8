using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Quiz;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Results;

public class LevelEntryAndScoreboardTests : GameTest
{
    private static GameHarness Entries(params (int Level, int Text)[] entries) => TestScene.Create(s =>
    {
        SceneObject canvas = s.CreateObject("canvasNilai");
        canvas.AddComponent<Canvas>();
        foreach ((int level, int text) in entries)
        {
            SceneObject label = s.CreateObject("nilai level " + text, canvas);
            label.AddComponent<RectTransform>();
            label.AddComponent<UiText>();
            s.CreateObject("level " + level).AddComponent(new LevelManager { level = level, guiTextIndex = text });
        }
    });

    [Fact]
    public void AnEntryShowsItsStoredBestAndCreatesAMissingKeyWithZero()
    {
        PilihanGandaPotrait.mataPelajaran = "Tebaktebakan";
        GameHarness h = Entries((3, 3), (4, 4));
        h.Preferences.SetInt("Tebaktebakan_level_4", 70);
        h.Frame();
        Assert.Equal("0", h.Get("nilai level 3").GetComponent<UiText>()!.Text);
        Assert.Equal("70", h.Get("nilai level 4").GetComponent<UiText>()!.Text);
        Assert.True(h.Preferences.HasKey("Tebaktebakan_level_3"));
        Assert.Equal(0, h.Preferences.GetInt("Tebaktebakan_TotalNilai"));
        Assert.Contains("nilai: Tebaktebakan adalah 0", h.Log.Lines);
        h.Preferences.SetInt("Tebaktebakan_level_3", 100);
        h.Frame();
        Assert.Equal("100", h.Get("nilai level 3").GetComponent<UiText>()!.Text);
    }

    [Fact]
    public void WithNoSubjectTheEntryKeysHaveNoPrefixAndAMissingTextIsSkipped()
    {
        GameHarness h = TestScene.Create(s => s.CreateObject("level 1").AddComponent(new LevelManager { level = 1, guiTextIndex = 9 }));
        h.Frame();
        Assert.True(h.Preferences.HasKey("_level_1"));
        Assert.True(h.Preferences.HasKey("_TotalNilai"));
    }

    public static TheoryData<int, int, int> Stars => new()
    {
        { 0, 10, 3 }, { 5, 10, 3 }, { 6, 10, 2 }, { 9, 10, 2 }, { 10, 10, 3 }, { 12, 10, 3 },
        { 2, 5, 3 }, { 3, 5, 2 }, { 4, 5, 2 }, { 5, 5, 3 }, { 0, 0, 3 },
    };

    [Theory]
    [MemberData(nameof(Stars))]
    public void TheStarRule(int wrong, int total, int stars)
    {
        Scoreboard.scoreSalah = wrong;
        Scoreboard.totalSoal = total;
        GameHarness h = Board(1280, 800);
        Assert.Equal(stars, h.Get("board").GetComponent<Scoreboard>()!.GotStar);
        Assert.Equal(stars == 3 ? 1.5f : -200f, h.Get("star_3").Position.X);
    }

    [Theory]
    [InlineData("Indonesia", "Jawaban Benar: 0", "Jawaban Salah: 0")]
    [InlineData("English", "Correct Answer: 0", "Wrong Answer  : 0")]
    [InlineData("Jawa", "Correct Answer: 0", "Wrong Answer  : 0")]
    public void LabelsFollowTheLanguageAndAreOutlined(string language, string right, string wrong)
    {
        LanguageSetting.language = language;
        GameHarness h = Board(1281, 721);
        h.Frame();
        var labels = h.Runtime.Gui.Labels;
        Assert.Equal(5, labels.Count(l => l.Text == right));
        Assert.Equal(5, labels.Count(l => l.Text == wrong));
        GuiLabel fill = labels.Where(l => l.Text == right).Last();
        Assert.Equal(new GuiRect(580, 320, 100, 200), fill.Rect);
        Assert.Equal(new GuiRect(580, 355, 100, 200), labels.Where(l => l.Text == wrong).Last().Rect);
        Assert.Equal(Scoreboard.ConvertColor(189, 117, 13, 255), fill.Colour);
        Assert.Equal(Engine.Rendering.Colour.White, labels.First(l => l.Text == right).Colour);
        Assert.Equal(25, fill.FontSize);
        Assert.Equal(System.Numerics.Matrix4x4.Identity, fill.Matrix);
    }

    [Fact]
    public void TheCheerPlaysOncePerLoad()
    {
        GameHarness h = Board(1280, 800);
        Engine.Audio.AudioSource source = h.Get("board").GetComponent<Engine.Audio.AudioSource>()!;
        h.RunSeconds(3);
        Assert.Equal(1, source.PlayCount);
        Assert.Same(Tamvoria.Game.Art.SoundBank.Default, source.Clip);
        Assert.Contains("Skor Benar: 0 Skor salah: 0", h.Log.Lines);
    }

    private static GameHarness Board(int w, int hgt)
    {
        GameHarness h = TestScene.Create(
            s =>
            {
                for (int i = 1; i <= 3; i++)
                {
                    s.CreateObject("star_" + i).Position = new System.Numerics.Vector3(i * 0.5f, 2f, 0f);
                }

                SceneObject board = s.CreateObject("board");
                board.AddComponent<Engine.Audio.AudioSource>();
                board.AddComponent(new Scoreboard { audioCheers = Tamvoria.Game.Art.SoundBank.Cheer, audioDefault = Tamvoria.Game.Art.SoundBank.Default });
            },
            w,
            hgt);
        return h.Frame();
    }
}
