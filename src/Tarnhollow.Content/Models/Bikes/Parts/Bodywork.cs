using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Parts;

/// <summary>Tanks, seats, mudguards, panels and luggage. Ribs are listed from front to rear.</summary>
internal static class Bodywork
{
    /// <summary>A rib with high shoulders and sharp edges; its corners lie at twelfths of the way down.</summary>
    public static Vector2[] Chiselled => Polygon.Of(
        0, 1, 0.22f, 0.99f, 0.44f, 0.94f, 0.52f, 0.89f, 0.78f, 0.62f, 0.97f, 0.36f, 1, 0.26f,
        0.95f, 0.15f, 0.78f, -0.15f, 0.72f, -0.5f, 0.68f, -0.9f, 0.55f, -1, 0, -1);

    /// <summary>
    /// A round tank that is fullest near its front, and whose top falls to the rear by <paramref name="drop"/>.
    /// </summary>
    public static Hull Teardrop(
        float frontZ, float rearZ, float top, float halfWidth, float drop = 0.09f, float squareness = 2.5f)
    {
        Section Rib(float share, float size) => Section.At(
            float.Lerp(frontZ, rearZ, share),
            top - 0.14f - 0.11f * MathF.Min(size * 1.3f, 1) - drop * share * 0.5f,
            top - 0.1f * (1 - size) - drop * share * share,
            halfWidth * size, squareness, -0.08f);
        return new(
        [
            Rib(0, 0.3f), Rib(0.05f, 0.68f), Rib(0.2f, 0.96f), Rib(0.45f, 1), Rib(0.75f, 0.82f), Rib(0.95f, 0.56f), Rib(1, 0.3f),
        ]);
    }

    /// <summary>The tank in paint and decal, with its filler cap at a place along its ribs.</summary>
    public static void AddTank(this Workshop shop, Hull hull, float capAt, Coat cap)
    {
        shop.Body.Decal.Add(shop.Near.Loft(hull, 30, 4).Shade(Underside));
        var (shaper, at) = (shop.Near, hull.At(new(capAt, 0)));
        var filler = shaper.Disc(0.043f, 0.012f, 0.004f).With(cap).Add(shaper.Disc(0.031f, 0.014f), Hollow)
            .Add(shaper.Disc(0.029f, 0.02f, 0.004f), cap);
        filler.Add(shaper.RoundedBox(0.012f, 0.026f, 0.022f, 0.003f), Graphite);
        shop.Body.Trim.Add(filler.Scale(0.8f).Aim(at, hull.Above(new(capAt, 0), 1) - at));
    }

    public static void AddSeat(this Workshop shop, Section[] ribs, Coat cover, int pleats = 0)
    {
        var hull = new Hull(ribs);
        shop.Body.Trim.Add(shop.Shaper.Loft(hull, 20, 3).With(cover).Shade(Underside));
        for (var i = 0; shop.HasSmallParts && i < pleats; i++)
        {
            var along = float.Lerp(0.8f, ribs.Length - 2.1f, i / (pleats - 1f));
            Vector3[] seam = [.. Enumerable.Range(-5, 11).Select(step => hull.At(new(along, step * 0.07f)))];
            shop.Body.Trim.Add(shop.Shaper.Tube(seam, [0.0028f], 3, 1), cover with { Color = cover.Color.Scaled(0.5f) });
        }
    }

    /// <summary>A low, scooped seat for one.</summary>
    public static void AddSaddle(this Workshop shop, Coat cover, float halfWidth)
    {
        var (y, z) = (shop.Stance.Seat.Y, shop.Stance.Seat.Z);
        shop.AddSeat(
        [
            Section.At(z + 0.2f, y + 0.01f, y + 0.08f, 0.04f),
            Section.At(z + 0.13f, y - 0.06f, y + 0.03f, 0.1f, 3),
            Section.At(z, y - 0.09f, y, halfWidth, 3),
            Section.At(z - 0.13f, y - 0.06f, y + 0.025f, halfWidth, 3),
            Section.At(z - 0.22f, y - 0.01f, y + 0.1f, halfWidth * 0.75f, 3),
            Section.At(z - 0.25f, y + 0.04f, y + 0.09f, 0.06f),
        ], cover, pleats: 5);
    }

    /// <summary>A guard over a wheel, between angles counted from straight ahead over the top.</summary>
    public static Shape Mudguard(
        this Workshop shop, bool isFront, float fromDegrees, float toDegrees, float skirt = 0.035f, float gap = 0.03f)
    {
        var (wheel, axle) = isFront ? (shop.Stance.Front, shop.Stance.FrontAxle) : (shop.Stance.Rear, shop.Stance.RearAxle);
        Section Rib(int i)
        {
            var (sin, cos) =
                float.SinCosPi(float.Lerp(fromDegrees, toDegrees, i switch { 0 => 0, 8 => 1, _ => (i - 0.7f) / 6.6f }) / 180);
            var size = i is 0 or 8 ? 0.55f : 1;
            var top = wheel.Radius + gap - (1 - size) * 0.012f;
            var bottom = top - (skirt + 0.02f) * size;
            return new(
                axle.Z + cos * top, axle.Y + sin * top, axle.Z + cos * bottom, axle.Y + sin * bottom,
                (wheel.Width / 2 + 0.018f) * size, 3, -0.12f);
        }

        return shop.Shaper.Loft([.. Enumerable.Range(0, 9).Select(Rib)], 16, 2);
    }

