using System.Numerics;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.UI;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Menus;

/// <summary>
/// A small scene around one <see cref="MainMenu"/> whose button table is given: four page roots, the
/// score canvas, and tappable objects at their own places, so a table's edge cases can be shown with
/// only the objects they need.
/// </summary>
internal sealed class MenuFixture
{
    private readonly List<(string Name, string? Parent)> _objects = new();
    private readonly List<MainMenu.Buttons?> _entries = new();
    private readonly List<MainMenu.SpritesMultilanguage?> _rows = new();

    public MenuFixture Entry(string spriteName, string? subject = null, bool isSelectLevel = true)
    {
        _entries.Add(new MainMenu.Buttons { sprite = new Sprite(spriteName, Vector2.One, []), scene = subject, isSelectLevel = isSelectLevel });
        return this;
    }

    /// <summary>An entry with no sprite, a fault of the scene data.</summary>
    public MenuFixture EntryWithoutSprite()
    {
        _entries.Add(new MainMenu.Buttons());
        return this;
    }

    /// <summary>A tappable object; <paramref name="page"/> puts it under one of the page roots ("main", "stage").</summary>
    public MenuFixture Tappable(string name, string? page = null)
    {
        _objects.Add((name, page));
        return this;
    }

    public MenuFixture LanguageRow(string objectName)
    {
        _rows.Add(new MainMenu.SpritesMultilanguage { spriteName = objectName, spriteIndo = Indo, spriteEng = Eng });
        return this;
    }

    public static Sprite Indo { get; } = new("indo", Vector2.One, []);

    public static Sprite Eng { get; } = new("eng", Vector2.One, []);

    public GameHarness Build(Action<MainMenu>? configure = null) => TestScene.Create(scene =>
    {
        var roots = new Dictionary<string, SceneObject>
        {
            ["main"] = scene.CreateObject("main_root"),
            ["lesson"] = scene.CreateObject("lesson_root"),
            ["lesson2"] = scene.CreateObject("lesson2_root"),
            ["stage"] = scene.CreateObject("stage_root"),
        };
        roots["lesson"].SetActive(false);
        roots["lesson2"].SetActive(false);
        roots["stage"].SetActive(false);
        SceneObject canvas = scene.CreateObject("canvas", roots["stage"]);
        Canvas scores = canvas.AddComponent(new Canvas { Enabled = false });

        for (int i = 0; i < _objects.Count; i++)
        {
            (string name, string? page) = _objects[i];
            SceneObject obj = scene.CreateObject(name, page is null ? null : roots[page]);
            obj.Position = new Vector3(-4f + ((i % 8) * 1.1f), 3f - ((i / 8) * 1.1f), 0f);
            obj.AddComponent(new SpriteRenderer { Sprite = Eng });
            obj.AddComponent(new BoxCollider2D { Size = Vector2.One });
        }

        SceneObject menuObject = scene.CreateObject("menu");
        menuObject.AddComponent(new AudioSource());
        var menu = new MainMenu
        {
            canvasNilai = scores,
            clickSound = SoundBank.Click,
            button = [.. _entries],
            gMainMenu = roots["main"],
            gSelectLevel = roots["lesson"],
            gSelectLevel2 = roots["lesson2"],
            gSelectStage = roots["stage"],
            spriteMultilanguage = [.. _rows],
        };
        configure?.Invoke(menu);
        menuObject.AddComponent(menu);
    });
}
