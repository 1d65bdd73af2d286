namespace Tarnhollow.FreeRide;

/// <summary>The tags by which the town's objects know one another.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Vehicle = "Vehicle";
    public const string Handle = "HandleTrigger";
    public const string OtherHandle = "HandleTriggerAlt";
    public const string Water = "Water";
    public const string Explosion = "ExplosionTag";
    public const string Street = "street";
}
