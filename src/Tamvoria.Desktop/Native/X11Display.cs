using System.Runtime.InteropServices;

namespace Tamvoria.Desktop.Native;

/// <summary>Opens and closes a connection to the X display, to learn whether a window can be had there.</summary>
internal static unsafe class X11Display
{
    /// <summary>Null when the display accepts a connection; otherwise why not.</summary>
    public static string? Problem(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11))
        {
            return $"tamvoria: cannot open a window on display {display}: the X11 client library is missing (install libx11-6)";
        }

        var open = (delegate* unmanaged[Cdecl]<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        byte[] name = System.Text.Encoding.UTF8.GetBytes(display + "\0");
        nint connection;
        fixed (byte* p = name)
        {
            connection = open(p);
        }

        if (connection == 0)
        {
            return $"tamvoria: cannot open a window on display {display}: no X server answers there";
        }

        close(connection);
        return null;
    }
}
