/*
 * Works out the bike's speed for the frame and the camera tremble that goes with it. OnFrame calls
 * ChangeSpeed before the steps that lean and move the bike by curSpeed, and ShakeCamera last, when
 * vertical already tells whether this frame braked.
 */
namespace Tarnhollow.Ride.Bike;

// Throttle, brake and drag.
public sealed partial class MotorMover
{
    private const float DragKmhPerSecond = 3;
    private const float FullLeanLossKmh = 200;
    private const float WheelieDriveFactor = 2.5f;
    private const float WheelieBrakeFactor = 0.1f;

    public float curSpeed = 8;

    /// <summary>Braking and drag go no lower than this.</summary>
    public float baseSpeed = 8;
    public float maxSpeed = 40;
    public float maxAcceleration = 40;
    public float braking = 40;
    public float mSpeedTorqueCoeff = 0.00017f;

    /// <summary>The share of the drive that leaning leaves.</summary>
    public float curTiltEffectOnSpeed;

    /// <summary>1 while accelerating, −1 while braking, else 0.</summary>
    public float vertical;
    public float curShakeWithBrake;

    public bool IsBraking => vertical < 0;

    public float GetSpeedKmh() => Speeds.ToKmh(curSpeed);

    public float GetSpeedMs() => curSpeed;

    public float GetMaxSpeed() => maxSpeed;

    public float GetMaxSpeedKmh() => Speeds.ToKmh(maxSpeed);

    public float GetVertical() => vertical;

    private void ChangeSpeed()
    {
        var dt = Clock.DeltaTime;
        // Tilt costs more the faster the bike goes: half tilt at 100 km/h leaves 1 - 0.5 * 0.5 =
        // 0.75 of the drive.
        curTiltEffectOnSpeed = 1 - MathF.Min(GetSpeedKmh() / FullLeanLossKmh, 1) * MathF.Abs(_input.tilt);
        vertical = 0;
        // The brake wins over the throttle until the speed is down to baseSpeed.
        if (_input.brakePressed && curSpeed > baseSpeed)
        {
            curSpeed = MathF.Max(baseSpeed, curSpeed - braking * dt * (IsWheeling ? WheelieBrakeFactor : 1));
            vertical = -1;
        }
        else if (_input.gasPressed && !changingGear && canPlayHit && !hasHitVehicle)
        {
            // The first factor weakens the pull from 1 at a standstill to 0.3 at maxSpeed.
            var drive = (1 - 0.7f * curSpeed / maxSpeed) * mEngineProducedTorque * GearRatio[curGear] * maxAcceleration;
            curSpeed = MathF.Min(maxSpeed, curSpeed + drive * dt * curTiltEffectOnSpeed * (IsWheeling ? WheelieDriveFactor : 1));
            vertical = 1;
        }

        // The test also keeps Max from lifting a bike that is slower than baseSpeed up to it.
        if (curSpeed > baseSpeed && !changingGear)
            curSpeed = MathF.Max(baseSpeed, curSpeed - Speeds.FromKmh(DragKmhPerSecond) * dt);
    }

    private void ShakeCamera()
    {
        // The extra shake builds up while braking, towards (60 - 20) * 5 = 200 at 60 km/h, and
        // drops to 0 on release.
        curShakeWithBrake = IsBraking ? Scalar.Lerp(curShakeWithBrake, (GetSpeedKmh() - BaseKmh) * 5, Clock.DeltaTime) : 0;
        cameraShaker.ShakeWithSpeed(curShakeWithBrake + GetSpeedKmh());
    }
}
