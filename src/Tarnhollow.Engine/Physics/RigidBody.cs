namespace Tarnhollow.Engine.Physics;

/// <summary>Lets forces, gravity and contacts move an object. Its colliders are those on and under the object.</summary>
/// <remarks>Setting the transform's position or rotation moves the body too.</remarks>
public sealed partial class RigidBody : Component
{
    private Vector3 _force;
    private Vector3 _torque;
    private Vector3 _halfSize = new(0.5f);

    /// <summary>Kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>A kinematic body goes where its transform is put, and nothing else moves it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            (Velocity, AngularVelocity, _force, _torque, _isPlaced) = (default, default, default, default, false);
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its velocity that the body loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; init; } = float.PositiveInfinity;

    /// <summary>Of two bodies in contact the higher value counts; scenery has none of its own.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>From 0 to 1: the share of its speed that an impact gives back.</summary>
    public float Bounciness { get; init; }

    /// <summary>Stops forces and contacts from turning the body at all.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>Stops forces and contacts from turning the body about its own forward axis.</summary>
    public bool FreezeRoll { get; set; }

    /// <summary>Metres from the object's origin, along its own axes.</summary>
    public Vector3 CenterOfMass { get; set; }

    /// <summary>Metres a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal Point3 WorldCenterOfMass => Transform.Position + Transform.TransformDirection(CenterOfMass);

    /// <summary>About the body's own axes: that of a solid box around its colliders, and 0 for a frozen axis.</summary>
    internal Vector3 InverseInertia
    {
        get
        {
            var squares = _halfSize * _halfSize;
            var inertia = Mass / 3 * new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
            return FreeAxes / inertia;
        }
    }

    private Vector3 FreeAxes => FreezeRotation ? Vector3.Zero : new Vector3(1, 1, FreezeRoll ? 0 : 1);

    /// <summary>Adds newtons that act for the length of the next physics step.</summary>
    public void AddForce(Vector3 force) => _force += force;

    /// <summary>Adds a force that acts at a point of the world, and so turns the body as well.</summary>
    public void AddForceAtPosition(Vector3 force, Point3 position)
    {
        _force += force;
        _torque += Vector3.Cross(position - WorldCenterOfMass, force);
    }

    /// <summary>Adds metres a second squared for the next physics step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 acceleration) => _force += acceleration * Mass;

    /// <summary>Adds radians a second squared for the next physics step, whatever the inertia.</summary>
    public void AddAngularAcceleration(Vector3 acceleration)
    {
        if (!IsKinematic)
            AngularVelocity += acceleration * Clock.PhysicsStepSeconds;
    }

    /// <summary>Takes the inertia from the box around the body's solid colliders.</summary>
    internal void Weigh(List<ConvexCollider> colliders)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var collider in colliders)
        {
            if (collider.Body != this || collider.IsTrigger)
                continue;
            var middle = Transform.InverseTransformDirection(collider.Position - Transform.Position);
            (min, max) = (Vector3.Min(min, middle - collider.HalfSize), Vector3.Max(max, middle + collider.HalfSize));
        }

        if (min.X < max.X)
            _halfSize = (max - min) / 2;
    }

    /// <summary>Turns the forces gathered for this step, and those of the wheels, into velocity.</summary>
    internal void Accelerate()
    {
        const float seconds = Clock.PhysicsStepSeconds;
        foreach (var wheel in Wheels)
            wheel.Roll();

        if (!IsKinematic)
        {
            var acceleration = _force / Mass + (UseGravity ? PhysicsWorld.Gravity : default);
            Velocity = (Velocity + acceleration * seconds) * MathF.Max(1 - Drag * seconds, 0);
            var spin = (AngularVelocity + SpinFrom(_torque * seconds)) * MathF.Max(1 - AngularDrag * seconds, 0);
            spin = Vectors.MoveTowards(Vector3.Zero, spin, MaxAngularSpeed);
            AngularVelocity = Transform.TransformDirection(Transform.InverseTransformDirection(spin) * FreeAxes);
        }

        (_force, _torque) = (default, default);
    }

    /// <summary>The change of angular velocity that an angular impulse makes.</summary>
    private Vector3 SpinFrom(Vector3 angularImpulse) =>
        Transform.TransformDirection(Transform.InverseTransformDirection(angularImpulse) * InverseInertia);

    protected internal override void OnEnable()
    {
        _isPlaced = false;
        PhysicsWorld.Add(this);
    }

    protected internal override void OnDisable() => PhysicsWorld.Remove(this);
}
