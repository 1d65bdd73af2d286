namespace Tarnhollow.Engine.Physics;

/// <summary>
/// Something that bodies and rays can meet. It belongs to the nearest rigid body on or above its object, if any.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Layers whose colliders pass through this one unnoticed.</summary>
    public LayerMask IgnoredLayers { get; set; }

    /// <summary>The body that carries the collider; null for scenery.</summary>
    public RigidBody? Body { get; private protected set; }

    internal bool CanMeet(Collider other) =>
        Body != other.Body && !IgnoredLayers.Contains(other.Owner.Layer) && !other.IgnoredLayers.Contains(Owner.Layer);
}
