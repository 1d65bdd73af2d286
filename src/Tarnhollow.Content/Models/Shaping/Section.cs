namespace Tarnhollow.Content.Models.Shaping;

/// <summary>One rib of a lofted body that is symmetric about x = 0, given by its two ends in the side view.</summary>
/// <param name="Squareness">2 is an ellipse, 4 a well-rounded box, 10 nearly sharp; below 2 it nears a diamond.</param>
/// <param name="Taper">Above 0 the rib is wider at its top, below 0 at its bottom; from −1 to 1.</param>
public readonly record struct Section(
    float TopZ, float TopY, float BottomZ, float BottomY, float HalfWidth, float Squareness = 2.6f, float Taper = 0)
{
    /// <summary>A rib that stands upright at <paramref name="z"/>.</summary>
    public static Section At(float z, float bottom, float top, float halfWidth, float squareness = 2.6f, float taper = 0) =>
        new(z, top, z, bottom, halfWidth, squareness, taper);

    /// <summary>The point of the rib at a place in the square from −1 to 1.</summary>
    internal Vector3 Place(Vector2 unit)
    {
        var height = (unit.Y + 1) / 2;
        return new(
            unit.X * HalfWidth * (1 + Taper * unit.Y), float.Lerp(BottomY, TopY, height), float.Lerp(BottomZ, TopZ, height));
    }

    /// <summary>The place on the rib's own outline, at a fraction of a turn from its top.</summary>
    internal Vector2 Outline(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        var power = MathF.Pow(MathF.Abs(sin), Squareness) + MathF.Pow(MathF.Abs(cos), Squareness);
        return new Vector2(sin, cos) / MathF.Pow(power, 1 / Squareness);
    }
}
