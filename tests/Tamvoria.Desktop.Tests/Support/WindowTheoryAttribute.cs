namespace Tamvoria.Desktop.Tests.Support;

/// <summary>A table of window tests, skipped or required as <see cref="WindowFactAttribute"/> says.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute(bool needsXdotool = false) => Skip = WindowFactAttribute.SkipReason(needsXdotool);
}
