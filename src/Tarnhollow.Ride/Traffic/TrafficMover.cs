/*
 * Drives one pooled vehicle from Activate to Deactivate. OnFrame moves it along the road by
 * curSpeed, while OnPhysicsStep makes the decisions: whether it has left the window around the
 * bike, whether the bike has just passed it closely, and, in the bike's direction, how fast to go
 * and whether to change lanes. The two meet in curSpeed and trafficState, which the physics step
 * sets and the frame acts on. SetMotor has to come before Activate, because speeds and distances
 * are taken from the bike.
 */
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Ride.Traffic;

/// <summary>One vehicle of the traffic: parked, or on the road in a window around the bike.</summary>
public sealed partial class TrafficMover : Component
{
    /// <summary>The widest gap between a vehicle and the passing bike that counts as a close call.</summary>
    public const float CloseCallGap = 1;

    // A pass is judged from when the vehicle's middle is this far behind the bike until its front is.
    private const float PassBeginsMetres = 2;
    private const float PassEndsMetres = 3.5f;

    private const float OncomingKmh = 50;
    private const float FollowingDistance = 40;
    private const float FollowingMarginKmh = 3;
    private const float HitSlowdownKmhPerSecond = 30;

    public HornType hornType;
    public float halfWidth = 1.5f;

    /// <summary>The vehicle reaches this far ahead of its origin, and as far behind.</summary>
    public float frontLength = 5;
    public float wheelRadiusForHighGfx = 1;
    public Transform[] wheelsForHighGfx = [];
    public float deactivationBackDistance = 50;
    public float deactivationForwardDistance = 450;
    public float brakePower = Speeds.FromKmh(150);
    public float throttleDamping = 10;
    public float throttlePower = 16;

    public int trafficIndex;
    public bool isActive;
    public bool isOnOppositeLane;
    public bool hasBeenHit;
    public bool hasGivenOvertakeScore;
    public float targetSpeed = Speeds.FromKmh(OncomingKmh);
    public float curSpeed = Speeds.FromKmh(OncomingKmh);

    /// <summary>How hard the vehicle brakes, from 0 to 1.</summary>
    public float brakeVal;

    private MotorMover motorMover = null!;
    private float motorHalfWidth;

    public double FrontZ => GetPosZ() + frontLength;

    public double RearZ => GetPosZ() - frontLength;

    public float GetPosX() => (float)Transform.LocalPosition.X;

    public double GetPosZ() => Transform.LocalPosition.Z;

    /// <summary>
    /// The bike's half width is read once here, so a later change of it goes unnoticed until
    /// SetMotor is called again.
    /// </summary>
    public void SetMotor(MotorMover bike) => (motorMover, motorHalfWidth) = (bike, bike.GetHalfWidth());

    /// <summary>
    /// Clears what the last use left behind, such as the hit and the given score, so that a pooled
    /// vehicle starts afresh.
    /// </summary>
    public void Activate(int laneId, bool isOppositeLane, float x, float y, double z, bool canChangeLane)
    {
        isOnOppositeLane = isOppositeLane;
        (brakeVal, hasGivenOvertakeScore, hasBeenHit) = (0, false, false);
        ResetLamps();
        EnterLane(laneId, canChangeLane);

        Transform.LocalPosition = new Point3(x, y, z);
        Transform.LocalRotation = Rotations.Euler(0, isOppositeLane ? 180 : 0, 0);
        var topSpeed = motorMover.GetMaxSpeed();
        // Vehicles in the bike's direction get 20 to 50 percent of its top speed, so that it can
        // overtake them: a top speed of 60 draws between 12 and 30.
        targetSpeed = curSpeed = isOppositeLane
            ? Speeds.FromKmh(OncomingKmh)
            : Chance.Range((int)(topSpeed * 0.2f), (int)(topSpeed * 0.5f));
        PlaceShadow();

        Owner.SetActive(true);
        isActive = true;
        TrafficManager.Instance.activeTrafficVehicleCount++;
    }

    public void Deactivate(bool decreaseVehicleCount)
    {
        // Testing isActive keeps a second call from lowering the count twice. A caller that passes
        // false has to keep the count right itself.
        if (decreaseVehicleCount && isActive)
            TrafficManager.Instance.activeTrafficVehicleCount--;
        Transform.LocalPosition = new Point3(0, 0, -5000);
        Owner.SetActive(false);
        isActive = false;
    }

    protected override void OnCreate() => FindLampsAndShadows();

