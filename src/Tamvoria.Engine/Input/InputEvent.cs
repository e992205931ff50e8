using System.Numerics;

namespace Tamvoria.Engine.Input;

/// <summary>One thing the backend saw between two frames; positions in screen pixels from bottom-left.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, int TouchId = 0);
