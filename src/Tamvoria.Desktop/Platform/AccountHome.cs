using System.Runtime.InteropServices;
using Tamvoria.Desktop.Native;

namespace Tamvoria.Desktop.Platform;

/// <summary>
/// The home directory the user database gives the user the game runs as, asked directly: .NET's own
/// answer starts from HOME and, when there is no entry either, gives "/".
/// </summary>
internal static class AccountHome
{
    private const int BufferTooSmall = 34;
    private const int MaxBuffer = 1 << 20;

    /// <summary>The home directory of the user's entry; null when there is no entry or it names none.</summary>
    public static unsafe string? OfCurrentUser()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        for (nuint size = 1024; size <= MaxBuffer; size *= 4)
        {
            byte* buffer = (byte*)NativeMemory.Alloc(size);
            try
            {
                LibC.Passwd entry;
                LibC.Passwd* found;
                int error = LibC.GetPasswordEntry(LibC.GetEffectiveUserId(), &entry, buffer, size, &found);
                if (error == BufferTooSmall)
                {
                    continue;
                }

                return error == 0 && found != null && entry.Directory != 0 ? Marshal.PtrToStringUTF8(entry.Directory) : null;
            }
            finally
            {
                NativeMemory.Free(buffer);
            }
        }

        return null;
    }
}
