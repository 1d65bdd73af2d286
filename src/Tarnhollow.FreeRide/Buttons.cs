namespace Tarnhollow.FreeRide;

/// <summary>The named input buttons that the town reads.</summary>
public static class Buttons
{
    public const string HandBrake = "Sprint";
    public const string Dismount = "EnterCar";
    public const string NextView = "Select";
    public const string Pause = "Pause";
    public const string Cancel = "Cancel";
}
