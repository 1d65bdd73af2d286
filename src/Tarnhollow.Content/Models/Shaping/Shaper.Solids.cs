namespace Tarnhollow.Content.Models.Shaping;

// Simple solids, each centred on the origin.
public sealed partial class Shaper
{
    /// <summary>A sharp box of twelve triangles.</summary>
    public static Shape Box(float width, float height, float depth) =>
        new Shaper().Extrude(Rectangle(width, height), depth);

    /// <summary>A rectangle that faces −z, towards a viewer who looks forward, and shows a whole picture.</summary>
    public static Shape Card(float width, float height) =>
        Flat(Rectangle(width, height)).Flip()
            .MapUv(point => new(0.5f + point.Position.X / width, 0.5f + point.Position.Y / height));

    public static Vector2[] Rectangle(float width, float height) =>
        Polygon.Of(-width / 2, -height / 2, width / 2, -height / 2, width / 2, height / 2, -width / 2, height / 2);

    public Shape RoundedBox(float width, float height, float depth, float radius) =>
        Detail <= 0.4f ? Box(width, height, depth) : Extrude(
            Spline.Eased(Rectangle(width, height), radius * 1.4f, Steps(2)), depth, radius * 0.9f);

    /// <summary>An ellipsoid with the given radii.</summary>
    public Shape Ball(float x, float y, float z, int around = 12)
    {
        var steps = Steps(around / 2f, 3);
        var profile = Enumerable.Range(0, steps + 1).Select(i => float.SinCosPi((float)i / steps))
            .Select(turn => new Vector2(turn.SinPi, turn.CosPi));
        return Lathe([.. profile], around, 89).Scale(x, y, z);
    }

    /// <summary>A cylinder along z with chamfered rims.</summary>
    public Shape Disc(float radius, float depth, float chamfer = 0, int around = 20)
    {
        var (inner, end) = (radius - chamfer, depth / 2);
        return Lathe(
            Polygon.Of(0, -end, inner, -end, radius, chamfer - end, radius, end - chamfer, inner, end, 0, end), around, 40);
    }

    /// <summary>A ring about z.</summary>
    public Shape Torus(float radius, float thickness, int around = 24, int across = 6)
    {
        var circle = Circle(across);
        return Lathe([.. circle.Append(circle[0]).Select(point => point * thickness + new Vector2(radius, 0))], around, 80);
    }
}
