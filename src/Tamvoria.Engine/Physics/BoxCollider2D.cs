using System.Numerics;
using Tamvoria.Engine.Objects;

namespace Tamvoria.Engine.Physics;

/// <summary>An axis-aligned box for the point query, sized in the object's own units.</summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    public bool Contains(Vector2 world)
    {
        Vector3 scale = Owner.LossyScale;
        Vector3 centre = Owner.TransformPoint(new Vector3(Offset, 0f));
        float halfW = MathF.Abs(Size.X * scale.X) / 2f;
        float halfH = MathF.Abs(Size.Y * scale.Y) / 2f;
        return MathF.Abs(world.X - centre.X) <= halfW && MathF.Abs(world.Y - centre.Y) <= halfH;
    }

    /// <summary>The box's centre in world space.</summary>
    public Vector3 WorldCentre => Owner.TransformPoint(new Vector3(Offset, 0f));
}
