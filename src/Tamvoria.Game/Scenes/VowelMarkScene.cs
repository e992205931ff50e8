using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Game.Art;
using Tamvoria.Game.LetterBoards;
using Tamvoria.Game.Menus;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// The vowel-mark board: a page for each of fathah, kasrah and dhammah, showing letters that carry
/// the mark and how they are read, and the two buttons "button_fatkha" and "button_kasroh".
/// </summary>
public static class VowelMarkScene
{
    public const string Name = "vowel marks";

    /// <summary>The object that carries the board's component.</summary>
    public const string BoardObject = "vowel_marks";

    public static readonly string[] Pages = ["page_fathah", "page_kasrah", "page_dhammah"];

    public static readonly Vector2 PageSize = new(14f, 6.2f);

    private const float LetterPitch = 1.6f;

    private static readonly Vector2 s_pageCentre = new(0f, 0.35f);

    private static readonly string[] s_letters = ["\u0628", "\u062A", "\u062C", "\u062F", "\u0631", "\u0633", "\u0643", "\u0645"];
    private static readonly string[] s_consonants = ["b", "t", "j", "d", "r", "s", "k", "m"];

    public static SceneDefinition Definition(int buildIndex) => new(Name, buildIndex, Build);

    private static void Build(Scene scene)
    {
        bool indonesian = LanguageSetting.language == "Indonesia";
        SceneKit.AddCamera(scene, Palette.BackgroundBottom);
        SceneKit.Sprite(scene, Backdrops.Name, Backdrops.Menu(), Vector2.Zero, -10);
        SceneKit.Sprite(scene, "title", LetterBoardSprites.Text("title", indonesian ? "Harakat" : "Vowel Marks", TypeScale.WorldTitle, Palette.TextDark, bold: true), new Vector2(0f, 4.25f), 1);

        Page(scene, Pages[0], VowelMark.Fathah, "a", Palette.Primary, indonesian ? "Fathah ditulis di atas huruf dan dibaca \"a\"" : "Fathah is written above a letter and read \"a\"");
        Page(scene, Pages[1], VowelMark.Kasrah, "i", Palette.Secondary, indonesian ? "Kasrah ditulis di bawah huruf dan dibaca \"i\"" : "Kasrah is written below a letter and read \"i\"");
        Page(scene, Pages[2], VowelMark.Dhammah, "u", Palette.Answer, indonesian ? "Dhammah ditulis di atas huruf dan dibaca \"u\"" : "Dhammah is written above a letter and read \"u\"");

        SceneKit.Button(scene, ButtonHarokat.FatkhaButton, Sprites.Button(ButtonHarokat.FatkhaButton, 4.2f, 1.1f, "Fathah", ButtonStyle.Primary), new Vector2(-2.5f, -3.75f), 5);
        SceneKit.Button(scene, ButtonHarokat.KasrohButton, Sprites.Button(ButtonHarokat.KasrohButton, 4.2f, 1.1f, "Kasrah", ButtonStyle.Secondary), new Vector2(2.5f, -3.75f), 5);

        SceneObject board = scene.CreateObject(BoardObject);
        board.AddComponent(new ButtonHarokat { gameObjectName = [.. Pages] });
    }

    private static void Page(Scene scene, string name, VowelMark mark, string vowel, Colour accent, string note)
    {
        SceneObject page = SceneKit.Sprite(scene, name, Sprites.Panel(name, PageSize.X, PageSize.Y, accent), s_pageCentre, 2);
        page.AddComponent(new BoxCollider2D { Size = PageSize });

        float headerY = (PageSize.Y / 2f) - 0.6f;
        SceneKit.Sprite(scene, name + "_heading", LetterBoardSprites.Text(name + "_heading", mark.ToString(), TypeScale.WorldHeading, Palette.PanelHeaderText, bold: true), new Vector2(0f, headerY), 3, page);

        float rightmost = (s_letters.Length - 1) * LetterPitch / 2f;
        for (int i = 0; i < s_letters.Length; i++)
        {
            string letterName = $"{name}_{s_consonants[i]}{vowel}";
            Sprite letter = LetterBoardSprites.MarkedLetter(letterName, s_letters[i], mark, s_consonants[i] + vowel, Palette.TextDark, accent);
            SceneKit.Sprite(scene, letterName, letter, new Vector2(rightmost - (i * LetterPitch), 0f), 3, page);
        }

        SceneKit.Sprite(scene, name + "_note", LetterBoardSprites.Text(name + "_note", note, TypeScale.WorldBody, Palette.TextMuted), new Vector2(0f, -2.15f), 3, page);
    }
}
