using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide;

/// <summary>The layers of the town's objects.</summary>
public static class Layers
{
    public const int Vehicles = 10;
    public const int Buildings = 11;
    public const int People = 12;
    public const int CarWheels = 18;

    /// <summary>What the traffic's drivers react to.</summary>
    public static LayerMask Obstacles { get; } = LayerMask.Of(Vehicles, Buildings, People);
}
