using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// The main menu's three panels: about, share (what the exit button opens) and sound settings. Each
/// root waits at the panels' upper bound and slides down to their lower bound; its content sits
/// <see cref="ContentDrop"/> below the root, so a shown panel stands in the middle of the frame. A
/// <see cref="PanelFade"/> shows each panel as far as it has come down, with a dimming layer behind.
/// The panels' texts are rows of the main menu's language sprites: the panels are never switched off.
/// </summary>
internal static class MenuPanelBuilder
{
    public const float ContentDrop = 2.15f;

    private const float StartY = 8.79f;

    // The music and sound rows of the settings panel, from the panel's centre.
    private const float MusicRowY = 0.3f;
    private const float SoundRowY = -1.1f;
    private const float SliderCentreX = 1.75f;
    private static readonly Vector2 s_sliderSize = new(4.3f, 0.5f);

    public static List<MainMenu.SpritesMultilanguage> Build(Scene scene)
    {
        var rows = new List<MainMenu.SpritesMultilanguage>();
        (SceneObject about, SpriteRenderer aboutDim) = About(scene, rows);
        (SceneObject share, SpriteRenderer shareDim) = Share(scene, rows);
        (SceneObject setting, SpriteRenderer settingDim) = SettingsPanelFace(scene, rows);

        SceneObject aboutLogic = scene.CreateObject("about");
        SceneKit.Audio(aboutLogic);
        aboutLogic.AddComponent(new VolumeSetting { Volume = VolumeSetting.select.SOUND });
        aboutLogic.AddComponent(new AboutPanel { clickSound = SoundBank.Click });

        SceneObject shareLogic = scene.CreateObject("share");
        SceneKit.Audio(shareLogic);
        shareLogic.AddComponent(new VolumeSetting { Volume = VolumeSetting.select.SOUND });
        shareLogic.AddComponent(new SharePanel { clickSound = SoundBank.Click });

        // The sliders are made after the panel that moves them, so they follow it within the frame.
        SettingPanel settings = scene.CreateObject("settings").AddComponent<SettingPanel>();
        (UiSlider music, UiSlider sound) = Sliders(scene);
        settings.musicGameobject = music.Owner;
        settings.soundGameobject = sound.Owner;
        scene.CreateObject("slider_placement").AddComponent(new SliderReposition { sliderMusic = music.Owner, sliderSfx = sound.Owner });

        SceneObject faders = scene.CreateObject("panel_fades");
        faders.AddComponent(Fade(about, aboutDim));
        faders.AddComponent(Fade(share, shareDim));
        PanelFade settingFade = faders.AddComponent(Fade(setting, settingDim));
        settingFade.sliders = [music, sound];
        return rows;
    }

    private static PanelFade Fade(SceneObject root, SpriteRenderer dim) =>
        new() { root = root, upperBound = MenuPanel.UpperBound, lowerBound = MenuPanel.LowerBound, overlay = dim };

    private static (SceneObject Root, SpriteRenderer Dim) About(Scene scene, List<MainMenu.SpritesMultilanguage> rows)
    {
        const int Order = 30;
        Vector2 size = new(9.4f, 5.1f);
        (SceneObject root, SpriteRenderer dim, float strip) = Frame(scene, rows, new PanelFrame("about_panel", "about_bg", "about_title", "close_about_panel", MenuTexts.AboutTitle, Palette.Secondary), size, Order);
        rows.Add(MenuKit.Row(scene, "about_text", MenuTexts.AboutText, MenuKit.Label("about_text", TypeScale.WorldBody, Palette.PanelText, wrapWidth: 8.2f), At(0f, 0.8f), Order + 2, root));

        (string Name, Icon Icon, Colour Fill, (string Id, string En) Caption)[] links =
        [
            ("ic_facebook", Icon.People, Palette.Secondary, MenuTexts.Follow),
            ("ic_moreapps", Icon.Apps, Palette.Answer, MenuTexts.MoreGames),
            ("ic_mail", Icon.Mail, Palette.Primary, MenuTexts.Feedback),
            ("ic_rate", Icon.Star, Palette.Gold, MenuTexts.Rate),
        ];
        for (int i = 0; i < links.Length; i++)
        {
            (string name, Icon icon, Colour fill, (string Id, string En) caption) = links[i];
            float x = (i - 1.5f) * 2.2f;
            SceneKit.Button(scene, name, Sprites.RoundButton(name, 1.25f, icon, fill), At(x, -0.75f), Order + 2, root);
            rows.Add(MenuKit.Row(scene, name + "_caption", caption, MenuKit.Label(name + "_caption", TypeScale.WorldSmall, Palette.PanelText, bold: true), At(x, -1.8f), Order + 2, root));
        }

        return (root, dim);
    }

