using System.Numerics;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Menus;

public class PageSwitcherTests : GameTest
{
    private static readonly Vector3 s_parked = new(-200f, 0f, 0f);
    private static readonly Vector3 s_shown = new(0.496836f, 0.496836f, 0f);

    private static SceneObject Hit(Scene s, string name, Vector2 at)
    {
        SceneObject obj = s.CreateObject(name);
        obj.Position = new Vector3(at, 0f);
        obj.AddComponent(new SpriteRenderer { Sprite = new Sprite(name, Vector2.One, []) });
        obj.AddComponent(new BoxCollider2D { Size = Vector2.One });
        return obj;
    }

    [Fact]
    public void TheLevelPagesTurnWithTheArrowsAndTheArrowsShowByThePage()
    {
        GameHarness h = MenuRoad.MainMenu();
        MenuRoad.ToLevelPage(h);
        NextPrev pager = h.Get("level_pager").GetComponent<NextPrev>()!;
        AudioSource source = h.Get("level_pager").GetComponent<AudioSource>()!;
        Assert.Equal(["level_page_1"], Shown(h));
        Assert.Null(h.Find("button_prev"));
        Assert.NotNull(h.Find("button_next"));

        int plays = source.PlayCount;
        SceneObject next = h.Get("button_next");
        h.Tap("button_next");
        Assert.Equal(2, pager.intPages);
        Assert.Equal(["level_page_1"], Shown(h));
        Assert.Equal(plays + 2, source.PlayCount);
        Assert.Same(SoundBank.Click, source.Clip);

        float largest = 0f;
        for (int i = 0; i < 15; i++)
        {
            h.Frame();
            largest = MathF.Max(largest, next.LocalScale.X);
        }

        // Two pulses that move in step: the arrow swells once, to about 1.1, and comes back exactly.
        Assert.InRange(largest, 1.05f, 1.101f);
        Assert.Equal(Vector3.One, next.LocalScale);
        Assert.Equal(["level_page_2"], Shown(h));
        Assert.NotNull(h.Find("button_prev"));

        h.Tap("button_next");
        h.Frame();
        h.Tap("button_next");
        h.Frame();
        Assert.Equal(["level_page_4"], Shown(h));
        Assert.Null(h.Find("button_next"));
        Assert.NotNull(h.Find("button_prev"));
        Assert.NotNull(h.Find("40"));
        Assert.Null(h.Find("1"));
    }

    [Fact]
    public void WithASinglePagePreviousShowsAndLeadsToNoPageUntilNextBringsItBack()
    {
        GameHarness h = TestScene.Create(s =>
        {
            SceneObject page = s.CreateObject("page");
            SceneObject next = Hit(s, "next", new Vector2(3f, 0f));
            SceneObject prev = Hit(s, "prev", new Vector2(-3f, 0f));
            SceneObject pager = s.CreateObject("pager");
            pager.AddComponent(new AudioSource { Clip = SoundBank.Click });
            pager.AddComponent(new NextPrev { pageContent = [page], spriteButtonNext = next, spriteButtonPrev = prev, audioClick = SoundBank.Click });
        }).Frame();
        NextPrev pager = h.Get("pager").GetComponent<NextPrev>()!;
        Assert.Equal((true, false, true), (h.Find("page") is not null, h.Find("next") is not null, h.Find("prev") is not null));

        h.Tap("prev");
        Assert.Equal(0, pager.intPages);
        h.Frame();
        Assert.Equal((false, true, true), (h.Find("page") is not null, h.Find("next") is not null, h.Find("prev") is not null));

        h.Tap("next");
        h.Frame();
        Assert.Equal(1, pager.intPages);
        Assert.Equal((true, false, true), (h.Find("page") is not null, h.Find("next") is not null, h.Find("prev") is not null));
    }

    [Fact]
    public void TheTipsTurnOnceTheirSoundHasPlayedAndQuickTapsOpenTheirPagesInTurn()
    {
        GameHarness h = MenuRoad.Start(LevelListScene.Name);
        ButtonNextPrev tips = h.Get("tips").GetComponent<ButtonNextPrev>()!;
        Vector3 home = h.Get("tip_1").Position;
        Assert.Equal((home, s_parked, s_parked), (h.Get("tip_1").Position, h.Get("tip_2").Position, h.Get("tip_3").Position));
        Assert.Equal((Vector3.Zero, s_shown), (h.Get("buttonPrev").LocalScale, h.Get("buttonNext").LocalScale));

        h.Tap("buttonNext");
        Assert.Equal(2, tips.currentPage);
        Assert.Equal(home, h.Get("tip_1").Position);
        h.RunSeconds(SoundBank.Click.Length + 0.02);
        Assert.Equal((s_parked, home), (h.Get("tip_1").Position, h.Get("tip_2").Position));
        Assert.Equal((s_shown, s_shown), (h.Get("buttonPrev").LocalScale, h.Get("buttonNext").LocalScale));

        h.Tap("buttonNext");
        h.Tap("buttonNext");
        Assert.Equal(3, tips.currentPage);
        Assert.Equal(home, h.Get("tip_2").Position);
        h.RunUntil(() => h.Get("tip_3").Position == home, 30);
        Assert.Equal((s_shown, Vector3.Zero), (h.Get("buttonPrev").LocalScale, h.Get("buttonNext").LocalScale));

        // The second tap's sound ends a frame later, and that routine opens page 3 once more.
        h.Get("tip_3").Position = new Vector3(5f, 5f, 0f);
        h.RunSeconds(0.1);
        Assert.Equal(home, h.Get("tip_3").Position);
    }

