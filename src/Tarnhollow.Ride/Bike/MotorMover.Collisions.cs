/*
 * Decides what touching a traffic vehicle does: nothing, removal of the vehicle, a bump or a
 * crash. OnTriggerEnter picks the case, HitTrafficSlowly slows the bike and moves it clear, and
 * RunBumpLock ends the lock that the bump began. The lock is timed by adding up frame times, so
 * RunBumpLock needs one call a frame.
 */
using Tarnhollow.Engine.Physics;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;
using Tarnhollow.Ride.Traffic;

namespace Tarnhollow.Ride.Bike;

/// <summary>Where the bike bumped a vehicle, seen from the vehicle.</summary>
public enum HitLocation
{
    Left,
    Right,
    Back,
}

// Meeting traffic: a bump or a crash.
public sealed partial class MotorMover : ITriggerListener
{
    private const float HardestBumpKmh = 50;
    private const float GlancingLossKmh = 4;
    private const float BumpLossKmh = 13;
    private const float BumpLockSeconds = 0.5f;
    private const float BumpClearance = 0.1f;

    /// <summary>Set for a moment after a bump: the bike can neither accelerate nor lean into the vehicle.</summary>
    public bool hasHitVehicle;
    public HitLocation vehicleHitLocation = HitLocation.Back;

    private float vehicleHitTimer;

    public void OnTriggerEnter(Collider other)
    {
        if (IsRideOver || GameStateManager.motorState == MotorState.Blinking || other.Owner.Tag != RideTags.TrafficVehicle)
            return;

        var vehicle = other.Owner.Require<TrafficMover>();
        // The order matters: the opposite lane means a crash at any speed, and a vehicle already
        // passed is removed before speed is compared. Otherwise a bike at 90 km/h bumps a vehicle
        // at 60 and goes on at 47, or at 56 if its nose is past the vehicle's front, while a bike
        // at 120 crashes.
        if (vehicle.isOnOppositeLane)
            Crash();
        else if (GetPosZ() > vehicle.FrontZ)
            vehicle.Deactivate(decreaseVehicleCount: true);
        else if (curSpeed - vehicle.curSpeed <= Speeds.FromKmh(HardestBumpKmh))
            HitTrafficSlowly(vehicle, vehicle.FrontZ < GetPosZ() + frontLength ? GlancingLossKmh : BumpLossKmh);
        else
            Crash();
    }

    /// <summary>Bounces off a vehicle, and goes on slower than it by <paramref name="speedDecrease"/> km/h.</summary>
    public void HitTrafficSlowly(TrafficMover vehicle, float speedDecrease)
    {
        // Comes before curSpeed drops, so the shake matches the speed of impact.
        cameraShaker.CrashWithSpeed(GetSpeedKmh());
        AudioManager.Instance.PlayCarImpact();
        AudioManager.Instance.PlayHorn(vehicle.hornType);
        (hasHitVehicle, vehicleHitTimer) = (true, 0);
        curSpeed = MathF.Max(0, vehicle.curSpeed - Speeds.FromKmh(speedDecrease));
        vehicle.hasBeenHit = true;

        var sideways = vehicle.halfWidth + halfWidth + BumpClearance;
        // Still behind, the bike keeps its x and is put 0.1 short of the rear; alongside, it keeps
        // its z and is moved sideways until 0.1 lies between the two. Equal x counts as left.
        if (GetPosZ() + frontLength / 2 < vehicle.RearZ)
            Bounce(HitLocation.Back, GetPosX(), vehicle.RearZ - frontLength - BumpClearance);
        else if (GetPosX() > vehicle.GetPosX())
            Bounce(HitLocation.Right, vehicle.GetPosX() + sideways, GetPosZ());
        else
            Bounce(HitLocation.Left, vehicle.GetPosX() - sideways, GetPosZ());
        EndWheelie();
    }

    private void Bounce(HitLocation location, double x, double z)
    {
        vehicleHitLocation = location;
        PlaceAt(x, z);
    }

    private void RunBumpLock()
    {
        if (!hasHitVehicle)
            return;

        vehicleHitTimer += Clock.DeltaTime;
        hasHitVehicle = vehicleHitTimer < BumpLockSeconds;
    }
}
