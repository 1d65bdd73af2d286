namespace Tarnhollow.Engine.Physics;

// All wheels of a step see the same velocity and take effect together, so none of them is favoured by its turn.
public sealed partial class RigidBody
{
    internal List<WheelCollider> Wheels { get; } = [];

    internal Vector3 VelocityAt(Point3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>The speed that a unit impulse at a point gives that point along the impulse.</summary>
    internal float InverseMassAt(Point3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - WorldCenterOfMass, direction);
        return 1 / Mass + Vector3.Dot(lever, SpinFrom(lever));
    }

    internal void GatherImpulse(Vector3 impulse, Point3 point) => AddForceAtPosition(impulse / Clock.PhysicsStepSeconds, point);
}
