using System.Numerics;
using Tamvoria.Engine.Objects;

namespace Tamvoria.Game.Presentation;

/// <summary>Spins its object clockwise at <see cref="speed"/> degrees a second.</summary>
public sealed class Rotate : Behaviour
{
    private static readonly Vector3 s_axis = new(0f, 0f, -1f);

    public float speed;

    protected override void Update() => Owner.Rotate(s_axis, speed * Runtime.Time.DeltaTime);
}
