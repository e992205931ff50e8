using System.Runtime.Versioning;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;

namespace Tamvoria.Engine.Tests.Storage;

[UnsupportedOSPlatform("windows")]
public sealed class PreferenceStoreFileTests : IDisposable
{
    private const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerOnlyDirectory = OwnerOnlyFile | UnixFileMode.UserExecute;

    private readonly TempDirectory _directory = new();
    private readonly GameLog _log = new();

    public static TheoryData<string, string> Texts => new()
    {
        { "skor", "Selamat datang di Tamvoria!" },
        { "", "" },
        { "kunci dengan spasi", "  spasi di depan dan di belakang  " },
        { "ключ", "Ünïcödé ß ﬁ" },
        { "日本語", "中文 한국어 ไทย" },
        { "עברית", "العربية" },
        { "emoji 😀", "👩‍👩‍👧 🇮🇩" },
        { "e\u0301", "combining e\u0301 vs \u00e9" },
        { "control\u0000\u0001\u001f", "tab\tline\nfeed\rreturn\u0000nul" },
        { "quote\"back\\slash/", "</script><!-- & ' \" \\" },
        { "\u2028\u2029", "\uFEFF\uFFFF\U0010FFFF" },
    };

    public void Dispose() => _directory.Dispose();

    [Theory]
    [MemberData(nameof(Texts))]
    public void Keys_and_texts_survive_a_round_trip(string key, string text)
    {
        string path = _directory.Combine("prefs.json");
        PreferenceStore store = PreferenceStore.Open(path, _log);
        store.SetString(key, text);
        store.SetInt(key + "#", int.MinValue);
        store.SetInt(key + "##", int.MaxValue);
        store.Save();

        PreferenceStore reopened = PreferenceStore.Open(path, _log);

        Assert.Empty(_log.Lines);
        Assert.Equal(3, reopened.Count);
        Assert.Equal(text, reopened.GetString(key));
        Assert.True(reopened.HasString(key));
        Assert.Equal(int.MinValue, reopened.GetInt(key + "#"));
        Assert.Equal(int.MaxValue, reopened.GetInt(key + "##"));
    }

    [Fact]
    public void A_full_store_of_both_types_survives_a_round_trip()
    {
        string path = _directory.Combine("prefs.json");
        PreferenceStore store = PreferenceStore.Open(path, _log);
        foreach (object[] row in Texts)
        {
            store.SetString("s:" + row[0], (string)row[1]);
            store.SetInt("i:" + row[0], ((string)row[1]).Length);
        }

        store.SetString("a\uD800", "lone \uDC00");
        store.SetString("a\uDBFF", "merges with the key above once repaired");
        store.Save();

        PreferenceStore reopened = PreferenceStore.Open(path, _log);

        Assert.Empty(_log.Lines);
        Assert.Equal(store.Keys.Order(StringComparer.Ordinal), reopened.Keys.Order(StringComparer.Ordinal));
        foreach (string key in store.Keys)
        {
            Assert.Equal(store.HasInt(key), reopened.HasInt(key));
            Assert.Equal(store.GetInt(key), reopened.GetInt(key));
            Assert.Equal(store.GetString(key), reopened.GetString(key));
        }
    }

    [Fact]
    public void Opening_a_missing_file_gives_an_empty_store_and_creates_nothing()
    {
        string path = _directory.Combine("not", "yet", "prefs.json");

        PreferenceStore store = PreferenceStore.Open(path, _log);
        store.Save();

        Assert.Equal(0, store.Count);
        Assert.Equal(path, store.FilePath);
        Assert.Empty(_log.Lines);
        Assert.Empty(_directory.FileNames());
    }

    [Fact]
    public void Save_writes_only_when_something_changed()
    {
        string path = _directory.Combine("prefs.json");
        PreferenceStore store = PreferenceStore.Open(path, _log);
        store.SetInt("level", 3);
        store.Save();
        File.Delete(path);

        store.SetInt("level", 3);
        store.Save();
        Assert.False(File.Exists(path));

        store.SetInt("level", 4);
        store.Save();
        Assert.Equal(4, PreferenceStore.Open(path, _log).GetInt("level"));
    }

    [Fact]
    public void Created_directories_are_private_to_the_owner_and_so_is_the_file()
    {
        string path = _directory.Combine("data", "tamvoria", "prefs.json");
        PreferenceStore store = PreferenceStore.Open(path, _log);
        store.SetInt("level", 1);

        store.Save();

        Assert.Equal(OwnerOnlyDirectory, File.GetUnixFileMode(_directory.Combine("data")));
        Assert.Equal(OwnerOnlyDirectory, File.GetUnixFileMode(_directory.Combine("data", "tamvoria")));
        Assert.Equal(OwnerOnlyFile, File.GetUnixFileMode(path));
        Assert.Equal(OwnerOnlyFile, File.GetUnixFileMode(path + ".lock"));
    }

    [Fact]
    public void A_file_that_others_could_read_is_replaced_by_a_private_one()
    {
        string path = _directory.Combine("prefs.json");
        File.WriteAllText(path, """{"version":1,"ints":{"level":1}}""");
        File.SetUnixFileMode(path, OwnerOnlyFile | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        PreferenceStore store = PreferenceStore.Open(path, _log);
        store.SetInt("level", 2);

        store.Save();

        Assert.Equal(OwnerOnlyFile, File.GetUnixFileMode(path));
        Assert.Equal(["prefs.json", "prefs.json.lock"], _directory.FileNames());
    }

    [Fact]
    public void A_save_removes_abandoned_temporary_files_of_this_store_and_nothing_else()
    {
        string path = _directory.Combine("prefs.json");
        string ended = int.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string self = Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string[] abandoned = [$"prefs.json.tmp-{ended}-3", $"prefs.json.tmp-{self}-999999"];
        string[] kept =
        [
            "prefs.json.tmp-1-7",              // process 1 is always running: may be a write in progress
            $"other.json.tmp-{ended}-1",       // another store's
            "prefs.json.tmp-notes",            // not a name this store makes
            $"prefs.json.tmp-{ended}-x",
            "prefs.json.corrupt-20240101000000",
        ];
        foreach (string name in abandoned.Concat(kept))
        {
            File.WriteAllText(_directory.Combine(name), "{");
        }

        PreferenceStore store = PreferenceStore.Open(path, _log);
        store.SetInt("level", 1);
        store.Save();

        Assert.Equal([.. kept.Append("prefs.json").Append("prefs.json.lock").Order(StringComparer.Ordinal)], _directory.FileNames());
    }
}
