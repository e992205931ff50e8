using System.Runtime.InteropServices;
using System.Text;

namespace Tamvoria.Tests.Shared;

/// <summary>Makes the odd files of <see cref="OddFile"/> for tests of the game's readers.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public static class OddFiles
{
    /// <summary>The odd files this user can be refused: root reads a file whatever its mode.</summary>
    public static IEnumerable<OddFile> All() =>
        Enum.GetValues<OddFile>().Where(static kind => kind != OddFile.NoReadPermission || !IsRoot);

    public static bool IsRoot { get; } = OperatingSystem.IsLinux() && GetEffectiveUserId() == 0;

    /// <summary>
    /// Puts the odd file at <paramref name="path"/>. A file that is too large holds
    /// <paramref name="wellFormed"/> padded with blanks to one byte over <paramref name="limit"/>.
    /// </summary>
    public static void Make(string path, OddFile kind, int limit, string wellFormed)
    {
        switch (kind)
        {
            case OddFile.Fifo:
                Assert.True(MakeFifo(path, 0x180) == 0, $"mkfifo {path} failed: {Marshal.GetLastPInvokeError()}");
                break;
            case OddFile.LinkToDevZero:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case OddFile.Directory:
                System.IO.Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "keep"), "x");
                break;
            case OddFile.OneByteTooLarge:
                byte[] content = Encoding.UTF8.GetBytes(wellFormed.PadRight(limit + 1));
                Assert.Equal(limit + 1, content.Length);
                File.WriteAllBytes(path, content);
                break;
            case OddFile.LoopingLink:
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                break;
            default:
                File.WriteAllText(path, wellFormed);
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
        }
    }

    /// <summary>What kind of entry stands at the path itself, links not followed.</summary>
    public static string KindAt(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is { } target)
        {
            return "link to " + target;
        }

        if (System.IO.Directory.Exists(path))
        {
            return "directory";
        }

        return entry.Exists ? entry.Length.ToString(System.Globalization.CultureInfo.InvariantCulture) + " bytes" : "nothing";
    }

    /// <summary>
    /// Runs <paramref name="read"/> with a generous deadline, so that a reader that blocks fails the
    /// test instead of hanging it; a reader stuck on a FIFO is set free by opening its other end.
    /// Returns what it returned and how many bytes it allocated.
    /// </summary>
    public static (T Result, long Allocated) WithinDeadline<T>(string path, Func<T> read)
    {
        Task<(T, long)> reading = Task.Factory.StartNew(
            () =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                T result = read();
                return (result, GC.GetAllocatedBytesForCurrentThread() - before);
            },
            TaskCreationOptions.LongRunning);
        if (!reading.Wait(TimeSpan.FromSeconds(60)))
        {
            using (new FileStream(path, FileMode.Open, FileAccess.Write))
            {
            }

            Assert.Fail($"reading {path} did not return within a minute");
        }

        return reading.Result;
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint GetEffectiveUserId();
}
