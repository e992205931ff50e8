using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;
using Tamvoria.Engine.Testing;

namespace Tamvoria.Engine.Tests.Storage;

/// <summary>
/// Two copies of the game on one preferences file. Each store below stands for one copy: it has
/// its own view of the file and its own handle on the lock, as a second process would.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class PreferenceStoreSharingTests : IDisposable
{
    private const int KeysPerCopy = 150;

    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(3);

    private readonly TempDirectory _directory = new();
    private readonly GameLog _log = new();

    /// <summary>
    /// The file to start from; steps of copies A and B ("A k=1", "B -k", "A save", "A refresh", in
    /// the short form of <see cref="StoreSteps"/>); the file after them; A's view after them.
    /// </summary>
    public static TheoryData<string[], string[], string[], string[]> Interleavings => new()
    {
        // A is in a round while B saves a best and quits; then A's round ends.
        { [], ["B b=90", "B save", "A a=10", "A save"], ["a=10", "b=90"], ["a=10", "b=90"] },
        { ["k=1"], ["A k=2", "B j=5", "B save", "A save"], ["j=5", "k=2"], ["j=5", "k=2"] },

        // A never wrote k, so A's stale view of it goes nowhere.
        { ["k=1"], ["B k=7", "B save", "A j=5", "A save"], ["j=5", "k=7"], ["j=5", "k=7"] },
        { ["k=1"], ["B -k", "B save", "A j='x'", "A save"], ["j='x'"], ["j='x'"] },
        { ["k=1"], ["A -k", "B j=5", "B save", "A save"], ["j=5"], ["j=5"] },

        // Both wrote k: the later save wins.
        { [], ["A k=1", "B k=2", "A save", "B save"], ["k=2"], ["k=1"] },
        { [], ["A k=1", "B k='b'", "B save", "A save"], ["k=1"], ["k=1"] },

        // Taking in the other copy's save keeps what this copy has not saved yet.
        { ["k=1"], ["B k=7", "B j=3", "B save", "A refresh"], ["j=3", "k=7"], ["j=3", "k=7"] },
        { [], ["A k=1", "B k=2", "B j=3", "B save", "A refresh"], ["j=3", "k=2"], ["j=3", "k=1"] },
        { ["k=1"], ["A -k", "B j=3", "B save", "A refresh", "A save"], ["j=3"], ["j=3"] },
        { ["k=1"], ["B -k", "B save", "A refresh"], [], [] },
    };

    public void Dispose() => _directory.Dispose();

    [Theory]
    [MemberData(nameof(Interleavings))]
    public void Each_copy_saves_only_what_it_changed_over_the_file_as_it_is(string[] initial, string[] steps, string[] fileAfter, string[] viewOfA)
    {
        string path = _directory.Combine("prefs.json");
        PreferenceStore seed = PreferenceStore.Open(path, _log);
        StoreSteps.Apply(seed, initial);
        seed.Save();
        var copies = new Dictionary<char, PreferenceStore> { ['A'] = PreferenceStore.Open(path, _log), ['B'] = PreferenceStore.Open(path, _log) };

        foreach (string step in steps)
        {
            PreferenceStore copy = copies[step[0]];
            switch (step[2..])
            {
                case "save":
                    copy.Save();
                    Assert.False(copy.IsDirty, step);
                    break;
                case "refresh":
                    copy.Refresh();
                    break;
                default:
                    StoreSteps.Apply(copy, step[2..]);
                    break;
            }
        }

        Assert.Equal(fileAfter, Contents(PreferenceStore.Open(path, _log)));
        Assert.Equal(viewOfA, Contents(copies['A']));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_frame_saves_nothing_while_another_copy_holds_the_lock_and_saves_in_the_first_frame_after()
    {
        string path = _directory.Combine("prefs.json");
        var game = new GameHarness(s => s.Register(new Engine.Scenes.SceneDefinition("s", 0, _ => { })), PreferenceStore.Open(path, _log));
        game.Load("s").Frame();
        game.Preferences.SetInt("Tebaktebakan_level_3", 90);
        game.Frame();

        using (new HeldLock(path))
        {
            game.Preferences.SetInt("Tebaktebakan_level_5", 10);
            game.Frames(3);
            Assert.True(game.Preferences.IsDirty);
            Assert.Equal(0, PreferenceStore.Open(path, _log).GetInt("Tebaktebakan_level_5"));
        }

        game.Frame();

        Assert.False(game.Preferences.IsDirty);
        Assert.Equal(10, PreferenceStore.Open(path, _log).GetInt("Tebaktebakan_level_5"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void The_last_save_waits_for_the_lock_only_so_long_and_says_once_that_it_could_not_save()
    {
        string path = _directory.Combine("prefs.json");
        PreferenceStore store = PreferenceStore.Open(path, _log);
        store.SetInt("Tebaktebakan_level_3", 90);

        using (new HeldLock(path))
        {
            store.Save(TimeSpan.FromMilliseconds(50));
            store.Save(TimeSpan.FromMilliseconds(50));
        }

        Assert.True(store.IsDirty);
        string warning = Assert.Single(_log.Lines);
        Assert.Contains(path + ".lock", warning, StringComparison.Ordinal);
        Assert.False(File.Exists(path));
        store.Save();
        Assert.Equal(90, PreferenceStore.Open(path, _log).GetInt("Tebaktebakan_level_3"));
    }

    [Fact]
    public async Task Two_processes_saving_at_the_same_moments_keep_every_value_both_saved()
    {
        string path = _directory.Combine("prefs.json");
        using Process first = StartSaver(path, "a");
        using Process second = StartSaver(path, "b");
        Task<string> firstErrors = first.StandardError.ReadToEndAsync();
        Task<string> secondErrors = second.StandardError.ReadToEndAsync();
        Assert.Equal("ready", await ReadLine(first));
        Assert.Equal("ready", await ReadLine(second));

        // Both go at once, so their saves meet as often as the machine lets them.
        first.StandardInput.WriteLine("go");
        second.StandardInput.WriteLine("go");
        first.StandardInput.Flush();
        second.StandardInput.Flush();

        Assert.Equal("done", await ReadLine(first));
        Assert.Equal("done", await ReadLine(second));
        string[] errors = await Task.WhenAll(firstErrors, secondErrors).WaitAsync(s_deadline);
        Assert.True(first.WaitForExit(s_deadline) && second.WaitForExit(s_deadline), "a copy did not end");
        Assert.Equal((0, string.Empty, 0, string.Empty), (first.ExitCode, errors[0], second.ExitCode, errors[1]));

        PreferenceStore saved = PreferenceStore.Open(path, _log);
        string[] expected = [.. Enumerable.Range(1, KeysPerCopy).SelectMany(i => new[] { ($"a{i}", i), ($"b{i}", i) }).OrderBy(k => k.Item1, StringComparer.Ordinal).Select(k => $"{k.Item1}={k.Item2}")];
        Assert.Equal(expected, Contents(saved));
        Assert.Empty(_log.Lines);
    }

    private static Process StartSaver(string path, string prefix) =>
        Process.Start(StoreChild.StartInfo(path, "keys", prefix, KeysPerCopy.ToString(CultureInfo.InvariantCulture)))!;

    private static async Task<string?> ReadLine(Process process) =>
        await process.StandardOutput.ReadLineAsync().WaitAsync(s_deadline);

    /// <summary>The store's keys and values in the short form of <see cref="StoreSteps"/>, sorted.</summary>
    private static string[] Contents(PreferenceStore store) =>
        [.. store.Keys.Order(StringComparer.Ordinal).Select(key => store.HasString(key) ? $"{key}='{store.GetString(key)}'" : $"{key}={store.GetInt(key).ToString(CultureInfo.InvariantCulture)}")];
}
