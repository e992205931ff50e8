using Raylib_cs;
using Tamvoria.Desktop.Native;
using Tamvoria.Desktop.Rendering;
using Tamvoria.Desktop.Text;

namespace Tamvoria.Desktop.Hosting;

/// <summary>
/// Work that does not need the window, done on other threads while the main thread opens it: finding
/// and reading the fonts, finding GLFW in raylib, opening the sound device and warming up the drawing
/// code. None of it writes to the log; the main thread reports the results.
/// </summary>
internal sealed class StartupWork
{
    private readonly Task<FontFaces> _fonts;
    private readonly Task<GlfwFunctions> _glfw;
    private readonly Task _warmUp;
    private Task<bool>? _audio;

    private StartupWork()
    {
        _fonts = Task.Run(static () => FontFaces.Load(FontLocator.Start()));
        _glfw = Task.Run(GlfwMouseHook.Resolve);
        _warmUp = Task.Run(DrawingWarmUp.Run);
    }

    public static StartupWork Begin() => new();

    /// <summary>Opens the sound device in the background; raylib's audio side shares nothing with its window side.</summary>
    public void BeginAudio() => _audio = Task.Run(() =>
    {
        RaylibLog.MuteThisThread(true);
        try
        {
            AlsaErrors.Silence();
            Raylib.InitAudioDevice();
            return (bool)Raylib.IsAudioDeviceReady();
        }
        finally
        {
            RaylibLog.MuteThisThread(false);
        }
    });

    public bool AudioReady() => _audio is not null && _audio.GetAwaiter().GetResult();

    public FontFaces Fonts() => _fonts.GetAwaiter().GetResult();

    public GlfwFunctions Glfw()
    {
        _warmUp.GetAwaiter().GetResult();
        return _glfw.GetAwaiter().GetResult();
    }
}
