using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// What the kernel says of a file: its kind, owner, permissions, size and identity. Linux only
/// (statx); elsewhere, or with a libc that has no statx, nothing is known and callers go without.
/// </summary>
internal readonly record struct FileStatus(FileKind Kind, uint OwnerId, UnixFileMode Permissions, long Size, FileIdentity Identity)
{
    private const ushort TypeBits = 0xF000;
    private const ushort PermissionBits = 0xFFF;

    private static bool s_unavailable = !OperatingSystem.IsLinux();

    public static bool IsAvailable => !s_unavailable;

    /// <summary>The user this process acts as; null where it cannot be asked.</summary>
    public static uint? CurrentUserId => IsAvailable ? NativeMethods.GetEffectiveUserId() : null;

    /// <summary>
    /// The file a path names, through symbolic links. Null when it cannot be said, with the errno
    /// in <paramref name="error"/> (0 when this system cannot be asked at all).
    /// </summary>
    public static FileStatus? Of(string path, out int error)
    {
        error = 0;
        return IsAvailable ? Query(NativeMethods.CurrentDirectory, path, 0, out error) : null;
    }

    /// <summary>The file an open handle refers to, whatever has happened to its name since.</summary>
    public static FileStatus? Of(SafeFileHandle handle)
    {
        if (!IsAvailable)
        {
            return null;
        }

        bool added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return Query((int)handle.DangerousGetHandle(), string.Empty, NativeMethods.EmptyPath, out _);
        }
        finally
        {
            if (added)
            {
                handle.DangerousRelease();
            }
        }
    }

    /// <summary>"a FIFO", "a directory" and so on, for log lines.</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Regular => "a regular file",
        FileKind.Directory => "a directory",
        FileKind.Fifo => "a FIFO",
        FileKind.CharacterDevice => "a character device",
        FileKind.BlockDevice => "a block device",
        FileKind.Socket => "a socket",
        FileKind.SymbolicLink => "a symbolic link",
        _ => "not a file of any known kind",
    };

    private static FileStatus? Query(int directoryFd, string path, int flags, out int error)
    {
        error = 0;
        try
        {
            if (NativeMethods.Statx(directoryFd, path, flags, NativeMethods.BasicStats, out NativeMethods.StatxBuffer buffer) != 0)
            {
                error = Marshal.GetLastPInvokeError();
                return null;
            }

            var identity = new FileIdentity(
                buffer.DeviceMajor,
                buffer.DeviceMinor,
                buffer.Inode,
                (long)buffer.Size,
                (buffer.ModifiedSeconds * 1_000_000_000) + buffer.ModifiedNanoseconds,
                (buffer.ChangedSeconds * 1_000_000_000) + buffer.ChangedNanoseconds);
            return new FileStatus(KindOf(buffer.Mode), buffer.Uid, (UnixFileMode)(buffer.Mode & PermissionBits), (long)buffer.Size, identity);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            s_unavailable = true;
            return null;
        }
    }

    private static FileKind KindOf(ushort mode) => (mode & TypeBits) switch
    {
        0x8000 => FileKind.Regular,
        0x4000 => FileKind.Directory,
        0x1000 => FileKind.Fifo,
        0x2000 => FileKind.CharacterDevice,
        0x6000 => FileKind.BlockDevice,
        0xC000 => FileKind.Socket,
        0xA000 => FileKind.SymbolicLink,
        _ => FileKind.Unknown,
    };
}
