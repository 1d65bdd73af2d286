/*
 * Derives the engine's RPM from the road speed, picks a gear to suit and works out the torque.
 * ChooseGear starts a shift through ShiftGear and on later calls runs its timer; RunEngine does
 * nothing while changingGear is set, so RPM and torque hold. RunEngine compares with the previous
 * frame and GetEngineRPM carries smoothing state, so they need a single call a frame.
 */
namespace Tarnhollow.Ride.Bike;

// The engine and its automatic gearbox. The model works on the change of RPM from one frame to the next.
public sealed partial class MotorMover
{
    public const int NeutralGear = 1;
    public const int FirstGear = 2;

    private const float ShiftSeconds = 0.05f;
    private const float ShiftMarginRpm = 100;
    private const float LimiterMarginRpm = 105;
    private const float IdleBandRpm = 20;
    private const float JumpRpm = 1000;
    private const float SettledRpm = 50;
    private const float RpmSmoothingRate = 10;
    private const float DyingRpmPerSecond = 10000;
    private const float RpmToRadiansPerSecond = 0.1047197f;
    private const float RadiansPerSecondToRpm = 9.5493f;
    private const float WheelRpmPerKmh = 6;
    private const float StandstillShaftRpm = 10;
    private const float LargestSpinUpRadiansPerSecond = 10;
    private const float TorquePerSpinUp = 30;

    /// <summary>By gear index: 1 is neutral, and from first gear up the ratios fall.</summary>
    public required float[] GearRatio;
    public float MaxEngineRPM = 12000;
    public float MinEngineRPM = 1000;
    public float MaxEngineTorque = 120;
    public float EngineTorqueConstant = 30;
    public float EngineInertia = 0.5f;
    public float EngineFriction = 0.2f;
    public float FinalGearRatio = 5.5f;
    public float GearRpmRatio = 0.5f;

    public int curGear = FirstGear;
    public float curRpm;
    public bool changingGear;

    private bool handlingChangingGear;
    private float _shiftSecondsLeft;
    private float prevRpm;
    private float mEngineProducedTorque;
    private float mRpmForInternalUsage;
    private bool mClutchEffect;
    private bool mClutchRpmSmooth;

    /// <summary>The gear as the dashboard shows it.</summary>
    public int GetGear() => curGear - 1;

    public float GetRpm() => curRpm;

    public float GetMaxRpm() => MaxEngineRPM;

    public float GetMinRpm() => MinEngineRPM;

    public float GetWheelRPM() => GetSpeedKmh() * WheelRpmPerKmh;

    public void GearUp() => ShiftGear(curGear + 1);

    public void GearDown() => ShiftGear(curGear - 1);

    private void ShiftGear(int gear)
    {
        if (gear <= NeutralGear || gear >= GearRatio.Length)
            return;

        // Set even when the gear stays the same, so that GetEngineRPM then eases towards its
        // target.
        mClutchEffect = true;
        if (gear == curGear)
            return;

        curGear = gear;
        changingGear = true;
        PullClutch();
    }

    private void ChooseGear()
    {
        if (changingGear)
        {
            RunShiftTimer();
            return;
        }

        var shaftRpm = GetWheelRPM() * FinalGearRatio * GearRpmRatio;
        // With the default ratios this leaves the gear alone below about 0.6 km/h, and keeps zero
        // out of the division.
        if (curGear < FirstGear || shaftRpm <= StandstillShaftRpm)
            return;

        // Finds the lowest gear that keeps the engine 100 RPM under its maximum, relying on
        // falling ratios. At 200 km/h the shaft turns at 3300, so the largest ratio allowed is
        // 11900 / 3300, about 3.6: with ratios of 4, 3 and 2 in gears 2 to 4, the search goes from
        // gear 4 to 3 and stops. If none fits, the top gear is taken.
        var shortestRatio = (MaxEngineRPM - ShiftMarginRpm) / shaftRpm;
        var gear = GearRatio.Length - 1;
        while (gear > FirstGear && GearRatio[gear - 1] <= shortestRatio)
            gear--;
        ShiftGear(gear);
    }

    private void RunShiftTimer()
    {
        // The first call of a shift loads the full time; at 60 frames a second the shift ends on
        // the third call.
        _shiftSecondsLeft = (handlingChangingGear ? _shiftSecondsLeft : ShiftSeconds) - Clock.DeltaTime;

        // Half a frame of slack: the wait is a whole number of frames, which floats miss by a hair.
        changingGear = handlingChangingGear = _shiftSecondsLeft > Clock.DeltaTime / 2;
    }

    private void RunEngine()
    {
        if (changingGear)
            return;

        var rpm = Math.Clamp(GetEngineRPM(), MinEngineRPM, MaxEngineRPM);
        var change = curGear == NeutralGear ? 0 : (rpm - prevRpm) * RpmToRadiansPerSecond;
        var spinUp = Math.Clamp(change, -LargestSpinUpRadiansPerSecond, LargestSpinUpRadiansPerSecond);
        var damping = rpm < MinEngineRPM + IdleBandRpm ? 0 : EngineFriction * (1 + rpm * RpmToRadiansPerSecond);
        var throttle = _input.gasPressed && rpm <= MaxEngineRPM - LimiterMarginRpm ? 1 : 0;
        // Under throttle the damping cancels out. At a steady 6000 RPM the default engine gives
        // 120 with the throttle open and about -126 with it shut; a rise of 50 RPM in one frame,
        // 5.2 radians a second, takes off a further 157.
        mEngineProducedTorque = throttle * (MaxEngineTorque + damping) - damping - TorquePerSpinUp * spinUp;
        curRpm = prevRpm = rpm;
    }

    private float GetEngineRPM()
    {
        if (curGear == NeutralGear)
            return prevRpm + mEngineProducedTorque / EngineInertia * Clock.DeltaTime * RadiansPerSecondToRpm;

        var rpm = GetWheelRPM() * GearRatio[curGear] * FinalGearRatio * 0.5f;
        // A change under 1000 RPM is followed at once unless smoothing is on. Otherwise the gap
        // closes by a sixth each frame at 60 frames a second, until less than 50 RPM is left and
        // the flags clear.
        if (!mClutchEffect && !mClutchRpmSmooth && MathF.Abs(rpm - mRpmForInternalUsage) < JumpRpm)
            return mRpmForInternalUsage = rpm;

        mRpmForInternalUsage = Scalar.Lerp(mRpmForInternalUsage, rpm, RpmSmoothingRate * Clock.DeltaTime);
        mClutchRpmSmooth = MathF.Abs(rpm - mRpmForInternalUsage) >= SettledRpm;
        mClutchEffect &= mClutchRpmSmooth;
        return mRpmForInternalUsage;
    }

    private void LetEngineDie() => curRpm = MathF.Max(MinEngineRPM, curRpm - DyingRpmPerSecond * Clock.DeltaTime);

    private void RestartEngine()
    {
        curGear = FirstGear;
        // Without resetting prevRpm, the next frame would read the drop to idle as a sharp slowing
        // and add torque for it.
        curRpm = prevRpm = MinEngineRPM;
        mEngineProducedTorque = mRpmForInternalUsage = 0;
    }
}
