using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// The results screen: the round's subject, score and right and wrong counts (play-state texts, which
/// outlive the play scene), "button_back" to the main menu and "button_remidi" to play the level again.
/// </summary>
public static class GameOverScene
{
    public const string Name = "game over";

    public static SceneDefinition Definition(int buildIndex) => new(Name, buildIndex, Build);

    private static void Build(Scene scene)
    {
        bool indonesian = LanguageSetting.language == "Indonesia";
        SceneKit.AddCamera(scene, Palette.BackgroundBottom);
        SceneKit.Sprite(scene, "background", Backdrops.Results(), Vector2.Zero, -10);
        SceneKit.Sprite(scene, "results_card", Sprites.Card("results_card", 9.5f, 6.4f), new Vector2(0f, 0.85f), 0);
        SceneKit.Sprite(scene, "trophy", Sprites.Badge("trophy", 1.6f, Palette.Gold, Icon.Trophy), new Vector2(0f, 3.9f), 2);

        SceneObject canvas = SceneKit.Canvas(scene, "results_canvas");
        SceneKit.Text(scene, canvas, "results_title", new Vector2(0f, 2.75f), new Vector2(8.5f, 0.8f), TypeScale.Heading, Palette.CardText, bold: true)
            .Text = indonesian ? "Hasil Permainan" : "Round Results";
        Bind(scene, canvas, "subject_text", new Vector2(0f, 2.0f), new Vector2(8.5f, 0.6f), TypeScale.Body, Palette.TextMuted, SoalText.mode.mapel);
        Bind(scene, canvas, "score_text", new Vector2(0f, 0.95f), new Vector2(6f, 1.4f), TypeScale.Title + 24, Palette.Primary, SoalText.mode.nilai, bold: true);
        SceneKit.Text(scene, canvas, "score_caption", new Vector2(0f, 0.05f), new Vector2(6f, 0.5f), TypeScale.Small, Palette.TextMuted)
            .Text = indonesian ? "poin" : "points";

        SceneKit.Sprite(scene, "right_icon", Sprites.Badge("right_icon", 0.6f, Palette.Right, Icon.Check), new Vector2(-2.2f, -0.9f), 2);
        Bind(scene, canvas, "right_text", new Vector2(-1.35f, -0.9f), new Vector2(1.0f, 0.6f), TypeScale.Heading, Palette.CardText, SoalText.mode.scoreBenar, bold: true);
        SceneKit.Sprite(scene, "wrong_icon", Sprites.Badge("wrong_icon", 0.6f, Palette.Wrong, Icon.Cross), new Vector2(1.0f, -0.9f), 2);
        Bind(scene, canvas, "wrong_text", new Vector2(1.85f, -0.9f), new Vector2(1.0f, 0.6f), TypeScale.Heading, Palette.CardText, SoalText.mode.scoreSalah, bold: true);

        SceneKit.Button(scene, "button_back", Sprites.Button("button_back", 4.2f, 1.2f, indonesian ? "Menu Utama" : "Main Menu", ButtonStyle.Secondary), new Vector2(-2.4f, -2.95f), 3);
        SceneKit.Button(scene, "button_remidi", Sprites.Button("button_remidi", 4.2f, 1.2f, indonesian ? "Main Lagi" : "Play Again", ButtonStyle.Primary), new Vector2(2.4f, -2.95f), 3);

        SceneObject results = scene.CreateObject("results");
        SceneKit.Audio(results);
        results.AddComponent(new GameOver { clickSound = SoundBank.Click });
    }

    private static void Bind(Scene scene, SceneObject canvas, string name, Vector2 at, Vector2 size, int fontSize, Engine.Rendering.Colour colour, SoalText.mode mode, bool bold = false)
    {
        UiText text = SceneKit.Text(scene, canvas, name, at, size, fontSize, colour, bold);
        text.Owner.AddComponent(new SoalText { pilihMode = mode });
    }
}
