namespace Tamvoria.Desktop.Tests.Support;

/// <summary>
/// A test that opens real windows on a virtual display. Without Xvfb (or, for clicks, xdotool) it is
/// skipped with the reason, except in CI, where a missing tool is a failure of the machine's set-up.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute(bool needsXdotool = false) => Skip = SkipReason(needsXdotool);

    /// <summary>Why a window test cannot run here, or null when it can (or must, in CI).</summary>
    public static string? SkipReason(bool needsXdotool)
    {
        if (VirtualDisplay.InCi)
        {
            return null;
        }

        if (!VirtualDisplay.XvfbInstalled)
        {
            return "Xvfb is not installed (apt-get install xvfb); the window tests need it";
        }

        return needsXdotool && !VirtualDisplay.XdotoolInstalled
            ? "xdotool is not installed (apt-get install xdotool); the click test needs it"
            : null;
    }
}
