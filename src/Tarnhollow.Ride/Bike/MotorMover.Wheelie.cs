namespace Tarnhollow.Ride.Bike;

/// <summary>Where the bike stands between two wheels and one.</summary>
public enum WheelieState
{
    Preparing,
    Charging,
    Charged,
    Wheeling,
}

// Riding on one wheel, and the charge that pays for it.
public sealed partial class MotorMover
{
    private const float WheeliePreparationSeconds = 0.6f;
    private const float WheelieDegrees = 36;
    private const float WheelieRiseRate = 5;
    private const float LandedDegrees = 0.101f;
    private const float ChargeGainPerSecond = 0.05f;
    private const float ChargeDrainPerSecond = 0.12f;

    /// <summary>Metres that the camera rises, and shifts aside, for each degree of pitch.</summary>
    public float wheelieCamHeightCoeff;

    /// <inheritdoc cref="wheelieCamHeightCoeff"/>
    public float wheelieCamStrafeCoeff;

    public WheelieState wheelieState = WheelieState.Charging;
    public bool isWheelingRight;

    /// <summary>The pitch in degrees.</summary>
    public float curWheelieValue;

    /// <summary>From 0 to 1.</summary>
    public float curWheelieCharge;

    private float maxWheelieValue;
    private float elapsedWheelieFallTime;
    private Routine? _preparation;

    public bool IsWheeling => wheelieState == WheelieState.Wheeling;

    public void StartWheelie()
    {
        if (!canPlayHit)
            return;

        wheelieState = WheelieState.Preparing;
        _preparation?.Stop();
        _preparation = StartRoutine(PrepareWheelie());
    }

    public void EndWheelie()
    {
        if (wheelieState == WheelieState.Preparing)
            wheelieState = WheelieState.Charged;
        else if (IsWheeling)
            (wheelieState, curWheelieCharge) = (WheelieState.Charging, 0);
    }

    private IEnumerator<Wait> PrepareWheelie()
    {
        for (var seconds = 0f; wheelieState == WheelieState.Preparing; seconds += Clock.DeltaTime)
        {
            if (seconds > WheeliePreparationSeconds)
                (wheelieState, isWheelingRight) = (WheelieState.Wheeling, curStrafe > 0);
            yield return Wait.NextFrame;
        }
    }

    private void RunWheelie()
    {
        var dt = Clock.DeltaTime;
        if (IsWheeling)
        {
            maxWheelieValue = curWheelieValue = Scalar.Lerp(curWheelieValue, WheelieDegrees, WheelieRiseRate * dt);
            elapsedWheelieFallTime = 0;
            curWheelieCharge -= ChargeDrainPerSecond * dt;
            if (curWheelieCharge <= 0)
                EndWheelie();
            return;
        }

        FallBack();

        // An aborted start reads as charged whatever the charge is, and must not keep it from filling.
        if (wheelieState != WheelieState.Preparing)
            curWheelieCharge = MathF.Min(curWheelieCharge + ChargeGainPerSecond * dt, 1);
        if (wheelieState == WheelieState.Charging && curWheelieCharge >= 1)
            wheelieState = WheelieState.Charged;
    }

    private void FallBack()
    {
        elapsedWheelieFallTime += Clock.DeltaTime;
        if (curWheelieValue <= 0)
            return;

        // The drop is so much a frame; scaling by the frame's game time keeps the wheel up while the game is paused.
        curWheelieValue -= 5 * elapsedWheelieFallTime * elapsedWheelieFallTime * Clock.DeltaTime / Clock.FrameSeconds;
        if (curWheelieValue > LandedDegrees)
            return;

        curWheelieValue = 0;
        cameraShaker.FallShake(maxWheelieValue);
    }
}
