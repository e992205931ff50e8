using System.Numerics;

namespace Tamvoria.Engine.Rendering;

/// <summary>
/// A named drawing described as shapes, not a bitmap, so the backend draws it crisply at any size.
/// Menus match sprites by name, so two sprites that look alike can still be told apart.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Vector2 size, IReadOnlyList<Shape> shapes)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(shapes);
        Name = name;
        Size = size;
        Shapes = shapes;
    }

    public string Name { get; }

    public Vector2 Size { get; }

    public IReadOnlyList<Shape> Shapes { get; }

    public override string ToString() => Name;
}
