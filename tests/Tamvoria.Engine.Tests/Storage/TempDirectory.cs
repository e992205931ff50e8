namespace Tamvoria.Engine.Tests.Storage;

/// <summary>A fresh directory under the system's temporary directory, removed with everything in it.</summary>
internal sealed class TempDirectory : IDisposable
{
    public TempDirectory()
    {
        Path = Directory.CreateTempSubdirectory("tamvoria-storage-").FullName;
    }

    public string Path { get; }

    public string Combine(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);

    /// <summary>Names of the files directly inside <paramref name="directory"/> (the root by default), sorted.</summary>
    public string[] FileNames(string? directory = null)
    {
        string[] names = [.. Directory.EnumerateFileSystemEntries(directory ?? Path).Select(System.IO.Path.GetFileName).OfType<string>()];
        Array.Sort(names, StringComparer.Ordinal);
        return names;
    }

    public void Dispose()
    {
        // A test may have left a directory read-only; give every one back its owner's rights first.
        foreach (string directory in Directory.EnumerateDirectories(Path, "*", SearchOption.AllDirectories).Prepend(Path))
        {
            if (OperatingSystem.IsWindows())
            {
                break;
            }

            File.SetUnixFileMode(directory, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Directory.Delete(Path, recursive: true);
    }
}
