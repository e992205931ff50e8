using System.Globalization;
using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// The alternative level list: the subject that is set and five level tiles, each tile loading
/// "game 2", with the level's best under it; below them a card of tips paged by a
/// <see cref="ButtonNextPrev"/> (arrows and dots), and a tips panel that waits above the window,
/// which nothing opens.
/// </summary>
public static class LevelListScene
{
    public const string Name = "level list";
    public const int Levels = 5;
    public const string TipPrefix = "tip_";

    private const float TileSide = 2.1f;
    private const float TilesY = 0.75f;
    private const float TipsY = -2.35f;

    public static SceneDefinition Definition(int buildIndex) => new(Name, buildIndex, Build);

    private static void Build(Scene scene)
    {
        SceneKit.AddCamera(scene, Palette.BackgroundBottom);
        SceneKit.Sprite(scene, "background", Backdrops.Menu(), Vector2.Zero, -10);
        SceneObject back = MenuKit.CornerButton(scene, BackToMainMenu.ButtonName, Sprites.RoundButton(BackToMainMenu.ButtonName, 1.0f, Icon.Back, Palette.Secondary), Presentation.Position.Positioning.TOP_LEFT, 0.8f, -0.8f, 4, null);
        SceneKit.Audio(back);
        back.AddComponent(new VolumeSetting { Volume = VolumeSetting.select.SOUND });
        back.AddComponent(new BackToMainMenu { clickSound = SoundBank.Click });

        // First in the scene, so the language is settled before anything is drawn in it.
        SceneObject language = scene.CreateObject("language");
        SceneKit.Audio(language);
        language.AddComponent<LanguageSetting>();

        MenuKit.Bilingual(scene, "list_title", MenuTexts.ChooseLevel, MenuKit.Label("list_title", TypeScale.WorldHeading, Palette.TextDark, bold: true), new Vector2(0f, 3.75f), 2);

        SceneObject canvas = SceneKit.Canvas(scene, "list_canvas");
        SceneKit.Text(scene, canvas, "subject_text", new Vector2(0f, 2.8f), new Vector2(8f, 0.65f), TypeScale.Body, Palette.TextMuted, bold: true)
            .Owner.AddComponent(new SoalText { pilihMode = SoalText.mode.mapel });
        for (int n = 1; n <= Levels; n++)
        {
            Level(scene, canvas, n, new Vector2((n - 3) * 2.6f, TilesY));
        }

        SceneObject list = scene.CreateObject("level_list");
        SceneKit.Audio(list);
        list.AddComponent(new VolumeSetting { Volume = VolumeSetting.select.SOUND });
        list.AddComponent(new pilihLevel { maxLevel = Levels, clickSound = SoundBank.Click });

        Tips(scene);
        TipsPanel(scene);
    }

    private static void Level(Scene scene, SceneObject canvas, int level, Vector2 at)
    {
        string n = level.ToString(CultureInfo.InvariantCulture);
        SceneObject holder = scene.CreateObject("level " + n, canvas);
        holder.LocalPosition = new Vector3(at, 0f);
        SceneKit.Button(scene, n, MenuSprites.LevelTile(n, TileSide, n), Vector2.Zero, 3, holder);
        Vector2 strip = new Vector2(0f, 0.06f) + MenuSprites.ScoreStripOffset(TileSide);
        SceneKit.Sprite(scene, "star " + n, Sprites.Star("level_star", 0.36f), strip + new Vector2(-0.46f, 0f), 4, holder);
        SceneKit.Text(scene, holder, "nilai level " + n, at + strip + new Vector2(0.16f, 0f), new Vector2(0.95f, 0.5f), TypeScale.Small, Palette.CardText, bold: true);
        holder.AddComponent(new LevelManager { level = level, guiTextIndex = level });
    }