    /// <summary>
    /// A pressed panel on each side, from its outline in the side view (z, y) and its distance from the middle.
    /// </summary>
    public static Shape Panels(
        this Workshop shop, Vector2[] outline, Func<Vector3, float> x, float bulge = 0.03f, float corner = 0.02f)
    {
        // Straight edges get points of their own, so that they can bend round the flank.
        var eased = Spline.Eased(outline, corner, shop.Shaper.Steps(3));
        var edge = eased.Zip(
            [.. eased[1..], eased[0]], (from, to) => Divided(from, to, shop.Shaper.Steps(Vector2.Distance(from, to) / 0.06f)))
            .SelectMany(points => points).ToArray();
        var (front, rear) = (edge.Max(point => point.X), edge.Min(point => point.X));
        var (top, bottom) = (edge.Max(point => point.Y), edge.Min(point => point.Y));
        Vector2 DecalAt(Vector3 point) =>
            new(Scalar.InverseLerp(front, rear, point.Z), float.Lerp(0.8f, 0.34f, Scalar.InverseLerp(top, bottom, point.Y)));

        return shop.Shaper.Dome(edge, bulge, 2.6f).Add(Shaper.Flat(edge).Flip(), Hollow).Sideways()
            .MapUv(point => DecalAt(point.Position))
            .Warp(point => point with { X = point.X + x(point) }).Mirror();
    }

    /// <summary>The dark box under the seat, between the side covers.</summary>
    public static void AddAirBox(this Workshop shop, float y, float z) =>
        shop.Body.Trim.Add(shop.Shaper.RoundedBox(0.21f, 0.21f, 0.24f, 0.04f).Move(0, y, z), Plastic);

    /// <summary>A rear lamp over a number plate, with indicators.</summary>
    public static void AddTailLamp(this Workshop shop, Vector3 at, Coat body)
    {
        var lamp = shop.Shaper.RoundedBox(0.1f, 0.045f, 0.06f, 0.018f).With(body)
            .Add(shop.Shaper.RoundedBox(0.09f, 0.036f, 0.04f, 0.014f).Move(0, 0, -0.02f), TailLamp);
        shop.Body.Trim.Add(lamp.Move(at));
        shop.AddNumberPlate(at + new Vector3(0, -0.04f, -0.02f), body);
    }

    /// <summary>A plate that hangs from a point, between two indicators.</summary>
    public static void AddNumberPlate(this Workshop shop, Vector3 at, Coat indicators)
    {
        var plate = Shaper.Box(0.16f, 0.11f, 0.006f).With(Plastic).Add(Shaper.Card(0.148f, 0.098f).Move(0, 0, -0.004f), Cream);
        shop.Body.Trim.Add(plate.Move(0, -0.05f, 0).Turn(24).Add(shop.Indicators(new(0.11f, 0, 0.01f), indicators, -1)).Move(at));
    }

    /// <summary>
    /// A case with a seam round its lid, in paint unless a cover is given; on both sides unless it stands in the middle.
    /// </summary>
    public static void AddLuggage(this Workshop shop, Vector3 at, Vector3 size, Coat? cover = null)
    {
        Shape Placed(Shape shape) => at.X == 0 ? shape.Move(at) : shape.Move(at).Mirror();
        Vector3 Tapered(Vector3 point) => point with { Z = point.Z * (1 + point.Y * 0.7f), Y = point.Y * (1 + point.Z * 0.35f) };
        var box = shop.Shaper.RoundedBox(size.X, size.Y, size.Z, 0.06f).Warp(Tapered);
        (cover is null ? shop.Body.Paint : shop.Body.Trim).Add(Placed(box), cover ?? Coat.Plain);
        var seam = shop.Shaper.Extrude(Spline.Eased(Shaper.Rectangle(size.X + 0.008f, size.Z + 0.008f), 0.05f, 2), 0.014f)
            .Turn(90).Move(0, size.Y * 0.16f, 0);
        var latch = Shaper.Box(size.X + 0.016f, 0.04f, 0.025f)
            .Repeat(2, (copy, i) => copy.Move(0, size.Y * 0.12f, (i - 0.5f) * size.Z * 0.45f));
        shop.Body.Trim.Add(Placed(seam.With(Black).Add(latch, Chrome).Warp(Tapered)));
    }

    /// <summary>Surfaces that face the ground lie in the bike's own shadow.</summary>
    public static float Underside(ShapePoint point) => 1 - 0.45f * Scalar.SmoothStep(0, -0.9f, point.Normal.Y);

    private static IEnumerable<Vector2> Divided(Vector2 from, Vector2 to, int pieces) =>
        Enumerable.Range(0, pieces).Select(i => Vector2.Lerp(from, to, (float)i / pieces));
}
