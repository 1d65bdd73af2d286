using Tarnhollow.Engine.Audio;
using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide.Traffic;

/// <summary>Who drives a machine.</summary>
public enum VehicleStatus
{
    EmptyOff = 0,
    EmptyOn = 1,
    AI = 2,
    Player = 3,
}

/// <summary>Holds who drives the machine on its object and, for the traffic, works out throttle, steering and brake.</summary>
public sealed partial class AIVehicle : Component, ICollisionListener
{
    private const float ChasePace = 4;
    private const float ArrestMetres = 20;
    private const float GiveWayMetres = 6;
    private const float WidestAngle = 65;
    private const float FullThrottlePace = 50;

    /// <summary>A police vehicle that has slowed below this has made its arrest.</summary>
    private const float ArrestSpeed = 5;

    /// <summary>Metres a second beyond which a bump counts as ramming.</summary>
    private const float RammingSpeed = 5;

    /// <summary>Degrees off course at which the driver asks for full lock, going forward and backing up.</summary>
    private const float FullLockAngle = 30, FullLockAngleBackward = 20;

    private const float DegreesPerPush = 50;

    public VehicleStatus vehicleStatus = VehicleStatus.Player;

    /// <summary>The cruising pace, in fiftieths of full throttle.</summary>
    public float forwardSpeed = 1;

    /// <summary>How quickly the steering follows; 3 is at once.</summary>
    public float steerSpeed = 1;

    public bool isCop;
    public bool AIActive = true;
    public AudioSource? horn;
    public float playerDistance;

    /// <summary>The vehicle waits at a light.</summary>
    public bool trafficStop;

    // What the driver asks of the machine.
    public float AIAccel;
    public float AISteer;
    public bool AIBrake;

    // What the machine reports.
    public float vehicleSpeed;
    public bool automaticGear;
    public bool neutralGear;
    public int currentGear;
    public float motorRPM;
    public float powerShift;

    private Transform? player;
    private float currentFwdSpeed;

    /// <summary>Degrees to the right that the driver wants to go.</summary>
    private float targetAngle;

    private bool IsChasing => isCop && GameManager.Wanted > 0;

    public void OnCollisionEnter(Collision collision)
    {
        var isRammed = collision.Other.Owner.Tag == Tags.Vehicle && collision.Other.Body?.Velocity.Length() > RammingSpeed;
        if (isCop && isRammed && GameManager.inCar && GameManager.Wanted < 1)
            GameManager.Wanted = 1;
    }

    protected override void OnStart()
    {
        player = GameManager.instance.OrNull()?.player;
        currentFwdSpeed = forwardSpeed;
        AIActive = vehicleStatus == VehicleStatus.AI;
        if (AIActive)
            oneWay = currentNode?.Owner.Get<Node>()?.IsOneWay ?? false;
    }

    protected override void OnFrame()
    {
        if (!AIActive)
            return;

        (AIBrake, trafficStop) = (false, false);
        raycastSteer = Ease(raycastSteer, 0, 10 * Clock.DeltaTime);
        ChoosePace();
        var (push, isBlocked) = FeelAround();
        AIBrake |= playerDistance < GiveWayMetres;
        if (RearGear)
            WorkFree(isBlocked);

        var throttle = currentFwdSpeed / FullThrottlePace;
        AIAccel = IsReversing ? -throttle / 2 : AIBrake || RearGear ? 0 : throttle;
        raycastSteer = Ease(raycastSteer, push * DegreesPerPush, 8 * Clock.DeltaTime);
        AISteer = Ease(AISteer, targetAngle / (stopTimer == 0 ? FullLockAngle : -FullLockAngleBackward), steerSpeed / 3);

        AIControl();
        if (nextNode.IsAbsent())
            return;

        var ahead = Transform.InverseTransformDirection(nextNode.Position - Transform.Position);
        var angle = MathF.Atan2(ahead.X + widthDistance, ahead.Z) * Scalar.RadToDeg;
        targetAngle = Math.Clamp(angle + raycastSteer, -WidestAngle, WidestAngle);
    }

    private static float Ease(float from, float to, float fraction) => float.Lerp(from, to, Scalar.SmoothStep(0, 1, fraction));

    private void ChoosePace()
    {
        playerDistance = player.IsPresent() ? Point3.Distance(player.Position, Transform.Position) : float.PositiveInfinity;
        currentFwdSpeed = IsChasing ? ChasePace : forwardSpeed;
        if (!IsChasing || playerDistance >= ArrestMetres)
            return;

        (AIBrake, currentFwdSpeed) = (true, 0);
        if (vehicleSpeed < ArrestSpeed)
            AIActive = false;
    }
}
