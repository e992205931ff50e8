using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tamvoria.Engine.Tests.Storage;

/// <summary>
/// The store's lock file locked (flock, exclusive) through a handle of its own, as another copy of the game
/// would hold it. It waits for the lock as that copy would: a process that another test has just started
/// holds a copy of this process's lock until it runs its own program.
/// </summary>
internal sealed class HeldLock : IDisposable
{
    private const int LockExclusive = 2;

    private readonly SafeFileHandle _handle;

    public HeldLock(string storePath)
    {
        _handle = File.OpenHandle(storePath + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        Assert.True(FLock((int)_handle.DangerousGetHandle(), LockExclusive) == 0, $"could not lock {storePath}.lock: {Marshal.GetLastPInvokeError()}");
    }

    public void Dispose() => _handle.Dispose();

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int FLock(int fd, int operation);
}
