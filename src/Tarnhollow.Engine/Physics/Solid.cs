using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tarnhollow.Engine.Physics;

/// <summary>
/// A solid collider within the solver: a shape on its body's mirror or, for scenery, on a fixed body of its own.
/// </summary>
internal sealed class Solid
{
    // Setting a pose costs the solver its stored contacts, so differences that are mere rounding are left alone.
    private const float SameMetres = 2e-4f;
    private const float SameRotation = 1e-5f;

    private readonly SolverBody _carrier;
    private Quaternion _turn = Quaternion.Identity;

    public Solid(ConvexCollider collider, SolverBody mirror)
        : this(collider, mirror, new TransformedShape(collider.Shape, JVector.Zero)) { }

    public Solid(ConvexCollider scenery, Jitter2.World world)
        : this(scenery, world.CreateRigidBody(), scenery.Shape) =>
            (_carrier.MotionType, _carrier.Friction) = (MotionType.Static, 0);

    private Solid(ConvexCollider collider, SolverBody carrier, RigidBodyShape shape)
    {
        (Collider, _carrier, Shape) = (collider, carrier, shape);
        carrier.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public ConvexCollider Collider { get; }

    public RigidBodyShape Shape { get; }

    public static void Move(SolverBody body, Vector3 position, Quaternion rotation)
    {
        if (Vector3.Distance(body.Position, position) > SameMetres)
            body.Position = position;
        if (Differ(body.Orientation, rotation))
            body.Orientation = rotation;
    }

    /// <summary>Brings the shape to where its object is now.</summary>
    public void Place(Point3 origin)
    {
        var position = Collider.Transform.TransformPoint(Collider.Center);
        if (Shape is not TransformedShape carried)
        {
            Move(_carrier, position - origin, Collider.Transform.Rotation);
            return;
        }

        var body = Collider.Body!;
        var toBody = Quaternion.Conjugate(body.Transform.Rotation);
        var (offset, turn) = (toBody.Turn(position - body.WorldCenterOfMass), toBody * Collider.Transform.Rotation);
        if (Vector3.Distance(carried.Translation, offset) > SameMetres)
            carried.Translation = offset;
        if (Differ(_turn, turn))
            carried.Transformation = JMatrix.CreateFromQuaternion(_turn = turn);
    }

    public void Leave()
    {
        if (Shape is TransformedShape)
            _carrier.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
        else
            _carrier.World.Remove(_carrier);
    }

    private static bool Differ(Quaternion a, Quaternion b) => MathF.Min((a - b).Length(), (a + b).Length()) > SameRotation;
}
