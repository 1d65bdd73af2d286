using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Parts;

/// <summary>Mirrors, held wide and low so that they leave the road clear.</summary>
internal static class Mirrors
{
    public static Vector2[] Round => Polygon.Of(-0.052f, -0.052f, 0.052f, -0.052f, 0.052f, 0.052f, -0.052f, 0.052f);

    public static Vector2[] Oval => Polygon.Of(-0.066f, -0.036f, 0.066f, -0.04f, 0.072f, 0.04f, -0.066f, 0.036f);

    public static Vector2[] Blade => Polygon.Of(-0.07f, -0.024f, 0.03f, -0.04f, 0.066f, -0.018f, 0.082f, 0.04f, -0.04f, 0.028f);

    /// <summary>A pair on stalks from the handlebar.</summary>
    public static void AddBarMirrors(this Workshop shop, Vector2[] outline, Coat coat)
    {
        var foot = shop.OnGrip(new(-0.12f, 0.01f, 0.02f));
        var at = shop.Stance.Grip + new Vector3(0.085f, 0.15f, 0.1f);
        var stalk = shop.Near.Pipe([foot, foot + new Vector3(0.02f, 0.075f, 0.025f), at + new Vector3(-0.02f, -0.02f, 0.022f)], 0.005f, 0.04f, 6);
        stalk.Add(shop.Near.Rod(foot, foot + new Vector3(0.006f, 0.022f, 0.007f), 0.008f, around: 6));
        shop.Steering.Trim.Add(stalk.With(coat).Add(Shell(shop, outline, at, 0.028f), coat).Add(Glass(shop, outline, at, coat)).Mirror());
    }

    /// <summary>A pair in painted shells, on arms from the fairing.</summary>
    public static void AddFairingMirrors(this Workshop shop, Vector2[] outline, Vector3 foot, Vector3 at)
    {
        var arm = shop.Near.Rod(foot, at + new Vector3(-0.03f, -0.008f, 0.03f), 0.014f, 0.009f, 6).With(Plastic);
        shop.Body.Trim.Add(arm.Add(Glass(shop, outline, at, Plastic)).Mirror());
        shop.Body.Paint.Add(Shell(shop, outline, at, 0.055f).Mirror());
    }

    private static Vector2[] Rounded(Workshop shop, Vector2[] outline) =>
        Spline.Eased(outline, outline.Length > 4 ? 0.016f : 0.06f, shop.Near.Steps(4));

    private static Shape Shell(Workshop shop, Vector2[] outline, Vector3 at, float depth) =>
        shop.Shaper.Dome(Rounded(shop, outline), depth, 2.2f).Turn(0, 12).Move(at);

    /// <summary>The glass bulges, so that it shows both the sky and the ground.</summary>
    private static Shape Glass(Workshop shop, Vector2[] outline, Vector3 at, Coat rim)
    {
        var edge = Rounded(shop, outline);
        var glass = Shaper.Flat(edge).Flip().Scale(0.9f, 0.88f, 1).Move(0, 0, -0.0065f).With(MirrorGlass)
            .Edit(point => point with { Normal = Vector3.Normalize(new(point.Position.X * 3, point.Position.Y * 4 + 0.12f, -1)) });
        return glass.Add(shop.Near.Extrude(edge, 0.012f, 0.004f), rim).Turn(0, 12).Move(at);
    }
}
