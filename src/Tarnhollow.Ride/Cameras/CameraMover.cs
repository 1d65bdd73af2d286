/*
 * Places the main camera after the bike has moved, blending speed, braking, wheelies and side
 * looks into an offset from the rider's eye. Small eased fields hold the state between frames, and
 * the Look methods merely set a target for them. In a crash, Push hands the camera to a rigid
 * body, and OnLateFrame leaves its pose alone once the ride is over; Reset takes it back. OnStart
 * finds the objects that these methods need, so it has to run first.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Physics;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Ride.Cameras;

/// <summary>On the bike: carries the main camera with the rider's eye, and throws it down the road in a crash.</summary>
public sealed class CameraMover : Component
{
    private const float RestFieldOfView = 60;
    private const float WidestFieldOfView = 70;
    private const float WidestStrafe = 0.18f;
    private const float StrafePerLookDegree = 0.004f;

    /// <summary>The rider's eye.</summary>
    public required Transform parentTrans;
    public float strafeDamping = 3.5f;
    public float maxLookAngle = 45;

    private MotorMover motorMover = null!;
    private Camera _camera = null!;
    private RigidBody headRigid = null!;
    private Transform audioManagerTrans = null!;
    /// <summary>
    /// Sideways offset of the camera from the eye, eased; the next two are its forward and upward
    /// counterparts.
    /// </summary>
    private float oldStrafeX;
    private float forwardDistance;
    private float wheelieHeightTarget;
    private float currentLookAngle;
    private float targetLookAngle;

    private Transform CameraTrans => _camera.Transform;

    public void LookLeft() => targetLookAngle = -maxLookAngle;

    public void LookRight() => targetLookAngle = maxLookAngle;

    public void LookForward() => targetLookAngle = 0;

    /// <summary>Lets the camera fly on with the rider's head.</summary>
    public void Push()
    {
        // Eye and tilt are read first, because the head is about to be put where the camera is and
        // to become its parent.
        var (eye, tilt) = (CameraTrans.Position, motorMover.GetHorizontal());
        PlaceHead(eye, CameraTrans.Rotation);
        CameraTrans.SetParent(headRigid.Transform);

        // 100 km/h gives 20000; the limits take over below 50 and above 125 km/h.
        var newtons = Math.Clamp(motorMover.GetSpeedKmh() * 200, 10000, 25000);
        // Behind and below the eye with some chance added, so the push also makes the head tumble,
        // and not the same way twice.
        var point = eye + new Vector3(tilt, -0.5f, -2) + Chance.InsideUnitSphere() * 0.5f;
        headRigid.AddForceAtPosition(Vector3.Normalize(new Vector3(0.2f * tilt, 0.8f, 1)) * newtons, point);
    }

    /// <summary>Brings the camera back to the rider's eye.</summary>
    public void Reset()
    {
        // Detached before the head is sent away, or the camera would go along with it.
        CameraTrans.SetParent(null);
        CameraTrans.SetPose(parentTrans.Position, parentTrans.Rotation);
        // Parks the head far behind, with no speed left over from the last crash.
        PlaceHead(new Point3(0, 5, -1000), Quaternion.Identity);
    }

    protected override void OnStart()
    {
        motorMover = Owner.Require<MotorMover>();
        _camera = RideTags.Find(Camera.MainTag).Require<Camera>();
        headRigid = RideTags.Find(RideTags.Head).Require<RigidBody>();
        audioManagerTrans = AudioManager.Instance.Transform;
        Reset();
    }

    protected override void OnLateFrame()
    {
        var isOver = GameStateManager.gameState == GameState.Finished;
        if (isOver && motorMover.isCrashed)
        {
            // The head carries the camera now, so only the view narrows back.
            _camera.FieldOfView = Ease(_camera.FieldOfView, RestFieldOfView, rate: 10);
            return;
        }

        // Widens by 1 degree for about 30 units of speed, reaching 70 near 300.
        _camera.FieldOfView = Math.Clamp(motorMover.curSpeed * 0.0333f + RestFieldOfView, RestFieldOfView, WidestFieldOfView);
        FollowPosture();
        // A full look of 45 degrees moves the camera 45 * 0.004 = 0.18 to that side, as far as the
        // widest strafe.
        oldStrafeX = Ease(oldStrafeX, SidewaysTarget() + currentLookAngle * StrafePerLookDegree, strafeDamping);
        currentLookAngle = Ease(currentLookAngle, targetLookAngle, rate: 4);

        // Pitch and roll trail the eye, while the heading comes from the look angle alone.
        var angles = Rotations.Slerp(CameraTrans.Rotation, parentTrans.Rotation, strafeDamping * Clock.DeltaTime).ToEuler();
        // The widest view adds 10 / 120, about 0.08, to the forward shift.
        var forward = forwardDistance + (_camera.FieldOfView - RestFieldOfView) / 120;
        var offset = new Vector3(oldStrafeX, wheelieHeightTarget, forward);
        CameraTrans.SetPose(parentTrans.Position + offset, Rotations.Euler(angles.X, currentLookAngle, angles.Z));
        // Sounds travel with the camera until the ride is over, then stay where they are.
        if (!isOver)
            audioManagerTrans.LocalPosition = CameraTrans.LocalPosition;
    }

    /// <summary>
    /// Covers a share of the remaining gap: rate 3 at 60 frames a second closes 3 / 60 = 5% in a
    /// frame.
    /// </summary>
    private static float Ease(float value, float target, float rate) => Scalar.Lerp(value, target, rate * Clock.DeltaTime);

    /// <summary>The rider crouches before a wheelie, rises with it, and is thrown forward by the brake.</summary>
    private void FollowPosture()
    {
        if (motorMover.wheelieState == WheelieState.Preparing)
        {
            forwardDistance = Ease(forwardDistance, 0.06f, rate: 3);
            wheelieHeightTarget = Ease(wheelieHeightTarget, -0.1f, rate: 3);
            return;
        }

        // The throw grows with speed up to 0.15 and comes on much faster than it fades.
        forwardDistance = motorMover.IsBraking
            ? Ease(forwardDistance, MathF.Min(GameStateManager.braking * motorMover.GetSpeedKmh() * 0.00001f, 0.15f), rate: 4.5f)
            : Ease(forwardDistance, 0, rate: 0.5f);
        // Outside a wheelie the pitch falls back to 0 and takes the lift with it, at the slower
        // rate.
        var lift = motorMover.curWheelieValue * motorMover.wheelieCamHeightCoeff;
        wheelieHeightTarget = Ease(wheelieHeightTarget, lift, rate: motorMover.IsWheeling ? 6 : 2);
    }

    private float SidewaysTarget()
    {
        var strafe = Math.Clamp(motorMover.curStrafe, -WidestStrafe, WidestStrafe);
        if (!motorMover.IsWheeling)
            return strafe;

        var peek = motorMover.curWheelieValue * motorMover.wheelieCamStrafeCoeff;
        // The peek past the raised front is a minimum: strafing further to the same side still
        // counts, strafing the other way does not.
        return motorMover.isWheelingRight ? MathF.Max(strafe, peek) : MathF.Min(strafe, -peek);
    }

    private void PlaceHead(Point3 position, Quaternion rotation)
    {
        // Velocities are cleared along with the pose, since a body that is moved would otherwise
        // keep its old motion.
        headRigid.Transform.SetPose(position, rotation);
        (headRigid.Velocity, headRigid.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
