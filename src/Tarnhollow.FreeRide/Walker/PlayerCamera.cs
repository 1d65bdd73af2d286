/*
 * Places the camera behind a pivot near the target. Each late frame turns the drag and the stick
 * into a damped yaw and pitch, a damped pivot offset and a damped distance, then casts a ray
 * backwards from the pivot and stops the camera at a wall. Without an active target the smoothing
 * still runs and only the placing is skipped. The shake time is static, so other code can start a
 * shake by setting it, and it is counted down here.
 */
using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide.Walker;

/// <summary>Orbits the walker; a drag turns it, and walls bring it closer.</summary>
public sealed class PlayerCamera : Component
{
    private const float DragDampSeconds = 0.1f;
    private const float DistanceDampSeconds = 0.2f;
    private const float DragPerStickTilt = 20;
    private const float DragPerPivotMetre = 5;
    private const float MostSideMetres = 0.4f;
    private const float MostDropMetres = 0.2f;

    /// <summary>Looking up by this many degrees brings the camera a metre closer.</summary>
    private const float PitchPerMetre = 30;

    /// <summary>Seconds of shaking left.</summary>
    public static float shakeTime;

    public Transform? target;
    public LayerMask lineOfSightMask;

    /// <summary>Seconds that the angles take to follow.</summary>
    public float smoothTime = 0.15f;

    /// <summary>Seconds that the pivot takes to follow.</summary>
    public float smoothRotate = 0.1f;

    public float xSpeed = 150;
    public float ySpeed = 150;
    public float yMinLimit = -40;
    public float yMaxLimit = 60;
    public float cameraDistance = 2.5f;
    public Vector3 targetOffset;
    public Vector3 aimOffset;

    /// <summary>A stick's turn, added to the drag.</summary>
    public Vector2 deltaJoyPosition;

    /// <summary>Yaw and pitch in degrees.</summary>
    public float x, y;

    /// <summary>
    /// Damped is a mutable struct, so these fields must not become readonly: Follow would then
    /// change a copy and the motion would stall.
    /// </summary>
    private Damped xSmooth, ySmooth;

    // The pivot gives way to a drag, sideways and in height.
    private Damped xSmooth2, ySmooth2;
    private Damped _pivotX, _pivotY, _pivotZ;
    /// <summary>
    /// Starts at 10, so the camera glides in to cameraDistance at first.
    /// </summary>
    private Damped distance = new() { Value = 10 };

    protected override void OnStart()
    {
        shakeTime = 0;
        target = World.FindWithTag(Tags.Player)?.Transform ?? target;
        (x, y) = (Transform.EulerAngles.Y, Transform.EulerAngles.X);
    }

    protected override void OnLateFrame()
    {
        var shake = Shake();
        var input = MyPlayerInput.instance.OrNull();
        // A stick tilt of 1 counts as a drag of 20.
        var drag = new Vector2(input?.deltaX ?? 0, input?.deltaY ?? 0) + deltaJoyPosition * DragPerStickTilt;
        var rotation = Turn(drag);
        var targetPos = PivotOffset(drag);
        // Only a negative pitch shortens the goal: with a cameraDistance of 2.5, a pitch of -30
        // gives 1.5, and a pitch of 30 leaves 2.5.
        distance.Follow(cameraDistance + MathF.Min(y / PitchPerMetre, 0), DistanceDampSeconds);
        if (target.IsAbsent() || !target.Owner.IsActiveInHierarchy)
            return;

        var (pivot, back) = (target.Position + targetPos, rotation.Turn(-Vector3.UnitZ));
        // The ray is as long as the damped distance, so a hit only shortens it. The damped value
        // itself is left alone, and the camera springs back at once when the wall is gone.
        var usable =
            PhysicsWorld.CastRay(pivot, back, distance.Value, lineOfSightMask, out var wall) ? wall.Distance : distance.Value;
        // The X of targetOffset moves along the camera's own right, whereas its Y lifts the pivot
        // in world space in PivotOffset.
        var offset = aimOffset + new Vector3(targetOffset.X + shake.X, shake.Y, 0.1f);
        Transform.SetPose(pivot + rotation.Turn(offset) + back * usable, rotation);
    }

    private static Vector2 Shake()
    {
        if (shakeTime <= 0)
        {
            shakeTime = 0;
            return default;
        }

        shakeTime -= Clock.DeltaTime;
        return new Vector2(Chance.Range(-0.03f, 0.03f), Chance.Range(-0.04f, 0.04f));
    }

    private Quaternion Turn(Vector2 drag)
    {
        x += drag.X * xSpeed * 0.02f;
        // At a ySpeed of 150, a drag of 1 tilts by 3 degrees. Pitch is clamped, but yaw is left
        // unwrapped above, so the damping meets no jump from 360 to 0.
        y = Math.Clamp((y - drag.Y * ySpeed * 0.02f) % 360, yMinLimit, yMaxLimit);
        xSmooth.Value = xSmooth.Follow(x, smoothTime) + 0.001f;
        ySmooth.Value = ySmooth.Follow(y, smoothTime) + 0.001f;
        return Rotations.Euler(ySmooth.Value, xSmooth.Value, 0);
    }

    private Vector3 PivotOffset(Vector2 drag)
    {
        // The clamp cuts the result and not the stored value: a drag of 3 heads for 0.6 metres and
        // is held at 0.4.
        var side = Math.Clamp(xSmooth2.Follow(drag.X / DragPerPivotMetre, DragDampSeconds), -MostSideMetres, MostSideMetres);
        var drop = Math.Clamp(ySmooth2.Follow(drag.Y / DragPerPivotMetre, DragDampSeconds), -MostDropMetres, MostDropMetres);
        var wanted = Transform.Right * side + Vector3.UnitY * (targetOffset.Y - drop);
        return new Vector3(
            _pivotX.Follow(wanted.X, smoothRotate), _pivotY.Follow(wanted.Y, smoothRotate),
            _pivotZ.Follow(wanted.Z, smoothRotate));
    }

    /// <summary>A value that follows its goal as on a damped spring.</summary>
    private struct Damped
    {
        public float Value;
        private float _velocity;

        public float Follow(float goal, float seconds) =>
            Value = Scalar.SmoothDamp(Value, goal, ref _velocity, seconds, Clock.DeltaTime);
    }
}
