using System.Runtime.InteropServices;

namespace Tamvoria.Desktop.Native;

/// <summary>
/// A connection of the game's own to the X display, opened to learn whether a window can be had there
/// and held until the window is up. An X server resets when its last client disconnects, and a reset
/// that meets GLFW's connection fails the window, so this one must not close before GLFW's is open.
/// </summary>
internal sealed unsafe class X11Display : IDisposable
{
    private readonly delegate* unmanaged[Cdecl]<nint, int> _close;
    private nint _connection;

    private X11Display(nint connection, delegate* unmanaged[Cdecl]<nint, int> close)
    {
        _connection = connection;
        _close = close;
    }

    /// <summary>The open connection, or null with why the display cannot be reached.</summary>
    public static X11Display? Connect(string display, out string? problem)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11))
        {
            problem = $"tamvoria: cannot open a window on display {display}: the X11 client library is missing (install libx11-6)";
            return null;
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
            problem = $"tamvoria: cannot open a window on display {display}: no X server answers there";
            return null;
        }

        problem = null;
        return new X11Display(connection, close);
    }

    public void Dispose()
    {
        if (_connection != 0)
        {
            _close(_connection);
            _connection = 0;
        }
    }
}
