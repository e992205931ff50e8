using System.Numerics;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Desktop.Rendering;

/// <summary>A corner of a triangle in screen pixels, with its colour.</summary>
public readonly record struct ColouredVertex(Vector2 Position, Colour Colour);
