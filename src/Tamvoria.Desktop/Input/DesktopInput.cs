using System.Numerics;
using Raylib_cs;
using Tamvoria.Desktop.Native;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Input;

namespace Tamvoria.Desktop.Input;

/// <summary>
/// Feeds the window's input into the engine as events: the left button's presses and releases as
/// GLFW reports them (so a click inside one frame still counts), the pointer where it ends up, and
/// Escape as the back key. Without the GLFW hook it falls back to raylib's per-frame button state and
/// says once in the log that very quick clicks may be missed. GLFW has no touch input on the Linux
/// desktop; a touchscreen's taps arrive as clicks.
/// </summary>
internal sealed class DesktopInput : IDisposable
{
    private readonly InputState _input;
    private readonly bool _hooked;
    private Vector2 _lastPointer = new(float.NaN);

    public DesktopInput(InputState input, GameLog log, GlfwFunctions glfw)
    {
        _input = input;
        string? failure = GlfwMouseHook.TryInstall(glfw, OnButton);
        _hooked = failure is null;
        if (!_hooked)
        {
            log.Warning($"input: mouse buttons are read once a frame ({failure}); a click shorter than a frame may be missed");
        }
    }

    public bool EventDriven => _hooked;

    /// <summary>Called at the start of a frame, after raylib has polled the window's events.</summary>
    public void Collect()
    {
        Vector2 pointer = Pointer();
        if (!_hooked)
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            {
                _input.Push(new InputEvent(InputEventKind.PrimaryDown, pointer));
            }

            if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            {
                _input.Push(new InputEvent(InputEventKind.PrimaryUp, pointer));
            }
        }

        if (pointer != _lastPointer)
        {
            _lastPointer = pointer;
            _input.Push(new InputEvent(InputEventKind.PointerMoved, pointer));
        }

        // Raylib queues every key press of the last poll, however quickly it was released.
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (key == (int)KeyboardKey.Escape)
            {
                _input.Push(new InputEvent(InputEventKind.BackDown, pointer));
            }
        }
    }

    public void Dispose() => GlfwMouseHook.Remove();

    /// <summary>The pointer in pixels from the window's bottom-left corner, as the engine counts.</summary>
    private static Vector2 Pointer()
    {
        Vector2 p = Raylib.GetMousePosition();
        return new Vector2(p.X, Raylib.GetScreenHeight() - p.Y);
    }

    private void OnButton(int button, bool pressed)
    {
        if (button != (int)MouseButton.Left)
        {
            return;
        }

        Vector2 pointer = Pointer();
        _input.Push(new InputEvent(pressed ? InputEventKind.PrimaryDown : InputEventKind.PrimaryUp, pointer));
    }
}
