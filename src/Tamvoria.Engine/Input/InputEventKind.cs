namespace Tamvoria.Engine.Input;

public enum InputEventKind
{
    PointerMoved,
    PrimaryDown,
    PrimaryUp,
    BackDown,
    TouchBegan,
    TouchMoved,
    TouchEnded,
}
