using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Presentation;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// The main menu's first page: the emblem and the title, the start button, a row of round buttons
/// (sound settings, about, scores, exit) with their captions, the corner settings button and the two
/// language flags, the one in use ringed in gold.
/// </summary>
internal static class MainPageBuilder
{
    public const string Root = "main_page";

    private const float RowY = -2.35f;
    private const float CaptionY = -3.4f;
    private const float RoundDiameter = 1.3f;
    private const float FlagDiameter = 0.95f;

    private static readonly (string Name, Icon Icon, Colour Fill, (string Id, string En) Caption)[] s_row =
    [
        ("button_setting", Icon.Speaker, Palette.Secondary, MenuTexts.Sound),
        ("button_about", Icon.Info, Palette.Secondary, MenuTexts.About),
        ("button_highscore", Icon.Trophy, Palette.Gold, MenuTexts.Scores),
        ("button_exit", Icon.Power, Palette.Wrong, MenuTexts.Exit),
    ];

    public static SceneObject Build(Scene scene)
    {
        SceneObject root = scene.CreateObject(Root);
        SceneKit.Sprite(scene, "emblem", MenuSprites.Emblem("emblem", 1.7f), new Vector2(0f, 3.0f), 2, root);
        SceneKit.Sprite(scene, "title", MenuSprites.Title("title", MenuTexts.GameTitle, 1.15f), new Vector2(0f, 1.5f), 2, root);
        MenuKit.Bilingual(scene, "tagline", MenuTexts.MenuTagline, MenuKit.Label("tagline", TypeScale.WorldBody, Palette.TextDark), new Vector2(0f, 0.62f), 2, root);
        MenuKit.Bilingual(scene, "button_mulai", MenuTexts.Play, text => Sprites.Button("button_mulai", 5.4f, 1.5f, text, ButtonStyle.Primary), new Vector2(0f, -0.65f), 3, root, tappable: true);

        for (int i = 0; i < s_row.Length; i++)
        {
            (string name, Icon icon, Colour fill, (string Id, string En) caption) = s_row[i];
            float x = (i - ((s_row.Length - 1) / 2f)) * 2.3f;
            SceneKit.Button(scene, name, Sprites.RoundButton(name, RoundDiameter, icon, fill), new Vector2(x, RowY), 3, root);
            MenuKit.Bilingual(scene, name + "_caption", caption, MenuKit.Label(name + "_caption", TypeScale.WorldSmall, Palette.TextDark, bold: true), new Vector2(x, CaptionY), 2, root);
        }

        MenuKit.CornerButton(scene, "button_corner_setting", Sprites.RoundButton("button_corner_setting", 0.95f, Icon.Settings, Palette.Secondary), Position.Positioning.TOP_LEFT, 0.75f, -0.75f, 4, root);
        Flag(scene, root, "button_indo", Icon.FlagIndonesia, markedWhen: "Indonesia", xMargin: -1.95f);
        Flag(scene, root, "button_english", Icon.FlagEnglish, markedWhen: "English", xMargin: -0.75f);
        return root;
    }

    private static void Flag(Scene scene, SceneObject root, string name, Icon flag, string markedWhen, float xMargin)
    {
        Sprite plain = Sprites.RoundButton(name, FlagDiameter, flag, Palette.Card);
        Sprite marked = MenuSprites.MarkedRoundButton(name, FlagDiameter, flag, Palette.Card);
        SceneObject button = MenuKit.CornerButton(scene, name, marked, Position.Positioning.TOP_RIGHT, xMargin, -0.75f, 4, root);
        bool indonesianMarked = markedWhen == "Indonesia";
        button.GetComponent<SpriteRenderer>()!.Sprite = (MenuKit.Indonesian == indonesianMarked) ? marked : plain;
        button.AddComponent(new LanguageSprite { spriteIndo = indonesianMarked ? marked : plain, spriteEng = indonesianMarked ? plain : marked });
    }
}
