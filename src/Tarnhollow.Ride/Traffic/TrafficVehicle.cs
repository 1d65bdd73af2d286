/*
 * Looks up a mover's scene object, transform and collider once, at construction, and keeps them
 * beside it in read-only fields.
 */
using Tarnhollow.Engine.Physics;

namespace Tarnhollow.Ride.Traffic;

/// <summary>One entry of the pool of vehicles.</summary>
public sealed class TrafficVehicle(TrafficMover mover)
{
    public readonly SceneObject obj = mover.Owner;
    public readonly Transform trans = mover.Transform;
    public readonly Collider collider = mover.Owner.Require<Collider>();
    public readonly TrafficMover trafficMover = mover;
}
