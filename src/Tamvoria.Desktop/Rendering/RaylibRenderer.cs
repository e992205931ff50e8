using Raylib_cs;
using Tamvoria.Desktop.Text;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Runtime;
using Tamvoria.Engine.Scenes;

namespace Tamvoria.Desktop.Rendering;

/// <summary>
/// The frame renderer of the desktop host. The host begins each frame; the runtime calls in to draw
/// the world and UI, then the GUI labels; presenting draws the ad stand-in on top, takes a screenshot
/// when one was asked for, and ends the frame.
/// </summary>
internal sealed unsafe class RaylibRenderer : IFrameRenderer, IDisposable
{
    private readonly GameLog _log;
    private readonly FontAtlases _fonts;
    private readonly WorldDrawer _world;
    private readonly UiDrawer _ui;
    private readonly GuiDrawer _gui;
    private readonly AdDrawer _ads;
    private bool _inFrame;
    private bool _cleared;

    public RaylibRenderer(FontAtlases fonts, GameLog log)
    {
        _fonts = fonts;
        _log = log;
        var text = new TextPainter(fonts);
        var painter = new ShapePainter(text);
        _world = new WorldDrawer(painter);
        _ui = new UiDrawer(painter, text);
        _gui = new GuiDrawer(text);
        _ads = new AdDrawer(painter, text);
    }

    /// <summary>Where to save the next presented frame as PNG, if anywhere.</summary>
    public string? CapturePath { get; set; }

    public bool Captured { get; private set; }

    public void BeginFrame()
    {
        Raylib.BeginDrawing();

        // Shapes are wound whichever way their transform leaves them.
        Rlgl.DisableBackfaceCulling();
        _inFrame = true;
        _cleared = false;
    }

    public void DrawWorldAndUi(Scene scene)
    {
        _world.Draw(scene);
        _cleared = true;
        _ui.Draw(scene);
    }

    public void DrawGui(IReadOnlyList<GuiLabel> labels) => _gui.Draw(labels);

    public void Present(GameRuntime runtime)
    {
        if (!_inFrame)
        {
            return;
        }

        (int width, int height) = runtime.ScreenSize;
        if (!_cleared)
        {
            Raylib.ClearBackground(Color.Black);
        }

        if (runtime.Ads.IsCovering)
        {
            _ads.DrawCover(runtime.Ads.Cover, width, height);
        }
        else if (runtime.Ads.VisibleBanner is { } banner)
        {
            _ads.DrawBanner(banner, width, height);
        }

        if (CapturePath is { } path)
        {
            CapturePath = null;
            Capture(path);
        }

        EndFrame();
    }

    /// <summary>Ends a frame that was begun but not presented, so raylib's frame pairs stay matched.</summary>
    public void EndFrame()
    {
        if (!_inFrame)
        {
            return;
        }

        _inFrame = false;
        Raylib.EndDrawing();
        _fonts.EndFrame();
    }

    public void Dispose() => _fonts.Dispose();

    private void Capture(string path)
    {
        // Reading the screen sees only what has reached the GPU, so the batch goes first.
        Rlgl.DrawRenderBatchActive();
        Image image = Raylib.LoadImageFromScreen();
        try
        {
            string? directory = Path.GetDirectoryName(Path.GetFullPath(path));
            if (directory is not null)
            {
                Directory.CreateDirectory(directory);
            }

            // Raylib would pick the format by the name's ending; the file is a PNG whatever it is called.
            if (EncodePng(image) is { } png)
            {
                File.WriteAllBytes(path, png);
                Captured = true;
            }

            if (Captured)
            {
                _log.Write($"screenshot saved to {path}");
            }
            else
            {
                _log.Warning($"screenshot could not be saved to {path}");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"screenshot could not be saved to {path} ({e.Message})");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static byte[]? EncodePng(Image image)
    {
        int size = 0;
        byte* data;
        fixed (byte* type = ".png\0"u8)
        {
            data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        }

        if (data is null)
        {
            return null;
        }

        try
        {
            return size > 0 ? new ReadOnlySpan<byte>(data, size).ToArray() : null;
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }
}
