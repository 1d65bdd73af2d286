/*
 * Sets the bike up and runs its steps in a fixed order. OnCreate gathers the components and the
 * starting speed, and OnStart turns the chosen bike's ratings into limits. OnFrame then does the
 * riding, passing results from step to step through shared fields such as curSpeed,
 * curMotorRotation and lastLocalPos, while OnPhysicsStep updates hands, wheels, gauges and lane
 * from what the frames left.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.Cameras;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;
using Tarnhollow.Ride.Surroundings;

namespace Tarnhollow.Ride.Bike;

/// <summary>The player's bike. Its speeds are in road units a second; see <see cref="Speeds"/>.</summary>
public sealed partial class MotorMover : Component
{
    private const float StartLaneX = 1.48092f;
    private const float BaseKmh = 20;
    private const float StallKmh = 3;

    public float halfWidth = 2;

    /// <summary>From the bike's origin to its front.</summary>
    public float frontLength = 17;

    /// <summary>The name of the engine's sound.</summary>
    public string eventName = "V1000A";
    public bool isHorning;

    private InputController _input = null!;
    private MapLoop _road = null!;
    private CameraMover cameraMover = null!;
    private CameraShaker cameraShaker = null!;

    /// <summary>Where the last frame left the bike, before a wheelie lifted it; nothing from outside moves it.</summary>
    private Point3 lastLocalPos;

    /// <summary>The middle of the lane in which the bike starts and respawns.</summary>
    public static float StartX => Globals.driveOnLeft ? -StartLaneX : StartLaneX;

    protected override int ExecutionOrder => RideOrder.Bike;

    private static bool IsRideOver => GameStateManager.gameState == GameState.Finished;

    /// <summary>
    /// A power of 100 gives 174 km/h.
    /// </summary>
    public static float TopSpeedKmh(float power) => power * 0.9f + 84;

    public Point3 GetPosition() => Transform.Position;

    public float GetPosX() => (float)Transform.Position.X;

    public double GetPosZ() => Transform.Position.Z;

    public float GetHalfWidth() => halfWidth;

    public float GetFrontLength() => frontLength;

    public void HornPressed()
    {
        isHorning = true;
        AudioManager.Instance.PlayMotorHorn();
    }

    public void HornReleased()
    {
        isHorning = false;
        AudioManager.Instance.StopMotorHorn();
    }

    protected override void OnCreate()
    {
        // Must be taken before the first frame, which writes it back over the transform; left
        // unset, it would send the bike to the origin.
        lastLocalPos = Transform.LocalPosition;
        _input = InputController.Instance;
        _road = MapLoop.Instance;
        cameraMover = Owner.Require<CameraMover>();
        cameraShaker = RideTags.Find(Camera.MainTag).Require<CameraShaker>();
        PutOnGloves();
        curRpm = MinEngineRPM;
        quarterWidth = halfWidth / 2;
        // Replaces the field defaults, so the ride starts at 20 km/h, which is also the floor for
        // braking and drag.
        curSpeed = baseSpeed = Speeds.FromKmh(BaseKmh);
    }

    protected override void OnStart()
    {
        var bike = MotorManager.Instance.GetCurrentMotoDataIndex();
        maxSpeed = Speeds.FromKmh(TopSpeedKmh(bike.Power));
        // Scales with maxSpeed, so it has to follow the line above.
        maxAcceleration = maxSpeed * (FinalGearRatio * EngineTorqueConstant * mSpeedTorqueCoeff) / 140;
        // A rating of 20 gives 400, which adds 400 * 0.002 = 0.8 degrees to FullLean.
        handling = bike.Handling * 5 + 300;
        // A rating of 40 lets the brake take off 40 * 0.55 + 12 = 34 km/h in a second.
        braking = Speeds.FromKmh(bike.Braking * 0.55f + 12);

        SetLightsForTimeOfDay();
        eventName = bike.soundEventName;
        AudioManager.Instance.SpawnMotoSpeedSfx(eventName);
    }

    protected override void OnFrame()
    {
        if (IsRideOver)
        {
            // After the end, the bike rolls on only if it has not crashed and the game-over panel
            // is showing; otherwise engine and scraping go quiet and the bike stays put.
            if (isCrashed || !UIController.Instance.isPanelGameOverActive)
            {
                LetEngineDie();
                StopScraping();
                return;
            }

            EndWheelie();
        }

        // Takes back the height that Pose gave the bike in the last frame, so that the steps below
        // start from the road.
        Transform.LocalPosition = lastLocalPos;
        if (!KeepOnRoad())
            return;

        // The order matters: Lean needs the new speed, Move needs the new lean, and Pose needs
        // both the new position and the new pitch, or the bike would be drawn a frame behind.
        ChangeSpeed();
        ChooseGear();
        RunEngine();
        RunBumpLock();
        Lean();
        Move();
        RunWheelie();
        Pose();
        ShakeCamera();

        // Braking and drag stop at baseSpeed, well above this, so a bike this slow was slowed by
        // something else and counts as crashed.
        if (GetSpeedKmh() < StallKmh)
        {
            isCrashed = true;
            ResetMotor(isResuming: false);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (IsRideOver)
            return;

        MoveHands();
        SpinWheels();
        ShowGauges();
        FindLane();
    }

    protected override void OnDestroy()
    {
        // These two loops belong to the sound manager, and would follow the player into the next scene.
        if (AudioManager.IsDestroyed)
            return;

        StopScraping();
        HornReleased();
    }
}
