using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Presentation;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// The play scene: a question card, four answer buttons ("jawab_A" … "jawab_D") with their markers,
/// the give-up button in the top-right corner, the give-up, leave and time-up panels waiting above the
/// window, and the texts of the play state. The bottom 1.2 units stay clear for the banner.
/// </summary>
public static class GameScene
{
    public const string Name = "game";

    public static readonly string[] AnswerButtons = ["jawab_A", "jawab_B", "jawab_C", "jawab_D"];
    public static readonly string[] MainButtons = ["jawab_A", "jawab_B", "jawab_C", "jawab_D", "button_corner_exit"];

    // The time-up panel switches the groups that hold the main buttons, so that it and the leave panel,
    // which switches the buttons themselves, never undo each other in the same frame.
    public static readonly string[] MainButtonGroups = ["answers", "corner"];

    private static readonly Vector2[] s_answerAt = [new(-3.6f, -0.55f), new(3.6f, -0.55f), new(-3.6f, -2.25f), new(3.6f, -2.25f)];
    private static readonly Vector2 s_answerSize = new(6.9f, 1.4f);

    public static SceneDefinition Definition(int buildIndex, string name = Name) =>
        new(name, buildIndex, scene => Build(scene, PilihanGandaPotrait.RoundLength));

    /// <summary>
    /// A play scene whose slots are every question of the level in play, in the bank of whichever
    /// subject is set when it loads: ten for a riddle level, twenty for a subject's. Where the subject
    /// or the level names no questions it keeps ten slots, and play turns the state away.
    /// </summary>
    public static SceneDefinition WholeLevelDefinition(int buildIndex, string name) =>
        new(name, buildIndex, scene => Build(scene, QuestionsOfTheLevelInPlay() ?? PilihanGandaPotrait.RoundLength));

    private static int? QuestionsOfTheLevelInPlay()
    {
        string? subject = PilihanGandaPotrait.mataPelajaran;
        return MySoal.KnownKeys.Contains(subject, StringComparer.Ordinal)
            ? new MySoal().createSoal(subject)?.QuestionsOf(PilihanGandaPotrait.level)?.Length
            : null;
    }

    private static void Build(Scene scene, int slots)
    {
        bool indonesian = LanguageSetting.language == "Indonesia";
        SceneKit.AddCamera(scene, Palette.BackgroundBottom);
        SceneKit.Sprite(scene, "background", Backdrops.Play(), Vector2.Zero, -10);

        SceneObject hud = SceneKit.Canvas(scene, "hud_canvas");
        BuildTopBar(scene, hud);
        BuildCard(scene, hud);
        List<SceneObject> answerButtons = BuildAnswers(scene, scene.CreateObject("answers"));

        SceneObject corner = SceneKit.Button(scene, "button_corner_exit", Sprites.RoundButton("button_corner_exit", 0.78f, Icon.Flag, Palette.Secondary), Vector2.Zero, 5, scene.CreateObject("corner"));
        corner.AddComponent<ButtonCornerTopRight>();
        answerButtons.Add(corner);

        SceneObject overlay = SceneKit.Sprite(scene, "overlay", Sprites.Overlay("overlay", 16f, 30f), Vector2.Zero, 20);
        overlay.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled = false;

        PanelBuilder.PassPanel(scene, indonesian);
        PanelBuilder.ExitPanel(scene, indonesian);
        PanelBuilder.RestartPanel(scene, indonesian);

        SceneObject play = scene.CreateObject("play");
        SceneKit.Audio(play);
        play.AddComponent(new PilihanGandaPotrait
        {
            indexSoal = Enumerable.Range(0, slots).ToArray(),
            audioClipDefault = SoundBank.Default,
            audioKlikJawaban = SoundBank.AnswerClick,
            audioJawabanBenar = SoundBank.Right,
            audioJawabanSalah = SoundBank.Wrong,
            audioTimer = SoundBank.Tick,
            timeTriggers = true,
        });
        SceneObject panels = scene.CreateObject("panels");
        panels.AddComponent(new PassPanel { mainListButtonName = answerButtons });
        panels.AddComponent(new ExitPanel { mainListButtonName = [.. MainButtons] });
        panels.AddComponent(new RestartPanel { mainListButtonName = [.. MainButtonGroups] });
        panels.AddComponent<DialogDictionary>();
        panels.AddComponent(new TextsUnderPanels
        {
            panelFaces = [.. new[] { "pass_bg", "exit_bg", "restart_bg" }.Select(n => scene.Find(n)!.GetComponent<Engine.Physics.BoxCollider2D>()!)],
            texts = [.. new[] { "question_text", "answer_text_A", "answer_text_B", "answer_text_C", "answer_text_D" }.Select(n => scene.Find(n)!.GetComponent<UiText>()!)],
        });
    }

