using Jitter2.Collision.Shapes;

namespace Tarnhollow.Engine.Physics;

/// <summary>An upright cylinder with flat ends: a post, or a pot lower than it is wide.</summary>
public sealed class CylinderCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 2;

    private protected override (RigidBodyShape, Vector3) CreateShape(Vector3 scale)
    {
        var (radius, height) = (Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
        return (new CylinderShape(height, radius), new Vector3(radius, height / 2, radius));
    }
}
