using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;

namespace Tamvoria.Engine.Tests.Storage;

public sealed class PreferenceStoreValueTests
{
    [Theory]
    [InlineData(new string[0], 0, "", false, false)]
    [InlineData(new[] { "k=7" }, 7, "", true, false)]
    [InlineData(new[] { "k=0" }, 0, "", true, false)]
    [InlineData(new[] { "k='tujuh'" }, 0, "tujuh", false, true)]
    [InlineData(new[] { "k=''" }, 0, "", false, true)]
    [InlineData(new[] { "k='7'" }, 0, "7", false, true)]
    [InlineData(new[] { "k=7", "k='tujuh'" }, 0, "tujuh", false, true)]
    [InlineData(new[] { "k='tujuh'", "k=7" }, 7, "", true, false)]
    [InlineData(new[] { "k=7", "-k" }, 0, "", false, false)]
    [InlineData(new[] { "k='tujuh'", "-k", "k=3" }, 3, "", true, false)]
    [InlineData(new[] { "K=7" }, 0, "", false, false)]
    public void A_key_reads_only_as_the_type_it_was_last_set_to(string[] steps, int expectedInt, string expectedText, bool hasInt, bool hasString)
    {
        PreferenceStore store = PreferenceStore.InMemory(new GameLog());

        StoreSteps.Apply(store, steps);

        Assert.Equal(expectedInt, store.GetInt("k"));
        Assert.Equal(expectedText, store.GetString("k"));
        Assert.Equal(hasInt, store.HasInt("k"));
        Assert.Equal(hasString, store.HasString("k"));
        Assert.Equal(hasInt || hasString, store.HasKey("k"));
        Assert.Equal(hasInt || hasString, store.Keys.Contains("k"));
    }

    [Theory]
    [InlineData("a=7", false)]
    [InlineData("a=8", true)]
    [InlineData("a='7'", true)]
    [InlineData("b='x'", false)]
    [InlineData("b='X'", true)]
    [InlineData("b=0", true)]
    [InlineData("e=''", false)]
    [InlineData("e=0", true)]
    [InlineData("z=0", true)]
    [InlineData("z=''", true)]
    [InlineData("-a", true)]
    [InlineData("-z", false)]
    public void Only_a_real_change_makes_the_store_dirty(string step, bool dirty)
    {
        PreferenceStore store = PreferenceStore.InMemory(new GameLog());
        StoreSteps.Apply(store, "a=7", "b='x'", "e=''");
        Assert.True(store.IsDirty);
        store.Save();
        Assert.False(store.IsDirty);

        StoreSteps.Apply(store, step);

        Assert.Equal(dirty, store.IsDirty);
    }

    [Fact]
    public void Keys_are_a_snapshot_that_survives_changes_while_walked()
    {
        PreferenceStore store = PreferenceStore.InMemory(new GameLog());
        StoreSteps.Apply(store, "a=1", "b='2'", "c=3");

        foreach (string key in store.Keys)
        {
            store.DeleteKey(key);
            store.SetInt(key + "!", 0);
        }

        Assert.Equal(["a!", "b!", "c!"], store.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(3, store.Count);
    }

    [Fact]
    public void Lone_surrogates_read_back_as_the_replacement_character_they_are_saved_as()
    {
        PreferenceStore store = PreferenceStore.InMemory(new GameLog());

        store.SetString("t", "v\uDC00w\uD83D\uDE00");
        store.SetString("k\uD800", "x");
        store.SetInt("k\uDFFF", 5);

        Assert.Equal("v\uFFFDw\uD83D\uDE00", store.GetString("t"));
        Assert.Equal(["k\uFFFD", "t"], store.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(5, store.GetInt("k\uD800"));
    }
}