    private static (SceneObject Root, SpriteRenderer Dim) Share(Scene scene, List<MainMenu.SpritesMultilanguage> rows)
    {
        const int Order = 40;
        Vector2 size = new(8.8f, 4.8f);
        (SceneObject root, SpriteRenderer dim, float strip) = Frame(scene, rows, new PanelFrame("share_panel", "share_bg", "share_title", "close_share_panel", MenuTexts.ShareTitle, Palette.Primary), size, Order);
        SceneKit.Sprite(scene, "share_icon", Sprites.Badge("share_icon", 1.0f, Palette.Secondary, Icon.Share), At(0f, 0.75f), Order + 2, root);
        rows.Add(MenuKit.Row(scene, "share_text", MenuTexts.ShareText, MenuKit.Label("share_text", TypeScale.WorldBody, Palette.PanelText, wrapWidth: 7.6f), At(0f, -0.3f), Order + 2, root));
        rows.Add(MenuKit.Row(scene, "btn_yes_share", MenuTexts.ShareYes, text => Sprites.Button("btn_yes_share", 3.4f, 1.15f, text, ButtonStyle.Primary), At(-1.9f, -1.55f), Order + 2, root, tappable: true));
        rows.Add(MenuKit.Row(scene, "btn_no_share", MenuTexts.ShareNo, text => Sprites.Button("btn_no_share", 3.4f, 1.15f, text, ButtonStyle.Secondary), At(1.9f, -1.55f), Order + 2, root, tappable: true));
        return (root, dim);
    }

    private static (SceneObject Root, SpriteRenderer Dim) SettingsPanelFace(Scene scene, List<MainMenu.SpritesMultilanguage> rows)
    {
        const int Order = 50;
        Vector2 size = new(9.2f, 5.0f);
        (SceneObject root, SpriteRenderer dim, float strip) = Frame(scene, rows, new PanelFrame("setting_panel", "setting_bg", "setting_title", "close_panel", MenuTexts.SettingTitle, Palette.Answer), size, Order);
        SceneKit.Sprite(scene, "music_icon", Sprites.Badge("music_icon", 0.8f, Palette.Answer, Icon.Music), At(-3.9f, MusicRowY), Order + 2, root);
        rows.Add(MenuKit.Row(scene, "music_label", MenuTexts.Music, RowLabel("music_label"), At(-2.2f, MusicRowY), Order + 2, root));
        SceneKit.Sprite(scene, "sound_icon", Sprites.Badge("sound_icon", 0.8f, Palette.Secondary, Icon.Speaker), At(-3.9f, SoundRowY), Order + 2, root);
        rows.Add(MenuKit.Row(scene, "sound_label", MenuTexts.Effects, RowLabel("sound_label"), At(-2.2f, SoundRowY), Order + 2, root));
        rows.Add(MenuKit.Row(scene, "setting_hint", MenuTexts.SettingHint, MenuKit.Label("setting_hint", TypeScale.WorldSmall, Palette.TextMuted), At(0f, -2.0f), Order + 2, root));
        return (root, dim);
    }

    /// <summary>
    /// The two volume sliders, each in a row rectangle of its own on the settings canvas. The slider
    /// placement puts them at fixed anchored positions when the scene starts, while the panel waits at
    /// <see cref="StartY"/>; the rows are offset so that those positions, moved down with the panel,
    /// end on the music and sound rows of the shown panel.
    /// </summary>
    private static (UiSlider Music, UiSlider Sound) Sliders(Scene scene)
    {
        SceneObject canvas = SceneKit.Canvas(scene, "settings_canvas", order: 5);
        UiSlider music = Slider(scene, canvas, "slider_music", SettingPanel.musicVolume, MusicRowY, SliderReposition.MusicOther, Palette.Answer);
        UiSlider sound = Slider(scene, canvas, "slider_sound", SettingPanel.soundVolume, SoundRowY, SliderReposition.SoundOther, Palette.Secondary);
        return (music, sound);
    }

