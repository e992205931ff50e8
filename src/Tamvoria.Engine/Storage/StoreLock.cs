using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// An exclusive advisory lock (flock) on a file beside the store, held by one copy of the game at a
/// time while it reads the store, merges its own changes in and writes it back. The kernel lets go
/// of it when the holder closes it or dies, so a killed copy never leaves it taken. The lock file
/// itself stays: removing it would let two copies lock two different files of the same name.
/// Linux only; elsewhere, and on file systems without flock, saves go on unlocked.
/// </summary>
internal sealed class StoreLock : IDisposable
{
    private const int CreateFlags = NativeMethods.ReadWrite | NativeMethods.Create | NativeMethods.CloseOnExec | NativeMethods.NoControllingTerminal;
    private const uint PrivateFile = 0x180; // 0600

    private static readonly TimeSpan s_retryInterval = TimeSpan.FromMilliseconds(2);

    private readonly SafeFileHandle? _handle;

    private StoreLock(SafeFileHandle? handle) => _handle = handle;

    /// <summary>
    /// Takes the lock, waiting up to <paramref name="patience"/> for another copy to let go of it;
    /// null when it is still held then. Throws <see cref="IOException"/> when the lock file cannot
    /// be opened or made.
    /// </summary>
    public static StoreLock? Take(string lockPath, TimeSpan patience)
    {
        if (!OperatingSystem.IsLinux())
        {
            return new StoreLock(null);
        }

        int fd = NativeMethods.Open(lockPath, CreateFlags, PrivateFile);
        if (fd < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            throw new IOException($"cannot open the lock file {lockPath}: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        var handle = new SafeFileHandle(fd, ownsHandle: true);
        long started = Stopwatch.GetTimestamp();
        while (true)
        {
            if (NativeMethods.FLock(fd, NativeMethods.LockExclusive | NativeMethods.LockNonBlocking) == 0)
            {
                return new StoreLock(handle);
            }

            int error = Marshal.GetLastPInvokeError();
            if (error == NativeMethods.Interrupted)
            {
                continue;
            }

            if (error != NativeMethods.WouldBlock)
            {
                // This file system keeps no such locks; the merge still spares other copies' keys
                // unless two saves meet within the same moment.
                handle.Dispose();
                return new StoreLock(null);
            }

            if (Stopwatch.GetElapsedTime(started) >= patience)
            {
                handle.Dispose();
                return null;
            }

            Thread.Sleep(s_retryInterval);
        }
    }

    public static string PathFor(string storePath) => storePath + ".lock";

    /// <summary>Closing the file lets go of the lock.</summary>
    public void Dispose() => _handle?.Dispose();
}
