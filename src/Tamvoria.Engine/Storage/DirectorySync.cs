using System.Runtime.InteropServices;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// Flushes a directory's entries to disk, so that a rename into it survives a power cut and not
/// only a crash. Linux only; elsewhere, and wherever libc cannot be reached, it does nothing.
/// </summary>
internal static class DirectorySync
{
    private static bool s_unavailable = !OperatingSystem.IsLinux();

    /// <summary>True when the directory was flushed.</summary>
    public static bool TrySync(string directory)
    {
        if (s_unavailable)
        {
            return false;
        }

        try
        {
            int fd = NativeMethods.Open(directory, NativeMethods.ReadOnly | DirectoryFlag() | NativeMethods.CloseOnExec, 0);
            if (fd < 0)
            {
                return false;
            }

            bool synced = NativeMethods.FSync(fd) == 0;
            _ = NativeMethods.Close(fd);
            return synced;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            s_unavailable = true;
            return false;
        }
    }

    // O_DIRECTORY is one of the few open flags whose value differs between Linux architectures.
    private static int DirectoryFlag() => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 or Architecture.Ppc64le => 0x4000,
        _ => 0x10000,
    };
}
