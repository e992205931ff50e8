using Tamvoria.Engine.Diagnostics;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// The game's saved preferences: integers and texts by key, kept in memory and written out as a
/// whole. A key holds one value of one type; read as the other type it is missing (0 or "").
/// Nothing here throws for a bad file or a failing disk: the game keeps playing from memory and the
/// log says what happened, once.
/// </summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> _values;
    private readonly GameLog _log;
    private bool _saveFailing;
    private bool _straysRemoved;

    private PreferenceStore(string? filePath, Dictionary<string, PreferenceValue> values, GameLog log)
    {
        FilePath = filePath;
        _values = values;
        _log = log;
    }

    /// <summary>The file the store saves to; null for a store that lives only in memory.</summary>
    public string? FilePath { get; }

    /// <summary>True when something changed since the last successful save.</summary>
    public bool IsDirty { get; private set; }

    public int Count => _values.Count;

    /// <summary>A snapshot of the keys, so the store may change while they are walked.</summary>
    public IEnumerable<string> Keys => [.. _values.Keys];

    public static PreferenceStore InMemory(GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        return new PreferenceStore(null, new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), log);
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
        return PreferenceFileLoader.Load(fullPath, log, time) is { Values: { } values }
            ? new PreferenceStore(fullPath, values, log)
            : InMemory(log);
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
        if (_values.Remove(Normalize(key)))
        {
            IsDirty = true;
        }
    }

    /// <summary>
    /// Writes the store out if it changed. When the file cannot be written the values stay in
    /// memory, the store stays dirty and the next call tries again.
    /// </summary>
    public void Save()
    {
        if (!IsDirty)
        {
            return;
        }

        if (FilePath is null)
        {
            IsDirty = false;
            return;
        }

        try
        {
            AtomicFileWriter.Write(FilePath, PreferenceFormat.Serialize(_values));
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

        IsDirty = false;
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
        IsDirty = true;
    }
}
