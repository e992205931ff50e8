using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tamvoria.Desktop.Native;

/// <summary>
/// Raylib polls the mouse buttons once a frame, so a press and a release that arrive in the same
/// poll (a touchpad's tap-to-click does this) cancel out and the click is lost. GLFW itself reports
/// every press and release as an event, but raylib links GLFW in without exporting it; its symbol
/// table still names the functions, so this finds glfwSetMouseButtonCallback by that table, puts its
/// own callback in front of raylib's and passes every event on to raylib unchanged.
/// </summary>
internal static unsafe class GlfwMouseHook
{
    private const string SetCallback = "glfwSetMouseButtonCallback";
    private const string CurrentContext = "glfwGetCurrentContext";
    private const string Anchor = "InitWindow";

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> s_previous;
    private static Action<int, bool>? s_handler;

    /// <summary>Finds the functions; touches no window, so it may run while the window opens.</summary>
    public static GlfwFunctions Resolve()
    {
        if (!OperatingSystem.IsLinux())
        {
            return GlfwFunctions.Missing("only Linux builds are searched for GLFW");
        }

        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library)
            || !NativeLibrary.TryGetExport(library, Anchor, out nint anchor))
        {
            return GlfwFunctions.Missing("the raylib library could not be found");
        }

        LibC.DlInfo info;
        if (LibC.DlAddr(anchor, &info) == 0 || info.FileName == 0 || Marshal.PtrToStringUTF8(info.FileName) is not { } path)
        {
            return GlfwFunctions.Missing("the raylib library's file is unknown");
        }

        Dictionary<string, (ulong Value, ulong Size)> symbols;
        try
        {
            symbols = ElfSymbols.Find(path, [SetCallback, CurrentContext, Anchor]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return GlfwFunctions.Missing($"{path} could not be read ({e.Message})");
        }

        if (!symbols.TryGetValue(SetCallback, out var set) || !symbols.TryGetValue(CurrentContext, out var current)
            || !symbols.TryGetValue(Anchor, out var anchorSymbol))
        {
            return GlfwFunctions.Missing($"{path} does not name the GLFW functions");
        }

        // The table must describe the library actually loaded, or the addresses mean nothing.
        if (info.FileBase + (nint)anchorSymbol.Value != anchor || set.Size == 0 || current.Size == 0)
        {
            return GlfwFunctions.Missing($"{path} does not match the loaded library");
        }

        return new GlfwFunctions(info.FileBase + (nint)set.Value, info.FileBase + (nint)current.Value, null);
    }

    /// <summary>Installs the hook on the current window; returns null on success or why it could not.</summary>
    public static string? TryInstall(GlfwFunctions functions, Action<int, bool> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!functions.Found)
        {
            return functions.Failure;
        }

        var getContext = (delegate* unmanaged[Cdecl]<nint>)functions.GetCurrentContext;
        var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)functions.SetMouseButtonCallback;
        nint window = getContext();
        if (window == 0)
        {
            return "no GLFW window is current";
        }

        s_handler = handler;
        s_previous = setCallback(window, &OnMouseButton);
        return null;
    }

    public static void Remove() => s_handler = null;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        if (s_previous != null)
        {
            s_previous(window, button, action, mods);
        }

        // GLFW_RELEASE is 0 and GLFW_PRESS 1; anything else (a future repeat) is not a click.
        if (action is 0 or 1)
        {
            try
            {
                s_handler?.Invoke(button, action == 1);
            }
            catch (Exception e)
            {
                // An exception must not unwind into native code; the host's log is not reachable here.
                Console.Error.WriteLine($"tamvoria: mouse event lost: {e.Message}");
            }
        }
    }
}
