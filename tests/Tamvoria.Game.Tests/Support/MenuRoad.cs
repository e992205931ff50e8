using System.Numerics;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Scenes;

namespace Tamvoria.Game.Tests.Support;

/// <summary>Starts the real menu scenes and walks them through taps, as a player would.</summary>
internal static class MenuRoad
{
    /// <summary>The main menu after its first frame; <paramref name="before"/> runs before that frame.</summary>
    public static GameHarness MainMenu(int width = 1280, int height = 800, Action<GameHarness>? before = null) =>
        Start(MainMenuScene.Name, width, height, before);

    public static GameHarness Start(string scene, int width = 1280, int height = 800, Action<GameHarness>? before = null)
    {
        var h = new GameHarness(GameScenes.RegisterAll, width: width, height: height);
        h.Load(scene);
        before?.Invoke(h);
        return h.Frame();
    }

    public static MainMenu Menu(GameHarness h) => h.Get("menu").GetComponent<MainMenu>()!;

    /// <summary>The audio source on which the menu plays its click.</summary>
    public static AudioSource Click(GameHarness h) => h.Get("menu").GetComponent<AudioSource>()!;

    /// <summary>Taps the start button and runs until the level page shows.</summary>
    public static void ToLevelPage(GameHarness h)
    {
        h.Tap("button_mulai");
        h.RunUntil(() => h.Find("level_page") is not null, 120);
        h.Frame();
    }

    /// <summary>The fade that shows the panel with this root.</summary>
    public static PanelFade Fade(GameHarness h, string root) =>
        h.Get("panel_fades").Components.OfType<PanelFade>().Single(f => f.root?.Name == root);

    /// <summary>Taps a button of the main page and runs until the panel it opens has come all the way down.</summary>
    public static void OpenPanel(GameHarness h, string button, string root)
    {
        h.Tap(button);
        h.RunUntil(() => Fade(h, root).Shown >= 1f, 300);
    }

    /// <summary>The middle of a retained UI element, as a screen point from the bottom-left corner.</summary>
    public static Vector2 ScreenPointOf(GameHarness h, RectTransform rect, float alongX = 0.5f)
    {
        GuiRect r = rect.ScreenRect;
        return new Vector2(r.X + (r.Width * alongX), h.Runtime.ScreenSize.Height - (r.Y + (r.Height / 2f)));
    }

    /// <summary>Drags a slider from its handle to a point along its width, as a pointer would.</summary>
    public static void Drag(GameHarness h, UiSlider slider, float toAlong)
    {
        RectTransform rect = slider.Owner.GetComponent<RectTransform>()!;
        h.PressAt(ScreenPointOf(h, rect, slider.Normalised));
        h.PointAt(ScreenPointOf(h, rect, (slider.Normalised + toAlong) / 2f));
        h.ReleaseAt(ScreenPointOf(h, rect, toAlong));
    }
}
