namespace Tarnhollow.FreeRide.Traffic;

/// <summary>A marker with no state and no behaviour.</summary>
public sealed class AIVehicle1 : Component;
