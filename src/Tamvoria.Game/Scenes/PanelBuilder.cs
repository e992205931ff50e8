using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Game.Art;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// The play scene's three panels. Each root waits above the window (y 11) and slides down to its
/// bound. The give-up and leave texts are drawn by the panels' GUI label at canvas (370, 80, 200, 300),
/// whose centre is world (-2.125, 2.125), so each panel is laid out around that point once it rests.
/// </summary>
internal static class PanelBuilder
{
    public const float WaitingY = 11f;
    private const float DialogX = -2.125f;
    private const int PanelOrder = 30;

    public static void PassPanel(Scene scene, bool indonesian)
    {
        // Rests at y 0, so the text sits 2.125 above the root.
        SceneObject root = Root(scene, "pass_panel");
        Vector2 size = new(9.6f, 5.2f);
        Vector2 centre = new(DialogX, 1.3f);
        Background(scene, root, "pass_bg", size, centre, Palette.Warning, dark: true);
        ChoiceButtons(scene, root, "yes_pass", "no_pass", centre.Y - 1.55f, indonesian ? "Ya, pass" : "Yes, pass", indonesian ? "Tidak" : "No");
        CloseButton(scene, root, centre, size);
    }

    public static void ExitPanel(Scene scene, bool indonesian)
    {
        // Rests at y 2, so the text sits about level with the root.
        SceneObject root = Root(scene, "exit_panel");
        Vector2 size = new(9.6f, 4.6f);
        Vector2 centre = new(DialogX, -0.6f);
        Background(scene, root, "exit_bg", size, centre, Palette.Primary, dark: true);
        ChoiceButtons(scene, root, "yes_exit", "no_exit", centre.Y - 1.05f, indonesian ? "Ya, keluar" : "Yes, exit", indonesian ? "Tidak" : "No");
        CloseButton(scene, root, centre, size);
    }

    public static void RestartPanel(Scene scene, bool indonesian)
    {
        SceneObject root = Root(scene, "restart_panel");
        Vector2 size = new(9.6f, 5.6f);
        Vector2 centre = new(0f, 0.4f);
        SceneObject bg = Background(scene, root, "restart_bg", size, centre, Palette.Wrong);
        string title = indonesian ? "Waktu habis!" : "Time's up!";
        string ask = indonesian ? "Main level ini lagi?" : "Play this level again?";
        SceneKit.Sprite(scene, "restart_title", Sprites.Label("restart_title", title, TypeScale.WorldHeading, Palette.PanelText, bold: true), new Vector2(0f, centre.Y + 1.5f), PanelOrder + 1, root);
        SceneKit.Sprite(scene, "restart_ask", Sprites.Label("restart_ask", ask, TypeScale.WorldBody, Palette.PanelText), new Vector2(0f, centre.Y + 0.5f), PanelOrder + 1, root);
        _ = bg;
        SceneKit.Button(scene, "yes_restart", Sprites.Button("yes_restart", 3.6f, 1.2f, indonesian ? "Ulangi" : "Retry", ButtonStyle.Right), new Vector2(-2.1f, centre.Y - 1.3f), PanelOrder + 2, root);
        SceneKit.Button(scene, "no_restart", Sprites.Button("no_restart", 3.6f, 1.2f, indonesian ? "Menu" : "Menu", ButtonStyle.Secondary), new Vector2(2.1f, centre.Y - 1.3f), PanelOrder + 2, root);
    }

    private static SceneObject Root(Scene scene, string name)
    {
        SceneObject root = scene.CreateObject(name);
        root.Position = new Vector3(0f, WaitingY, 0f);
        return root;
    }

    /// <summary>The panel's face, with a collider so a tap on it never reaches the buttons below.</summary>
    private static SceneObject Background(Scene scene, SceneObject root, string name, Vector2 size, Vector2 centre, Colour accent, bool dark = false)
    {
        SceneObject bg = SceneKit.Sprite(scene, name, Sprites.Panel(name, size.X, size.Y, accent, dark), centre, PanelOrder, root);
        bg.AddComponent(new BoxCollider2D { Size = size });
        return bg;
    }

    private static void ChoiceButtons(Scene scene, SceneObject root, string yes, string no, float y, string yesLabel, string noLabel)
    {
        SceneKit.Button(scene, yes, Sprites.Button(yes, 3.6f, 1.15f, yesLabel, ButtonStyle.Right), new Vector2(DialogX - 2.0f, y), PanelOrder + 2, root);
        SceneKit.Button(scene, no, Sprites.Button(no, 3.6f, 1.15f, noLabel, ButtonStyle.Secondary), new Vector2(DialogX + 2.0f, y), PanelOrder + 2, root);
    }

    private static void CloseButton(Scene scene, SceneObject root, Vector2 centre, Vector2 size) =>
        SceneKit.Button(scene, "close", Sprites.RoundButton("close", 0.8f, Icon.Close, Palette.Secondary), centre + (size / 2f) - new Vector2(0.45f, 0.45f), PanelOrder + 3, root);
}
