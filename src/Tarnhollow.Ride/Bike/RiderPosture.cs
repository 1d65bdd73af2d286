namespace Tarnhollow.Ride.Bike;

/// <summary>On the rider's eye: in a wheelie he leans forward over the bars, so that the road stays in view.</summary>
public sealed class RiderPosture : Component
{
    public required MotorMover motorMover;

    /// <summary>The point of the bike about which he leans.</summary>
    public required Vector3 pivot;

    /// <summary>The share of the bike's pitch that he takes back.</summary>
    public float share = 0.6f;

    private Vector3 _restOffset;
    private Quaternion _restRotation;

    protected override void OnCreate() =>
        (_restOffset, _restRotation) = (Transform.LocalPosition - (Point3)pivot, Transform.LocalRotation);

    protected override void OnFrame()
    {
        var lean = Rotations.Euler(motorMover.curWheelieValue * share, 0, 0);
        Transform.LocalPosition = pivot + lean.Turn(_restOffset);
        Transform.LocalRotation = lean * _restRotation;
    }
}
