namespace Tamvoria.Desktop.Text;

/// <summary>The regular and bold font files the game draws with; either may be missing.</summary>
public sealed record FontFiles(string? Regular, string? Bold, string Family)
{
    public static FontFiles None { get; } = new(null, null, "raylib's built-in font");
}
