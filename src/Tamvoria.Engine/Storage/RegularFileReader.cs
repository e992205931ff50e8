using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// Reads a small file of the game's own, such as the preferences or the settings, without trusting
/// what stands at its path: it is opened without blocking (a FIFO would wait for a writer forever),
/// taken only when the opened handle is a regular file, and read only up to a limit, so that a
/// pipe, a device or a huge file can neither hang the game nor fill its memory.
/// </summary>
public static class RegularFileReader
{
    private const int OpenFlags = NativeMethods.ReadOnly | NativeMethods.NonBlocking | NativeMethods.CloseOnExec | NativeMethods.NoControllingTerminal;

    public static RegularFileRead Read(string path, int maxBytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        return OperatingSystem.IsLinux() ? ReadOnLinux(path, maxBytes) : ReadElsewhere(path, maxBytes);
    }

    /// <summary>"4 MiB", "64 KiB" or a number of bytes.</summary>
    public static string DescribeSize(long bytes) => bytes switch
    {
        >= 1 << 20 when bytes % (1 << 20) == 0 => (bytes >> 20).ToString(CultureInfo.InvariantCulture) + " MiB",
        >= 1 << 10 when bytes % (1 << 10) == 0 => (bytes >> 10).ToString(CultureInfo.InvariantCulture) + " KiB",
        _ => bytes.ToString(CultureInfo.InvariantCulture) + " bytes",
    };

    private static RegularFileRead ReadOnLinux(string path, int maxBytes)
    {
        int fd = NativeMethods.Open(path, OpenFlags, 0);
        if (fd < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is NativeMethods.NoSuchEntry or NativeMethods.NotADirectory
                ? RegularFileRead.Missing
                : RegularFileRead.Refused("it cannot be opened: " + Marshal.GetPInvokeErrorMessage(error));
        }

        using var handle = new SafeFileHandle(fd, ownsHandle: true);
        FileStatus? status = FileStatus.Of(handle);
        switch (status)
        {
            case { Kind: FileKind.Directory }:
                return RegularFileRead.Directory;
            case { Kind: not FileKind.Regular } other:
                return RegularFileRead.Refused($"it is {FileStatus.Describe(other.Kind)}, not a regular file");
            case { Size: long size } when size > maxBytes:
                return TooLarge(maxBytes);
            default:
                return ReadContent(handle, status?.Size ?? 0, maxBytes, status?.Identity ?? FileIdentity.None);
        }
    }

    private static RegularFileRead ReadElsewhere(string path, int maxBytes)
    {
        if (System.IO.Directory.Exists(path))
        {
            return RegularFileRead.Directory;
        }

        try
        {
            using SafeFileHandle handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return ReadContent(handle, RandomAccess.GetLength(handle), maxBytes, FileIdentity.None);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return RegularFileRead.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return RegularFileRead.Refused("it cannot be opened: " + e.Message);
        }
    }

    /// <summary>Reads up to one byte past the limit, so a file that grew after it was measured is still caught.</summary>
    private static RegularFileRead ReadContent(SafeFileHandle handle, long knownSize, int maxBytes, FileIdentity identity)
    {
        byte[] buffer = new byte[(int)Math.Min(knownSize, maxBytes) + 1];
        int total = 0;
        try
        {
            int read;
            while ((read = RandomAccess.Read(handle, buffer.AsSpan(total), total)) > 0)
            {
                total += read;
                if (total > maxBytes)
                {
                    return TooLarge(maxBytes);
                }

                if (total == buffer.Length)
                {
                    Array.Resize(ref buffer, (int)Math.Min((long)buffer.Length * 2, (long)maxBytes + 1));
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // NotSupportedException: a handle that cannot be read at an offset, such as a pipe.
            return RegularFileRead.Refused("it cannot be read: " + e.Message);
        }

        return RegularFileRead.Of(buffer.AsSpan(0, total).ToArray(), identity);
    }

    private static RegularFileRead TooLarge(int maxBytes) =>
        RegularFileRead.Refused($"it is larger than {DescribeSize(maxBytes)}, the most it may hold");
}
