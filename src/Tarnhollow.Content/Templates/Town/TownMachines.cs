using Tarnhollow.Content.Scenes.Town;
using Tarnhollow.Content.Sounds;
using Tarnhollow.Engine.Audio;
using Tarnhollow.FreeRide;
using Tarnhollow.FreeRide.Traffic;
using Tarnhollow.FreeRide.Vehicles;

namespace Tarnhollow.Content.Templates.Town;

/// <summary>What the town's cars and bikes are fitted with alike.</summary>
internal static class TownMachines
{
    /// <summary>Metres a second at which the traffic cruises.</summary>
    private const float CruisingSpeed = 7.5f;

    private const float EarshotMetres = 45;

    public static SceneObject Root(string name) => new(name) { Tag = Tags.Vehicle, Layer = Layers.Vehicles };

    public static HitGround[] Surfaces() =>
    [
        new() { tag = Tags.Street, brakeSound = VehicleSounds.Skid, brakeColor = new Color(0.9f, 0.9f, 0.92f, 0.3f) },
        new() { tag = TownSolids.GrassTag, grounded = true, brakeColor = new Color(0.42f, 0.45f, 0.2f, 0.4f) },
        new()
        {
            tag = TownSolids.ShallowsTag,
            grounded = true,
            groundSound = VehicleSounds.Rain,
            brakeSound = VehicleSounds.Rain,
            brakeColor = new Color(0.85f, 0.95f, 1, 0.8f),
        },
    ];

    public static MachineSounds Sounds(SceneObject vehicle, AudioClip engine, AudioClip horn, AudioMixerGroup output)
    {
        var sounds = new MachineSounds
        {
            IdleEngine = Source(engine, volume: 0),
            crash = Source(VehicleSounds.Impacts[0], volume: 1),
            horn = Source(horn, volume: 0.5f),
            nitro = Source(VehicleSounds.Nitro, volume: 0),
        };
        (sounds.IdleEngine.Loop, sounds.IdleEngine.PlayOnEnable, sounds.nitro.Loop) = (true, true, true);
        return sounds;

        AudioSource Source(AudioClip clip, float volume) =>
            vehicle.Add(new AudioSource { Clip = clip, Volume = volume, Output = output, MaxDistance = EarshotMetres });
    }

    public static MachineParticles Particles(SceneObject vehicle, Vector3 exhaust) => new()
    {
        brakeEffect = TownEffects.TyreDust,
        shiftParticle1 = TownEffects.AddFlames(vehicle, exhaust),
        shiftParticle2 = TownEffects.AddFlames(vehicle, exhaust with { X = -exhaust.X }),
    };

    /// <summary>A driver that stays out until it is dispatched.</summary>
    /// <param name="nose">Where its rays start.</param>
    public static AIVehicle AddDriver(SceneObject vehicle, Vector3 nose, float wheelRadius, float sightMetres) =>
        vehicle.Add(new AIVehicle
        {
            vehicleStatus = VehicleStatus.EmptyOff,

            // A pace of 1 asks for 110 turns of the wheels in a minute.
            forwardSpeed = CruisingSpeed / (110 * MathF.Tau * wheelRadius / 60),
            steerSpeed = 1,
            nextNodeDistance = 3.7f,
            raycastPoint = vehicle.AddChild("Nose", nose).Transform,
            rayCastLentgh = sightMetres,

            // The side rays close in, so that they find a bike ahead and, hitting alike, keep a queue straight.
            rayCastAngle = -2.3f,
            layerMask = Layers.Obstacles,
        });
}
