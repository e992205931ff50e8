using Tamvoria.Engine.Testing;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Tests.Support;

public class ClassWideStateTests : GameTest
{
    [Fact]
    public void ResetPutsEveryClassWideFieldBackAsAtProcessStartArraysIncluded()
    {
        PilihanGandaPotrait.mataPelajaran = "Fisika";
        PilihanGandaPotrait.level = 7;
        PilihanGandaPotrait.jawaban[2] = "changed";
        LanguageSetting.language = "Indonesia";
        PassPanel.passState = PassPanel.PassState.disappear;

        ClassWideState.Reset();

        Assert.Null(PilihanGandaPotrait.mataPelajaran);
        Assert.Equal(0, PilihanGandaPotrait.level);
        Assert.Null(PilihanGandaPotrait.jawaban[2]);
        Assert.Equal("English", LanguageSetting.language);
        Assert.Equal(PassPanel.PassState.appear, PassPanel.passState);
        Assert.Contains(ClassWideState.Fields, f => f.Name == "nomorCurrentSoal");
    }
}
