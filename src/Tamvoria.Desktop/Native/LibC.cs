using System.Runtime.InteropServices;

namespace Tamvoria.Desktop.Native;

internal static unsafe partial class LibC
{
    [LibraryImport("libc", EntryPoint = "dladdr")]
    internal static partial int DlAddr(nint address, DlInfo* info);

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    internal static partial int VsnPrintF(byte* buffer, nuint size, sbyte* format, nint arguments);

    [StructLayout(LayoutKind.Sequential)]
    internal struct DlInfo
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}
