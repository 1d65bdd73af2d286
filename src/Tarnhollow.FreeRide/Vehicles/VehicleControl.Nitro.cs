/*
 * Switches the car's nitro boost on and off through the torque, the body, the sounds and the
 * particles. ActivateNitro burns one frame's worth of nitro per call, so a lasting boost needs it
 * called again in each frame; DeactivateNitro puts back the plain torque and stops the effects.
 */
namespace Tarnhollow.FreeRide.Vehicles;

public sealed partial class VehicleControl
{
    /// <summary>Metres a second squared.</summary>
    private const float NitroAcceleration = 400;

    public NitroBoost nitroBoost = new();

    public void ActivateNitro()
    {
        if (nitroBoost.nitroAmount <= 0)
            return;

        Log.Info("Nitro Boost");
        nitroBoost.isUsingNitro = true;
        nitroBoost.nitroAmount -= nitroBoost.nitroConsumptionRate * Clock.DeltaTime;
        // Worked out from carPower and not from curTorque, so repeated calls do not compound.
        curTorque = carSetting.carPower * nitroBoost.nitroBoostMultiplier;
        myRigidbody.AddAcceleration(Transform.Forward * NitroAcceleration);
        carSounds.nitro?.Volume = 1;
        carSounds.nitro?.Play();

        if (carParticles.shiftParticle1 is null || carParticles.shiftParticle2 is null)
            Log.Error($"{Owner} lacks a nitro effect.");
        carParticles.shiftParticle1?.Play();
        carParticles.shiftParticle2?.Play();
    }

    public void DeactivateNitro()
    {
        Log.Info("Deactivate Nitro");
        nitroBoost.isUsingNitro = false;
        curTorque = carSetting.carPower;
        carSounds.nitro?.Volume = 0;
        carSounds.nitro?.Stop();
        carParticles.shiftParticle1?.Stop();
        carParticles.shiftParticle2?.Stop();
    }
}
