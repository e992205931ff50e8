using System.Diagnostics;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;

namespace Tamvoria.Desktop.Tests.Support;

/// <summary>The files one run of the game leaves in its own home: its log and its store.</summary>
public sealed class PlayerFiles : IDisposable
{
    private readonly TempDirectory _home = new();

    public string Home => _home.Path;

    public string LogFile => Path.Combine(Home, "state", "tamvoria", "tamvoria.log");

    public string StoreFile => Path.Combine(Home, "data", "tamvoria", "prefs.json");

    public string File(string name) => _home.File(name);

    public string[] LogLines() => System.IO.File.Exists(LogFile) ? ReadShared(LogFile).Split('\n', StringSplitOptions.RemoveEmptyEntries) : [];

    public string Log() => string.Join('\n', LogLines());

    public int StoredInt(string key) => PreferenceStore.Open(StoreFile, new GameLog()).GetInt(key);

    /// <summary>Waits for a condition on what the running game writes; false when it never holds.</summary>
    public static bool WaitFor(Func<bool> condition, double seconds = 60)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
            {
                return false;
            }

            Thread.Sleep(25);
        }

        return true;
    }

    public void Dispose() => _home.Dispose();

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
