/*
 * Keeps a solver body for each engine body it is given and a Solid for each solid collider, and
 * runs the physics step on them. Step copies poses and velocities in, adds ground contacts, lets
 * the solver work and copies the results back to the bodies that are not kinematic. Solver
 * positions are relative to _origin, which moves only at the start of Step, before everything is
 * placed anew. Contacts are noted in the shared ledger, which the caller announces after the step.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Tarnhollow.Engine.Physics;

/// <summary>Mirrors the solid colliders and the bodies in Jitter2, which resolves their contacts and moves them.</summary>
/// <remarks>Jitter2 counts in floats, so its origin follows the action down the road.</remarks>
internal sealed partial class Solver : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    private const float FarthestFromOriginMetres = 1000;
    private const float GroundReachMetres = 0.01f;

    /// <summary>
    /// Gravity is zero here, as is the mirrors' damping, because RigidBody.Accelerate has already
    /// put gravity and drag into the velocity.
    /// </summary>
    private readonly SolverWorld _world =
        new() { Gravity = JVector.Zero, AllowDeactivation = false, SolveMode = SolveMode.Deterministic };
    private readonly Dictionary<RigidBody, SolverBody> _bodies = [];
    /// <summary>
    /// Keyed by what the tree and the filters hand back, so that a shape leads to its collider.
    /// </summary>
    private readonly Dictionary<IDynamicTreeProxy, Solid> _solidsByShape = [];
    private readonly List<Solid> _solids = [];
    private readonly PairLedger<ICollisionListener> _collisions;
    private readonly ulong _groundId = SolverWorld.RequestId();
    private Point3 _origin;

    public Solver(PairLedger<ICollisionListener> collisions)
    {
        _collisions = collisions;
        (_world.BroadPhaseFilter, _world.NarrowPhaseFilter) = (this, this);
        // The higher friction of a pair counts, so zero leaves the body's own value to decide on
        // the ground.
        _world.NullBody.Friction = 0;
        (_mayHit, _isEntered) = (MayHit, static hit => hit.Lambda > 0);
    }

    public void Add(ConvexCollider collider)
    {
        var solid = collider.Body is { } body ? new Solid(collider, MirrorOf(body)) : new Solid(collider, _world);
        solid.Place(_origin);
        _solids.Add(solid);
        _solidsByShape.Add(solid.Shape, solid);
    }

    public void Remove(ConvexCollider collider)
    {
        // Runs backwards so that RemoveAt does not shift an unvisited entry.
        for (var i = _solids.Count - 1; i >= 0; i--)
        {
            if (_solids[i].Collider != collider)
                continue;
            _solidsByShape.Remove(_solids[i].Shape);
            _solids[i].Leave();
            _solids.RemoveAt(i);
        }
    }

    /// <summary>
    /// The body's colliders must have left the solver first, since their shapes hang on this
    /// mirror; PhysicsWorld.Remove keeps that order.
    /// </summary>
    public void Remove(RigidBody body)
    {
        if (_bodies.Remove(body, out var mirror))
            _world.Remove(mirror);
    }

    public void Step(List<RigidBody> bodies, GroundPlane? ground)
    {
        // The first body that is not kinematic decides for all: with it at (1200, 3, 0) and the
        // origin at zero, the origin becomes (1200, 0, 0).
        var leader = bodies.Find(static body => !body.IsKinematic);
        if (leader is not null && Point3.Distance(leader.Transform.Position, _origin) > FarthestFromOriginMetres)
            _origin = leader.Transform.Position with { Y = 0 };

        // Mirrors and shapes are brought up to date before RestOn, which reads the mirror's pose
        // and the shape's bounds.
        foreach (var body in bodies)
            Push(body, MirrorOf(body));
        foreach (var solid in _solids)
        {
            solid.Place(_origin);
            if (ground is not null && solid.Collider.Body is { IsKinematic: false })
                RestOn(ground, solid);
        }

        _world.Step(Clock.PhysicsStepSeconds, multiThread: false);

        foreach (var body in bodies)
        {
            if (body.IsKinematic)
                continue;
            var mirror = _bodies[body];
            (body.Velocity, body.AngularVelocity) = (mirror.Velocity, mirror.AngularVelocity);
            // The mirror's position is the centre of mass relative to _origin; EndStep works out
            // the object's own position from it.
            body.EndStep(_origin + (Vector3)mirror.Position, mirror.Orientation);
        }
    }

    public void Dispose() => _world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        _solidsByShape[a].Collider.CanMeet(_solidsByShape[b].Collider);

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape a, RigidBodyShape b, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        // The filter serves only to note the contact, and returning true lets the solver resolve
        // it.
        _collisions.Note(_solidsByShape[a].Collider, _solidsByShape[b].Collider);
        return true;
    }

    private SolverBody MirrorOf(RigidBody body)
    {
        if (_bodies.TryGetValue(body, out var mirror))
            return mirror;

        // Friction and bounciness are fixed once a body is made, so they are copied just here;
        // Push carries what can change.
        _bodies[body] = mirror = _world.CreateRigidBody();
        (mirror.Damping, mirror.Friction, mirror.Restitution) = ((0, 0), body.Friction, body.Bounciness);
        Push(body, mirror);
        return mirror;
    }

    private void Push(RigidBody body, SolverBody mirror)
    {
        var motion = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (mirror.MotionType != motion)
            mirror.MotionType = motion;

        // A frozen axis has an inverse inertia of 0, so no contact can turn the body about it.
        var inertia = body.InverseInertia;
        var tensor = new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z };
        if (!mirror.InverseInertia.Equals(tensor))
            mirror.SetMassInertia(tensor, 1 / body.Mass, setAsInverse: true);

        Solid.Move(mirror, body.WorldCenterOfMass - _origin, body.Transform.Rotation);
        if (!body.IsKinematic)
            (mirror.Velocity, mirror.AngularVelocity) = (body.Velocity, body.AngularVelocity);
    }

    private void RestOn(GroundPlane ground, Solid solid)
    {
        var mirror = solid.Shape.RigidBody!;
        var height = (float)(ground.Height - _origin.Y);
        // The bounding box is a cheap first test that spares most airborne shapes the search for
        // their lowest point.
        if (solid.Shape.WorldBoundingBox.Min.Y > height + GroundReachMetres || !solid.Collider.CanMeet(ground))
            return;

        Quaternion rotation = mirror.Orientation;
        // The support map works in the body's axes, so world down is turned into them and the
        // point found is turned back.
        solid.Shape.SupportMap(Quaternion.Conjugate(rotation).Turn(-Vector3.UnitY), out var lowestLocally);
        var lowest = (Vector3)mirror.Position + rotation.Turn(lowestLocally);
        if (lowest.Y > height + GroundReachMetres)
            return;

        // The ground has no shape in the solver, so its contact is registered by hand, with a
        // fixed id in place of a shape's. A ball of radius 0.5 centred 0.505 above the ground has
        // its lowest point at 0.005, within reach; centred at 0.52 it gets no contact.
        _world.RegisterContact(
            _groundId, solid.Shape.ShapeId, _world.NullBody, mirror, lowest with { Y = height }, lowest, JVector.UnitY);
        // Contacts registered by hand do not pass the narrow-phase filter, so they are noted here.
        _collisions.Note(ground, solid.Collider);
    }
}
