using System.Numerics;

namespace Tamvoria.Engine.Input;

/// <summary>
/// The input of one frame. The backend pushes events as they happen; the frame loop turns them into
/// this snapshot at the frame's start, so a press and a release that fall between two frames still
/// count as a release (a touchpad's tap-to-click does that), which a polled button state would lose.
/// </summary>
public sealed class InputState
{
    private readonly List<InputEvent> _queue = new();
    private readonly List<Touch> _touches = new();
    private readonly Dictionary<int, Vector2> _liveTouches = new();

    public Vector2 PointerPosition { get; private set; }

    public bool PrimaryPressed { get; private set; }

    public bool PrimaryReleased { get; private set; }

    public bool PrimaryHeld { get; private set; }

    public bool BackPressed { get; private set; }

    public IReadOnlyList<Touch> Touches => _touches;

    public int TouchCount => _touches.Count;

    /// <summary>The primary button was released this frame or, failing that, the first touch ended.</summary>
    public bool IsTapReleased =>
        PrimaryReleased || (_touches.Count > 0 && _touches[0].Phase is TouchPhase.Ended);

    /// <summary>Queues an event for the next frame; backends call this as events arrive.</summary>
    public void Push(InputEvent inputEvent) => _queue.Add(inputEvent);

    internal void BeginFrame()
    {
        PrimaryPressed = false;
        PrimaryReleased = false;
        BackPressed = false;
        _touches.Clear();
        foreach (InputEvent e in _queue)
        {
            Apply(e);
        }

        _queue.Clear();
        foreach ((int id, Vector2 position) in _liveTouches)
        {
            if (!HasTouch(id))
            {
                _touches.Add(new Touch(id, position, TouchPhase.Stationary));
            }
        }
    }

    private void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerMoved:
                PointerPosition = e.Position;
                break;
            case InputEventKind.PrimaryDown:
                PointerPosition = e.Position;
                PrimaryPressed = true;
                PrimaryHeld = true;
                break;
            case InputEventKind.PrimaryUp:
                PointerPosition = e.Position;
                PrimaryReleased = true;
                PrimaryHeld = false;
                break;
            case InputEventKind.BackDown:
                BackPressed = true;
                break;
            case InputEventKind.TouchBegan:
                _liveTouches[e.TouchId] = e.Position;
                SetTouch(new Touch(e.TouchId, e.Position, TouchPhase.Began));
                break;
            case InputEventKind.TouchMoved:
                _liveTouches[e.TouchId] = e.Position;
                if (!HasTouch(e.TouchId))
                {
                    SetTouch(new Touch(e.TouchId, e.Position, TouchPhase.Moved));
                }

                break;
            case InputEventKind.TouchEnded:
                _liveTouches.Remove(e.TouchId);
                SetTouch(new Touch(e.TouchId, e.Position, TouchPhase.Ended));
                break;
        }
    }

    private bool HasTouch(int id)
    {
        foreach (Touch t in _touches)
        {
            if (t.Id == id)
            {
                return true;
            }
        }

        return false;
    }

    private void SetTouch(Touch touch)
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Id == touch.Id)
            {
                _touches[i] = touch;
                return;
            }
        }

        _touches.Add(touch);
    }
}
