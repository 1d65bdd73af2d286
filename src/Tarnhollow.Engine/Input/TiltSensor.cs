namespace Tarnhollow.Engine.Input;

/// <summary>The tilt of a device that a desktop does not have: the arrow keys or a gamepad lean an imaginary one.</summary>
public static class TiltSensor
{
    // About 20 degrees: full steering even at the lowest sensitivity.
    private const float FullTiltGravities = 0.34f;
    private const float GravitiesPerSecond = 1.4f;

    /// <summary>Gravity along the device's axes, in gravities; x is positive when it leans right.</summary>
    public static Vector3 Acceleration { get; private set; } = -Vector3.UnitY;

    internal static void Advance()
    {
        var lean = Keyboard.Axis(Key.Left, Key.Right) + Gamepad.Axis(PadAxis.LeftX) + Gamepad.Axis(
            PadButton.DpadLeft, PadButton.DpadRight);
        var x = Scalar.MoveTowards(
            Acceleration.X, Math.Clamp(lean, -1, 1) * FullTiltGravities, GravitiesPerSecond * Clock.FrameSeconds);
        Acceleration = new Vector3(x, -MathF.Sqrt(1 - x * x), 0);
    }
}
