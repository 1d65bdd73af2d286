/*
 * Makes a pair of mirrors, either on stalks in the steering group or on arms in the body group.
 * Both ways thin the outline for distant views, build one side from Shell and Glass, and mirror
 * it. Shell and Glass take the same outline and both go through Placed, which keeps them at one
 * position and angle. The glass is cut by Sector, which needs the origin to lie inside the
 * outline.
 */
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Parts;

/// <summary>Mirrors, held wide and low so that they leave the road clear.</summary>
internal static class Mirrors
{
    /// <summary>
    /// Each read builds a new array. From afar Outline keeps every third of the 24 corners, which
    /// leaves 8.
    /// </summary>
    public static Vector2[] Round => [.. new Shaper().Circle(24).Select(point => point * 0.052f)];

    public static Vector2[] Oval =>
        Spline.Eased(Polygon.Of(-0.066f, -0.036f, 0.066f, -0.04f, 0.072f, 0.04f, -0.066f, 0.036f), 0.05f, 5);

    public static Vector2[] Blade =>
        Spline.Eased(Polygon.Of(-0.07f, -0.026f, 0.03f, -0.042f, 0.066f, -0.02f, 0.082f, 0.04f, -0.04f, 0.03f), 0.016f, 3);

    /// <summary>A pair on stalks from the handlebar.</summary>
    public static void AddBarMirrors(this Workshop shop, Vector2[] outline, Coat coat)
    {
        outline = Outline(shop, outline);
        var foot = shop.OnGrip(new(-0.12f, 0.01f, 0.02f));
        // This offset is in the bike's axes, not the grip's, so the mirror stays upright however
        // the grip is turned.
        var at = shop.Stance.Grip + new Vector3(0.075f, 0.135f, 0.1f);
        var stalk = shop.Near.Pipe(
        [
            foot, foot + new Vector3(0.02f, 0.065f, 0.025f), at + new Vector3(-0.01f, -0.01f, 0.02f),
        ], 0.005f, 0.04f, 6);
        stalk.Add(shop.Near.Rod(foot, foot + new Vector3(0.006f, 0.022f, 0.007f), 0.008f, around: 6));
        shop.Steering.Trim.Add(
            stalk.With(coat).Add(Shell(shop, outline, at, 0.028f), coat).Add(Glass(shop, outline, at, coat)).Mirror());
    }

    /// <summary>A pair in painted shells, on arms from the fairing.</summary>
    public static void AddFairingMirrors(this Workshop shop, Vector2[] outline, Vector3 foot, Vector3 at)
    {
        outline = Outline(shop, outline);
        var arm = shop.Near.Rod(foot, at + new Vector3(-0.03f, -0.008f, 0.03f), 0.014f, 0.009f, 6).With(Plastic);
        shop.Body.Trim.Add(arm.Add(Glass(shop, outline, at, Plastic)).Mirror());
        shop.Body.Paint.Add(Shell(shop, outline, at, 0.055f).Mirror());
    }

    private static Shape Shell(Workshop shop, Vector2[] outline, Vector3 at, float depth) =>
        Placed(shop.Shaper.Dome(outline, depth, 2.2f), at);

    /// <summary>The glass shows the real sky and ground colours, and a painted road that runs away to the horizon.</summary>
    private static Shape Glass(Workshop shop, Vector2[] outline, Vector3 at, Coat rim)
    {
        // Only the normals change; the glass stays flat. With a rise of 0.2 a point at y = 0.03
        // leans up by 0.2 + 0.12 = 0.32 before normalizing, and with -0.2 its counterpart at -0.03
        // leans down as far. The jump between the halves draws the horizon.
        static Shape Tilted(Shape shape, float rise) =>
            shape.Edit(point => point with { Normal = Vector3.Normalize(new(0.3f, rise + point.Position.Y * 4, -1)) });

        var road = new Coat(0x74777D, new(gloss: 0, glow: 0.12f));
        var glass = Tilted(Sector(outline, 0, 180), 0.2f).Add(Tilted(Sector(outline, 180, 360), -0.2f)).With(MirrorGlass);
        if (shop.IsFar)
            return Placed(glass.Scale(0.9f, 0.88f, 1).Move(0, 0, -0.0065f), at);

        // Road and stripes lie 0.0004 and 0.0008 nearer the viewer than the glass, so that they do
        // not share its depth. The stripes, 4 degrees wide, stay within the road's 204 to 330.
        glass.Add(Sector(outline, 204, 330).Move(0, 0, -0.0004f), road);
        foreach (var degrees in (float[])[205, 258, 325])
            glass.Add(Sector(outline, degrees, degrees + 4).Move(0, 0, -0.0008f), road with { Color = Color.White });
        return Placed(glass.Scale(0.9f, 0.88f, 1).Move(0, 0, -0.0065f).Add(shop.Near.Extrude(outline, 0.012f, 0.004f), rim), at);
    }

    /// <summary>From afar a mirror is a few pixels: every third corner of its outline keeps its shape.</summary>
    private static Vector2[] Outline(Workshop shop, Vector2[] outline) =>
        shop.IsFar && outline.Length > 9 ? [.. outline.Where((_, i) => i % 3 == 0)] : outline;

    private static Shape Placed(Shape shape, Vector3 at) => shape.Turn(0, 12).Move(at);

    /// <summary>The slice of a convex, anticlockwise outline between two directions from its middle.</summary>
    private static Shape Sector(Vector2[] outline, float fromDegrees, float toDegrees)
    {
        // Atan2 gives -180 to 180; wrapping turns straight down from -90 into 270, to match the
        // sectors' 0 to 360.
        static float DegreesOf(Vector2 point) => Scalar.Repeat(MathF.Atan2(point.Y, point.X) * Scalar.RadToDeg, 360);

        // Finds where a ray from the middle leaves the outline. Each side's quotient is one over
        // the distance to its line, and negative for sides behind, so the largest belongs to the
        // nearest side ahead. In a square that reaches 0.05 each way, the ray at 0 degrees gets
        // 0.1 / 0.005 = 20 from the right side, and 1 / 20 is 0.05.
        Vector2 Edge(float degrees)
        {
            var ray = new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
            return ray
                / outline.Zip([.. outline[1..], outline[0]], (a, b) => Vector2.Cross(ray, b - a) / Vector2.Cross(a, b - a)).Max();
        }

        // Corners within a degree of either edge are dropped, since Edge already puts a point
        // there and a near duplicate would make a sliver. The outline may start at any angle,
        // hence the sorting.
        var between = outline.Where(point => DegreesOf(point) > fromDegrees + 1 && DegreesOf(point) < toDegrees - 1)
            .OrderBy(DegreesOf);
        return Shaper.Flat([Vector2.Zero, Edge(fromDegrees), .. between, Edge(toDegrees)]).Flip();
    }
}
