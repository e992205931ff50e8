using System.Runtime.Versioning;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;
using Tamvoria.Engine.Testing;
using Tamvoria.Tests.Shared;

namespace Tamvoria.Engine.Tests.Storage;

/// <summary>
/// What may stand at the store's path instead of a file the game wrote: none of it may hang the
/// game or fill its memory, and none of it may stop a later start.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class PreferenceStoreOddFileTests : IDisposable
{
    private const string AsideName = "prefs.json.corrupt-20250304050607";
    private const string WellFormed = """{"version":1,"ints":{"Tebaktebakan_level_3":90}}""";

    /// <summary>Reading a refused file must cost next to nothing, however much it would give.</summary>
    private const long MaxAllocatedBytes = 1 << 20;

    private static readonly FixedTime s_time = new(new DateTimeOffset(2025, 3, 4, 5, 6, 7, TimeSpan.Zero));

    private readonly TempDirectory _directory = new();
    private readonly GameLog _log = new();

    public static TheoryData<OddFile> Kinds() => [.. OddFiles.All()];

    public void Dispose() => _directory.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_odd_file_at_start_is_refused_at_once_with_one_warning_and_does_not_stop_later_starts(OddFile kind)
    {
        string path = _directory.Combine("prefs.json");
        OddFiles.Make(path, kind, PreferenceFileLoader.MaxFileBytes, WellFormed);
        string before = OddFiles.KindAt(path);

        (PreferenceStore store, long allocated) = OddFiles.WithinDeadline(path, () => PreferenceStore.Open(path, _log, s_time));

        Assert.InRange(allocated, 0, MaxAllocatedBytes);
        Assert.Equal(0, store.Count);
        string warning = Assert.Single(_log.Lines);
        Assert.StartsWith("warning: preferences: " + path, warning, StringComparison.Ordinal);
        if (kind == OddFile.Directory)
        {
            // A directory is the player's to sort out, so it stays; the game plays on from memory.
            Assert.Null(store.FilePath);
            Assert.Contains("in memory only", warning, StringComparison.Ordinal);
            Assert.Equal(["prefs.json"], _directory.FileNames());
            Assert.Equal(["keep"], _directory.FileNames(path));
        }
        else
        {
            string aside = _directory.Combine(AsideName);
            Assert.Contains("moved it to " + aside, warning, StringComparison.Ordinal);
            Assert.Equal(before, OddFiles.KindAt(aside));
            Assert.DoesNotContain("prefs.json", _directory.FileNames());
        }

        store.SetInt("Tebaktebakan_level_5", 10);
        store.Save();

        Assert.Single(_log.Lines);
        var next = new GameLog();
        PreferenceStore reopened = PreferenceStore.Open(path, next, s_time);
        Assert.Equal(kind == OddFile.Directory ? 1 : 0, next.Lines.Count);
        Assert.Equal(kind == OddFile.Directory ? 0 : 10, reopened.GetInt("Tebaktebakan_level_5"));
    }

    [Fact]
    public void An_odd_file_that_cannot_be_moved_aside_leaves_it_alone_and_the_store_in_memory_with_one_warning()
    {
        // The longest name a directory entry may have: the set-aside name, longer still, cannot be made.
        string path = _directory.Combine(new string('p', 250) + ".json");
        OddFiles.Make(path, OddFile.Fifo, PreferenceFileLoader.MaxFileBytes, WellFormed);

        (PreferenceStore store, _) = OddFiles.WithinDeadline(path, () => PreferenceStore.Open(path, _log, s_time));
        store.SetInt("Tebaktebakan_level_5", 10);
        store.Save();

        Assert.Null(store.FilePath);
        Assert.Equal(10, store.GetInt("Tebaktebakan_level_5"));
        string warning = Assert.Single(_log.Lines);
        Assert.Contains("could not move it aside", warning, StringComparison.Ordinal);
        Assert.Contains("in memory only", warning, StringComparison.Ordinal);
        Assert.Equal([Path.GetFileName(path)], _directory.FileNames());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_well_formed_file_loads_up_to_the_limit_and_not_a_byte_beyond(int overLimit, bool loads)
    {
        string path = _directory.Combine("prefs.json");
        File.WriteAllText(path, WellFormed.PadRight(PreferenceFileLoader.MaxFileBytes + overLimit));

        PreferenceStore store = PreferenceStore.Open(path, _log, s_time);

        Assert.Equal(loads ? 90 : 0, store.GetInt("Tebaktebakan_level_3"));
        Assert.Equal(loads ? 0 : 1, _log.Lines.Count);
    }

    [Theory]
    [InlineData(OddFile.Fifo)]
    [InlineData(OddFile.LinkToDevZero)]
    [InlineData(OddFile.OneByteTooLarge)]
    public void An_odd_file_that_appears_while_the_game_runs_is_set_aside_at_the_next_save(OddFile kind)
    {
        string path = _directory.Combine("prefs.json");
        File.WriteAllText(path, WellFormed);
        var game = new GameHarness(s => s.Register(new Engine.Scenes.SceneDefinition("s", 0, _ => { })), PreferenceStore.Open(path, _log, s_time));
        game.Load("s").Frame();
        File.Delete(path);
        OddFiles.Make(path, kind, PreferenceFileLoader.MaxFileBytes, WellFormed);

        OddFiles.WithinDeadline(path, () =>
        {
            game.Frame();
            game.Preferences.SetInt("Tebaktebakan_level_5", 10);
            return game.Frame();
        });

        Assert.False(game.Preferences.IsDirty);
        Assert.Contains("moved it to " + _directory.Combine(AsideName), Assert.Single(_log.Lines), StringComparison.Ordinal);
        PreferenceStore reopened = PreferenceStore.Open(path, new GameLog(), s_time);
        Assert.Equal((90, 10), (reopened.GetInt("Tebaktebakan_level_3"), reopened.GetInt("Tebaktebakan_level_5")));
    }
}
