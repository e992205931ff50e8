namespace Tamvoria.Engine.Storage;

/// <summary>One stored value: an integer, or a text when <see cref="Text"/> is set.</summary>
internal readonly record struct PreferenceValue(int Int, string? Text)
{
    public bool IsText => Text is not null;

    public static PreferenceValue FromInt(int value) => new(value, null);

    public static PreferenceValue FromText(string value) => new(0, value);
}
