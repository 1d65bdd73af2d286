using Tarnhollow.Engine.Audio;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.FreeRide.Vehicles;

/// <summary>The objects that show a machine's lit lamps.</summary>
public sealed class MachineLights
{
    public SceneObject[] brakeLights = [];
    public SceneObject[] reverseLights = [];
    public SceneObject[] headLights = [];

    internal static void Switch(SceneObject[] lights, bool on)
    {
        foreach (var light in lights)
            light.SetActive(on);
    }
}

/// <summary>A machine's sound sources.</summary>
public sealed class MachineSounds
{
    public AudioSource? IdleEngine;
    public AudioSource? crash;
    public AudioSource? horn;
    public AudioSource? nitro;
}

/// <summary>A machine's tyre dust and boost flames.</summary>
public sealed class MachineParticles
{
    public Template<ParticleEmitter>? brakeEffect;
    public ParticleEmitter? shiftParticle1;
    public ParticleEmitter? shiftParticle2;
}

/// <summary>A car's wheel models and their size.</summary>
public sealed class CarWheels
{
    public required ConnectWheel wheels;
    public WheelSetting setting = new();

    /// <summary>The four wheel models, and which axles drive.</summary>
    public sealed class ConnectWheel
    {
        public bool frontWheelDrive = true;
        public required Transform frontRight;
        public required Transform frontLeft;
        public bool backWheelDrive = true;
        public required Transform backRight;
        public required Transform backLeft;
    }
}

/// <summary>A bike's wheel models and their size.</summary>
public sealed class BikeWheels
{
    public required ConnectWheel wheels;
    public WheelSetting setting = new();

    /// <summary>The two wheel models, which spin, each under an axle, which rises and falls.</summary>
    public sealed class ConnectWheel
    {
        public required Transform wheelFront;
        public required Transform wheelBack;
        public required Transform AxleFront;
        public required Transform AxleBack;
    }
}

/// <summary>A car's store of nitro.</summary>
public sealed class NitroBoost
{
    public float nitroAmount = 100;

    /// <summary>Used up in a second.</summary>
    public float nitroConsumptionRate = 20;

    public float nitroBoostMultiplier = 1.5f;
    public bool isUsingNitro;
}
