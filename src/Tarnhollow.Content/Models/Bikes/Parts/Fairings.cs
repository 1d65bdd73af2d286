using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Parts;

/// <summary>What the faired bikes share: the cowl, its screen, and the racing seat and tail.</summary>
internal static class Fairings
{
    private static readonly Coat Smoked = new(Color.FromRgb(0x5E7A92).WithAlpha(0.24f), new(gloss: 1));

    /// <summary>
    /// The nose in paint and decal, with a lamp in a dark socket on each side and a dark face towards the rider.
    /// </summary>
    public static void AddCowl(this Workshop shop, Hull hull, Vector2[] lamp)
    {
        var shaper = shop.Near;
        shop.Body.Decal.Add(shaper.Loft(hull, 28, 3).Shade(Bodywork.Underside));
        shop.Body.Trim.Add(shop.SetInLamp(hull, lamp));

        // A painted lip rolls in from the cowl's edge to a dark liner.
        var last = hull.Ribs[^1];
        Section Inset(float by, float back) =>
            last with
            {
                TopZ = last.TopZ - back,
                TopY = last.TopY - by * 0.5f,
                BottomZ = last.BottomZ - back,
                HalfWidth = last.HalfWidth - by
            };
        shop.Body.Paint.Add(shaper.Loft(hull with { Ribs = [last, Inset(0.008f, 0.02f), Inset(0.03f, 0.028f)] }, 28, 1));
        shop.Body.Trim.Add(shaper.Loft(hull with { Ribs = [Inset(0.03f, 0.02f), Inset(0.04f, 0.036f)] }, 28, 1), Plastic);
    }

    /// <summary>On each side of a hull, two lenses over a bright strip, behind dark glass.</summary>
    /// <param name="corners">Upper front, upper rear, lower rear, lower front.</param>
    public static Shape SetInLamp(this Workshop shop, Hull hull, Vector2[] corners)
    {
        Vector2 Place(float back, float down) =>
            Vector2.Lerp(Vector2.Lerp(corners[0], corners[1], back), Vector2.Lerp(corners[3], corners[2], back), down);

        var lamp = shop.Shaper.Patch(hull, corners, 0.004f, 8).With(Black with { Finish = new(gloss: 1) });
        lamp.Add(
            shop.Shaper.Patch(
                hull, [Place(0.04f, 0.72f), Place(0.96f, 0.66f), Place(0.94f, 0.88f), Place(0.04f, 0.9f)], 0.007f, 8),
            Lamp);
        foreach (var back in (float[])[0.22f, 0.55f])
        {
            var at = hull.At(Place(back, 0.36f));
            var radius = Vector3.Distance(hull.At(Place(back, 0)), hull.At(Place(back, 1))) * 0.27f;
            lamp.Add(shop.Shaper.Ball(radius * 1.3f, radius, 0.01f, 12).Aim(at, hull.Above(Place(back, 0.36f), 1) - at), Lamp);
        }

        return lamp.Mirror();
    }

    /// <summary>A keel under the engine, whose front edge follows the wheel up to <paramref name="top"/>.</summary>
    public static Shape BellyPan(this Workshop shop, float top, float halfWidth, float rearZ, Coat? coat = null)
    {
        var front = shop.Stance.FrontAxle.Z - shop.Stance.Front.Radius - 0.03f;
        return shop.Shaper.Loft(
        [
            new(front + 0.01f, top - 0.02f, front + 0.03f, 0.15f, halfWidth * 0.62f, 4, 0.25f),
            new(front - 0.07f, top, front - 0.04f, 0.13f, halfWidth * 0.9f, 4, 0.2f),
            Section.At(0.1f, 0.125f, float.Lerp(0.2f, top, 0.55f), halfWidth, 4, 0.14f),
            Section.At(rearZ + 0.14f, 0.13f, 0.26f, halfWidth * 0.92f, 4, 0.12f),
            new(rearZ + 0.04f, 0.2f, rearZ, 0.14f, halfWidth * 0.7f, 4),
        ]).With(coat ?? Coat.Plain).Shade(point => IsMouth(point) ? 0.12f : Bodywork.Underside(point));

        static bool IsMouth(ShapePoint point) => point.Uv.X < 0.1f && point.Normal.Z > 0.85f;
    }