    protected override void OnFrame()
    {
        // After a crash the traffic freezes. When the ride finishes without one, vehicles roll on
        // at their last speed, as OnPhysicsStep no longer changes it.
        if (GameStateManager.gameState == GameState.Finished && motorMover.isCrashed)
            return;

        var travel = curSpeed * Clock.DeltaTime;
        Transform.LocalPosition += new Vector3(0, 0, isOnOppositeLane ? -travel : travel);
        if (trafficState == TrafficState.ChangingLane)
            DriftToTargetLane();

        if (PlayerDataPref.GameGraphicSetting != (int)GraphicsQuality.High)
            return;
        // Distance over radius is the angle in radians: 0.5 travelled on a wheel of radius 1 turns
        // it by about 28.6 degrees.
        foreach (var wheel in wheelsForHighGfx)
            wheel.Rotate(travel / wheelRadiusForHighGfx * Scalar.RadToDeg, 0, 0);
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive || GameStateManager.gameState == GameState.Finished)
            return;

        // Positive while the vehicle is in front of the bike. Subtracting before the cast to float
        // keeps the gap precise far along the road.
        var ahead = (float)(GetPosZ() - motorMover.GetPosZ());
        if (ahead < -deactivationBackDistance || ahead > deactivationForwardDistance)
        {
            Deactivate(decreaseVehicleCount: true);
            return;
        }

        LightUpInTheDark();
        WatchForCloseCall(ahead);
        // Oncoming vehicles stop here, so they hold their speed and lane, but they have already
        // been checked for a close call.
        if (isOnOppositeLane)
        {
            WarnWrongWayRider(ahead);
            return;
        }

        BlinkSignals();
        Drive();
        // Comes before TryChangingLane, so that a honk can take effect in the same step.
        HeedHorn(ahead);
        TryChangingLane(ahead);
    }

    private void WatchForCloseCall(float ahead)
    {
        // With a frontLength of 5, this holds while ahead lies between −8.5 and −2.
        var hasJustPassed = ahead < -PassBeginsMetres && ahead + frontLength > -PassEndsMetres;
        var isClose = MathF.Abs(GetPosX() - motorMover.GetPosX()) < halfWidth + motorHalfWidth + CloseCallGap;
        var isFast = motorMover.GetSpeedKmh() > GameStateManager.minOvertakeSpeed;
        if (hasGivenOvertakeScore || !hasJustPassed || !isClose || !isFast || GameStateManager.motorState != MotorState.Going)
            return;

        AudioManager.Instance.PlayTrafficPass();
        // Allows one close call per activation; without it, each physics step of the same pass
        // would score again.
        hasGivenOvertakeScore = true;
        GameManager.Instance.CloseCall(isLeft: GetPosX() < motorMover.GetPosX());
    }

    private void Drive()
    {
        var dt = Clock.DeltaTime;
        var leader = TrafficManager.Instance.GetFrontVehicleDistanceAndSpeed(trafficIndex, laneId, occupyingLaneId, FrontZ);
        // Staying 3 km/h below the leader lets the gap slowly open again; the floor of 0 keeps a
        // vehicle behind a standing one from reversing.
        var followingSpeed = MathF.Max(0, leader.Speed - Speeds.FromKmh(FollowingMarginKmh));
        brakeVal = 0;
        if (hasBeenHit)
        {
            (isSignalingLeft, isSignalingRight, brakeVal) = (true, true, 1);
            curSpeed = MathF.Max(0, curSpeed - Speeds.FromKmh(HitSlowdownKmhPerSecond) * dt);
        }

        if (leader.IsInside)
        {
            // Already overlapping the leader, the vehicle takes the lower speed at once, as
            // gradual braking would push it further in.
            curSpeed = followingSpeed;
        }
        else if (leader.Distance < FollowingDistance)
        {
            // Braking grows as the gap shrinks: 0 at 40, 0.65 at 20, and full from about 9.2 down.
            brakeVal = Scalar.Clamp01(1.3f - 0.0325f * leader.Distance);
            curSpeed = MathF.Max(followingSpeed, curSpeed - brakeVal * brakePower * dt);
        }
        else
        {
            // At a step of 0.02 s the share is 0.2, which adds 0.064 to the speed. The cap of 1
            // limits the push on long steps.
            var throttleVal = MathF.Min(throttleDamping * dt, 1);
            curSpeed = MathF.Min(targetSpeed, curSpeed + throttleVal * throttlePower * dt);
        }

        // The threshold leaves the lamps dark for a trace of braking, at gaps between about 39.7
        // and 40.
        _lamps.Brakes.Set(brakeVal >= 0.01f);
    }
}
