namespace Tarnhollow.Content.Models.Bikes;

/// <summary>How a wheel's rim is held to its hub.</summary>
public enum Spokes
{
    Wire,
    Straight,
    Split,
    Swept,
    Solid,
}

/// <summary>A wheel's measures.</summary>
public sealed record WheelSize(float Radius, float Width, float TyreHeight);

/// <summary>
/// The measures of a bike, in metres from the ground midway between its axles. Points are those of the right side.
/// </summary>
public sealed record Stance
{
    public required float Wheelbase { get; init; }

    public required WheelSize Front { get; init; }

    public required WheelSize Rear { get; init; }

    /// <summary>How far the steering axis leans back.</summary>
    public required float RakeDegrees { get; init; }

    public required float YokeHeight { get; init; }

    /// <summary>The middle of the grip.</summary>
    public required Vector3 Grip { get; init; }

    /// <summary>Where the rider sits, on top of the seat.</summary>
    public required Vector3 Seat { get; init; }

    public required Vector3 Peg { get; init; }

    /// <summary>How far the grip's outer end is turned towards the rider.</summary>
    public float GripSweepDegrees { get; init; } = 14;

    /// <summary>How far the grip's outer end hangs down.</summary>
    public float GripDroopDegrees { get; init; } = 3;

    /// <summary>From between the grips to the eye: nearer than a real head, and high enough that the dials sit in the lower third.</summary>
    public Vector3 EyeOffset { get; init; } = new(0, 0.35f, -0.65f);

    public Vector3 Eye => Grip with { X = 0 } + EyeOffset;

    public Vector3 FrontAxle => new(0, Front.Radius, Wheelbase / 2);

    public Vector3 RearAxle => new(0, Rear.Radius, -Wheelbase / 2);

    public Vector3 Yoke => OnFork(YokeHeight);

    public float HalfWidth => Grip.X + 0.07f;

    /// <summary>From the origin to the front of the front tyre.</summary>
    public float FrontLength => FrontAxle.Z + Front.Radius;

    /// <summary>Turns x to run outwards along the right grip.</summary>
    public Quaternion GripRotation => Rotations.Euler(0, GripSweepDegrees, -GripDroopDegrees);

    /// <summary>Turns a face that looks along −z, and stands at a point, to the rider.</summary>
    public Quaternion FacingRider(Vector3 at) => Rotations.Look((at - Eye - new Vector3(0, 0.1f, 0)) with { X = 0 });

    /// <summary>The point of the steering axis at a height, moved sideways by <paramref name="x"/>.</summary>
    public Vector3 OnFork(float height, float x = 0) =>
        new(x, height, FrontAxle.Z - (height - Front.Radius) * MathF.Tan(RakeDegrees * Scalar.DegToRad));
}