    /// <summary>
    /// A bubble from its foot in front to its top edge, with corners that come down to <paramref name="corner"/>.
    /// </summary>
    public static void AddScreen(this Workshop shop, Vector3 foot, Vector3 top, Vector3 corner, Assembly? mount = null)
    {
        Vector3[] Row(Vector3 crown, Vector3 side)
        {
            var shoulder = Vector3.Lerp(crown, side, 0.24f) with { X = side.X * 0.66f };
            return [side, shoulder, crown, shoulder with { X = -shoulder.X }, side with { X = -side.X }];
        }

        var toe = foot + new Vector3(corner.X * 0.55f, -0.02f, -0.05f);
        var belly = Vector3.Lerp(foot, top, 0.5f) + new Vector3(0, 0.028f, 0.024f);
        Vector3[][] rows =
            [Row(foot, toe), Row(belly, Vector3.Lerp(toe, corner, 0.5f) + new Vector3(0.02f, 0, 0)), Row(top, corner)];
        mount ??= shop.Body;
        mount.Glass.Add(shop.Near.Sheet(rows, 3), Smoked);
        mount.Trim.Add(shop.Near.Tube(rows[^1], [0.0022f], 4), Graphite);
    }

    /// <summary>The moulding behind a fairing's instruments.</summary>
    public static void AddDashPod(this Workshop shop, Vector3 at, float width, float height)
    {
        var outline = Polygon.Of(-0.5f, -0.9f, 0.5f, -0.9f, 0.54f, 0.1f, 0.4f, 0.62f, -0.4f, 0.62f, -0.54f, 0.1f);
        var edge = Spline.Eased([.. outline.Select(point => point * new Vector2(width, height))], 0.04f, shop.Near.Steps(3));
        var pod = shop.Near.Extrude(edge, 0.03f, 0.01f).Add(shop.Shaper.Dome(edge, 0.04f, 2).Move(0, 0, 0.01f)).Move(0, 0, 0.03f);
        shop.Body.Trim.Add(pod.Turn(shop.Stance.FacingRider(at)).Move(at), Plastic);
    }

    /// <summary>A thin saddle, and a tail that sweeps up to its lamp at <paramref name="tip"/>.</summary>
    public static void AddRacingTail(this Workshop shop, Vector3 tip, float halfWidth, bool hasPillion)
    {
        var (y, z) = (shop.Stance.Seat.Y, shop.Stance.Seat.Z);
        var hump = float.Lerp(y, tip.Y, 0.9f);
        var tail = new Hull(
        [
            Section.At(z + 0.2f, y - 0.22f, y - 0.05f, 0.1f),
            Section.At(z - 0.04f, y - 0.17f, y - 0.02f, halfWidth * 0.95f),
            Section.At(z - 0.2f, y - 0.1f, hump, halfWidth),
            Section.At(tip.Z + 0.16f, tip.Y - 0.09f, tip.Y + 0.015f, halfWidth * 0.68f),
            Section.At(tip.Z, tip.Y - 0.02f, tip.Y + 0.015f, 0.04f),
        ], Bodywork.Chiselled);
        shop.Body.Paint.Add(shop.Shaper.Loft(tail, creaseDegrees: 35).Shade(Bodywork.Underside));
        var trim = shop.Shaper.Patch(tail, Polygon.Of(0, 0.64f, 3.2f, 0.72f, 3.2f, 0.9f, 0, 0.9f), 0.004f, 9).With(Plastic);
        shop.Body.Trim.Add(
            trim.Add(shop.Shaper.Patch(tail, Polygon.Of(3.45f, 0.52f, 3.98f, 0.4f, 3.98f, 0.9f, 3.45f, 0.72f), 0.004f), TailLamp)
                .Mirror());
        shop.AddSeat(
        [
            Section.At(z + 0.24f, y - 0.05f, y + 0.03f, 0.06f),
            Section.At(z + 0.12f, y - 0.07f, y + 0.005f, 0.115f, 3.4f),
            Section.At(z - 0.05f, y - 0.05f, y + 0.015f, halfWidth, 3.4f),
            Section.At(z - 0.16f, y, hump - 0.005f, 0.1f, 3.4f),
        ], Vinyl);
        if (hasPillion)
        {
            shop.AddSeat(
            [
                Section.At(z - 0.19f, hump - 0.03f, hump + 0.005f, 0.07f),
                Section.At(z - 0.24f, hump - 0.03f, hump + 0.035f, 0.1f, 3.4f),
                Section.At(tip.Z + 0.2f, tip.Y - 0.03f, tip.Y + 0.04f, 0.07f, 3.4f),
                Section.At(tip.Z + 0.14f, tip.Y - 0.01f, tip.Y + 0.02f, 0.04f),
            ], Vinyl);
        }

        var hanger = tip + new Vector3(0, -0.16f, -0.06f);
        shop.Body.Trim.Add(shop.Shaper.Rod(tip + new Vector3(0, -0.07f, 0.18f), hanger, 0.025f, 0.012f, 6), Plastic);
        shop.AddNumberPlate(hanger, Plastic);
    }

