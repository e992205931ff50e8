namespace Tamvoria.Engine.Storage;

/// <summary>
/// The preferences file as it stands on disk: its values (none stored when there is no file), or
/// why they cannot be had.
/// </summary>
internal sealed record DiskPreferences(Dictionary<string, PreferenceValue>? Values, FileIdentity Identity, string Problem, bool IsDirectory)
{
    public static DiskPreferences Empty => new(new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), FileIdentity.None, string.Empty, false);

    public static DiskPreferences Directory => new(null, FileIdentity.None, "it is a directory, not a file", true);

    public static DiskPreferences Unusable(string problem) => new(null, FileIdentity.None, problem, false);
}
