using System.Globalization;
using System.Numerics;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Menus;

/// <summary>The music and sound volumes, the settings panel's sliders and where the sliders are put.</summary>
public class VolumeTests : GameTest
{
    private const float Upper = 8.79f;

    private static UiSlider Slider(GameHarness h, string name) => h.Get(name).GetComponent<UiSlider>()!;

    private static IEnumerable<AudioSource> Sources(GameHarness h, VolumeSetting.select which) =>
        h.Scene.ComponentsOf<VolumeSetting>().Where(v => v.IsActiveAndEnabled && v.Volume == which).Select(v => v.Owner.GetComponent<AudioSource>()!);

    [Fact]
    public void AFreshProcessPlaysMusicAtHalfAndSoundsAtFull()
    {
        GameHarness h = MenuRoad.MainMenu();
        Assert.Equal((0.5f, 1.0f), (SettingPanel.musicVolume, SettingPanel.soundVolume));
        AudioSource music = Assert.Single(Sources(h, VolumeSetting.select.MUSIC));
        Assert.Equal(0.5f, music.Volume);
        Assert.True(music.IsPlaying);
        Assert.Same(SoundBank.MusicLoop, music.Clip);
        Assert.True(Sources(h, VolumeSetting.select.SOUND).Count() >= 4);
        Assert.All(Sources(h, VolumeSetting.select.SOUND), s => Assert.Equal(1.0f, s.Volume));
        Assert.Equal((0.5f, 1.0f), (Slider(h, "slider_music").Value, Slider(h, "slider_sound").Value));
    }

    [Theory]
    [InlineData("slider_music", VolumeSetting.select.MUSIC, 0.8f)]
    [InlineData("slider_sound", VolumeSetting.select.SOUND, 0.3f)]
    public void MovingASliderSetsEverySourceOfItsKindWhileThePanelIsOpen(string slider, VolumeSetting.select kind, float to)
    {
        GameHarness h = MenuRoad.MainMenu();
        SceneObject extra = h.Scene.CreateObject("more " + kind);
        extra.AddComponent(new AudioSource());
        extra.AddComponent(new VolumeSetting { Volume = kind });
        MenuRoad.OpenPanel(h, "button_setting", "setting_panel");

        MenuRoad.Drag(h, Slider(h, slider), to);
        float volume = kind == VolumeSetting.select.MUSIC ? SettingPanel.musicVolume : SettingPanel.soundVolume;
        Assert.Equal(to, volume, 0.02f);
        h.Frame();
        Assert.Contains(extra.GetComponent<AudioSource>()!, Sources(h, kind));
        Assert.All(Sources(h, kind), s => Assert.Equal(volume, s.Volume));
        VolumeSetting.select other = kind == VolumeSetting.select.MUSIC ? VolumeSetting.select.SOUND : VolumeSetting.select.MUSIC;
        Assert.All(Sources(h, other), s => Assert.Equal(other == VolumeSetting.select.MUSIC ? 0.5f : 1.0f, s.Volume));
        Assert.Equal(SettingPanel.SettingState.appear, SettingPanel.settingState);
    }

