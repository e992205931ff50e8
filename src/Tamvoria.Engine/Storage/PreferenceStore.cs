using Tamvoria.Engine.Diagnostics;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// The game's saved preferences: integers and texts by key, kept in memory and written out as a
/// whole. A key holds one value of one type; read as the other type it is missing (0 or "").
/// Nothing here throws for a bad file or a failing disk: the game keeps playing from memory and the
/// log says what happened, once.
/// </summary>
/// <remarks>
/// Two copies of the game may share the file. Each remembers which keys it changed since it last
/// read or wrote the file; a save takes the lock beside the file, reads the file as it is, puts
/// only those keys into it and writes it back, so one copy's save never undoes another's.
/// <see cref="Refresh"/> takes in what another copy saved, so that what this copy decides (is
/// this score a new best? is this key missing?) rests on the file as it now is.
/// </remarks>
public sealed class PreferenceStore
{
    /// <summary>
    /// How long a save waits for a lock held only for a moment: another copy's save is over in a few
    /// milliseconds, and a process this copy starts (the URL handler, or a test's child) holds a copy of
    /// the lock from its fork until it runs its own program. Long enough to ride those out, short enough
    /// that a frame never stalls for long behind a copy that keeps the lock.
    /// </summary>
    private static readonly TimeSpan s_momentaryLock = TimeSpan.FromMilliseconds(250);

    private readonly HashSet<string> _changed = new(StringComparer.Ordinal);
    private readonly GameLog _log;
    private readonly TimeProvider _time;
    private Dictionary<string, PreferenceValue> _values;
    private FileIdentity _seen;
    private bool _saveFailing;
    private bool _lockWarned;
    private bool _straysRemoved;

    private PreferenceStore(string? filePath, DiskPreferences disk, GameLog log, TimeProvider time)
    {
        FilePath = filePath;
        _values = disk.Values!;
        _seen = disk.Identity;
        _log = log;
        _time = time;
    }

    /// <summary>The file the store saves to; null for a store that lives only in memory.</summary>
    public string? FilePath { get; }

    /// <summary>True when something changed since the last successful save.</summary>
    public bool IsDirty => _changed.Count > 0;

    public int Count => _values.Count;

    /// <summary>A snapshot of the keys, so the store may change while they are walked.</summary>
    public IEnumerable<string> Keys => [.. _values.Keys];

    public static PreferenceStore InMemory(GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        return new PreferenceStore(null, DiskPreferences.Empty, log, TimeProvider.System);
    }

    /// <summary>
    /// Loads the file if there is one. A file that cannot be read is set aside and the store starts
    /// empty; one that cannot be set aside, or a directory in its place, gives a store in memory only.
    /// </summary>
    public static PreferenceStore Open(string filePath, GameLog log) => Open(filePath, log, TimeProvider.System);

