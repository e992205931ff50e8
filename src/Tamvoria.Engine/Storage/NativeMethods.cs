using System.Runtime.InteropServices;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// The libc calls .NET has no managed form of: opening without blocking, advisory locks, a file's
/// type and owner, and opening a directory to fsync it. Declared with <see cref="DllImportAttribute"/>
/// rather than generated imports, which would need unsafe code enabled for the whole engine for
/// calls that take only integers, one path and one plain buffer. Linux values throughout.
/// </summary>
internal static class NativeMethods
{
    public const int ReadOnly = 0;
    public const int ReadWrite = 2;
    public const int Create = 0x40;
    public const int NoControllingTerminal = 0x100;
    public const int NonBlocking = 0x800;
    public const int CloseOnExec = 0x80000;

    public const int LockExclusive = 2;
    public const int LockNonBlocking = 4;
    public const int Unlock = 8;

    public const int CurrentDirectory = -100;
    public const int EmptyPath = 0x1000;
    public const uint BasicStats = 0x7ff;

    public const int NoSuchEntry = 2;
    public const int Interrupted = 4;
    public const int WouldBlock = 11;
    public const int NotADirectory = 20;

    private const string LibC = "libc";

    /// <summary>open(2) with its optional mode passed always; the mode is read only with <see cref="Create"/>.</summary>
    [DllImport(LibC, EntryPoint = "open", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mode);

    [DllImport(LibC, EntryPoint = "fsync", SetLastError = true)]
    public static extern int FSync(int fd);

    [DllImport(LibC, EntryPoint = "close", SetLastError = true)]
    public static extern int Close(int fd);

    [DllImport(LibC, EntryPoint = "flock", SetLastError = true)]
    public static extern int FLock(int fd, int operation);

    [DllImport(LibC, EntryPoint = "statx", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    public static extern int Statx(int directoryFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out StatxBuffer buffer);

    [DllImport(LibC, EntryPoint = "geteuid")]
    public static extern uint GetEffectiveUserId();

    /// <summary>The kernel's struct statx, whose layout is the same on every architecture; only the fields read here are named.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    internal struct StatxBuffer
    {
        [FieldOffset(20)]
        public uint Uid;

        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Inode;

        [FieldOffset(40)]
        public ulong Size;

        [FieldOffset(96)]
        public long ChangedSeconds;

        [FieldOffset(104)]
        public uint ChangedNanoseconds;

        [FieldOffset(112)]
        public long ModifiedSeconds;

        [FieldOffset(120)]
        public uint ModifiedNanoseconds;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }
}
