using System.Globalization;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// The directories the game keeps its files in are its player's alone: made private to them, and
/// not used when they belong to someone else or when others may write to them, since whoever can
/// write to a directory can replace the files in it.
/// </summary>
public static class PrivateDirectory
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode WritableByOthers = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <summary>
    /// Makes the directory and any missing parents, each private to its owner, and checks the
    /// directory itself. Throws <see cref="IOException"/> when it is not fit to keep files in, or
    /// <see cref="UnauthorizedAccessException"/> when it cannot be made.
    /// </summary>
    public static void Ensure(string directory)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        Create(directory);
        if (Problem(directory) is { } problem)
        {
            throw new IOException($"{directory} {problem}");
        }
    }

    /// <summary>
    /// Why the directory is not fit to keep the player's files in, as a phrase that follows its
    /// path ("belongs to user 1001, not to this user"); null when it is fit, does not exist yet, or
    /// this system cannot tell.
    /// </summary>
    public static string? Problem(string directory)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        if (FileStatus.Of(directory, out _) is not { } status)
        {
            return null;
        }

        if (status.Kind != FileKind.Directory)
        {
            return $"is {FileStatus.Describe(status.Kind)}, not a directory";
        }

        if (FileStatus.CurrentUserId is uint self && status.OwnerId != self)
        {
            return $"belongs to user {status.OwnerId.ToString(CultureInfo.InvariantCulture)}, not to this user ({self.ToString(CultureInfo.InvariantCulture)})";
        }

        if ((status.Permissions & WritableByOthers) != 0)
        {
            string who = (status.Permissions & WritableByOthers) == WritableByOthers ? "its group and others" : (status.Permissions & UnixFileMode.GroupWrite) != 0 ? "its group" : "others";
            return $"may be written by {who} (mode {Convert.ToString((int)status.Permissions, 8).PadLeft(4, '0')})";
        }

        return null;
    }

    private static void Create(string directory)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(directory);
            return;
        }

        if (Directory.Exists(directory))
        {
            return;
        }

        // Directory.CreateDirectory gives the mode only to the last directory it makes.
        if (Path.GetDirectoryName(directory) is { } parent)
        {
            Create(parent);
        }

        Directory.CreateDirectory(directory, OwnerOnly);

        // The mode given at creation is narrowed by the umask; the game's own are 0700 whatever it is.
        File.SetUnixFileMode(directory, OwnerOnly);
    }
}
