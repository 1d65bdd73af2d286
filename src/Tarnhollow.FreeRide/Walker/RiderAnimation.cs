namespace Tarnhollow.FreeRide.Walker;

/// <summary>The names of the states and parameters in a walker's or rider's animation graph.</summary>
public static class RiderAnimation
{
    public const string GroundedState = "Grounded";
    public const string ArmedState = "Movement Armed";
    public const string BikeState = "Drive Bike";

    // The riding states of a rider whom the traffic seats: the bike's speed and roll pick one.
    public const string StillState = "Idle";
    public const string PullAwayState = "acc";
    public const string PaceState = "InSpeed";
    public const string CruiseState = "InSpeedCont";
    public const string LeftTurnState = "LeftTurn";
    public const string RightTurnState = "RightTurn";

    public const string Forward = "Forward";
    public const string Turn = "Turn";
    public const string OnGround = "OnGround";
    public const string Jump = "Jump";
    public const string DriveBike = "DriveBike";
    public const string DriveCar = "DriveCar";
    public const string Driving = "Driving";
    public const string Swimming = "Swimming";
    public const string DragOut = "DragOut";

    /// <summary>The rider stands on the bike's right, and so swings the left leg.</summary>
    public const string FromRight = "FromRight";

    /// <summary>0 off the bike, <see cref="Mounting"/>, the bike's seat type, or <see cref="Dismounting"/>.</summary>
    public const string BikeStatus = "BikeStatus";

    public const float Mounting = 1;
    public const float Dismounting = 6;
}
