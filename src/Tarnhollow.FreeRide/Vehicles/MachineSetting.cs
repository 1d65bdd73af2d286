using Tarnhollow.Engine.Audio;

namespace Tarnhollow.FreeRide.Vehicles;

/// <summary>The tuning that cars and bikes have in common. Speeds are in the units of <see cref="Machine.speed"/>.</summary>
public abstract class MachineSetting
{
    public HitGround[] hitGround = [];
    public float springs;
    public float dampers;
    public float shiftPower = 150;
    public float brakePower = 8000;

    /// <summary>The centre of mass.</summary>
    public Vector3 shiftCentre;

    public float maxSteerAngle;
    public float shiftDownRPM = 1500;
    public float shiftUpRPM;
    public float idleRPM;
    public float stiffness;
    public bool automaticGear = true;

    /// <summary>Ratios by gear; gear 0 is reverse.</summary>
    public float[] gears = [-10, 9, 6, 4.5f, 3, 2.5f];

    public float LimitBackwardSpeed = 60;
    public float LimitForwardSpeed = 220;
    public bool inWater;
}

/// <summary>A car's tuning.</summary>
public sealed class CarSetting : MachineSetting
{
    /// <summary>The steering wheel's model.</summary>
    public Transform? carSteer;

    public float carPower = 120;

    public CarSetting()
    {
        (springs, dampers, shiftCentre) = (25000, 1500, new Vector3(0, -0.8f, 0));
        (maxSteerAngle, shiftUpRPM, idleRPM, stiffness) = (25, 2500, 500, 2);
    }
}

/// <summary>A bike's tuning, and the parts of its model that lean, steer and take the rider's hands.</summary>
public sealed class BikeSetting : MachineSetting
{
    public required Transform MainBody;
    public Transform? bikeSteer;

    /// <summary>Degrees.</summary>
    public float maxWheelie = 40;

    /// <summary>Degrees a second.</summary>
    public float speedWheelie = 30;

    public float slipBrake = 3;
    public float bikePower = 120;

    /// <summary>Degrees of lean for each degree of full steering, at speed.</summary>
    public float maxTurn = 1.5f;

    public Transform? handLeft;
    public Transform? handRight;

    public BikeSetting()
    {
        (springs, dampers, shiftCentre) = (35000, 4000, new Vector3(0, -0.6f, 0));
        (maxSteerAngle, shiftUpRPM, idleRPM, stiffness) = (30, 4000, 700, 1);
    }
}

/// <summary>The size of a machine's wheels, in metres and kilograms.</summary>
public sealed class WheelSetting
{
    public float Radius = 0.4f;
    public float Weight = 1000;

    /// <summary>The suspension's travel.</summary>
    public float Distance = 0.2f;
}

/// <summary>How tyres sound and what they throw up on ground with a certain tag.</summary>
public sealed class HitGround
{
    public string tag = Tags.Street;

    /// <summary>True for loose ground, where merely rolling throws something up.</summary>
    public bool grounded;

    public AudioClip? brakeSound;
    public AudioClip? groundSound;
    public Color brakeColor = Color.White;
}