    [Fact]
    public void ADotJumpsToItsTipOnceForEachPageButton()
    {
        GameHarness h = MenuRoad.Start(LevelListScene.Name);
        ButtonNextPrev tips = h.Get("tips").GetComponent<ButtonNextPrev>()!;
        AudioSource source = h.Get("tips").GetComponent<AudioSource>()!;
        Vector3 home = h.Get("tip_1").Position;
        h.Tap("tip_dot_3");
        Assert.Equal(3, tips.currentPage);
        Assert.Equal(tips.button.Count, h.Runtime.RunningRoutines);
        Assert.Equal(tips.button.Count, source.PlayCount);
        h.RunSeconds(0.2);
        Assert.Equal((s_parked, home), (h.Get("tip_1").Position, h.Get("tip_3").Position));
    }

    [Fact]
    public void AModeOutsideThePagesParksThemAllAndAnOtherButtonReopensTheCurrentPage()
    {
        GameHarness h = TestScene.Create(s =>
        {
            for (int n = 1; n <= 3; n++)
            {
                s.CreateObject("page_" + n).Position = new Vector3(n, 1f, 0f);
            }

            SceneObject next = Hit(s, ButtonNextPrev.NextName, new Vector2(3f, -2f));
            Hit(s, ButtonNextPrev.PrevName, new Vector2(-3f, -2f));
            SceneObject other = Hit(s, "other", new Vector2(0f, -2f));
            Hit(s, "far_mode", new Vector2(0f, 3f));
            SceneObject switcher = s.CreateObject("switcher");
            switcher.AddComponent(new AudioSource { Clip = SoundBank.Click });
            switcher.AddComponent(new ButtonNextPrev
            {
                button = [new ButtonNextPrev.Buttons { sprite = next.GetComponent<SpriteRenderer>()!.Sprite }, new ButtonNextPrev.Buttons { sprite = other.GetComponent<SpriteRenderer>()!.Sprite }],
                modes = [new ButtonNextPrev.Modes { mode = new Sprite("far", Vector2.One, []), page = 7 }],
                maximumPage = 3,
                gameobjectNamePrefix = "page_",
            });
        }).Frame();
        ButtonNextPrev switcher = h.Get("switcher").GetComponent<ButtonNextPrev>()!;

        h.Get("page_1").Position = new Vector3(9f, 9f, 0f);
        h.Tap("other");
        Assert.Equal(1, switcher.currentPage);
        h.RunSeconds(0.2);
        Assert.Equal(new Vector3(1f, 1f, 0f), h.Get("page_1").Position);

        h.Tap("far_mode");
        Assert.Equal(7, switcher.currentPage);
        h.RunSeconds(0.2);
        Assert.All(new[] { "page_1", "page_2", "page_3" }, n => Assert.Equal(s_parked, h.Get(n).Position));
        Assert.Equal((s_shown, s_shown), (h.Get(ButtonNextPrev.PrevName).LocalScale, h.Get(ButtonNextPrev.NextName).LocalScale));
    }

    [Fact]
    public void WithNoPagesNothingIsPlacedOrScaled()
    {
        GameHarness h = TestScene.Create(s =>
        {
            Hit(s, ButtonNextPrev.NextName, new Vector2(3f, -2f)).LocalScale = new Vector3(2f, 2f, 1f);
            s.CreateObject("switcher").AddComponent(new ButtonNextPrev { maximumPage = 0, gameobjectNamePrefix = "page_" });
        }).Frame();
        Assert.Equal(new Vector3(2f, 2f, 1f), h.Get(ButtonNextPrev.NextName).LocalScale);
        Assert.DoesNotContain(h.Log.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    private static string[] Shown(GameHarness h) =>
        [.. Enumerable.Range(1, LevelPageBuilder.Pages).Select(p => "level_page_" + p).Where(n => h.Find(n) is not null)];
}
