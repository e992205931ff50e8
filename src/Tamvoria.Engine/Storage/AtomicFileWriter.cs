using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// Replaces a file so that, whatever moment the process dies at, the file holds either the old
/// content or the new, never a mix: the new content goes to a temporary file beside it, is flushed
/// to disk, and is renamed over the old one; then the directory entry itself is flushed.
/// </summary>
internal static class AtomicFileWriter
{
    private const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static int s_sequence;

    /// <summary>
    /// The directory must exist (<see cref="PrivateDirectory.Ensure"/>). Throws <see cref="IOException"/>
    /// or <see cref="UnauthorizedAccessException"/> when it cannot.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string directory = Path.GetDirectoryName(path) ?? throw new IOException($"{path} is not a path to a file.");

        string temporary = TemporaryPrefix(path)
            + Environment.ProcessId.ToString(CultureInfo.InvariantCulture)
            + "-" + Interlocked.Increment(ref s_sequence).ToString(CultureInfo.InvariantCulture);
        try
        {
            // A leftover of an earlier process that had the same id.
            File.Delete(temporary);

            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = PrivateFile;
            }

            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(content);

                // fsync(2) on Unix, FlushFileBuffers on Windows.
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }

        DirectorySync.TrySync(directory);
    }

    /// <summary>
    /// Deletes temporary files left beside <paramref name="path"/> by writes that never finished:
    /// those of this process and of processes that have ended. Those of a running process may be a
    /// write in progress, so they stay. Never throws.
    /// </summary>
    public static void RemoveStrayTemporaries(string path)
    {
        string? directory = Path.GetDirectoryName(path);
        if (directory is null)
        {
            return;
        }

        string prefix = Path.GetFileName(TemporaryPrefix(path));
        try
        {
            foreach (string stray in Directory.EnumerateFiles(directory))
            {
                string name = Path.GetFileName(stray);
                if (name.StartsWith(prefix, StringComparison.Ordinal) && IsAbandoned(name.AsSpan(prefix.Length)))
                {
                    TryDelete(stray);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for a later run: they take little room and nothing reads them.
        }
    }

    internal static string TemporaryPrefix(string path) => path + ".tmp-";

    /// <summary>Whether a temporary file's suffix, "&lt;process id&gt;-&lt;sequence&gt;", belongs to no running write.</summary>
    private static bool IsAbandoned(ReadOnlySpan<char> suffix)
    {
        int dash = suffix.IndexOf('-');
        if (dash <= 0
            || !int.TryParse(suffix[..dash], NumberStyles.None, CultureInfo.InvariantCulture, out int processId)
            || !int.TryParse(suffix[(dash + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out _))
        {
            return false;
        }

        return processId == Environment.ProcessId || !IsRunning(processId);
    }

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
        catch (Win32Exception)
        {
            // Not ours to inspect, so it may well be running.
            return true;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Removed by a later successful save.
        }
    }
}
