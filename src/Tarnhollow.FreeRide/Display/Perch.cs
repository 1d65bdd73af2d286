namespace Tarnhollow.FreeRide.Display;

/// <summary>On a bike's seat: where the wrists and ankles of whoever sits there belong.</summary>
public sealed class Perch : Component
{
    public required (Transform Left, Transform Right) wrists;
    public required (Transform Left, Transform Right) ankles;
}
