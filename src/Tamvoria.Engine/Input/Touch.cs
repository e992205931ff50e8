using System.Numerics;

namespace Tamvoria.Engine.Input;

public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase);
