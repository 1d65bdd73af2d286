/*
 * Picks the cheapest of 31 lines across the road by simulating the bike's steering towards a line
 * and charging for the traffic met on the way. Choose first finds when each vehicle will be level
 * with the bike, which no line changes; then, line by line, TracePath fills _path and Judge reads
 * it, so those two must run in that order. ScriptedRider asks again every few frames, hands back
 * its last line, and brakes while the answer is blocked.
 */
using Tarnhollow.Content.Scenes.Riding;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.Traffic;

namespace Tarnhollow.Harness.Riding;

/// <summary>A place across the road to steer for. It is blocked when even this, the best one, soon meets a vehicle.</summary>
internal readonly record struct Line(float X, bool IsBlocked);

/// <summary>Tries lines across the road against the traffic of the next seconds, and picks the best.</summary>
internal sealed class LinePlanner
{
    private const int HorizonFrames = 130;
    private const int BrakingFrames = 70;
    private const int LinesPerLane = 8;
    /// <summary>
    /// At eight lines to a lane, 15 each side reach 1.875 lane widths from x = 0.
    /// </summary>
    private const int LinesEachSide = 15;

    // Metres kept clear of a vehicle: sideways upright, sideways for each degree of lean, and along the road.
    private const float LeastGap = 0.06f;
    private const float GapPerLeanDegree = 0.008f;
    private const float LengthwiseGap = 3;

    private const float EasyGap = 0.3f;
    private const float CrashCost = 3000;
    private const float TightnessCost = 4;
    private const float CloseCallGain = 6;
    private const float MetreMovedCost = 0.3f;
    private const float ChangeOfMindCost = 0.3f;

    private readonly List<Meeting> _meetings = [];
    private readonly Sway[] _path = new Sway[HorizonFrames];

    public Line Choose(MotorMover bike, Sway now, float currentX, bool seeksCloseCalls)
    {
        FindMeetings(bike);
        var best = (Cost: float.PositiveInfinity, Line: default(Line));
        for (var i = -LinesEachSide; i <= LinesEachSide; i++)
        {
            var x = i * Road.LaneWidth / LinesPerLane;
            // Exact equality works here because currentX came out of this same formula on an
            // earlier call, or is the initial 0 of i = 0.
            var cost = MathF.Abs(x - now.X) * MetreMovedCost + (x == currentX ? 0 : ChangeOfMindCost);
            // Unless close calls are sought, Judge returns nothing below zero, so a line already
            // as dear as the best cannot win.
            if (!seeksCloseCalls && cost >= best.Cost)
                continue;

            TracePath(now, x);
            var (trafficCost, crashFrame) = Judge(bike.halfWidth, seeksCloseCalls);
            if (cost + trafficCost < best.Cost)
                best = (cost + trafficCost, new Line(x, IsBlocked: crashFrame < BrakingFrames));
        }

        return best.Line;
    }

    private void FindMeetings(MotorMover bike)
    {
        _meetings.Clear();
        foreach (var entry in TrafficManager.Instance.trafficVehicles)
        {
            var vehicle = entry.trafficMover;
            var velocity = vehicle.isOnOppositeLane ? -vehicle.curSpeed : vehicle.curSpeed;
            var closing = (bike.curSpeed - velocity) * Clock.FrameSeconds;
            if (!vehicle.isActive || closing == 0)
                continue;

            var ahead = (float)(vehicle.GetPosZ() - bike.GetPosZ());
            var slack = LengthwiseGap + MathF.Abs(ahead) * 0.03f;
            // Taking the sign of closing keeps first before last. A vehicle 20 m behind that gains
            // 0.5 m a frame, with a reach of 8 m, is met from (-20 + 8) / -0.5 = 24 to (-20 - 8) /
            // -0.5 = 56.
            var reach = MathF.CopySign(vehicle.frontLength + bike.frontLength + slack, closing);
            var first = MathF.Max((ahead - reach) / closing, 0);
            var last = MathF.Min((ahead + reach) / closing, HorizonFrames - 1);
            // The clamps keep both ends within _path; a meeting already over, or past the horizon,
            // has first above last and is dropped.
            if (first <= last)
                _meetings.Add(new Meeting(vehicle, (int)first, (int)last));
        }
    }

    private void TracePath(Sway sway, float targetX)
    {
        for (var frame = 0; frame < HorizonFrames; frame++)
        {
            _path[frame] = sway = sway.After(sway.SideTowards(targetX));
            if (MathF.Abs(sway.X - targetX) < 0.03f && MathF.Abs(sway.Lean) < 0.2f)
            {
                // The rest must be filled too, or Judge would read frames of the line traced
                // before.
                _path.AsSpan(frame).Fill(sway);
                return;
            }
        }
    }

    private (float Cost, int CrashFrame) Judge(float halfWidth, bool seeksCloseCalls)
    {
        var (cost, crashFrame) = (0f, int.MaxValue);
        foreach (var (vehicle, first, last) in _meetings)
        {
            var (x, gap) = (vehicle.GetPosX(), float.PositiveInfinity);
            var drift = vehicle.trafficState == TrafficState.ChangingLane ? vehicle.laneChangeSpeed * Clock.FrameSeconds : 0;
            for (var frame = first; frame <= last; frame++)
            {
                var apart = MathF.Abs(_path[frame].X - Scalar.MoveTowards(x, vehicle.occupyingLaneX, drift * frame));
                // The narrowest moment counts; below zero the two overlap. A lean of 30 degrees
                // takes 0.24 m.
                gap = MathF.Min(gap, apart - vehicle.halfWidth - halfWidth - MathF.Abs(_path[frame].Lean) * GapPerLeanDegree);
            }

            // What is far off counts for less: there will be time to think again.
            var weight = MathF.Exp(-first / 25f);
            // A crash at frame 50 has weight 0.14 and costs about 55, against 3000 at frame 0.
            // Deeper overlap costs more, which ranks the lines even when all of them crash.
            if (gap < LeastGap)
                (cost, crashFrame) = (cost + CrashCost * weight * weight * (1 - gap), Math.Min(crashFrame, first));
            else
                cost += TightnessCost * weight * MathF.Max(EasyGap - gap, 0);
            // The root makes the gain fade more slowly than the costs: at frame 50 it is still 2.2
            // of 6.
            if (seeksCloseCalls && !vehicle.hasGivenOvertakeScore && gap is >= LeastGap and < TrafficMover.CloseCallGap - 0.1f)
                cost -= CloseCallGain * MathF.Sqrt(weight);
        }

        return (cost, crashFrame);
    }

    /// <summary>The frames from now during which the bike and a vehicle are side by side.</summary>
    private readonly record struct Meeting(TrafficMover Vehicle, int First, int Last);
}
