using Tamvoria.Engine.Scenes;
using Tamvoria.Game.Demo;

namespace Tamvoria.Game.Scenes;

/// <summary>Every scene of the game, registered by name with its place in the build order.</summary>
public static class GameScenes
{
    public static void RegisterAll(SceneManager scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SplashScene.Definition(0));
        scenes.Register(MainMenuScene.Definition(1));
        scenes.Register(GameScene.Definition(2));
        scenes.Register(GameOverScene.Definition(3));
        scenes.Register(GameScene.WholeLevelDefinition(4, "game 2"));
        scenes.Register(LevelListScene.Definition(50));
        scenes.Register(DemoScene.Definition(100));
        scenes.Register(LetterBoardScene.Definition(200));
        scenes.Register(VowelMarkScene.Definition(201));
        scenes.Register(KeyCaptionScene.Definition(202));
    }
}
