using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using Tamvoria.Engine.Diagnostics;

namespace Tamvoria.Desktop.Native;

/// <summary>
/// Sends raylib's own messages into the game's log instead of the terminal: warnings and errors
/// always, information only when the player asked for a verbose log.
/// </summary>
internal static unsafe class RaylibLog
{
    private const int BufferSize = 1024;
    private static GameLog? s_log;
    [ThreadStatic]
    private static bool s_mutedOnThisThread;

    /// <summary>
    /// Called when raylib reports that it could not make the window. Raylib 5.5 goes on regardless and
    /// crashes in its OpenGL set-up, so this is the last moment to end the process with a clear word.
    /// </summary>
    public static Action<string>? WindowFailed { get; set; }

    public static void Attach(GameLog log, bool verbose)
    {
        s_log = log;
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    /// <summary>
    /// Keeps raylib quiet on the calling thread: while the sound device is looked for in the
    /// background (the host reports a missing one in its own words), and so that the log, which is
    /// not shared between threads, is written from the main thread only.
    /// </summary>
    public static void MuteThisThread(bool muted) => s_mutedOnThisThread = muted;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        if (s_mutedOnThisThread || s_log is not { } log)
        {
            return;
        }

        byte* buffer = stackalloc byte[BufferSize];
        int n = LibC.VsnPrintF(buffer, BufferSize, format, (nint)arguments);
        if (n < 0)
        {
            return;
        }

        string text = Encoding.UTF8.GetString(buffer, Math.Min(n, BufferSize - 1));
        bool windowFailed = (TraceLogLevel)level >= TraceLogLevel.Warning
            && (text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal) || text.StartsWith("SYSTEM: Failed to initialize Platform", StringComparison.Ordinal));
        try
        {
            switch ((TraceLogLevel)level)
            {
                case TraceLogLevel.Warning:
                    log.Warning("raylib: " + text);
                    break;
                case TraceLogLevel.Error:
                case TraceLogLevel.Fatal:
                    log.Error("raylib: " + text);
                    break;
                default:
                    log.Write("raylib: " + text);
                    break;
            }
        }
        catch (IOException)
        {
            // A log sink that cannot write must not unwind into native code.
        }

        if (windowFailed)
        {
            WindowFailed?.Invoke(text);
        }
    }
}
