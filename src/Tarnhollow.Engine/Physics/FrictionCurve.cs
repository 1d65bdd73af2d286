namespace Tarnhollow.Engine.Physics;

/// <summary>A tyre's grip by its slip: it rises to the extremum, then goes to the asymptote and stays there.</summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness = 1)
{
    /// <summary>No tyre holds more than this many times its load, whatever its curve says.</summary>
    public const float MostGrip = 3;

    /// <summary>The most force that the tyre passes on, as a multiple of its load. It is finite for any stiffness.</summary>
    public float Grip(float slip)
    {
        slip = MathF.Abs(slip);
        var value = slip < ExtremumSlip
            ? ExtremumValue * MathF.Sin(slip / ExtremumSlip * MathF.PI / 2)
            : float.Lerp(ExtremumValue, AsymptoteValue, Scalar.SmoothStep(ExtremumSlip, AsymptoteSlip, slip));
        return value * Stiffness is > 0 and var grip ? MathF.Min(grip, MostGrip) : 0;
    }
}
