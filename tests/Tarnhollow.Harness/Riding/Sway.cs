using Tarnhollow.Ride.Bike;

namespace Tarnhollow.Harness.Riding;

/// <summary>The scripted rider's feel for the bike: how it moves sideways, frame by frame, under the steering keys.</summary>
internal readonly record struct Sway(float X, float Tilt, float Lean, float FullLean)
{
    private const float TiltPerFrame = 0.1f;
    private const float TiltSmoothing = 0.5f;
    private const float LeanSmoothing = 1f / 6;
    private const float MetresPerLeanFrame = MotorMover.StrafePerLeanDegree * Clock.FrameSeconds;

    /// <summary>More than this would look wild, and cost drive.</summary>
    private const float HighestTilt = 0.6f;

    /// <summary>Where the bike comes upright if the keys are let go now.</summary>
    private float RestX
    {
        get
        {
            var tiltFrames = Tilt * MathF.Max(MathF.Abs(Tilt) / (2 * TiltPerFrame * TiltSmoothing) - 0.5f, 1);
            return X + MetresPerLeanFrame * (Lean * (1 / LeanSmoothing - 1) + FullLean * tiltFrames);
        }
    }

    public static Sway Of(MotorMover bike) => new(bike.GetPosX(), bike.GetHorizontal(), bike.curMotorRotation, bike.FullLean);

    /// <summary>The key to hold for one frame: −1 left, 1 right, or 0 for none.</summary>
    public int SideTowards(float targetX)
    {
        var miss = targetX - RestX;
        var side = MathF.Sign(miss);
        return Tilt * side < HighestTilt && MathF.Abs(targetX - After(side).RestX) < MathF.Abs(miss) ? side : 0;
    }

    public Sway After(int side)
    {
        var tilt = float.Lerp(Tilt, Scalar.MoveTowards(Tilt, side, TiltPerFrame), TiltSmoothing);
        var lean = float.Lerp(Lean, FullLean * tilt, LeanSmoothing);
        return new Sway(X + lean * MetresPerLeanFrame, tilt, lean, FullLean);
    }
}
