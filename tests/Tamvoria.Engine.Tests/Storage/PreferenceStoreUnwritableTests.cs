using System.Runtime.Versioning;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;

namespace Tamvoria.Engine.Tests.Storage;

[UnsupportedOSPlatform("windows")]
public sealed class PreferenceStoreUnwritableTests : IDisposable
{
    private readonly TempDirectory _directory = new();
    private readonly GameLog _log = new();

    public enum Obstacle
    {
        /// <summary>A directory of mode 0500; for root, whom modes do not stop, a file where a directory must be made.</summary>
        ReadOnlyDirectory,

        /// <summary>The store's directory is a regular file.</summary>
        ParentIsAFile,

        /// <summary>The store's own path is a directory.</summary>
        PathIsADirectory,

        /// <summary>The store's directory may be written by anyone (mode 0777), who could replace the file.</summary>
        DirectoryOpenToOthers,
    }

    public void Dispose() => _directory.Dispose();

    [Theory]
    [InlineData(Obstacle.ReadOnlyDirectory)]
    [InlineData(Obstacle.ParentIsAFile)]
    [InlineData(Obstacle.PathIsADirectory)]
    [InlineData(Obstacle.DirectoryOpenToOthers)]
    public void A_store_that_cannot_be_written_keeps_working_in_memory_and_says_so_once(Obstacle obstacle)
    {
        string path = PathFor(obstacle);
        PreferenceStore store = PreferenceStore.Open(path, _log);
        int linesAtOpen = _log.Lines.Count;
        Block(obstacle);

        for (int frame = 1; frame <= 5; frame++)
        {
            store.SetInt("frame", frame);
            store.SetString("name", "Ani " + frame);
            store.Save();
            Assert.True(store.IsDirty);
        }

        Assert.Equal(5, store.GetInt("frame"));
        Assert.Equal("Ani 5", store.GetString("name"));
        string warning = Assert.Single(_log.Lines.Skip(linesAtOpen));
        Assert.StartsWith("warning: ", warning, StringComparison.Ordinal);
        Assert.Contains(path, warning, StringComparison.Ordinal);
        Assert.DoesNotContain(AllFileNames(), name => name.Contains(".tmp-", StringComparison.Ordinal));

        Unblock(obstacle);
        store.Save();

        Assert.False(store.IsDirty);
        Assert.Contains(path, _log.Lines.Last(), StringComparison.Ordinal);
        Assert.Equal(linesAtOpen + 2, _log.Lines.Count);
        PreferenceStore reopened = PreferenceStore.Open(path, _log);
        Assert.Equal(5, reopened.GetInt("frame"));
        Assert.Equal("Ani 5", reopened.GetString("name"));

        Block(obstacle);
        store.SetInt("frame", 6);
        store.Save();
        store.Save();

        Assert.Equal(linesAtOpen + 3, _log.Lines.Count);
        Assert.StartsWith("warning: ", _log.Lines.Last(), StringComparison.Ordinal);
    }

    [Fact]
    public void Opening_a_path_that_is_a_directory_starts_empty_and_moves_nothing()
    {
        string path = _directory.Combine("prefs.json");
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "keep"), "x");

        PreferenceStore store = PreferenceStore.Open(path, _log);

        Assert.Equal(0, store.Count);
        Assert.Contains(path, Assert.Single(_log.Lines), StringComparison.Ordinal);
        Assert.Equal(["prefs.json"], _directory.FileNames());
        Assert.Equal(["keep"], _directory.FileNames(path));
    }

    private string PathFor(Obstacle obstacle) => obstacle switch
    {
        Obstacle.ReadOnlyDirectory when UserIdentity.IsRoot => _directory.Combine("locked", "deeper", "prefs.json"),
        Obstacle.ReadOnlyDirectory => _directory.Combine("locked", "prefs.json"),
        Obstacle.ParentIsAFile => _directory.Combine("data", "prefs.json"),
        Obstacle.DirectoryOpenToOthers => _directory.Combine("shared", "prefs.json"),
        _ => _directory.Combine("prefs.json"),
    };

    private void Block(Obstacle obstacle)
    {
        switch (obstacle)
        {
            case Obstacle.ReadOnlyDirectory when UserIdentity.IsRoot:
                Directory.CreateDirectory(_directory.Combine("locked"));
                ReplaceWithFile(_directory.Combine("locked", "deeper"));
                break;
            case Obstacle.ReadOnlyDirectory:
                Directory.CreateDirectory(_directory.Combine("locked"));
                File.SetUnixFileMode(_directory.Combine("locked"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
                break;
            case Obstacle.ParentIsAFile:
                ReplaceWithFile(_directory.Combine("data"));
                break;
            case Obstacle.DirectoryOpenToOthers:
                Directory.CreateDirectory(_directory.Combine("shared"));
                File.SetUnixFileMode(_directory.Combine("shared"), (UnixFileMode)Convert.ToInt32("777", 8));
                break;
            default:
                ReplaceWithDirectory(_directory.Combine("prefs.json"));
                break;
        }
    }

    private void Unblock(Obstacle obstacle)
    {
        switch (obstacle)
        {
            case Obstacle.ReadOnlyDirectory when UserIdentity.IsRoot:
                File.Delete(_directory.Combine("locked", "deeper"));
                break;
            case Obstacle.ReadOnlyDirectory:
                File.SetUnixFileMode(_directory.Combine("locked"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                break;
            case Obstacle.ParentIsAFile:
                File.Delete(_directory.Combine("data"));
                break;
            case Obstacle.DirectoryOpenToOthers:
                File.SetUnixFileMode(_directory.Combine("shared"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                break;
            default:
                Directory.Delete(_directory.Combine("prefs.json"), recursive: true);
                break;
        }
    }

    private static void ReplaceWithFile(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }

        File.WriteAllText(path, "");
    }

    private static void ReplaceWithDirectory(string path)
    {
        File.Delete(path);
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "keep"), "x");
    }

    private IEnumerable<string> AllFileNames() =>
        Directory.EnumerateFileSystemEntries(_directory.Path, "*", SearchOption.AllDirectories).Select(Path.GetFileName).OfType<string>();
}
