using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Scenes;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Presentation;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// The first screen: the emblem, the title and a loading ring for two seconds, then the main menu.
/// It holds a <see cref="LanguageSetting"/> (without buttons), so the interface language is known by
/// the time the menu is built.
/// </summary>
public static class SplashScene
{
    public const string Name = "splash";
    public const int DelaySeconds = 2;

    public static SceneDefinition Definition(int buildIndex) => new(Name, buildIndex, Build);

    private static void Build(Scene scene)
    {
        SceneKit.AddCamera(scene, Palette.BackgroundBottom);
        SceneKit.Sprite(scene, "background", Backdrops.Menu(), Vector2.Zero, -10);

        // First in the scene, so the language is settled before anything is drawn in it.
        SceneObject language = scene.CreateObject("language");
        SceneKit.Audio(language);
        language.AddComponent<LanguageSetting>();

        SceneKit.Sprite(scene, "emblem", MenuSprites.Emblem("emblem", 2.6f), new Vector2(0f, 1.7f), 2);
        SceneKit.Sprite(scene, "title", MenuSprites.Title("title", MenuTexts.GameTitle, 1.4f), new Vector2(0f, -0.45f), 2);
        MenuKit.Bilingual(scene, "tagline", MenuTexts.SplashTagline, MenuKit.Label("tagline", TypeScale.WorldBody, Palette.TextDark), new Vector2(0f, -1.5f), 2);
        SceneKit.Sprite(scene, "loading", MenuSprites.Spinner("loading", 0.7f), new Vector2(0f, -3.2f), 2)
            .AddComponent(new Rotate { speed = 300f });

        scene.CreateObject("splash").AddComponent(new Splashscreen { delayTime = DelaySeconds, nextLevel = MainMenuScene.Name });
    }
}
