using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide.Vehicles;

/// <summary>Lays a track behind the wheel collider on its object while the tyre slides sideways.</summary>
public sealed class WheelSkidmarks : Component
{
    public required SceneObject skidCaller;
    public float startSlipValue = 0.4f;

    private Skidmarks? skidmarks;
    private int lastSkidmark = Skidmarks.NoMark;
    private WheelCollider wheel_col = null!;

    protected override void OnStart() => (wheel_col, skidmarks) = (Owner.Require<WheelCollider>(), World.Find<Skidmarks>());

    protected override void OnDisable() => lastSkidmark = Skidmarks.NoMark;

    protected override void OnPhysicsStep()
    {
        if (skidmarks is null || !wheel_col.GetGroundHit(out var hit) || MathF.Abs(hit.SidewaysSlip) <= startSlipValue)
        {
            lastSkidmark = Skidmarks.NoMark;
            return;
        }

        // The contact is a step old, and the wheel moves by another before it is drawn.
        var point = hit.Point + skidCaller.Require<RigidBody>().Velocity * 2 * Clock.DeltaTime;
        lastSkidmark = skidmarks.AddSkidMark(point, hit.Normal, MathF.Abs(hit.SidewaysSlip) * 0.5f, lastSkidmark);
    }
}
