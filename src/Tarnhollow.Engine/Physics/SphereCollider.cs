/*
 * Builds a ball that stays round under uneven scale by taking the largest factor: radius 0.5 at
 * scale (1, 3, 2) gives 1.5.
 */
using Jitter2.Collision.Shapes;

namespace Tarnhollow.Engine.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    private protected override (RigidBodyShape, Vector3) CreateShape(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return (new SphereShape(radius), new Vector3(radius));
    }
}
