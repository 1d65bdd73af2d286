using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Cameras;

/// <summary>On the main camera: shakes its view without moving it, and keeps the sky camera in line.</summary>
public sealed class CameraShaker : Component
{
    public required Camera skyCamera;
    public float damping = 8;

    private Camera cam = null!;
    private Shake _target = new(Metres: 0.1f, Degrees: 0.1f, Speed: 10);
    private Shake _current;
    private Vector3 _signs = Vector3.One;
    private float timer;

    protected override int ExecutionOrder => RideOrder.CameraShake;

    /// <summary>The steady tremble of a speed in km/h.</summary>
    public void ShakeWithSpeed(float speed) => _target = new Shake(speed * 0.000005f, 0.02f, speed + 20);

    /// <summary>The jolt of a bump at a speed in km/h.</summary>
    public void CrashWithSpeed(float speed) => _current = new Shake(speed * 0.0005f, 0.2f, speed + 20);

    /// <summary>The jolt of the front wheel coming down from a pitch in degrees.</summary>
    public void FallShake(float strength) => _current = new Shake(strength * 0.0005f, 0.1f, strength * 0.001f);

    protected override void OnCreate() => cam = Owner.Require<Camera>();

    protected override void OnLateFrame()
    {
        skyCamera.Transform.Rotation = Transform.Rotation;
        skyCamera.FieldOfView = cam.FieldOfView;
        if (GameStateManager.gameState == GameState.Finished)
            _target = _target with { Metres = 0, Degrees = 0 };

        _current = _current.Towards(_target, damping * Clock.DeltaTime);
        timer += Clock.DeltaTime * _current.Speed;
        var (sin, cos) = MathF.SinCos(timer);
        cam.ShakeOffset = _signs * new Vector3(sin, cos, sin) * _current.Metres;
        cam.ShakeRotation = Rotations.Euler(_signs * new Vector3(cos, sin, cos) * _current.Degrees);
        if (timer <= MathF.Tau)
            return;

        timer = 0;
        var draw = Chance.InsideUnitSphere();
        _signs = new Vector3(draw.X > 0.5f ? 1 : -1, draw.Y > 0.5f ? 1 : -1, draw.Z > 0.5f ? 1 : -1);
    }

    /// <summary>How far the view swings and turns, and how fast, in radians a second.</summary>
    private readonly record struct Shake(float Metres, float Degrees, float Speed)
    {
        public Shake Towards(Shake target, float t) => new(
            Scalar.Lerp(Metres, target.Metres, t),
            Scalar.Lerp(Degrees, target.Degrees, t),
            Scalar.Lerp(Speed, target.Speed, t));
    }
}
