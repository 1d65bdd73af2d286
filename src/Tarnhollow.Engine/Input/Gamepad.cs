namespace Tarnhollow.Engine.Input;

/// <summary>The first gamepad as of this frame update.</summary>
public static class Gamepad
{
    private const float DeadZone = 0.15f;

    private static readonly float[] Axes = new float[Enum.GetValues<PadAxis>().Length];

    internal static ButtonStates<PadButton> Buttons { get; } = new();

    public static bool IsHeld(PadButton button) => Buttons.IsHeld(button);

    public static bool WasPressed(PadButton button) => Buttons.WasPressed(button);

    public static bool WasReleased(PadButton button) => Buttons.WasReleased(button);

    /// <summary>A stick's axis from −1 to 1, with the slack around its centre taken out.</summary>
    public static float Axis(PadAxis axis) => Axes[(int)axis];

    /// <summary>−1, 0 or 1 from a pair of buttons.</summary>
    public static float Axis(PadButton negative, PadButton positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    internal static void SetAxis(PadAxis axis, float value) =>
        Axes[(int)axis] = MathF.CopySign(Scalar.InverseLerp(DeadZone, 1, MathF.Abs(value)), value);
}
