/*
 * Gives the base class a box of scaled full edges and its half-size: edge 2 at scale 3 yields 6
 * and 3.
 */
using Jitter2.Collision.Shapes;

namespace Tarnhollow.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override (RigidBodyShape, Vector3) CreateShape(Vector3 scale) =>
        (new BoxShape(Size * scale), Size * scale / 2);
}
