using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide.Vehicles;

/// <summary>Follows the ridden vehicle from behind, or looks from one of the vehicle's own view points.</summary>
public sealed class VehicleCamera : Component
{
    private const float NearestMetres = 1;

    /// <summary>Keeps the near edge of the picture out of a wall.</summary>
    private const float WallGapMetres = 0.3f;

    public Transform? target;

    /// <summary>Seconds that the camera takes to swing behind the target.</summary>
    public float smooth;

    public float distance;
    public float height;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Angle;

    public LayerMask lineOfSightMask;
    public List<Transform> cameraSwitchView = [];
    public float currentDistance;

    /// <summary>0 follows the target; from 1 on it counts the view points.</summary>
    public int Switch;

    private float yVelocity;
    private float xVelocity;

    public void NextView() => Switch = Switch < cameraSwitchView.Count ? Switch + 1 : 0;

    protected override void OnEnable() => currentDistance = distance;

    protected override void OnLateFrame()
    {
        if (NamedInput.WasPressed(Buttons.NextView))
            NextView();
        if (target.IsAbsent())
            return;

        if (Switch == 0 || Switch > cameraSwitchView.Count)
            Follow(target);
        else
            Transform.SetPose(cameraSwitchView[Switch - 1].Position, cameraSwitchView[Switch - 1].Rotation);
    }

    private void Follow(Transform vehicle)
    {
        var (own, wanted) = (Transform.EulerAngles, vehicle.EulerAngles);
        Transform.Rotation =
            Rotations.Euler(Swing(own.X, wanted.X + Angle, ref xVelocity), Swing(own.Y, wanted.Y, ref yVelocity), 0);

        var (pivot, back) = (vehicle.Position + Vector3.UnitY * height, -Transform.Forward);
        currentDistance = PhysicsWorld.CastRay(pivot, back, distance, lineOfSightMask, out var obstacle)
            ? MathF.Max(obstacle.Distance - WallGapMetres, NearestMetres)
            : distance;
        Transform.Position = pivot + back * currentDistance;
    }

    private float Swing(float from, float to, ref float velocity) =>
        Scalar.SmoothDamp(from, from + Scalar.DeltaAngle(from, to), ref velocity, smooth, Clock.DeltaTime);
}
