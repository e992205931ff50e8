using System.Globalization;
using Tamvoria.Engine.Diagnostics;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// Reads the preferences file, at start and under the lock of every save. A file that cannot be
/// used is moved aside, not deleted, so that nothing the player had is lost for good; where it
/// cannot be moved, the game keeps its preferences in memory only rather than write over it.
/// </summary>
internal static class PreferenceFileLoader
{
    /// <summary>Far above what the game stores (a few hundred bytes), far below what would slow its start.</summary>
    public const int MaxFileBytes = 4 << 20;

    private const string SetAsideTimeFormat = "yyyyMMddHHmmss";

    private static readonly TimeSpan s_startPatience = TimeSpan.FromSeconds(2);

    public static DiskPreferences Read(string path)
    {
        RegularFileRead read = RegularFileReader.Read(path, MaxFileBytes);
        switch (read.Outcome)
        {
            case RegularFileOutcome.Missing:
                return DiskPreferences.Empty;
            case RegularFileOutcome.Directory:
                return DiskPreferences.Directory;
            case RegularFileOutcome.Refused:
                return DiskPreferences.Unusable(read.Problem);
            default:
                return PreferenceFormat.TryParse(read.Content, out Dictionary<string, PreferenceValue> values, out string problem)
                    ? new DiskPreferences(values, read.Identity, string.Empty, false)
                    : DiskPreferences.Unusable(problem);
        }
    }

    /// <summary>The file at start; null when the store must stay in memory, which the log has been told.</summary>
    public static DiskPreferences? Load(string path, GameLog log, TimeProvider time)
    {
        DiskPreferences disk = Read(path);
        if (disk.Values is null && !disk.IsDirectory)
        {
            // Set aside under the lock, so that what is moved is not a file another copy has just saved.
            using (TakeLockIfPossible(path))
            {
                disk = Read(path);
                if (disk.Values is null && !disk.IsDirectory)
                {
                    return SetAsideAtStart(path, disk.Problem, log, time);
                }
            }
        }

        if (disk.IsDirectory)
        {
            // The player's to sort out, so it stays where it is.
            log.Warning($"preferences: {path} is a directory, not a file; keeping preferences in memory only");
            return null;
        }

        return disk;
    }

    /// <summary>
    /// The file under a save's lock. When it has become unusable since it was read, it is set aside
    /// and null says to save everything this copy holds. Throws <see cref="IOException"/> when a
    /// directory stands in its place, since nothing can be saved there.
    /// </summary>
    public static Dictionary<string, PreferenceValue>? ReadForSave(string path, GameLog log, TimeProvider time)
    {
        DiskPreferences disk = Read(path);
        if (disk.Values is not null)
        {
            return disk.Values;
        }

        if (disk.IsDirectory)
        {
            throw new IOException($"{path} is a directory");
        }

        string line = $"preferences: {path} became unreadable ({disk.Problem}); ";
        try
        {
            line += $"moved it to {SetAside(path, time)} and saved the preferences of this copy of the game in its place";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            line += $"could not move it aside ({e.Message}); saving the preferences of this copy of the game over it";
        }

        log.Warning(line);
        return null;
    }

    private static DiskPreferences? SetAsideAtStart(string path, string problem, GameLog log, TimeProvider time)
    {
        string line = $"preferences: {path} is unreadable ({problem}); ";
        try
        {
            string aside = SetAside(path, time);
            log.Warning(line + $"moved it to {aside} and started with empty preferences");
            return DiskPreferences.Empty;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning(line + $"could not move it aside ({e.Message}); keeping preferences in memory only");
            return null;
        }
    }

    private static StoreLock? TakeLockIfPossible(string path)
    {
        try
        {
            return StoreLock.Take(StoreLock.PathFor(path), s_startPatience);
        }
        catch (IOException)
        {
            // A directory this user cannot write to: nothing can be moved aside there either.
            return null;
        }
    }

    /// <summary>Moves the file to <c>&lt;name&gt;.corrupt-&lt;UTC time&gt;</c>, with a counter if that is taken.</summary>
    private static string SetAside(string path, TimeProvider time)
    {
        string stem = path + ".corrupt-" + time.GetUtcNow().UtcDateTime.ToString(SetAsideTimeFormat, CultureInfo.InvariantCulture);
        string aside = stem;
        for (int counter = 1; Path.Exists(aside) || IsLink(aside); counter++)
        {
            aside = stem + "-" + counter.ToString(CultureInfo.InvariantCulture);
        }

        File.Move(path, aside, overwrite: false);
        return aside;
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;
}
