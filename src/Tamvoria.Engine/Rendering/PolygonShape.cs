using System.Numerics;

namespace Tamvoria.Engine.Rendering;

/// <summary>A filled convex polygon, points counter-clockwise.</summary>
public sealed record PolygonShape(IReadOnlyList<Vector2> Points, Colour Fill) : Shape;
