namespace Tarnhollow.Engine.Physics;

/// <summary>A sprung wheel that carries the rigid body above it. Its object marks the hub with the vehicle at rest.</summary>
/// <remarks>Tyre forces are impulses that can at most end the slip, so no setting makes them overshoot.</remarks>
public sealed class WheelCollider : Component
{
    private const float StepSeconds = Clock.PhysicsStepSeconds;

    /// <summary>
    /// Slip is the sliding speed over 1 m/s plus this share of the rolling speed, and so is finite at a standstill.
    /// </summary>
    private const float SlipPerRollingSpeed = 0.12f;

    /// <summary>Metres a second at which a wheel that has bottomed out pushes back.</summary>
    private const float BumpStopSpeed = 0.5f;

    /// <summary>The cosine of the steepest slope that counts as ground; a wall gives a wheel no hold.</summary>
    private const float LeastLevel = 0.6f;

    private RigidBody? _body;
    private WheelHit? _hit;
    private float _radiansPerSecond;

    public float Radius { get; set; } = 0.5f;

    /// <summary>Kilograms. It makes the wheel slow to spin up, and adds nothing to the body's weight.</summary>
    public float Mass { get; set; } = 20;

    /// <summary>Metres of travel, half of them on either side of the rest position.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>Newtons a metre.</summary>
    public float Spring { get; set; } = 35000;

    /// <summary>Newton seconds a metre.</summary>
    public float Damper { get; set; } = 4500;

    public FrictionCurve ForwardFriction { get; set; } = new(0.4f, 1, 0.8f, 0.5f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.5f, 0.75f);

    /// <summary>Newton metres.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Turns a minute; positive when rolling forward.</summary>
    public float Rpm => _radiansPerSecond * 60 / MathF.Tau;

    private float Inertia => Mass * Radius * Radius / 2;

    /// <summary>The contact of the last physics step; false in the air.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        hit = _hit.GetValueOrDefault();
        return _hit.HasValue;
    }

    /// <summary>Lets the spring and the tyre act on the body for one step.</summary>
    internal void Roll()
    {
        _radiansPerSecond += MotorTorque * StepSeconds / Inertia;
        var spareBrake = Brake(BrakeTorque * StepSeconds);

        var (up, reach) = (Transform.Up, SuspensionDistance / 2 + Radius);
        _hit = null;
        if (_body is not { IsKinematic: false } body
            || !PhysicsWorld.CastRay(Transform.Position + up * reach, -up, 2 * reach, LayerMask.All, out var ground, body)
            || ground.Normal.Y < LeastLevel)
        {
            return;
        }

        var load = Carry(body, ground, compression: reach + Radius - ground.Distance);
        var right = Transform.TransformDirection(Rotations.Euler(0, SteerAngle, 0).Turn(Vector3.UnitX));
        var forward = Vector3.Cross(right, ground.Normal).Normalized();
        var slipScale = 1 + SlipPerRollingSpeed * MathF.Abs(Vector3.Dot(body.VelocityAt(ground.Point), forward));
        var forwardSlip = Drive(body, ground.Point, forward, load, slipScale, spareBrake);
        var sidewaysSlip = Hold(body, ground.Point, Vector3.Cross(ground.Normal, forward), load, slipScale);
        _hit = new WheelHit(ground.Collider, ground.Point, ground.Normal, forwardSlip, sidewaysSlip);
    }

    protected internal override void OnEnable()
    {
        _body = Owner.GetInParent<RigidBody>();
        _body?.Wheels.Add(this);
    }

    protected internal override void OnDisable()
    {
        _body?.Wheels.Remove(this);
        _hit = null;
    }

    /// <summary>Slows the wheel by an angular impulse, and gives what is left of that once the wheel stands.</summary>
    private float Brake(float impulse)
    {
        var spare = MathF.Max(impulse - MathF.Abs(_radiansPerSecond) * Inertia, 0);
        _radiansPerSecond = Scalar.MoveTowards(_radiansPerSecond, 0, impulse / Inertia);
        return spare;
    }

    /// <summary>Pushes the body up, and gives the impulse with which the tyre is pressed to the ground.</summary>
    private float Carry(RigidBody body, RayHit ground, float compression)
    {
        var weight = body.Mass * -PhysicsWorld.Gravity.Y / body.Wheels.Count;
        var rise = Vector3.Dot(body.VelocityAt(ground.Point), ground.Normal);
        var give = body.InverseMassAt(ground.Point, ground.Normal);

        // The divisor looks one step ahead, which keeps a hard spring from ringing.
        var resistance = Damper + Spring * StepSeconds;
        var force = weight + (Spring * compression - resistance * rise) / (1 + resistance * StepSeconds * give);
        var impulse = MathF.Max(force, 0) * StepSeconds;
        if (compression > SuspensionDistance / 2)
            impulse = MathF.Max(impulse, (BumpStopSpeed - rise) / give / body.Wheels.Count);

        body.GatherImpulse(ground.Normal * impulse, ground.Point);
        return impulse;
    }

    private float Drive(RigidBody body, Point3 point, Vector3 forward, float load, float slipScale, float spareBrake)
    {
        var sliding = _radiansPerSecond * Radius - Vector3.Dot(body.VelocityAt(point), forward);
        var bodyGive = body.InverseMassAt(point, forward) * body.Wheels.Count;
        var turning = MathF.Abs(sliding) / (bodyGive + Radius * Radius / Inertia);
        var locked = MathF.Min(MathF.Abs(sliding) / bodyGive, spareBrake / Radius);
        var impulse =
            MathF.CopySign(MathF.Min(MathF.Max(turning, locked), ForwardFriction.Grip(sliding / slipScale) * load), sliding);

        body.GatherImpulse(forward * impulse, point);
        _radiansPerSecond -= impulse * Radius / Inertia;
        Brake(spareBrake);
        return sliding / slipScale;
    }

    private float Hold(RigidBody body, Point3 point, Vector3 right, float load, float slipScale)
    {
        var sliding = Vector3.Dot(body.VelocityAt(point), right);
        var toStop = MathF.Abs(sliding) / (body.InverseMassAt(point, right) * body.Wheels.Count / 2);
        var impulse = MathF.Min(toStop, SidewaysFriction.Grip(sliding / slipScale) * load);
        body.GatherImpulse(right * -MathF.CopySign(impulse, sliding), point);
        return sliding / slipScale;
    }
}

/// <summary>Where a wheel touches the ground, and how its tyre slides there.</summary>
public readonly record struct WheelHit(Collider Collider, Point3 Point, Vector3 Normal, float ForwardSlip, float SidewaysSlip);
