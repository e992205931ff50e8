using System.Globalization;
using System.Numerics;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.Storage;
using Tamvoria.Engine.Testing;
using Tamvoria.Game.Scenes;
using Tamvoria.Game.Tests.Support;
using Xunit.Abstractions;

namespace Tamvoria.Game.Tests.Soak;

/// <summary>
/// Random taps, releases, back presses and resizes across every scene, seeded so a failure can be
/// replayed. 200,000 frames by default; set TAMVORIA_SOAK_FRAMES for a longer run.
/// </summary>
public class RandomInputSoakTests : GameTest
{
    private static readonly (int W, int H)[] s_sizes = [(1280, 800), (1920, 1080), (800, 1280), (640, 400), (1024, 768)];

    private readonly ITestOutputHelper _output;

    public RandomInputSoakTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void TwoHundredThousandRandomFramesRaiseNothingAndLeaveAReadableStore()
    {
        int frames = int.TryParse(Environment.GetEnvironmentVariable("TAMVORIA_SOAK_FRAMES"), NumberStyles.None, CultureInfo.InvariantCulture, out int asked) ? asked : 200_000;
        string dir = Directory.CreateTempSubdirectory("tamvoria-soak-").FullName;
        try
        {
            string path = Path.Combine(dir, "prefs.json");
            var storeLog = new GameLog();
            var h = new GameHarness(GameScenes.RegisterAll, PreferenceStore.Open(path, storeLog));
            string[] scenes = h.Runtime.Scenes.Definitions.Select(d => d.Name).Order(StringComparer.Ordinal).ToArray();
            h.Load(h.Runtime.Scenes.First!.Name);
            var random = new Random(20261227);
            var failures = new List<string>();
            h.Log.LineWritten += line =>
            {
                if (line.StartsWith("error:", StringComparison.Ordinal) && line.Contains("failed", StringComparison.Ordinal))
                {
                    failures.Add(line);
                }
            };

            long warmMemory = 0;
            var clock = System.Diagnostics.Stopwatch.StartNew();
            for (int i = 0; i < frames; i++)
            {
                Step(h, random, scenes);
                if (i == frames / 10)
                {
                    warmMemory = Settle();
                }
            }

            clock.Stop();
            Assert.Empty(failures.Take(5));
            long endMemory = Settle();
            _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"soak: {frames} frames ({h.Runtime.Time.Time:F0} s of game time) in {clock.Elapsed.TotalSeconds:F1} s; managed memory {warmMemory / 1024} KiB after a tenth, {endMemory / 1024} KiB at the end; scenes {string.Join(", ", scenes)}"));
            Assert.True(endMemory - warmMemory < 32 * 1024 * 1024, $"memory grew from {warmMemory} to {endMemory} bytes");
            h.Preferences.Save();
            var reopenLog = new GameLog();
            PreferenceStore.Open(path, reopenLog);
            Assert.Empty(reopenLog.Lines);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static void Step(GameHarness h, Random random, string[] scenes)
    {
        int roll = random.Next(1000);
        if (roll < 120)
        {
            SceneObject[] targets = h.Scene.Components.OfType<BoxCollider2D>().Where(c => c.IsActiveAndEnabled).Select(c => c.Owner).ToArray();
            if (targets.Length > 0 && h.Scene.MainCamera is not null)
            {
                h.TapAt(h.ScreenPointOf(targets[random.Next(targets.Length)].Name));
                return;
            }
        }

        (int w, int hgt) = h.Runtime.ScreenSize;
        var point = new Vector2(random.Next(-20, w + 20), random.Next(-20, hgt + 20));
        switch (roll)
        {
            case < 180:
                h.TapAt(point);
                break;
            case < 200:
                h.PressAt(point);
                break;
            case < 220:
                h.ReleaseAt(point);
                break;
            case < 235:
                h.Back();
                break;
            case < 240:
                (int sw, int sh) = s_sizes[random.Next(s_sizes.Length)];
                h.Resize(sw, sh).Frame();
                break;
            case < 242:
                h.Runtime.Scenes.Load(scenes[random.Next(scenes.Length)]);
                h.Frame();
                break;
            default:
                h.Frame(random.Next(4) == 0 ? 0.1f : 1f / 60f);
                break;
        }
    }

    private static long Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
