using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide.Traffic;

public sealed partial class AIVehicle
{
    private const float BlockedLimitSeconds = 2;
    private const float FreeLimitSeconds = 1;
    private const float SideContactMetres = 0.5f;
    private const float CentreContactMetres = 5;

    /// <summary>Above this speed the vehicle counts as moving.</summary>
    private const float MovingSpeed = 1;

    /// <summary>
    /// A vehicle may outpace the one that creeps behind it; otherwise the two would crawl on together for good.
    /// </summary>
    private const float PullingAwaySpeed = 5;

    /// <summary>
    /// Metres to the right, and the direction in multiples of the spread and the length. Ahead of 0 looks back.
    /// </summary>
    private static readonly (int Shift, int Spread, int Ahead)[] Feelers =
        [(-1, -1, 7), (0, 0, 10), (1, 1, 7), (-1, -3, 6), (0, 0, 0), (1, 3, 6)];

    public Transform? raycastPoint;
    public LayerMask layerMask;
    public float rayCastLentgh = 1;
    public float rayCastBackLentgh = 1;

    /// <summary>How far the rays fan out.</summary>
    public float rayCastAngle = 1;

    /// <summary>The vehicle is stuck: it waits, then backs up until its way is free.</summary>
    public bool RearGear;

    public float waitingTime;

    /// <summary>Seconds that the way has stayed blocked after the wait.</summary>
    public float stopTimer;

    /// <summary>Seconds that the way has been free again.</summary>
    private float hittingTimer;

    /// <summary>Degrees by which obstacles turn the driver aside.</summary>
    private float raycastSteer;

    private bool IsReversing => RearGear && stopTimer >= BlockedLimitSeconds;

    private Point3 Nose => (raycastPoint ?? Transform).Position;

    /// <summary>
    /// Casts the rays; gives how hard they push the steering to the right, and whether the way ahead is blocked.
    /// </summary>
    private (float Push, bool IsBlocked) FeelAround()
    {
        var (leftPush, rightPush, isBlocked) = (0f, 0f, false);
        var ownBody = Owner.Get<RigidBody>();
        foreach (var (shift, spread, ahead) in Feelers)
        {
            var looksBack = ahead == 0;
            var direction = new Vector3(spread * rayCastAngle, 0, looksBack ? -rayCastBackLentgh : ahead * rayCastLentgh);
            var origin = Nose + Transform.Right * shift;
            if (!PhysicsWorld.CastRay(origin, Transform.Rotation.Turn(direction), rayCastLentgh, layerMask, out var hit, ownBody)
                || !Layers.Obstacles.Contains(hit.Collider.Owner.Layer))
            {
                continue;
            }

            AIBrake |= vehicleSpeed > SpeedToBrakeFrom(looksBack);
            QueueBehind(hit.Collider.Transform.Root);
            if (looksBack)
                continue;

            isBlocked = true;
            if (shift == 0)
                leftPush = 5;
            else if (shift < 0)
                leftPush = 10 - hit.Distance;
            else
                rightPush = hit.Distance - 10;

            if (shift != 0 && vehicleSpeed > 10)
                currentFwdSpeed--;
            if (shift == 0 && hit.Distance < CentreContactMetres)
                GetStuck(shortestWait: 3, longestWait: 6);
            else if (hit.Distance < SideContactMetres)
                GetStuck(shortestWait: 1, longestWait: 3);
        }

        return (leftPush + rightPush, isBlocked);
    }

    /// <summary>What is ahead does not hold back a vehicle that is backing away from it.</summary>
    private float SpeedToBrakeFrom(bool isBehind) => IsReversing
        ? isBehind ? MovingSpeed : float.PositiveInfinity
        : isBehind ? PullingAwaySpeed : MovingSpeed;

    private void QueueBehind(Transform obstacle)
    {
        if (obstacle.Owner.Get<AIVehicle>() is { trafficStop: true } waiting
            && MathF.Abs(Quaternion.Dot(obstacle.Rotation, Transform.Rotation)) > 0.5f)
        {
            AIBrake = waiting.AIBrake;
        }
    }

    private void GetStuck(float shortestWait, float longestWait)
    {
        if (waitingTime == 0 && !RearGear)
        {
            waitingTime = Chance.Range(shortestWait, longestWait);
            horn?.Play();
        }

        RearGear = true;
    }

    private void WorkFree(bool isBlocked)
    {
        waitingTime = Scalar.MoveTowards(waitingTime, 0, Clock.DeltaTime);
        if (waitingTime > 0)
            return;

        if (isBlocked)
        {
            (stopTimer, hittingTimer) = (Scalar.MoveTowards(stopTimer, BlockedLimitSeconds, Clock.DeltaTime), 0);
            AIBrake |= !IsReversing;
            return;
        }

        hittingTimer = Scalar.MoveTowards(hittingTimer, FreeLimitSeconds, Clock.DeltaTime);
        if (hittingTimer == FreeLimitSeconds)
            (stopTimer, RearGear) = (0, false);
    }
}
