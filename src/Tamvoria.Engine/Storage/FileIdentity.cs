namespace Tamvoria.Engine.Storage;

/// <summary>
/// Tells one version of a file from another without reading it. A save renames a new file into
/// place, so a new version has a new inode and a new change time; the size and modification time
/// are kept as well, in case the file system hands the old inode number out again.
/// </summary>
internal readonly record struct FileIdentity(uint DeviceMajor, uint DeviceMinor, ulong Inode, long Size, long Modified, long Changed)
{
    /// <summary>No file at the path.</summary>
    public static FileIdentity None => default;
}
