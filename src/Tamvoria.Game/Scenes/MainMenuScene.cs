using System.Numerics;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Scenes;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// The hub of the game: the main page, the two subject pages (switched off), the level page, the
/// about, share and settings panels, the menu itself with its button table (the forty levels, then the
/// twelve subjects) and its language rows, the language buttons' component, and the music.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "main menu";

    public static SceneDefinition Definition(int buildIndex) => new(Name, buildIndex, Build);

    private static void Build(Scene scene)
    {
        SceneKit.AddCamera(scene, Palette.BackgroundBottom);
        SceneKit.Sprite(scene, "background", Backdrops.Menu(), Vector2.Zero, -10);

        // First in the scene, so the language is settled before anything is drawn in it.
        SceneObject language = scene.CreateObject("language");
        SceneKit.Audio(language, SoundBank.Click);
        language.AddComponent(new VolumeSetting { Volume = VolumeSetting.select.SOUND });
        language.AddComponent<LanguageSetting>();

        SceneObject mainPage = MainPageBuilder.Build(scene);
        (SceneObject lessons, SceneObject lessons2, List<MainMenu.Buttons> subjects) = SubjectPagesBuilder.Build(scene);
        LevelPageBuilder.Built levels = LevelPageBuilder.Build(scene);
        List<MainMenu.SpritesMultilanguage> rows = MenuPanelBuilder.Build(scene);

        SceneObject menu = scene.CreateObject("menu");
        SceneKit.Audio(menu);
        menu.AddComponent(new VolumeSetting { Volume = VolumeSetting.select.SOUND });
        menu.AddComponent(new MainMenu
        {
            canvasNilai = levels.Scores,
            clickSound = SoundBank.Click,
            button = [.. levels.Entries, .. subjects],
            gMainMenu = mainPage,
            gSelectLevel = lessons,
            gSelectLevel2 = lessons2,
            gSelectStage = levels.Root,
            spriteMultilanguage = [.. rows],
        });

        SceneObject music = scene.CreateObject("music");
        music.AddComponent(new AudioSource { Clip = SoundBank.MusicLoop, Loop = true });
        music.AddComponent(new VolumeSetting { Volume = VolumeSetting.select.MUSIC });
        music.AddComponent<BackgroundMusic>();
    }
}
