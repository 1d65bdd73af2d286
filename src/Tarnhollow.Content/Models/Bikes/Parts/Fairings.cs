using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Parts;

/// <summary>What the faired bikes share: the cowl, its screen, and the racing seat and tail.</summary>
internal static class Fairings
{
    private static readonly Coat Smoked = new(Color.FromRgb(0x5E7A92).WithAlpha(0.24f), new(gloss: 1));

    /// <summary>The nose in paint and decal, with a lamp in a dark socket on each side and a dark face towards the rider.</summary>
    public static void AddCowl(this Workshop shop, Hull hull, Vector2[] lamp)
    {
        var shaper = shop.Near;
        shop.Body.Decal.Add(shaper.Loft(hull, 28, 3).Shade(Bodywork.Underside));
        var middle = lamp.Aggregate(Vector2.Add) / lamp.Length;
        var socket = shop.Shaper.Patch(hull, [.. lamp.Select(corner => Vector2.Lerp(middle, corner, 1.25f))], 0.003f, 8).With(Black);
        shop.Body.Trim.Add(socket.Add(shop.Shaper.Patch(hull, [.. lamp.Select(corner => Vector2.Lerp(middle, corner, 0.85f))], 0.007f, 8), Lamp).Mirror());
        var last = hull.Ribs[^1];
        var liner = last with { TopZ = last.TopZ - 0.02f, TopY = last.TopY - 0.022f, BottomZ = last.BottomZ - 0.02f, HalfWidth = last.HalfWidth - 0.025f };
        var edge = last with { TopY = last.TopY - 0.006f, HalfWidth = last.HalfWidth - 0.008f };
        shop.Body.Trim.Add(shaper.Loft(hull with { Ribs = [edge, liner] }, 28, 1), Plastic);
    }

    /// <summary>A bubble from its foot in front to its top edge, with corners that come down to <paramref name="corner"/>.</summary>
    public static void AddScreen(this Workshop shop, Vector3 foot, Vector3 top, Vector3 corner, Assembly? mount = null)
    {
        Vector3[] Row(Vector3 crown, Vector3 side)
        {
            var shoulder = Vector3.Lerp(crown, side, 0.24f) with { X = side.X * 0.66f };
            return [side, shoulder, crown, shoulder with { X = -shoulder.X }, side with { X = -side.X }];
        }

        var toe = foot + new Vector3(corner.X * 0.55f, -0.02f, -0.05f);
        var belly = Vector3.Lerp(foot, top, 0.5f) + new Vector3(0, 0.018f, 0.012f);
        Vector3[][] rows = [Row(foot, toe), Row(belly, Vector3.Lerp(toe, corner, 0.5f) + new Vector3(0.02f, 0, 0)), Row(top, corner)];
        mount ??= shop.Body;
        mount.Glass.Add(shop.Near.Sheet(rows, 3), Smoked);
        mount.Trim.Add(shop.Near.Tube(rows[^1], [0.0022f], 4), Graphite);
    }

    /// <summary>The moulding behind a fairing's instruments.</summary>
    public static void AddDashPod(this Workshop shop, Vector3 at, float width, float height)
    {
        var outline = Polygon.Of(-0.5f, -0.9f, 0.5f, -0.9f, 0.54f, 0.1f, 0.4f, 0.62f, -0.4f, 0.62f, -0.54f, 0.1f);
        var edge = Spline.Eased([.. outline.Select(point => point * new Vector2(width, height))], 0.04f, shop.Near.Steps(3));
        var pod = shop.Near.Extrude(edge, 0.03f, 0.01f).Add(shop.Shaper.Dome(edge, 0.07f, 2).Move(0, 0, 0.01f)).Move(0, 0, 0.03f);
        shop.Body.Trim.Add(pod.Turn(shop.Stance.FacingRider(at)).Move(at), Plastic);
    }

