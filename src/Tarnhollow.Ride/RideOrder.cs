namespace Tarnhollow.Ride;

/// <summary>The order of the ride's components within a step; all others come between the bike and the shake.</summary>
internal static class RideOrder
{
    public const int Session = -40;
    public const int Keys = -30;
    public const int Input = -20;
    public const int Bike = -10;
    public const int CameraShake = 10;
}
