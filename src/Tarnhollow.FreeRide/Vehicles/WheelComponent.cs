using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide.Vehicles;

/// <summary>One wheel of a running machine: its model, its collider and its share of the work.</summary>
public sealed class WheelComponent
{
    public required Transform wheel;

    /// <summary>The model that rises and falls with the suspension; on a car, the wheel itself.</summary>
    public required Transform axle;

    public required WheelCollider collider;
    public required WheelSkidmarks skidmarks;
    public Point3 startPos;

    /// <summary>Degrees that the model has spun.</summary>
    public float rotation;

    /// <summary>Degrees that the model is steered.</summary>
    public float rotation2;

    public float maxSteer;
    public bool drive;
    public float pos_y;

    internal bool IsFront { get; set; }

    internal WheelEffect? Effect { get; set; }

    /// <summary>The axle's local height at which the tyre rests on a point, given the way up.</summary>
    internal float HeightOver(Point3 contact, Vector3 up) =>
        (float)axle.LocalPosition.Y - (Vector3.Dot(wheel.Position - contact, up) - collider.Radius) / axle.Parent!.WorldScale.Y;

    internal void SetHeight(double height) => axle.LocalPosition = axle.LocalPosition with { Y = height };
}
