using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Navigation;
using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide.Traffic;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.FreeRide.Vehicles;

/// <summary>What a rider needs of a bike, the bike's health, and the rider that the traffic puts on it.</summary>
public sealed class BikeComponents : Component, ITriggerListener, ICollisionListener
{
    private const float FullHealth = 600;

    /// <summary>Metres a second beyond which a vehicle knocks the rider off.</summary>
    private const float KnockOffSpeed = 10;

    public required Transform handleTrigger;
    public required Transform handleTriggerAlt;
    public required Transform sitPoint;
    public required Template destroyedBike;
    public Template? driverTemplate;

    /// <summary>The bike's own rider, while there is one.</summary>
    public Transform? driver;

    /// <summary>Once this is cleared, the bike's own rider gets off.</summary>
    public bool driving = true;

    /// <summary>The value of <see cref="RiderAnimation.BikeStatus"/> that sits a rider on this bike.</summary>
    public int seatType = 2;

    public float health = FullHealth;
    public CameraViewSetting cameraViewSetting = new();

    private DriveVehicle? driverControl;
    private AIVehicle aiControl = null!;

    public void TakeDamage(int damage)
    {
        if (health > 0)
            health -= damage;
    }

    public void ExitNpcDriver()
    {
        if (driver.IsAbsent())
            return;

        var rider = driver.Owner;
        driver.SetPose(handleTrigger.Position, handleTrigger.Rotation);
        rider.Require<RigidBody>().IsKinematic = false;
        rider.Require<Collider>().Enabled = true;
        if (rider.Get<Animator>() is { IsActiveAndEnabled: true } animator)
        {
            animator.SetBool(RiderAnimation.DriveBike, false);
            animator.SetFloat(RiderAnimation.BikeStatus, 0);
            animator.SetTrigger(RiderAnimation.DragOut);
        }

        var agent = rider.Require<NavigationAgent>();
        (agent.AreaMask, agent.Enabled) = (NavigationAgent.AllAreas, true);
        driver.SetParent(null);
        driver = null;
    }

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.Other;
        if (driver.IsAbsent() || other.Owner.Tag != Tags.Vehicle || !(other.Body?.Velocity.Length() > KnockOffSpeed))
            return;

        aiControl.vehicleStatus = VehicleStatus.EmptyOff;
        ExitNpcDriver();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Explosion)
            health = 0;
    }

    protected override void OnStart()
    {
        driverControl = GameManager.instance.OrNull()?.driverControl;
        health = FullHealth;
        aiControl = Owner.Require<AIVehicle>();
        if (driverTemplate is not null && driving && aiControl.vehicleStatus != VehicleStatus.EmptyOff)
            Seat(driverTemplate.Create(sitPoint.Position, sitPoint.Rotation, sitPoint));
    }

    protected override void OnFrame()
    {
        if (health <= 0)
            Wreck();
        else if (!driving)
            ExitNpcDriver();
        else
            driver.OrNull()?.SetPose(sitPoint.Position, sitPoint.Rotation);
    }

    private void Seat(SceneObject rider)
    {
        driver = rider.Transform;
        rider.Require<NavigationAgent>().Enabled = false;
        rider.Require<RigidBody>().IsKinematic = true;
        rider.Require<Collider>().Enabled = false;
        var animator = rider.Require<Animator>();
        animator.SetBool(RiderAnimation.DriveBike, true);
        animator.SetFloat(RiderAnimation.BikeStatus, seatType);
    }

    private void Wreck()
    {
        // The player, a child of the seat, would be destroyed with the bike.
        if (driverControl.IsPresent() && driverControl.Transform.IsWithin(Transform))
            driverControl.StepOff();

        destroyedBike.Create(Transform.Position, Transform.Rotation);
        Owner.Destroy();
        if (AIContoller.manager.OrNull() is not { } registry)
            return;

        registry.ListVehicle.Remove(Owner);
        registry.currentVehicles = Math.Max(registry.currentVehicles - 1, 0);
    }

    /// <summary>How the vehicle camera shows this bike, in metres and degrees.</summary>
    public sealed class CameraViewSetting
    {
        public List<Transform> cameraViews = [];
        public float distance = 5;
        public float height = 1;
        public float Angle = 20;
    }
}