    /// <summary>The tips card: one page of it shown at a time, the others parked off to the side.</summary>
    private static void Tips(Scene scene)
    {
        SceneKit.Sprite(scene, "tips_card", Sprites.Card("tips_card", 10.4f, 1.7f), new Vector2(0f, TipsY), 1);
        for (int i = 0; i < MenuTexts.Tips.Length; i++)
        {
            string name = TipPrefix + (i + 1).ToString(CultureInfo.InvariantCulture);
            MenuKit.Bilingual(scene, name, MenuTexts.Tips[i], MenuKit.Label(name, TypeScale.WorldBody, Palette.CardText, bold: true, wrapWidth: 9.2f), new Vector2(0f, TipsY), 2);
        }

        // Drawn at twice their size and shown at half, the scale the page switcher gives them.
        Sprite next = Sprites.RoundButton(ButtonNextPrev.NextName, 2.0f, Icon.Next, Palette.Secondary);
        Sprite prev = Sprites.RoundButton(ButtonNextPrev.PrevName, 2.0f, Icon.Previous, Palette.Secondary);
        SceneKit.Button(scene, ButtonNextPrev.NextName, next, new Vector2(5.95f, TipsY), 3).LocalScale = ButtonNextPrev.ShownButtonScale;
        SceneKit.Button(scene, ButtonNextPrev.PrevName, prev, new Vector2(-5.95f, TipsY), 3).LocalScale = Vector3.Zero;

        var modes = new List<ButtonNextPrev.Modes>();
        var dots = new List<SpriteRenderer>();
        Sprite other = MenuSprites.PageDot("tip_dot", 0.34f, current: false);
        Sprite current = MenuSprites.PageDot("tip_dot", 0.34f, current: true);
        for (int i = 0; i < MenuTexts.Tips.Length; i++)
        {
            string name = "tip_dot_" + (i + 1).ToString(CultureInfo.InvariantCulture);
            float x = (i - ((MenuTexts.Tips.Length - 1) / 2f)) * 0.6f;

            // The dot's collider is its own name's sprite; what it shows is the indicator's.
            Sprite hit = new(name, new Vector2(0.5f, 0.5f), []);
            SceneObject dot = SceneKit.Button(scene, name, hit, new Vector2(x, TipsY - 1.25f), 3);
            dot.GetComponent<SpriteRenderer>()!.Sprite = i == 0 ? current : other;
            dots.Add(dot.GetComponent<SpriteRenderer>()!);
            modes.Add(new ButtonNextPrev.Modes { mode = hit, page = i + 1 });
        }

        SceneObject tips = scene.CreateObject("tips");
        SceneKit.Audio(tips, SoundBank.Click);
        tips.AddComponent(new VolumeSetting { Volume = VolumeSetting.select.SOUND });
        ButtonNextPrev carousel = tips.AddComponent(new ButtonNextPrev
        {
            button = [new ButtonNextPrev.Buttons { sprite = next }, new ButtonNextPrev.Buttons { sprite = prev }],
            modes = modes,
            currentPage = 1,
            maximumPage = MenuTexts.Tips.Length,
            gameobjectNamePrefix = TipPrefix,
        });
        tips.AddComponent(new PageDots { currentPage = () => carousel.currentPage, dots = dots, current = current, other = other });
    }

    /// <summary>A panel that only hides; it waits above the window, where it stays, since nothing opens it.</summary>
    private static void TipsPanel(Scene scene)
    {
        SceneObject root = scene.CreateObject("panel");
        root.Position = new Vector3(0f, 11f, 0f);
        SceneObject face = SceneKit.Sprite(scene, "panel_bg", Sprites.Panel("panel_bg", 8f, 3f, Palette.Secondary), new Vector2(0f, 1.6f), 30, root);
        face.AddComponent(new Engine.Physics.BoxCollider2D { Size = new Vector2(8f, 3f) });
        MenuKit.Bilingual(scene, "panel_title", MenuTexts.TipsTitle, MenuKit.Label("panel_title", TypeScale.WorldHeading, Palette.PanelHeaderText, bold: true), new Vector2(0f, 2.65f), 32, root);
        MenuKit.Bilingual(scene, "panel_text", MenuTexts.TipsNote, MenuKit.Label("panel_text", TypeScale.WorldBody, Palette.PanelText), new Vector2(0f, 1.2f), 32, root);
        SceneKit.Button(scene, "close", Sprites.RoundButton("close", 0.8f, Icon.Close, Palette.Wrong), new Vector2(3.4f, 2.65f), 33, root);
        scene.CreateObject("tips_panel").AddComponent(new Setting { mainListButtonName = [ButtonNextPrev.NextName, ButtonNextPrev.PrevName] });
    }
}
