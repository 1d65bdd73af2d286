using Tarnhollow.Ride.Bike;

namespace Tarnhollow.Ride;

/// <summary>The tags by which the parts of a ride scene find each other.</summary>
public static class RideTags
{
    public const string Motor = "Motor";
    public const string TrafficVehicle = "TrafficVehicle";
    public const string Head = "Head";

    /// <summary>The player's bike; there is one from the session's creation step on.</summary>
    public static MotorMover FindBike() => Find(Motor).Require<MotorMover>();

    public static SceneObject Find(string tag) =>
        World.FindWithTag(tag) ?? throw new InvalidOperationException($"No object in the scene is tagged \"{tag}\".");
}
