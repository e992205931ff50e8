using System.Text;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;

namespace Tamvoria.Engine.Tests.Storage;

public sealed class PreferenceStoreCorruptFileTests : IDisposable
{
    private const string AsideName = "prefs.json.corrupt-20250304050607";
    private const string LockName = "prefs.json.lock";

    private static readonly FixedTime s_time = new(new DateTimeOffset(2025, 3, 4, 12, 6, 7, TimeSpan.FromHours(7)));

    private readonly TempDirectory _directory = new();
    private readonly GameLog _log = new();

    public static TheoryData<string, byte[]> UnreadableFiles => new()
    {
        { "empty", [] },
        { "zeros, as left by a lost write", new byte[64] },
        { "truncated", Utf8("""{"version":1,"ints":{"level":3},"strin""") },
        { "cut after the last brace but one", Utf8("""{"version":1,"ints":{"level":3}""") },
        { "not JSON", Utf8("level=3") },
        { "trailing garbage", Utf8("""{"version":1}x""") },
        { "comment", Utf8("""{"version":1} // saved""") },
        { "array at the top", Utf8("""[1,2,3]""") },
        { "text at the top", Utf8("\"prefs\"") },
        { "no version", Utf8("""{"ints":{"level":3}}""") },
        { "unknown version", Utf8("""{"version":2,"ints":{"level":3}}""") },
        { "version as text", Utf8("""{"version":"1"}""") },
        { "ints as an array", Utf8("""{"version":1,"ints":[3]}""") },
        { "strings as text", Utf8("""{"version":1,"strings":"nama"}""") },
        { "int held as text", Utf8("""{"version":1,"ints":{"level":"3"}}""") },
        { "int with an exponent", Utf8("""{"version":1,"ints":{"level":3e0}}""") },
        { "fractional int", Utf8("""{"version":1,"ints":{"level":1.5}}""") },
        { "int out of range", Utf8("""{"version":1,"ints":{"level":2147483648}}""") },
        { "int as null", Utf8("""{"version":1,"ints":{"level":null}}""") },
        { "text held as number", Utf8("""{"version":1,"strings":{"nama":7}}""") },
        { "text as object", Utf8("""{"version":1,"strings":{"nama":{"x":1}}}""") },
        { "key in both sections", Utf8("""{"version":1,"ints":{"k":1},"strings":{"k":"a"}}""") },
        { "key twice in one section", Utf8("""{"version":1,"ints":{"k":1,"k":2}}""") },
        { "escaped lone surrogate", Utf8("""{"version":1,"strings":{"k":"\ud800"}}""") },
        { "not UTF-8 in a text", [.. Utf8("{\"version\":1,\"strings\":{\"k\":\""), 0xC3, 0x28, .. Utf8("\"}}")] },
        { "Latin-1 instead of UTF-8", Encoding.Latin1.GetBytes("""{"version":1,"strings":{"nama":"José"}}""") },
        { "UTF-16", Encoding.Unicode.GetBytes("""{"version":1}""") },
    };

    public static TheoryData<string, byte[], string[]> AcceptedFiles => new()
    {
        { "version only", Utf8("""{"version":1}"""), [] },
        { "empty sections", Utf8("""{"version":1,"ints":{},"strings":{}}"""), [] },
        { "byte order mark", [0xEF, 0xBB, 0xBF, .. Utf8("""{"version":1,"ints":{"a":1}}""")], ["a=1"] },
        { "escaped text", Utf8("""{"version":1,"strings":{"\u00e9":"\ud83d\ude00\n"}}"""), ["é='😀\n'"] },
        { "whitespace and negative", Utf8(" \n{ \"strings\" : { \"a\" : \"\" } ,\n\t\"version\" : 1, \"ints\": {\"b\": -2147483648} }\n"), ["a=''", "b=-2147483648"] },
        { "property it does not know", Utf8("""{"version":1,"theme":"dark","ints":{"a":3}}"""), ["a=3"] },
    };

    public void Dispose() => _directory.Dispose();

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_set_aside_and_the_store_starts_empty(string fault, byte[] content)
    {
        _ = fault;
        string path = _directory.Combine("prefs.json");
        string aside = _directory.Combine(AsideName);
        File.WriteAllBytes(path, content);

        PreferenceStore store = PreferenceStore.Open(path, _log, s_time);

        Assert.Equal(0, store.Count);
        Assert.False(store.IsDirty);
        string line = Assert.Single(_log.Lines);
        Assert.Contains(path, line, StringComparison.Ordinal);
        Assert.Contains(aside, line, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', line);
        Assert.Equal([AsideName, LockName], _directory.FileNames());
        Assert.Equal(content, File.ReadAllBytes(aside));

        store.SetInt("level", 1);
        store.Save();
        Assert.Equal(1, PreferenceStore.Open(path, _log, s_time).GetInt("level"));
        Assert.Single(_log.Lines);
    }

    [Theory]
    [MemberData(nameof(AcceptedFiles))]
    public void A_file_in_the_expected_shape_loads_whatever_its_layout(string layout, byte[] content, string[] expected)
    {
        _ = layout;
        string path = _directory.Combine("prefs.json");
        File.WriteAllBytes(path, content);
        PreferenceStore wanted = PreferenceStore.InMemory(_log);
        StoreSteps.Apply(wanted, expected);

        PreferenceStore store = PreferenceStore.Open(path, _log, s_time);

        Assert.Empty(_log.Lines);
        Assert.Equal(wanted.Keys.Order(StringComparer.Ordinal), store.Keys.Order(StringComparer.Ordinal));
        foreach (string key in wanted.Keys)
        {
            Assert.Equal(wanted.HasInt(key), store.HasInt(key));
            Assert.Equal(wanted.GetInt(key), store.GetInt(key));
            Assert.Equal(wanted.GetString(key), store.GetString(key));
        }
    }

    [Fact]
    public void A_set_aside_name_already_taken_gets_a_counter()
    {
        string path = _directory.Combine("prefs.json");
        File.WriteAllText(_directory.Combine(AsideName), "older");
        Directory.CreateDirectory(_directory.Combine(AsideName + "-1"));
        File.WriteAllText(path, "{");

        PreferenceStore.Open(path, _log, s_time);

        Assert.Equal([AsideName, AsideName + "-1", AsideName + "-2", LockName], _directory.FileNames());
        Assert.Equal("older", File.ReadAllText(_directory.Combine(AsideName)));
        Assert.Equal("{", File.ReadAllText(_directory.Combine(AsideName + "-2")));
        Assert.Contains(_directory.Combine(AsideName + "-2"), Assert.Single(_log.Lines), StringComparison.Ordinal);
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
