namespace Tarnhollow.FreeRide.Vehicles;

public sealed partial class BikeControl
{
    private const float FullLeanSpeed = 100;

    /// <summary>The speed at which the front rises at its set rate; a faster bike rears more slowly.</summary>
    private const float WheelieSpeed = 50;

    private const float WheelieDropPerRise = 2.6f;

    /// <summary>Degrees that the model leans to the left.</summary>
    public float MotorRotation;

    /// <summary>Degrees that the model rears up.</summary>
    public float Wheelie;

    /// <summary>The smoothed steering that the lean follows, in degrees.</summary>
    private float steer2;

    private Quaternion SteerRotation;

    protected override void OnCreate()
    {
        base.OnCreate();
        SteerRotation = bikeSetting.bikeSteer?.LocalRotation ?? Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var seconds = Clock.DeltaTime;
        steer2 = Scalar.LerpAngle(steer2, steer * -bikeSetting.maxSteerAngle, 10 * seconds);
        var lean = steer2 * bikeSetting.maxTurn * Scalar.Clamp01(speed / FullLeanSpeed);
        MotorRotation = Scalar.LerpAngle(MotorRotation, lean, 5 * seconds);
        bikeSetting.bikeSteer?.LocalRotation = SteerRotation * Rotations.Euler(0, wheels[0].collider.SteerAngle, 0);
        if (crash)
        {
            bikeSetting.MainBody.LocalRotation = Quaternion.Identity;
            return;
        }

        Wheelie = Math.Clamp(Wheelie, 0, bikeSetting.maxWheelie);
        Wheelie = shifting
            ? Wheelie + bikeSetting.speedWheelie * seconds / (speed / WheelieSpeed)
            : Scalar.MoveTowards(Wheelie, 0, bikeSetting.speedWheelie * WheelieDropPerRise * seconds);

        // Past the top of a loop an upright body reads as rolled over, and must be left so.
        var roll = Transform.EulerAngles.Z;
        var flipRotate = roll is > 90 and < 270 ? 180 : 0;
        Transform.Rotate(0, 0, flipRotate - roll);
        bikeSetting.MainBody.LocalEulerAngles = new Vector3(-Wheelie, 0, MotorRotation + flipRotate - Transform.EulerAngles.Z);
    }
}
