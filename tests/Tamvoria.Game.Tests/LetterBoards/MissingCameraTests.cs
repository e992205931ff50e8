using Tamvoria.Engine.Testing;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.LetterBoards;

public class MissingCameraTests : GameTest
{
    [Theory]
    [InlineData(LetterBoardScene.Name, "ButtonHijaiyah")]
    [InlineData(VowelMarkScene.Name, "ButtonHarokat")]
    [InlineData(KeyCaptionScene.Name, "keyboard")]
    public void ABoardWithoutAMainCameraFailsWhereItNeedsOneAndTheGameRunsOn(string scene, string component)
    {
        GameHarness h = LetterBoardWorld.Load(scene);
        h.Scene.MainCamera!.Enabled = false;

        h.Frames(3);

        Assert.Contains(LetterBoardWorld.ErrorLines(h), l => l.Contains(component, StringComparison.Ordinal) && l.Contains("camera", StringComparison.Ordinal));
    }
}