    [Fact]
    public void LeavingTheMenuAndComingBackShowsTheSlidersWhereTheyWereLeft()
    {
        GameHarness h = MenuRoad.MainMenu();
        MenuRoad.OpenPanel(h, "button_setting", "setting_panel");
        MenuRoad.Drag(h, Slider(h, "slider_music"), 0.2f);
        MenuRoad.Drag(h, Slider(h, "slider_sound"), 0.6f);
        (float music, float sound) = (SettingPanel.musicVolume, SettingPanel.soundVolume);

        h.Runtime.Scenes.Load(LevelListScene.Name);
        h.Frames(2);
        Assert.Equal(sound, h.Get("level_list").GetComponent<AudioSource>()!.Volume);
        h.Runtime.Scenes.Load(MainMenuScene.Name);
        h.Frames(2);

        Assert.Equal((music, sound), (Slider(h, "slider_music").Value, Slider(h, "slider_sound").Value));
        Assert.Equal(music, Assert.Single(Sources(h, VolumeSetting.select.MUSIC)).Volume);
        Assert.Equal(SettingPanel.SettingState.disappear, SettingPanel.settingState);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1600, 900)]
    [InlineData(900, 1000)]
    public void TheSlidersMoveByExactlyTheRootsDistanceAndEndOnTheirRows(int width, int height)
    {
        GameHarness h = MenuRoad.MainMenu(width, height);
        SceneObject root = h.Get("setting_panel");
        RectTransform music = h.Get("slider_music").GetComponent<RectTransform>()!;
        RectTransform sound = h.Get("slider_sound").GetComponent<RectTransform>()!;
        (float y, float m, float s) start = (root.Position.Y, music.AnchoredPosition.Y, sound.AnchoredPosition.Y);

        MenuRoad.OpenPanel(h, "button_setting", "setting_panel");
        float moved = root.Position.Y - start.y;
        Assert.Equal(moved * 80f, music.AnchoredPosition.Y - start.m, 0.01f);
        Assert.Equal(moved * 80f, sound.AnchoredPosition.Y - start.s, 0.01f);
        Assert.InRange(root.Position.Y, 2.30151f - (20f * GameHarness.FrameSeconds), 2.30151f);

        // Each slider lies on the shown panel, level with its label.
        foreach ((RectTransform slider, string label) in new[] { (music, "music_label"), (sound, "sound_label") })
        {
            foreach (float along in new[] { 0.02f, 0.5f, 0.98f })
            {
                Vector3 world = WorldAt(h, MenuRoad.ScreenPointOf(h, slider, along));
                Assert.Equal("setting_bg", PointQuery.OverlapPoint(h.Scene, new Vector2(world.X, world.Y))?.Owner.Name);
                Assert.Equal(h.Get(label).Position.Y, world.Y, 0.05f);
            }
        }
    }

    private static Vector3 WorldAt(GameHarness h, Vector2 screen)
    {
        Engine.Rendering.Camera camera = h.Scene.MainCamera!;
        return camera.ScreenToWorldPoint(new Vector3(screen, camera.NearClip));
    }

    public static TheoryData<int, int, string, float, float, string> Placements => new()
    {
        { 800, 1200, "en-US", 853f, 850f, "1.5" },
        { 720, 1080, "en-US", 853f, 850f, "1.5" },
        { 800, 1200, "id-ID", 853f, 850f, "1.5" },
        { 720, 1080, "de-DE", 853f, 850f, "1.5" },
        { 1280, 800, "en-US", 1007f, 1004f, "0.6" },
        { 1600, 900, "id-ID", 1007f, 1004f, "0.6" },
        { 900, 1000, "en-US", 1007f, 1004f, "1.1" },
        { 768, 1200, "en-US", 1007f, 1004f, "1.6" },
        { 800, 1160, "de-DE", 853f, 850f, "1.5" },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void TheSlidersArePutByTheAspectWrittenTheSameWayInEveryCulture(int width, int height, string culture, float musicY, float soundY, string logged)
    {
        CultureInfo was = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            GameHarness h = MenuRoad.MainMenu(width, height);

            // The first frame has already slid the waiting panel up by one step, and the sliders with it.
            float moved = (h.Get("setting_panel").Position.Y - Upper) * 80f;
            Assert.Equal(new Vector2(-12f, musicY), h.Get("slider_music").GetComponent<RectTransform>()!.AnchoredPosition - new Vector2(0f, moved), new Vector2Comparer(0.01f));
            Assert.Equal(new Vector2(-12f, soundY), h.Get("slider_sound").GetComponent<RectTransform>()!.AnchoredPosition - new Vector2(0f, moved), new Vector2Comparer(0.01f));
            Assert.Contains(logged, h.Log.Lines);
            Assert.Contains("1007", h.Log.Lines);
        }
        finally
        {
            CultureInfo.CurrentCulture = was;
        }
    }

    [Fact]
    public void YesAndNoActOnTheSettingsPanelAsOnAnyPanelThatKnowsThem()
    {
        GameHarness h = TestScene.Create(s =>
        {
            s.CreateObject("setting_panel").Position = new Vector3(0f, 9f, 0f);
            foreach ((string name, float x) in new[] { ("yes_pass", -3f), ("no_pass", 0f), ("close_panel", 3f) })
            {
                SceneObject button = s.CreateObject(name);
                button.Position = new Vector3(x, -3f, 0f);
                button.AddComponent(new BoxCollider2D());
            }

            SceneObject canvas = s.CreateObject("canvas");
            canvas.AddComponent<Canvas>();
            SceneObject music = s.CreateObject("music", canvas);
            music.AddComponent<RectTransform>();
            music.AddComponent<UiSlider>();
            SceneObject sound = s.CreateObject("sound", canvas);
            sound.AddComponent<RectTransform>();
            sound.AddComponent<UiSlider>();
            s.CreateObject("logic").AddComponent(new SettingPanel { musicGameobject = music, soundGameobject = sound });
        }).Frame();

        h.Tap("close_panel");
        Assert.Equal(SettingPanel.SettingState.disappear, SettingPanel.settingState);
        SettingPanel.settingState = SettingPanel.SettingState.appear;
        h.Tap("no_pass");
        Assert.Equal(SettingPanel.SettingState.disappear, SettingPanel.settingState);
        SettingPanel.settingState = SettingPanel.SettingState.appear;
        h.Tap("yes_pass");
        Assert.Equal(SettingPanel.SettingState.appear, SettingPanel.settingState);
        Assert.Equal(MainMenuScene.Name, h.SceneName);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => MathF.Abs(x.X - y.X) <= tolerance && MathF.Abs(x.Y - y.Y) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