    private static UiSlider Slider(Scene scene, SceneObject canvas, string name, float value, float rowY, Vector2 placed, Colour fill)
    {
        // Where the slider's centre must be, in canvas units from the canvas centre, with the root at StartY.
        Vector2 wanted = new Vector2(SliderCentreX, StartY - ContentDrop + rowY) * SceneKit.CanvasUnitsPerWorldUnit;
        SceneObject row = scene.CreateObject(name + "_row", canvas);
        row.AddComponent(new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero, AnchoredPosition = wanted - placed });

        SceneObject obj = scene.CreateObject(name, row);
        obj.AddComponent(new RectTransform { AnchoredPosition = placed, SizeDelta = s_sliderSize * SceneKit.CanvasUnitsPerWorldUnit });
        UiSlider slider = obj.AddComponent(new UiSlider
        {
            MinValue = 0f,
            MaxValue = 1f,
            Value = value,
            TrackColour = Tints.Darken(Palette.CardEdge, 0.08f),
            FillColour = fill,
            HandleColour = Palette.TextLight,
        });
        obj.AddComponent<UiFollowsObject>();
        return slider;
    }

    /// <summary>A panel's root, face, title on its strip and close button; returns the strip's height.</summary>
    private static (SceneObject Root, SpriteRenderer Dim, float Strip) Frame(Scene scene, List<MainMenu.SpritesMultilanguage> rows, PanelFrame frame, Vector2 size, int order)
    {
        (SceneObject root, SpriteRenderer dim) = Root(scene, frame.Root, order);
        float strip = Face(scene, root, frame.Face, size, frame.Accent, order);
        rows.Add(MenuKit.Row(scene, frame.Title, frame.TitleText, Heading(frame.Title), At(0f, strip), order + 2, root));
        Close(scene, root, frame.Close, size, strip, order);
        return (root, dim, strip);
    }

    private static (SceneObject Root, SpriteRenderer Dim) Root(Scene scene, string name, int order)
    {
        SceneObject dim = SceneKit.Sprite(scene, name + "_dim", Sprites.Overlay(name + "_dim", 40f, 40f), Vector2.Zero, order - 1);
        SpriteRenderer dimRenderer = dim.GetComponent<SpriteRenderer>()!;
        dimRenderer.Enabled = false;
        SceneObject root = scene.CreateObject(name);
        root.Position = new Vector3(0f, StartY, 0f);
        return (root, dimRenderer);
    }

    /// <summary>The panel's face, with a collider so a tap on it never reaches the buttons below; gives the header strip's y.</summary>
    private static float Face(Scene scene, SceneObject root, string name, Vector2 size, Colour accent, int order)
    {
        SceneObject bg = SceneKit.Sprite(scene, name, Sprites.Panel(name, size.X, size.Y, accent), At(0f, 0f), order, root);
        bg.AddComponent(new BoxCollider2D { Size = size });

        // The strip's height as the panel sprite draws it.
        float header = Math.Clamp((size.Y - 0.1f) * 0.2f, 0.6f, 1.1f);
        return (size.Y / 2f) - (header / 2f);
    }

    private static void Close(Scene scene, SceneObject root, string name, Vector2 size, float stripY, int order) =>
        SceneKit.Button(scene, name, Sprites.RoundButton(name, 0.8f, Icon.Close, Palette.Wrong), At((size.X / 2f) - 0.6f, stripY), order + 3, root);

    private static Func<string, Sprite> Heading(string name) => MenuKit.Label(name, TypeScale.WorldHeading, Palette.PanelHeaderText, bold: true);

    private static Func<string, Sprite> RowLabel(string name) => MenuKit.Label(name, TypeScale.WorldBody, Palette.PanelText, bold: true);

    /// <summary>A point of the panel, from its centre, as a position under the root.</summary>
    private static Vector2 At(float x, float y) => new(x, y - ContentDrop);
}
