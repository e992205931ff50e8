using System.Numerics;

namespace Tamvoria.Engine.Rendering;

public sealed record LineShape(Vector2 From, Vector2 To, float Thickness, Colour Colour) : Shape;
