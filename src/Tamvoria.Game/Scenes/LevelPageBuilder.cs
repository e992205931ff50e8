using System.Globalization;
using System.Numerics;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Presentation;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// The level page: the forty riddle levels on four pages of ten, a page switcher with arrows and
/// dots, and a back button. Each level is an object "level N" holding its tile "N" (the name the
/// menu's button table matches), a star and its best score "nilai level N" on the score canvas, and a
/// <see cref="LevelManager"/> that keeps the score up to date. The page starts switched off.
/// </summary>
internal static class LevelPageBuilder
{
    public const string Root = "level_page";
    public const int Levels = 40;
    public const int PerPage = 10;
    public const int Pages = Levels / PerPage;
    public const float TileSide = 2.1f;

    private const int Columns = 5;
    private const float ColumnPitch = 2.5f;
    private const float TopRowY = 1.2f;
    private const float RowPitch = 2.5f;

    public sealed record Built(SceneObject Root, Canvas Scores, List<MainMenu.Buttons> Entries);

    public static Built Build(Scene scene)
    {
        SceneObject root = scene.CreateObject(Root);
        MenuKit.Bilingual(scene, "level_title", MenuTexts.ChooseLevel, MenuKit.Label("level_title", TypeScale.WorldHeading, Palette.TextDark, bold: true), new Vector2(0f, 3.75f), 2, root);
        MenuKit.CornerButton(scene, "button_back", Sprites.RoundButton("button_back", 1.0f, Icon.Back, Palette.Secondary), Position.Positioning.TOP_LEFT, 0.8f, -0.8f, 4, root);

        SceneObject canvasObject = SceneKit.Canvas(scene, "canvas_nilai", root, order: 1);
        Canvas scores = canvasObject.GetComponent<Canvas>()!;
        scores.Enabled = false;

        var entries = new List<MainMenu.Buttons>();
        var pages = new List<SceneObject>();
        for (int p = 0; p < Pages; p++)
        {
            SceneObject page = scene.CreateObject("level_page_" + (p + 1).ToString(CultureInfo.InvariantCulture), canvasObject);
            for (int i = 0; i < PerPage; i++)
            {
                entries.Add(Level(scene, page, (p * PerPage) + i + 1, Slot(i)));
            }

            page.SetActive(p == 0);
            pages.Add(page);
        }

        SceneObject prev = SceneKit.Button(scene, "button_prev", Sprites.RoundButton("button_prev", 1.15f, Icon.Previous, Palette.Secondary), new Vector2(-7.05f, TopRowY - (RowPitch / 2f)), 5, root);
        SceneObject next = SceneKit.Button(scene, "button_next", Sprites.RoundButton("button_next", 1.15f, Icon.Next, Palette.Secondary), new Vector2(7.05f, TopRowY - (RowPitch / 2f)), 5, root);
        prev.SetActive(false);

        SceneObject pager = scene.CreateObject("level_pager", root);
        SceneKit.Audio(pager, SoundBank.Click);
        pager.AddComponent(new VolumeSetting { Volume = VolumeSetting.select.SOUND });
        var switcher = pager.AddComponent(new NextPrev
        {
            pageContent = pages,
            spriteButtonNext = next,
            spriteButtonPrev = prev,
            audioClick = SoundBank.Click,
        });
        pager.AddComponent(Dots(scene, root, switcher));

        root.SetActive(false);
        return new Built(root, scores, entries);
    }

    /// <summary>Where the i-th level of a page stands: two rows of five.</summary>
    public static Vector2 Slot(int i) =>
        new(((i % Columns) - ((Columns - 1) / 2f)) * ColumnPitch, TopRowY - ((i / Columns) * RowPitch));

    private static MainMenu.Buttons Level(Scene scene, SceneObject page, int level, Vector2 at)
    {
        string n = level.ToString(CultureInfo.InvariantCulture);
        SceneObject holder = scene.CreateObject("level " + n, page);
        holder.LocalPosition = new Vector3(at, 0f);
        Sprite tile = MenuSprites.LevelTile(n, TileSide, n);
        SceneKit.Button(scene, n, tile, Vector2.Zero, 3, holder);

        // The score strip is on the tile's face, which sits a little above the tile's centre.
        Vector2 strip = new Vector2(0f, 0.06f) + MenuSprites.ScoreStripOffset(TileSide);
        SceneKit.Sprite(scene, "star " + n, Sprites.Star("level_star", 0.36f), strip + new Vector2(-0.46f, 0f), 4, holder);
        SceneKit.Text(scene, holder, "nilai level " + n, at + strip + new Vector2(0.16f, 0f), new Vector2(0.95f, 0.5f), TypeScale.Small, Palette.CardText, bold: true);
        holder.AddComponent(new LevelManager { level = level, guiTextIndex = level });
        return new MainMenu.Buttons { sprite = tile, scene = MainMenu.RiddleKey, isSelectLevel = true };
    }

    private static PageDots Dots(Scene scene, SceneObject root, NextPrev switcher)
    {
        var dots = new List<SpriteRenderer>();
        Sprite other = MenuSprites.PageDot("page_dot", 0.32f, current: false);
        Sprite current = MenuSprites.PageDot("page_dot", 0.32f, current: true);
        for (int i = 0; i < Pages; i++)
        {
            float x = (i - ((Pages - 1) / 2f)) * 0.55f;
            SceneObject dot = SceneKit.Sprite(scene, "page_dot_" + (i + 1).ToString(CultureInfo.InvariantCulture), i == 0 ? current : other, new Vector2(x, -3.35f), 4, root);
            dots.Add(dot.GetComponent<SpriteRenderer>()!);
        }

        return new PageDots { currentPage = () => switcher.intPages, dots = dots, current = current, other = other };
    }
}
