/*
 * Eases a bike to its parking place over half a second, restarting whenever it is enabled.
 * OnEnable poses it at once, so it is not seen parked before the first frame.
 */
using Tarnhollow.Content.Models.Bikes;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>Rolls a bike the last stretch onto the stage whenever it is shown, and turns its bars as it stops.</summary>
internal sealed class RollIn : Component
{
    private const float Seconds = 0.5f;
    private const float RunMetres = 0.45f;
    private const float ParkedSteerDegrees = 12;

    private float _elapsed;

    public required BikeRig Rig { get; init; }

    protected override void OnEnable()
    {
        _elapsed = 0;
        OnFrame();
    }

    protected override void OnFrame()
    {
        _elapsed = MathF.Min(_elapsed + Clock.FrameSeconds, Seconds);
        // The cubic slows the bike as it arrives: halfway, 0.125 of the run is left, so it stands
        // 0.056 metres short with its bars at 10.5 degrees.
        var left = MathF.Pow(1 - _elapsed / Seconds, 3);
        var metres = -RunMetres * left;
        Transform.LocalPosition = Vector3.UnitZ * metres;
        Rig.Handlebar.LocalEulerAngles = Vector3.UnitY * ParkedSteerDegrees * (1 - left);
        Roll(Rig.FrontWheel, metres);
        Roll(Rig.RearWheel, metres);
    }

    private static void Roll(WheelRig wheel, float metres) =>
        wheel.Spin.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, metres / wheel.Radius);
}
