namespace Tamvoria.Desktop.Hosting;

/// <summary>
/// Whether there is a display to open a window on, asked before raylib tries: raylib's GLFW is built
/// for X11 alone (a Wayland session serves it through XWayland), and raylib 5.5 does not survive a
/// display it cannot open.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Null when an X display is named; otherwise the line to tell the player.</summary>
    public static string? Problem(Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        if (!string.IsNullOrEmpty(environment("DISPLAY")))
        {
            return null;
        }

        return string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
            ? "tamvoria: no display to open a window on (DISPLAY and WAYLAND_DISPLAY are not set); start it from a desktop session"
            : "tamvoria: the window is drawn through X11, but DISPLAY is not set; start XWayland or an X session";
    }
}