    /// <summary>The tank of a sporting bike: broad shoulders, and a waist for the knees.</summary>
    public static void AddSportTank(this Workshop shop, float frontZ, float top, float halfWidth)
    {
        var (y, z) = (shop.Stance.Seat.Y, shop.Stance.Seat.Z + 0.16f);
        Section Rib(float share, float bottom, float height, float width) =>
            Section.At(float.Lerp(frontZ, z, share), bottom, height, width);
        shop.AddTank(new Hull(
        [
            Rib(0, top - 0.17f, top - 0.07f, 0.08f),
            Rib(0.1f, top - 0.22f, top - 0.025f, halfWidth * 0.8f),
            Rib(0.38f, y - 0.1f, top, halfWidth),
            Rib(0.7f, y - 0.13f, top - 0.02f, halfWidth * 0.84f),
            Rib(0.9f, y - 0.13f, y + 0.06f, 0.125f),
            Rib(1, y - 0.12f, y - 0.02f, 0.1f),
        ], Bodywork.Chiselled), 1.45f, Alloy);
    }

    /// <summary>The running gear under a sporting bike's bodywork.</summary>
    public static void AddSportChassis(this Workshop shop, Coat frame, Coat fork)
    {
        shop.AddFork(fork, Graphite, isUpturned: true);
        shop.AddBeamFrame(frame);
        shop.AddSwingArm(frame, 0.09f);
        shop.AddInlineFour(new(0, 0.36f, 0.07f), Bronze);
        shop.Body.Trim.Add(Shaper.Box(0.17f, 0.26f, 0.56f).Move(0, 0.58f, 0.08f), Hollow);
        shop.AddShocks(new(0, 0.38f, -0.34f), new(0, 0.68f, -0.27f), Yellow);
        shop.Steering.Paint.Add(shop.Mudguard(isFront: true, 48, 140, 0.04f, 0.022f));
        shop.Body.Trim.Add(shop.Mudguard(isFront: false, 25, 85, 0.02f, 0.022f), Black);
    }

    /// <summary>
    /// How far a side fairing stands from the middle: widest at the hands, and drawn in to the belly and the knees.
    /// </summary>
    public static Func<Vector3, float> Flank(float halfWidth) => point =>
    {
        var (up, ahead) = (point.Y - 0.68f, point.Z - 0.42f);
        return halfWidth - (up > 0 ? 1 : 0.24f) * up * up - (ahead > 0 ? 0.62f : 0.2f) * ahead * ahead;
    };
}
