using System.Runtime.InteropServices;

namespace Tamvoria.Desktop.Native;

internal static unsafe partial class LibC
{
    [LibraryImport("libc", EntryPoint = "dladdr")]
    internal static partial int DlAddr(nint address, DlInfo* info);

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    internal static partial int VsnPrintF(byte* buffer, nuint size, sbyte* format, nint arguments);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    internal static partial uint GetEffectiveUserId();

    [LibraryImport("libc", EntryPoint = "getpwuid_r")]
    internal static partial int GetPasswordEntry(uint uid, Passwd* entry, byte* buffer, nuint length, Passwd** result);

    /// <summary>struct passwd of glibc on 64-bit Linux.</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal struct Passwd
    {
        public nint Name;
        public nint Password;
        public uint UserId;
        public uint GroupId;
        public nint Gecos;
        public nint Directory;
        public nint Shell;
    }

    [StructLayout(LayoutKind.Sequential)]
    internal struct DlInfo
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}
