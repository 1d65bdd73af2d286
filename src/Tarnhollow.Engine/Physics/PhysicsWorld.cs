namespace Tarnhollow.Engine.Physics;

/// <summary>All enabled bodies and colliders, and the order of their work in a physics step.</summary>
public static class PhysicsWorld
{
    private static readonly List<RigidBody> Bodies = [];
    private static readonly List<ConvexCollider> Colliders = [];
    private static readonly List<ConvexCollider> Newcomers = [];
    private static readonly PairLedger<ICollisionListener> Collisions = new(Tell);
    private static Solver? _solver;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal static GroundPlane? Ground { get; set; }

    /// <summary>
    /// Finds the nearest solid collider along a ray. Triggers, and colliders that the ray starts in, are passed over.
    /// </summary>
    /// <param name="ignore">A body whose colliders do not count, as a rule the caster's own.</param>
    public static bool CastRay(
        Point3 origin, Vector3 direction, float length, LayerMask layers, out RayHit hit, RigidBody? ignore = null)
    {
        hit = default;
        direction = direction.Normalized();
        if (direction == Vector3.Zero || length <= 0)
            return false;

        if (Ground is { } ground && layers.Contains(ground.Owner.Layer) && direction.Y < 0 && origin.Y >= ground.Height
            && (float)(ground.Height - origin.Y) / direction.Y is var distance && distance <= length)
        {
            hit = new RayHit(ground, origin + direction * distance, Vector3.UnitY, distance);
            length = distance;
        }

        if (!TrySolve(static () => AdmitNewcomers()))
            return false;
        if (_solver?.CastRay(origin, direction, length, layers, ignore) is { } nearer)
            hit = nearer;
        return hit.Collider is not null;
    }

    internal static void Add(ConvexCollider collider) => Newcomers.Add(collider);

    internal static void Remove(ConvexCollider collider)
    {
        if (!Newcomers.Remove(collider) && Colliders.Remove(collider))
            _solver?.Remove(collider);
    }

    internal static void Add(RigidBody body)
    {
        Bodies.Add(body);
        ReadmitCollidersUnder(body);
    }

    internal static void Remove(RigidBody body)
    {
        Bodies.Remove(body);
        ReadmitCollidersUnder(body);
        _solver?.Remove(body);
    }

    /// <summary>Runs before the components' physics steps.</summary>
    internal static void BeginStep()
    {
        foreach (var body in Bodies)
            body.BeginStep();
    }

    /// <summary>Moves the bodies by one step, then makes the contact calls.</summary>
    internal static void Simulate()
    {
        var isAdmitted = TrySolve(static () => AdmitNewcomers());
        foreach (var body in Bodies)
            body.Accelerate();

        if (Bodies.Count == 0 && Colliders.Count == 0)
        {
            _solver?.Dispose();
            _solver = null;
        }
        else if (isAdmitted)
        {
            TrySolve(static () => (_solver ?? Rebuild()).Step(Bodies, Ground));
        }

        foreach (var collider in Colliders)
            collider.FollowTransform();
        Collisions.Announce();
        Triggers.Detect(Colliders);
    }

    /// <summary>Runs after a frame's physics steps, of which there may be none.</summary>
    internal static void ShowBetweenSteps()
    {
        foreach (var body in Bodies)
            body.ShowBetweenSteps(Clock.PhysicsStepFraction);
    }

    private static void AdmitNewcomers()
    {
        var first = Colliders.Count;
        foreach (var collider in Newcomers)
        {
            collider.Measure();
            Colliders.Add(collider);
            if (!collider.IsTrigger)
                collider.Body?.Weigh(Colliders);
        }

        // Cleared before the solver takes them in, so that a fault there cannot list a collider twice.
        Newcomers.Clear();
        if (_solver is null)
        {
            if (Colliders.Exists(static collider => !collider.IsTrigger))
                Rebuild();
            return;
        }

        for (var i = first; i < Colliders.Count; i++)
        {
            if (!Colliders[i].IsTrigger)
                _solver.Add(Colliders[i]);
        }
    }

    /// <summary>Builds the solver afresh from the bodies and colliders as they stand.</summary>
    private static Solver Rebuild()
    {
        _solver = new Solver(Collisions);
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger)
                _solver.Add(collider);
        }

        return _solver;
    }

    /// <summary>
    /// Runs work of the solver. A fault in it is logged, and the solver, which may have stopped half-way, is dropped, to be
    /// rebuilt at its next use; the bodies keep the poses and velocities of the last good step.
    /// </summary>
    private static bool TrySolve(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Physics solver");
            _solver?.Dispose();
            _solver = null;
            return false;
        }
    }

    private static void ReadmitCollidersUnder(RigidBody body)
    {
        for (var i = Colliders.Count - 1; i >= 0; i--)
        {
            var collider = Colliders[i];
            if (!collider.Transform.IsWithin(body.Transform))
                continue;
            Remove(collider);
            Add(collider);
        }
    }

    private static void Tell(Meeting meeting)
    {
        var listener = (ICollisionListener)meeting.Listener;
        var collision = new Collision(meeting.Other, meeting.RelativeVelocity);
        if (meeting.Phase == MeetingPhase.Enter)
            listener.OnCollisionEnter(collision);
        else if (meeting.Phase == MeetingPhase.Stay)
            listener.OnCollisionStay(collision);
    }
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Point3 Point, Vector3 Normal, float Distance);
