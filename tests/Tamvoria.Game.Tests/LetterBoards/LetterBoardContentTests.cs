using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.LetterBoards;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.LetterBoards;

public class LetterBoardContentTests : GameTest
{
    /// <summary>The board's own order of the letters, place by place.</summary>
    private static readonly string[] s_letterTable =
    [
        "1_alif", "2_ba", "3_ta", "4_tsa", "5_ja", "6_kha", "7_kho", "8_dal", "9_dzal", "10_ro",
        "11_za", "12_sin", "13_syin", "14_sho", "15_dlo", "16_tho", "17_dzo", "18_ain", "19_ghoin", "20_fa",
        "21_qof", "22_kaf", "23_lam", "24_mim", "25_nun", "26_wau", "27_ha", "28_lamalif", "29_hamzah", "30_ya",
    ];

    [Fact]
    public void TheDefaultLetterListAndTheAlphabetFollowTheBoardsTable()
    {
        Assert.Equal(s_letterTable, new ButtonHijaiyah().hijaiyahList);
        Assert.Equal(s_letterTable, HijaiyahAlphabet.Letters.Select(l => l.BoardName));
        Assert.Equal(s_letterTable.Select(n => n[(n.IndexOf('_', StringComparison.Ordinal) + 1)..]), HijaiyahAlphabet.Letters.Select(l => l.Name));
    }

    [Fact]
    public void EachLetterIsOneDistinctArabicCharacter()
    {
        string[] glyphs = [.. HijaiyahAlphabet.Letters.Select(l => l.Glyph)];
        Assert.Equal(glyphs.Length, glyphs.Distinct(StringComparer.Ordinal).Count());
        Assert.All(glyphs, g =>
        {
            char c = Assert.Single(g);
            Assert.True(c is >= '\u0621' and <= '\u064A' or '\uFEFB', $"U+{(int)c:X4} is not an Arabic letter");
        });
    }

    [Fact]
    public void EveryLetterHasATappableTileShowingItAndItsName()
    {
        GameHarness h = LetterBoardWorld.Load(LetterBoardScene.Name).Frame();

        foreach (HijaiyahLetter letter in HijaiyahAlphabet.Letters)
        {
            SceneObject tile = h.Get(letter.BoardName);
            Assert.NotNull(tile.GetComponent<BoxCollider2D>());
            h.PointAt(h.ScreenPointOf(letter.BoardName));
            Assert.Same(tile, PointQuery.ObjectUnderPointer(h.Scene));
            string[] texts = [.. tile.GetComponent<SpriteRenderer>()!.Sprite!.Shapes.OfType<TextShape>().Select(t => t.Text)];
            Assert.Contains(letter.Glyph, texts);
            Assert.Contains(letter.Name, texts);
        }
    }
}
