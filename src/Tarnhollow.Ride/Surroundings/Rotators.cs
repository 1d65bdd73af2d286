namespace Tarnhollow.Ride.Surroundings;

/// <summary>Turns its object about the world's up axis.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a frame.</summary>
    public float speed = 2;

    protected override void OnFrame() => Transform.RotateInWorld(Vector3.UnitY, speed);
}

/// <summary>Turns a wind turbine's rotor about its own y axis.</summary>
public sealed class WindMillRotator : Component
{
    private const float DegreesPerSecond = 150;

    public required Transform rotatorTrans;

    protected override void OnFrame() => rotatorTrans.Rotate(0, DegreesPerSecond * Clock.DeltaTime, 0);
}
