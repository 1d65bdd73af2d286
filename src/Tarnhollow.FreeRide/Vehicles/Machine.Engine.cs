/*
 * Turns throttle and gear into wheel torque, boost and engine sound. Within a physics step Boost
 * runs in the wheel loop and sets curTorque; RunEngine then blends the wheels' revs into motorRPM,
 * from which ApplyTorque gets the efficiency; PlayEngine comes last and follows the same motorRPM.
 * The step smooths wantedRPM towards the throttle and ApplyBrake zeroes it, so braking cuts the
 * drive.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide.Traffic;

namespace Tarnhollow.FreeRide.Vehicles;

public abstract partial class Machine
{
    private const float TopRpm = 5500;
    private const float RpmAfterLimiter = 5200;
    private const float OverspeedBrakeTorque = 2000;
    private const float LeastBoostSpeed = 50;
    private const float FullReserve = 100;
    private const float ReserveToBoostAgain = 20;
    private const float MostBoostSteer = 0.2f;
    private const float FlamesPerSecond = 50;

    /// <summary>Of the reserve in a second, for each wheel.</summary>
    private const float BoostDrain = 10, BoostRefill = 5;

    /// <summary>The share of its torque that the engine gives, at each <see cref="efficiencyTableStep"/> from 0.</summary>
    public float[] efficiencyTable =
    [
        0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 1, 1, 0.95f, 0.8f,
        0.7f, 0.6f, 0.5f, 0.45f, 0.4f, 0.36f, 0.33f, 0.3f, 0.2f, 0.1f, 0.05f,
    ];

    public float efficiencyTableStep = 250;
    public float motorRPM;

    /// <summary>The torque base in use.</summary>
    public float curTorque = 100;

    /// <summary>The boost reserve.</summary>
    public float powerShift = FullReserve;

    /// <summary>Boost is allowed.</summary>
    public bool shifmotor;

    /// <summary>Boost is running.</summary>
    public bool shifting;

    /// <summary>The wheel speed beyond which the engine lets off.</summary>
    private float wantedRPM;

    /// <summary>
    /// At 2000 rpm the index is 2000 / 250 = 8 and the factor 1; 5500 gives 22, which is clamped to
    /// the last index, 21.
    /// </summary>
    private float Efficiency => efficiencyTable[Math.Clamp((int)(motorRPM / efficiencyTableStep), 0, efficiencyTable.Length - 1)];

    /// <summary>The engine's pitch, from how far its speed lies between idling and the next gear.</summary>
    private protected abstract float EnginePitch(float revs, float shareOfTopSpeed);

    private static void FadeFlames(ParticleEmitter? flames, float rate, float fraction) =>
        flames?.EmissionRate = Scalar.Lerp(flames.EmissionRate, rate, fraction);

    /// <summary>
    /// In neutral, or braked in a low gear, the throttle sets the revs instead of the wheel: full
    /// throttle, an idle speed of 700 and a factor of 3 give 2100.
    /// </summary>
    private float RpmOf(WheelComponent wheel) =>
        NeutralGear ? accel * Setting.idleRPM * Kind.NeutralRevs
        : brake && currentGear < 2 ? accel * Setting.idleRPM
        : wheel.collider.Rpm;

    private void RunEngine(float rpmSum)
    {
        var driven = 0;
        foreach (var wheel in wheels)
            driven += wheel.drive ? 1 : 0;

        // A twentieth of the new value enters in each step: 1000 with a target of 3000 becomes 950
        // + 150 = 1100. The floor of 1 avoids dividing by zero when no wheel drives.
        motorRPM = motorRPM * 0.95f + MathF.Abs(rpmSum / Math.Max(driven, 1) * Setting.gears[currentGear]) * 0.05f;
        if (motorRPM > TopRpm)
            motorRPM = RpmAfterLimiter;
    }

    private void ApplyTorque(WheelCollider wheel)
    {
        // Nine tenths of the last torque carry over, so a steady input builds up towards ten times
        // one step's share. The default ratio of gear 0 is negative, which makes reverse push
        // backwards.
        if (MathF.Abs(wheel.Rpm) > MathF.Abs(wantedRPM) || brake || accel == 0 || NeutralGear)
            wheel.MotorTorque = 0;
        else if (speed < (currentGear > 0 ? Setting.LimitForwardSpeed : Setting.LimitBackwardSpeed))
            wheel.MotorTorque = Setting.gears[currentGear] * curTorque * Efficiency + wheel.MotorTorque * 0.9f;
        else
            (wheel.MotorTorque, wheel.BrakeTorque) = (0, OverspeedBrakeTorque);
    }

    /// <summary>
    /// Runs once per wheel, so a bike drains 20 a second and empties a full reserve in 5 seconds.
    /// Running dry clears shifmotor, which locks boost until the reserve passes 20 again.
    /// </summary>
    private void Boost()
    {
        var fraction = 10 * Clock.DeltaTime;
        shifting = shift && currentGear > 1 && speed > LeastBoostSpeed && shifmotor && MathF.Abs(steer) < MostBoostSteer;
        if (shifting)
        {
            Log.Info("nitro");
            shifmotor = powerShift != 0;
            powerShift = Scalar.MoveTowards(powerShift, 0, BoostDrain * Clock.DeltaTime);
        }
        else
        {
            shifmotor |= powerShift > ReserveToBoostAgain;
            powerShift = Scalar.MoveTowards(powerShift, FullReserve, BoostRefill * Clock.DeltaTime);
        }

        // In the call that empties the reserve shifting is still true, so torque and flames test
        // the reserve as well.
        var burns = shifting && powerShift > 0;
        curTorque = burns ? Setting.shiftPower : Power;
        FadeFlames(Particles.shiftParticle1, burns ? FlamesPerSecond : 0, fraction);
        FadeFlames(Particles.shiftParticle2, burns ? FlamesPerSecond : 0, fraction);
        if (Sounds.nitro is not { } sound)
            return;

        sound.Volume = shifting
            ? Scalar.Lerp(sound.Volume, Kind.BoostVolume, fraction)
            : Scalar.MoveTowards(sound.Volume, 0, 2 * Clock.DeltaTime);
        if (shifting && !sound.IsPlaying)
            sound.Play();
        else if (sound.Volume == 0)
            sound.Stop();
    }

    private void PlayEngine()
    {
        if (Status == VehicleStatus.EmptyOff || Sounds.IdleEngine is not { } engine)
            return;

        // This is 0 at idle and 1 at the upshift point: with 700 and 4000, 2350 rpm gives 0.5.
        var revs = (motorRPM - Setting.idleRPM) / (Setting.shiftUpRPM - Setting.idleRPM);
        engine.Pitch = EnginePitch(revs, speed / Setting.LimitForwardSpeed);
        engine.Volume = Scalar.MoveTowards(engine.Volume, Scalar.Clamp01(MathF.Abs(accel) + Kind.IdleVolume), 0.01f);
    }
}
