/*
 * Moves a vehicle sideways between the lanes of its direction. On each physics step HeedHorn may
 * grant permission to change, then TryChangingLane picks a neighbouring lane and StartChangingLane
 * records it. From then on OnFrame calls DriftToTargetLane until SettleIn makes the target the
 * vehicle's own lane. Until that happens the vehicle occupies both lanes.
 */
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Ride.Traffic;

/// <summary>Whether a vehicle keeps its lane.</summary>
public enum TrafficState
{
    GoingForward,
    ChangingLane,
}

// Changing lanes, of the vehicle's own accord or to make way for the horn.
public sealed partial class TrafficMover
{
    private const int NoLane = -1;
    private const float HornRange = 50;

    public int laneId;

    /// <summary>The lane being changed into, or −1.</summary>
    public int occupyingLaneId = NoLane;
    public float occupyingLaneX;
    public TrafficState trafficState;
    public bool canChangeLane;
    public float laneChangeSpeed = 0.8f;

    /// <summary>A lane change may start while the vehicle is between these distances ahead of the bike.</summary>
    public float laneChangeMinDistance = 20;

    /// <inheritdoc cref="laneChangeMinDistance"/>
    public float laneChangeMaxDistance = 120;

    private static TrafficSegment Segment => TrafficManager.Instance.GetTrafficSegment();

    /// <summary>
    /// Lane ids grow from left to right, and mirrored traffic turns that round: going from lane 0
    /// to lane 1 is a move to the right normally, to the left when mirrored.
    /// </summary>
    private bool IsTargetOnRight => occupyingLaneId > laneId != Segment.IsMirrored;

    public bool Occupies(int lane) => laneId == lane || occupyingLaneId == lane;

    /// <summary>
    /// The target must be stored before the signals are set, as IsTargetOnRight compares it with
    /// laneId.
    /// </summary>
    public void StartChangingLane(int targetLaneId, float targetX)
    {
        (occupyingLaneId, occupyingLaneX) = (targetLaneId, targetX);
        canChangeLane = false;
        trafficState = TrafficState.ChangingLane;
        // Faster vehicles drift faster: a speed of 100 gives 0.83, and the cap of 1.2 is reached
        // near 223.
        laneChangeSpeed = Math.Clamp(curSpeed * 0.003f + 0.53f, 0.5f, 1.2f);
        (isSignalingLeft, isSignalingRight) = (!IsTargetOnRight, IsTargetOnRight);
    }

    private void EnterLane(int lane, bool mayChange)
    {
        SettleIn(lane);
        canChangeLane = mayChange;
        // Without permission the old distances can stay, since TryChangingLane tests canChangeLane
        // first and HeedHorn sets both distances along with it.
        if (mayChange)
            (laneChangeMinDistance, laneChangeMaxDistance) = (20, Chance.Range(60f, 150f));
    }

    private void SettleIn(int lane)
    {
        (laneId, occupyingLaneId) = (lane, NoLane);
        trafficState = TrafficState.GoingForward;
        (isSignalingLeft, isSignalingRight) = (false, false);
    }

    private void DriftToTargetLane()
    {
        if (occupyingLaneId == laneId)
        {
            SettleIn(laneId);
            return;
        }

        var x = Scalar.MoveTowards(GetPosX(), occupyingLaneX, laneChangeSpeed * Clock.DeltaTime);
        Transform.LocalPosition = Transform.LocalPosition with { X = x };
        // MoveTowards ends exactly on its target instead of stepping past it, so this equality
        // does come true.
        if (x == occupyingLaneX)
            SettleIn(occupyingLaneId);
    }

    private void HeedHorn(float ahead)
    {
        var isInTheWay = trafficState == TrafficState.GoingForward && MathF.Abs(ahead) < HornRange && laneId == motorMover.laneId;
        // The permission outlasts the horn, until a change starts or the vehicle is activated
        // anew.
        if (motorMover.isHorning && hornType != HornType.Truck && isInTheWay)
            (canChangeLane, laneChangeMinDistance, laneChangeMaxDistance) = (true, 0, 150);
    }

    private void TryChangingLane(float ahead)
    {
        var lanes = Segment.LanesFor(isOncoming: false);
        if (!canChangeLane || ahead <= laneChangeMinDistance || ahead >= laneChangeMaxDistance || lanes.Length < 2)
            return;

        // The outer lanes leave one way to go: of three lanes, 0 and 2 both lead to 1, while from
        // 1 the side is drawn.
        var movesUp = laneId == 0 || (laneId < lanes.Length - 1 && Chance.Range(0, 2) == 0);
        var target = laneId + (movesUp ? 1 : -1);
        // If the lane is taken, canChangeLane stays true and the next physics step tries again.
        if (TrafficManager.Instance.IsLaneAvailableOnPoint(target, isOppositeLane: false, GetPosZ()))
            StartChangingLane(target, lanes[target]);
    }
}
