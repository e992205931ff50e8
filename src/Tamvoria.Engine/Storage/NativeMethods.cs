using System.Runtime.InteropServices;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// The libc calls .NET has no managed form of: opening a directory to fsync it. Declared with
/// <see cref="DllImportAttribute"/> rather than generated imports, which would need unsafe code
/// enabled for the whole engine for three calls that take only integers and one path.
/// </summary>
internal static class NativeMethods
{
    public const int CloseOnExec = 0x80000;

    private const string LibC = "libc";

    [DllImport(LibC, EntryPoint = "open", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(LibC, EntryPoint = "fsync", SetLastError = true)]
    public static extern int FSync(int fd);

    [DllImport(LibC, EntryPoint = "close", SetLastError = true)]
    public static extern int Close(int fd);
}
