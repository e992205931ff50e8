using System.Diagnostics;
using System.Globalization;
using System.Text;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;
using Xunit.Abstractions;
using CrashChild = Tamvoria.Engine.StoreCrashChild.Program;

namespace Tamvoria.Engine.Tests.Storage;

/// <summary>
/// Kills a process that saves in a loop at hundreds of random moments, and reads the file after
/// each kill as the next start of the game would.
/// </summary>
public sealed class PreferenceStoreCrashTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 300;
    private const int Seed = 7_301;
    private const int MaxDelayMicroseconds = 20_000;

    private static readonly TimeSpan s_firstSaveTimeout = TimeSpan.FromSeconds(30);

    private readonly TempDirectory _directory = new();

    public void Dispose() => _directory.Dispose();

    [Fact]
    public void A_save_killed_at_any_moment_leaves_the_last_reported_value_or_the_next()
    {
        string path = _directory.Combine("prefs.json");
        var random = new Random(Seed);
        var clock = Stopwatch.StartNew();
        int previous = 0;

        for (int kill = 1; kill <= Kills; kill++)
        {
            TimeSpan delay = TimeSpan.FromMicroseconds(random.Next(0, MaxDelayMicroseconds + 1));
            int reported = RunAndKill(path, delay, kill);

            var log = new GameLog();
            PreferenceStore store = PreferenceStore.Open(path, log);
            int saved = store.GetInt(CrashChild.CounterKey);
            string where = $"kill {kill} after {delay.TotalMilliseconds:0.000} ms, last reported save {reported}";
            Assert.True(log.Lines.Count == 0, $"{where}: {string.Join(" | ", log.Lines)}");
            Assert.True(reported > previous, $"{where}: the child did not continue from {previous}");
            Assert.True(saved == reported || saved == reported + 1, $"{where}: the file holds {saved}");
            Assert.True(store.GetString(CrashChild.PayloadKey) == CrashChild.Payload(saved), $"{where}: the payload is not the one saved with {saved}");
            string[] strays = [.. _directory.FileNames().Where(static name => name is not "prefs.json" and not "prefs.json.lock")];
            Assert.True(strays.Length <= 1 && strays.All(static name => name.StartsWith("prefs.json.tmp-", StringComparison.Ordinal)), $"{where}: left {string.Join(", ", strays)}");
            previous = saved;
        }

        output.WriteLine($"{Kills} kills in {clock.Elapsed.TotalSeconds:0.0} s, counter at {previous}");
    }

    /// <summary>Starts the child, waits for its first save, kills it after <paramref name="delay"/>; returns the last save it reported.</summary>
    private static int RunAndKill(string path, TimeSpan delay, int kill)
    {
        using var child = new Process { StartInfo = StoreChild.StartInfo(path), EnableRaisingEvents = true };
        using var firstSave = new ManualResetEventSlim();
        int reported = 0;
        var errors = new StringBuilder();
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
            {
                Interlocked.Exchange(ref reported, int.Parse(line, CultureInfo.InvariantCulture));
                firstSave.Set();
            }
        };
        child.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
            {
                lock (errors)
                {
                    errors.AppendLine(line);
                }
            }
        };
        child.Exited += (_, _) => firstSave.Set();

        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        bool saving = firstSave.Wait(s_firstSaveTimeout) && !child.HasExited;
        if (saving)
        {
            Thread.Sleep(delay);
        }

        child.Kill();

        // Waits for the child's output to end too, so every save it reported has been read.
        child.WaitForExit();
        lock (errors)
        {
            Assert.True(saving && errors.Length == 0, $"kill {kill}: the child did not keep saving: {errors}");
        }

        return Volatile.Read(ref reported);
    }
}
