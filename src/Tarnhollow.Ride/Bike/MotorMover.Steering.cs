using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Traffic;

namespace Tarnhollow.Ride.Bike;

// Leaning, moving, and knowing the lane.
public sealed partial class MotorMover
{
    /// <summary>Sideways speed for each degree of lean.</summary>
    public const float StrafePerLeanDegree = 0.8f;

    private const float RollPerLeanDegree = 0.8f;
    private const float WheelieLeanFactor = 1.8f;
    private const float HandlebarDegrees = 10;
    private const float HandlebarRate = 10;

    public float handling = 100;
    public float motorRotationDamping = 10;

    /// <summary>The lean in degrees; positive to the right.</summary>
    public float curMotorRotation;

    /// <summary>The sideways movement of the last frame.</summary>
    public float curStrafe;

    /// <summary>An index into the own or the opposite lanes.</summary>
    public int laneId;
    public bool isOnOppositeLane;

    /// <summary>The rear wheel's contact point, which stays on the road when the bike pitches.</summary>
    public Transform? wheeliePos;
    public Transform? handleWheelTrans;
    public bool rotateHandleAroundZ;
    public float handleRotateAmount;

    /// <summary>The lean in degrees that full tilt leads to at the present speed.</summary>
    public float FullLean => (handling * 0.002f + (curSpeed - 15) * 0.1f + 10) * (IsWheeling ? WheelieLeanFactor : 1);

    public float GetHorizontal() => _input.tilt;

    private void Lean()
    {
        curMotorRotation = Scalar.Lerp(curMotorRotation, FullLean * _input.tilt, motorRotationDamping * Clock.DeltaTime);
        if (hasHitVehicle && vehicleHitLocation == HitLocation.Left)
            curMotorRotation = MathF.Min(curMotorRotation, 0);
        else if (hasHitVehicle && vehicleHitLocation == HitLocation.Right)
            curMotorRotation = MathF.Max(curMotorRotation, 0);
    }

    private void Move()
    {
        curStrafe = curMotorRotation * StrafePerLeanDegree * Clock.DeltaTime;
        var x = Math.Clamp(lastLocalPos.X + curStrafe, _road.TerrainLeftBorder - 1, _road.TerrainRightBorder + 1);
        PlaceAt(x, lastLocalPos.Z + curSpeed * Clock.DeltaTime);
    }

    private void PlaceAt(double x, double z) => Transform.LocalPosition = lastLocalPos = new Point3(x, 0, z);

    private void Pose()
    {
        Transform.LocalRotation = Rotations.Euler(-curWheelieValue, 0, -RollPerLeanDegree * curMotorRotation);
        if (wheeliePos is null)
            return;

        Transform.LocalPosition = lastLocalPos with { Y = -wheeliePos.Position.Y };
        handleRotateAmount = Scalar.Lerp(handleRotateAmount, _input.tilt * HandlebarDegrees, HandlebarRate * Clock.DeltaTime);
        var axis = rotateHandleAroundZ ? Vector3.UnitZ : Vector3.UnitY;
        handleWheelTrans?.LocalRotation = Rotations.About(axis, handleRotateAmount);
    }

    private void FindLane()
    {
        var segment = TrafficManager.Instance.GetTrafficSegment();
        (laneId, var isAcrossCentre) = segment.LaneAt((float)Transform.LocalPosition.X);
        isOnOppositeLane = segment.hasOppositeLanes && isAcrossCentre != Globals.driveOnLeft;
    }
}
