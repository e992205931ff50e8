using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.LetterBoards;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.LetterBoards;

public class LetterBoardScenesTests : GameTest
{
    [Theory]
    [InlineData("letter board", 200, typeof(ButtonHijaiyah), 1)]
    [InlineData("vowel marks", 201, typeof(ButtonHarokat), 1)]
    [InlineData("key captions", 202, typeof(keyboard), 10)]
    public void EachBoardIsAGameSceneOfItsOwnThatRunsWithoutComplaint(string name, int buildIndex, Type component, int carriers)
    {
        GameHarness h = LetterBoardWorld.Load(name).RunSeconds(2);

        Assert.Equal((name, buildIndex), (h.SceneName, h.Runtime.Scenes.CurrentBuildIndex));
        Assert.Equal(carriers, h.Scene.Components.Count(c => c.GetType() == component));
        Assert.DoesNotContain(h.Log.Lines, l => l.StartsWith("error:", StringComparison.Ordinal) || l.StartsWith("warning:", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLetterSoundsFollowTheSoundVolume()
    {
        GameHarness h = LetterBoardWorld.Load(LetterBoardScene.Name).Frame();
        AudioSource source = h.Get(LetterBoardScene.BoardObject).GetComponent<AudioSource>()!;
        Assert.Equal(1f, source.Volume);

        SettingPanel.soundVolume = 0.25f;
        h.Tap("5_ja");

        Assert.Equal(0.25f, source.Volume);
        Assert.True(source.IsPlaying);
    }
}
