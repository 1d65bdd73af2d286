using Jitter2.Collision.Shapes;

namespace Tarnhollow.Engine.Physics;

/// <summary>A rod with round ends, along its object's y axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    private protected override (RigidBodyShape, Vector3) CreateShape(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var shaft = MathF.Max(Height * scale.Y - 2 * radius, 0);
        return (new CapsuleShape(radius, shaft), new Vector3(radius, shaft / 2 + radius, radius));
    }
}