    private static void BuildTopBar(Scene scene, SceneObject hud)
    {
        SceneKit.Sprite(scene, "subject_pill", Sprites.Pill("subject_pill", 4.6f, 0.8f, Palette.Card), new Vector2(-5.4f, 4.3f), 1);
        AddText(scene, hud, "subject_text", new Vector2(-5.4f, 4.3f), new Vector2(4.3f, 0.7f), TypeScale.Body, Palette.CardText, SoalText.mode.mapel, bold: true);

        SceneKit.Sprite(scene, "timer_badge", Sprites.Badge("timer_badge", 1.25f, Palette.Card, Icon.None), new Vector2(0f, 4.25f), 1);
        AddText(scene, hud, "timer_text", new Vector2(0f, 4.25f), new Vector2(1.2f, 0.9f), TypeScale.Heading, Palette.CardText, SoalText.mode.timer, bold: true);

        SceneKit.Sprite(scene, "score_pill", Sprites.Pill("score_pill", 4.4f, 0.8f, Palette.Card), new Vector2(4.6f, 4.3f), 1);
        SceneKit.Sprite(scene, "score_star", Sprites.Star("score_star", 0.5f, filled: true), new Vector2(2.85f, 4.3f), 2);
        AddText(scene, hud, "score_text", new Vector2(3.55f, 4.3f), new Vector2(1.1f, 0.7f), TypeScale.Body, Palette.CardText, SoalText.mode.nilai, bold: true);
        SceneKit.Sprite(scene, "right_icon", Sprites.Badge("right_icon", 0.42f, Palette.Right, Icon.Check), new Vector2(4.55f, 4.3f), 2);
        AddText(scene, hud, "right_text", new Vector2(5.15f, 4.3f), new Vector2(0.8f, 0.7f), TypeScale.Body, Palette.CardText, SoalText.mode.scoreBenar);
        SceneKit.Sprite(scene, "wrong_icon", Sprites.Badge("wrong_icon", 0.42f, Palette.Wrong, Icon.Cross), new Vector2(5.85f, 4.3f), 2);
        AddText(scene, hud, "wrong_text", new Vector2(6.4f, 4.3f), new Vector2(0.7f, 0.7f), TypeScale.Body, Palette.CardText, SoalText.mode.scoreSalah);
    }

    private static void BuildCard(Scene scene, SceneObject hud)
    {
        SceneKit.Sprite(scene, "question_card", Sprites.Card("question_card", 14.6f, 3.3f), new Vector2(0f, 1.85f), 0);
        AddText(scene, hud, "question_text", new Vector2(0f, 1.85f), new Vector2(13.6f, 2.9f), TypeScale.Question, Palette.CardText, SoalText.mode.soal, bold: true);
    }

    private static List<SceneObject> BuildAnswers(Scene scene, SceneObject group)
    {
        var buttons = new List<SceneObject>();
        for (int i = 0; i < 4; i++)
        {
            char letter = "ABCD"[i];
            SceneObject button = SceneKit.Button(scene, AnswerButtons[i], Sprites.AnswerButton(AnswerButtons[i], s_answerSize), s_answerAt[i], 1, group);
            SceneKit.Sprite(scene, "lock_" + letter, Sprites.SelectionRing("lock_" + letter, s_answerSize), Vector2.Zero, 3, button)
                .GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled = false;
            SceneKit.Sprite(scene, "correct_" + letter, Sprites.Badge("correct_" + letter, 0.75f, Palette.Right, Icon.Check), new Vector2((s_answerSize.X / 2f) - 0.55f, 0f), 4, button)
                .GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled = false;
            SceneObject canvas = SceneKit.Canvas(scene, "answer_canvas_" + letter, button);
            UiText text = SceneKit.Text(scene, canvas, "answer_text_" + letter, s_answerAt[i] + new Vector2(-0.2f, 0f), s_answerSize - new Vector2(1.6f, 0.2f), TypeScale.Option, Palette.ButtonText, alignment: Engine.Gui.TextAnchor.MiddleLeft);
            text.Owner.AddComponent(new SoalText { pilihMode = SoalText.mode.jawab_a + i });
            buttons.Add(button);
        }

        return buttons;
    }

    private static void AddText(Scene scene, SceneObject canvas, string name, Vector2 at, Vector2 size, int fontSize, Engine.Rendering.Colour colour, SoalText.mode mode, bool bold = false)
    {
        UiText text = SceneKit.Text(scene, canvas, name, at, size, fontSize, colour, bold);
        text.Owner.AddComponent(new SoalText { pilihMode = mode });
    }
}