    /// <summary>A thin saddle, and a tail that sweeps up to its lamp at <paramref name="tip"/>.</summary>
    public static void AddRacingTail(this Workshop shop, Vector3 tip, float halfWidth, bool hasPillion)
    {
        var (y, z) = (shop.Stance.Seat.Y, shop.Stance.Seat.Z);
        var hump = float.Lerp(y, tip.Y, 0.9f);
        var tail = new Hull(
        [
            Section.At(z + 0.2f, y - 0.2f, y - 0.05f, 0.1f), Section.At(z - 0.04f, y - 0.16f, y - 0.02f, halfWidth * 0.95f),
            Section.At(z - 0.2f, y - 0.08f, hump, halfWidth), Section.At(tip.Z + 0.16f, tip.Y - 0.09f, tip.Y + 0.015f, halfWidth * 0.68f),
            Section.At(tip.Z, tip.Y - 0.02f, tip.Y + 0.015f, 0.04f),
        ], Bodywork.Chiselled);
        shop.Body.Paint.Add(shop.Shaper.Loft(tail, creaseDegrees: 35).Shade(Bodywork.Underside));
        var trim = shop.Shaper.Patch(tail, Polygon.Of(0, 0.64f, 3.2f, 0.72f, 3.2f, 0.9f, 0, 0.9f), 0.004f, 9).With(Plastic);
        shop.Body.Trim.Add(trim.Add(shop.Shaper.Patch(tail, Polygon.Of(3.45f, 0.52f, 3.98f, 0.4f, 3.98f, 0.9f, 3.45f, 0.72f), 0.004f), TailLamp).Mirror());
        shop.AddSeat(
        [
            Section.At(z + 0.24f, y - 0.05f, y + 0.03f, 0.06f), Section.At(z + 0.12f, y - 0.07f, y + 0.005f, 0.115f, 3.4f),
            Section.At(z - 0.05f, y - 0.05f, y + 0.015f, halfWidth, 3.4f), Section.At(z - 0.16f, y, hump - 0.005f, 0.1f, 3.4f),
        ], Vinyl);
        if (hasPillion)
        {
            shop.AddSeat(
            [
                Section.At(z - 0.19f, hump - 0.03f, hump + 0.005f, 0.07f), Section.At(z - 0.24f, hump - 0.03f, hump + 0.035f, 0.1f, 3.4f),
                Section.At(tip.Z + 0.2f, tip.Y - 0.03f, tip.Y + 0.04f, 0.07f, 3.4f), Section.At(tip.Z + 0.14f, tip.Y - 0.01f, tip.Y + 0.02f, 0.04f),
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
        Section Rib(float share, float bottom, float height, float width) => Section.At(float.Lerp(frontZ, z, share), bottom, height, width);
        shop.AddTank(new Hull(
        [
            Rib(0, top - 0.17f, top - 0.07f, 0.08f), Rib(0.1f, top - 0.22f, top - 0.025f, halfWidth * 0.8f), Rib(0.38f, y - 0.1f, top, halfWidth),
            Rib(0.7f, y - 0.13f, top - 0.02f, halfWidth * 0.84f), Rib(0.9f, y - 0.13f, y + 0.06f, 0.125f), Rib(1, y - 0.12f, y - 0.02f, 0.1f),
        ], Bodywork.Chiselled), 1.45f, Alloy);
    }

    /// <summary>The running gear under a sporting bike's bodywork.</summary>
    public static void AddSportChassis(this Workshop shop, Coat frame, Coat fork)
    {
        shop.AddFork(fork, Graphite, isUpturned: true);
        shop.AddBeamFrame(frame);
        shop.AddSwingArm(frame, 0.09f);
        shop.AddInlineFour(new(0, 0.36f, 0.07f), Bronze);
        shop.AddShocks(new(0, 0.38f, -0.34f), new(0, 0.68f, -0.27f), Yellow);
        shop.Steering.Paint.Add(shop.Mudguard(isFront: true, 48, 140, 0.04f, 0.022f));
        shop.Body.Trim.Add(shop.Mudguard(isFront: false, 25, 85, 0.02f, 0.022f), Black);
    }

    /// <summary>How far a side fairing stands from the middle: widest at the hands, and drawn in to the belly and the knees.</summary>
    public static Func<Vector3, float> Flank(float halfWidth, float lift = 0) =>
        point => halfWidth + lift - 0.24f * MathF.Pow(point.Y - 0.72f, 2) - 0.2f * MathF.Pow(point.Z - 0.4f, 2);
}