    internal static PreferenceStore Open(string filePath, GameLog log, TimeProvider time)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(time);
        string fullPath = Path.GetFullPath(filePath);
        return PreferenceFileLoader.Load(fullPath, log, time) is { } disk
            ? new PreferenceStore(fullPath, disk, log, time)
            : new PreferenceStore(null, DiskPreferences.Empty, log, time);
    }

    public int GetInt(string key) => Find(key) is { IsText: false } value ? value.Int : 0;

    public string GetString(string key) => Find(key)?.Text ?? string.Empty;

    public bool HasKey(string key) => Find(key) is not null;

    public bool HasInt(string key) => Find(key) is { IsText: false };

    public bool HasString(string key) => Find(key) is { IsText: true };

    public void SetInt(string key, int value) => Put(key, PreferenceValue.FromInt(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, PreferenceValue.FromText(WellFormedText.Of(value)));
    }

    public void DeleteKey(string key)
    {
        key = Normalize(key);
        if (_values.Remove(key))
        {
            _changed.Add(key);
        }
    }

    /// <summary>
    /// Takes in what another copy of the game saved since this one last read or wrote the file.
    /// Keys changed here and not yet saved keep the values given here. Costs one look at the file's
    /// status when nothing changed; a file that cannot be used is left for the next save to deal with.
    /// </summary>
    public void Refresh()
    {
        if (FilePath is null)
        {
            return;
        }

        FileStatus? status = FileStatus.Of(FilePath, out int error);
        if (status is null && error != NativeMethods.NoSuchEntry)
        {
            // This system cannot tell, or the path cannot be looked at: the next save reads the file anyway.
            return;
        }

        FileIdentity now = status?.Identity ?? FileIdentity.None;
        if (now == _seen)
        {
            return;
        }

        DiskPreferences disk = PreferenceFileLoader.Read(FilePath);
        if (disk.Values is not null)
        {
            _values = WithChangesOver(disk.Values);
            _seen = disk.Identity;
        }
        else
        {
            // Not read again until it changes.
            _seen = now;
        }
    }

    /// <summary>
    /// Writes the store out if it changed. When another copy of the game holds the lock for longer than
    /// a moment, or the file cannot be written, the values stay in memory, the store stays dirty and the
    /// next call tries again.
    /// </summary>
    public void Save() => Save(s_momentaryLock, isLastSave: false);

    /// <summary>
    /// As <see cref="Save()"/>, waiting up to <paramref name="lockPatience"/> for another copy of the
    /// game to finish its own save: for the last save before the game quits.
    /// </summary>
    public void Save(TimeSpan lockPatience) => Save(lockPatience, isLastSave: true);

    private void Save(TimeSpan lockPatience, bool isLastSave)
    {
        if (!IsDirty)
        {
            return;
        }

        if (FilePath is null)
        {
            _changed.Clear();
            return;
        }

        try
        {
            if (!TrySaveLocked(FilePath, lockPatience))
            {
                if (isLastSave && !_lockWarned)
                {
                    _lockWarned = true;
                    _log.Warning($"preferences: another copy of the game kept {StoreLock.PathFor(FilePath)} locked for {lockPatience.TotalSeconds:0.#} s; the latest changes are not saved");
                }

                return;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_saveFailing)
            {
                _saveFailing = true;
                _log.Warning($"preferences: cannot save to {FilePath} ({e.Message}); keeping them in memory and trying again on later saves");
            }

            _straysRemoved = false;
            return;
        }

        if (_saveFailing)
        {
            _saveFailing = false;
            _log.Write($"preferences: saved to {FilePath} again after earlier failures");
        }

        if (!_straysRemoved)
        {
            AtomicFileWriter.RemoveStrayTemporaries(FilePath);
            _straysRemoved = true;
        }
    }

    /// <summary>False when the lock stayed with another copy.</summary>
    private bool TrySaveLocked(string path, TimeSpan lockPatience)
    {
        PrivateDirectory.Ensure(Path.GetDirectoryName(path)!);
        using StoreLock? held = StoreLock.Take(StoreLock.PathFor(path), lockPatience);
        if (held is null)
        {
            return false;
        }

        Dictionary<string, PreferenceValue> merged = PreferenceFileLoader.ReadForSave(path, _log, _time) is { } onDisk
            ? WithChangesOver(onDisk)
            : new Dictionary<string, PreferenceValue>(_values, StringComparer.Ordinal);
        byte[] content = PreferenceFormat.Serialize(merged);
        if (content.Length > PreferenceFileLoader.MaxFileBytes)
        {
            // Written, it would be refused at the next start and every score set aside with it.
            throw new IOException($"the preferences would take {content.Length} bytes, more than the {RegularFileReader.DescribeSize(PreferenceFileLoader.MaxFileBytes)} the file may hold");
        }

        AtomicFileWriter.Write(path, content);
        _seen = FileStatus.Of(path, out _)?.Identity ?? FileIdentity.None;
        _values = merged;
        _changed.Clear();
        return true;
    }

    /// <summary>The values on disk with this copy's unsaved changes put over them.</summary>
    private Dictionary<string, PreferenceValue> WithChangesOver(Dictionary<string, PreferenceValue> onDisk)
    {
        var merged = new Dictionary<string, PreferenceValue>(onDisk, StringComparer.Ordinal);
        foreach (string key in _changed)
        {
            if (_values.TryGetValue(key, out PreferenceValue value))
            {
                merged[key] = value;
            }
            else
            {
                merged.Remove(key);
            }
        }

        return merged;
    }

    private static string Normalize(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return WellFormedText.Of(key);
    }

    private PreferenceValue? Find(string key) => _values.TryGetValue(Normalize(key), out PreferenceValue value) ? value : null;

    private void Put(string key, PreferenceValue value)
    {
        key = Normalize(key);
        if (_values.TryGetValue(key, out PreferenceValue old) && old == value)
        {
            return;
        }

        _values[key] = value;
        _changed.Add(key);
    }
}
