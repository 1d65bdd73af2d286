/*
 * Defines the passenger cars as designs, each made of dimensions, wheel radius, axle places and a
 * callback that builds the car on a Coachwork. A callback first adds a body shell and a cabin
 * shell, then lays lamps, glass, doors and other fittings on them. That order matters, because a
 * fitting is cast onto the pressed shape that Coachwork stores when the shell is added, and the
 * lookup throws for a shell not yet added. Saloon, taxi and police car share one callback through
 * SaloonWith and differ only in name and extras. Lengths are in metres, with z pointing forwards.
 */
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Vehicles;

/// <summary>The passenger cars.</summary>
public static class Cars
{
    public static VehicleDesign Hatchback { get; } = new("Hatchback", new(1.76f, 1.5f, 3.9f), 0.31f, [-1.25f, 1.2f], car =>
    {
        var body = car.Add(new Shell(-1.95f, 1.95f, 0.2f, 1, 0.86f)
        {
            Lean = (0.07f, 0.1f, 0.02f),
            Droop = (0, 0.24f),
            Corner = 0.34f,
        });
        // The cabin's foot must stay below the body's top, or a gap shows. At its front, z = 1.2,
        // the droop has lowered the body from 1 to about 0.92, still above 0.88.
        var cabin = car.Add(new Shell(-1.87f, 1.2f, 0.88f, 1.48f, 0.82f)
        {
            Lean = (0.42f, 1.02f, 0.17f),
            Droop = (0.03f, 0.04f),
            Corner = 0.22f,
            Tuck = 0,
        });
        // Each further number parts the side glass once, so one pillar gives two panes a side.
        // Here it stands at -0.42, in line with the rear door edge below.
        car.Glaze(cabin, 1.02f, 1.35f, rearPillar: 0.42f, -0.42f);
        car.Add(car.Shaper.RoundedBox(1.16f, 0.04f, 0.26f, 0.018f).Turn(-6).Move(0, 1.43f, -1.5f), Coats.Paint);
        car.TailLamps(body, 0.47f, 0.8f, 0.74f, 0.93f);
        // It goes on the cabin because it sits above the body's top. At 1.31 it overlaps the rear
        // window, which ends at 1.35, and shows because lenses lie on layer 3 and glass on layer
        // 2.
        car.HighBrakeLamp(cabin, 1.31f);
        car.Tail(body, 0.4f, 0.7f);
        car.Lid(body, 0.44f, 0.56f, 0.88f);
        car.Face(body, 0.62f, 0.11f);
        // The last edge only closes the door before it, so two edges make one door with one
        // handle.
        car.Doors(body, 0.84f, -0.42f, 0.76f);
        car.Arches(body);
        car.Mirrors(0.82f, 1.04f, 0.62f);
        car.Exhausts(body, -0.5f);
    });

    public static VehicleDesign Saloon { get; } = SaloonWith("Saloon", (_, _) => { });

    public static VehicleDesign Taxi { get; } = SaloonWith("Taxi", (car, body) =>
    {
        car.Add(car.Shaper.RoundedBox(0.42f, 0.17f, 0.13f, 0.03f).Move(0, 1.53f, -0.25f), Coats.Plastic);
        // Sign moves its card out by 0.02, to z = -0.325, which clears the box's rear face at
        // -0.315.
        car.Sign(VehicleSigns.Taxi, new Vector3(0, 1.535f, -0.305f), Coachwork.Back, 0.35f);
        car.Sign(VehicleSigns.Taxi, new Vector3(0, 1.535f, -0.195f), Coachwork.Ahead, 0.35f);
        for (var square = 0; square < 18; square++)
        {
            // Odd squares are raised by their own height of 0.08, which gives two staggered rows:
            // square 0 spans 0.55 to 0.63 and square 1 spans 0.63 to 0.71.
            car.OnSides(body, car.Box(-0.9f + square * 0.1f, -0.8f + square * 0.1f, 0.55f + square % 2 * 0.08f,
                0.63f + square % 2 * 0.08f), Coats.Plastic);
        }
    });

    /// <summary>Its beacons are lenses only; their middles are at x = ±0.3, y = 1.52, z = −0.25.</summary>
    public static VehicleDesign Police { get; } = SaloonWith("Police", (car, body) =>
    {
        // The halves differ in colour, so they are added one by one instead of mirrored. The
        // lettering needs this too, as Sign does not mirror.
        foreach (var (side, rgb) in new[] { (-1, 0xE0232B), (1, 0x2457F0) })
        {
            car.Add(car.Shaper.RoundedBox(0.52f, 0.11f, 0.22f, 0.04f).Move(side * 0.28f, 1.51f, -0.25f),
                new Coat(rgb, new Finish(0.9f, 0, 0.5f)));
            car.Sign(VehicleSigns.Police, new Vector3(side * 0.89f, 0.6f, 0), side * Vector3.UnitX, 1.1f);
        }

        // The band's middle is y = 0.6, the height of the lettering, which stands 0.02 out and so
        // in front of this first layer.
        car.OnSides(body, car.Box(-2.1f, 2.1f, 0.46f, 0.74f), new Coat(0x12347E, Finish.Plastic));
    });

    public static VehicleDesign Estate { get; } = new("Estate", new(1.82f, 1.52f, 4.7f), 0.325f, [-1.35f, 1.45f], car =>
    {
        var body = car.Add(new Shell(-2.35f, 2.35f, 0.2f, 0.97f, 0.89f)
        {
            Lean = (0.04f, 0.08f, 0.02f),
            Droop = (0, 0.19f),
            Corner = 0.24f,
            Shoulder = 0.07f,
        });
        var cabin = car.Add(new Shell(-2.3f, 1.2f, 0.87f, 1.47f, 0.85f)
        {
            Lean = (0.24f, 0.9f, 0.15f),
            Droop = (0.02f, 0.03f),
            Corner = 0.18f,
            Shoulder = 0.08f,
            Tuck = 0,
        });
        car.Glaze(cabin, 1, 1.36f, rearPillar: 0.24f, -1.2f, -0.25f);
        car.RoofRails(cabin);
        car.TailLamps(body, 0.65f, 0.83f, 0.6f, 0.93f);
        car.HighBrakeLamp(cabin, 1.32f);
        car.Tail(body, 0.47f, 0.72f);
        car.Lid(body, 0.61f, 0.53f, 0.87f);
        car.Face(body, 0.64f);
        car.Doors(body, 0.82f, -0.98f, -0.25f, 0.85f);
        car.Arches(body);
        car.Mirrors(0.85f, 1.02f, 0.68f);
        car.Exhausts(body, 0.55f);
    });

    public static VehicleDesign Sports { get; } = new("Sports car", new(1.85f, 1.22f, 4.3f), 0.33f, [-1.27f, 1.27f], car =>
    {
        var body = car.Add(new Shell(-2.15f, 2.15f, 0.15f, 0.87f, 0.905f)
        {
            Lean = (0.03f, 0.14f, 0.02f),
            Droop = (0, 0.27f),
            Corner = 0.42f,
            Shoulder = 0.13f,
            Bow = 0.1f,
        });
        // The long rear lean makes a fastback: at the top the rear has come from -1.9 to -0.75 and
        // the front to 0.07, so the roof is only 0.82 long.
        var cabin = car.Add(new Shell(-1.9f, 1.05f, 0.76f, 1.21f, 0.76f)
        {
            Lean = (1.15f, 0.98f, 0.2f),
            Droop = (0.04f, 0.04f),
            Corner = 0.26f,
            Tuck = 0,
        });
        car.Glaze(cabin, 0.89f, 1.09f, rearPillar: 0.4f);
        car.Add(car.Shaper.RoundedBox(1.6f, 0.035f, 0.27f, 0.016f).Turn(8).Move(0, 1.04f, -1.97f), Coats.Plastic);
        car.Add(Shaper.Box(0.03f, 0.2f, 0.13f).Move(0.48f, 0.94f, -1.93f).Mirror(), Coats.Plastic);
        car.OnRear(body, car.Box(-0.82f, 0.82f, 0.6f, 0.78f, 0.07f), Coats.Hollow, 2);
        // Lens adds to what a lamp already has, so both rounds light together, and mirroring makes
        // four. The centres are 0.2 apart and the radius is 0.072, so they do not touch.
        foreach (var x in new[] { 0.48f, 0.68f })
        {
            Vector2[] round = [.. car.Shaper.Circle(14).Select(point => point * 0.072f + new Vector2(x, 0.69f))];
            car.Lens(body, round, Coachwork.Back, Coats.RedLens, VehicleLamp.Tail, VehicleLamp.Brake);
        }

        car.Lens(body, car.Box(0.6f, 0.78f, 0.52f, 0.555f), Coachwork.Back, Coats.AmberLens, VehicleLamp.Signal);
        // Part of a lens must lie beyond x = 0.2, because LitLamps.Shine finds the halo's place
        // from those points and throws when there are none.
        car.Lens(body, car.Box(0.22f, 0.35f, 0.67f, 0.71f), Coachwork.Back, Coats.ClearLens, VehicleLamp.Reverse);
        car.Tail(body, 0.34f, 0.46f);
        car.Face(body, 0.49f, 0.06f);
        car.Doors(body, 0.7f, -0.55f, 0.7f);
        car.Arches(body);
        car.Mirrors(0.78f, 0.92f, 0.45f, 0.09f);
        // Exhausts does not mirror, so the pipes of both sides are listed.
        car.Exhausts(body, -0.42f, -0.31f, 0.31f, 0.42f);
    });

    public static VehicleDesign OffRoader { get; } = new("Off-roader", new(1.85f, 1.9f, 4.5f), 0.39f, [-1.2f, 1.42f], car =>
    {
        var body = car.Add(new Shell(-2.05f, 2.25f, 0.36f, 1.2f, 0.895f)
        {
            Lean = (0.02f, 0.05f, 0.02f),
            Droop = (0, 0.1f),
            Corner = 0.18f,
            Shoulder = 0.07f,
            Bow = 0.04f,
        });
        // Without a droop the roof is level, and Shell then needs no extra points along its sides.
        var cabin = car.Add(new Shell(-2.02f, 1.02f, 1.1f, 1.84f, 0.85f)
        {
            Lean = (0.1f, 0.45f, 0.1f),
            Corner = 0.14f,
            Shoulder = 0.08f,
            Bow = 0.04f,
            Tuck = 0,
        });
        car.Glaze(cabin, 1.25f, 1.7f, rearPillar: 0.18f, -1.05f, -0.15f);
        car.RoofRails(cabin);
        car.Add(car.Shaper.Disc(0.35f, 0.22f, 0.05f, 18).Move(0, 1, -2.14f), Coats.Tyre);
        // The painted cover is 0.02 thicker than the tyre and set 0.005 further back, so it stands
        // 0.015 proud behind.
        car.Add(car.Shaper.Disc(0.23f, 0.24f, 0.03f, 18).Move(0, 1, -2.145f), Coats.Paint);
        car.TailLamps(body, 0.66f, 0.84f, 0.76f, 1.08f);
        // The plate's recess ends at 0.6, just under the spare wheel, whose lowest point is at
        // 0.65.
        car.Tail(body, 0.64f, 0.52f);
        car.Face(body, 0.92f, 0.2f);
        car.Doors(body, 1.04f, -0.72f, -0.15f, 0.85f);
        car.Arches(body, Coats.Plastic);
        car.Mirrors(0.86f, 1.3f, 0.72f, 0.16f, Coats.Plastic);
        car.Exhausts(body, -0.58f);
    });

    /// <summary>
    /// The name also selects the number plate, through design.Name. The extras receive the body but
    /// not the cabin, so they can lay pieces only on the body and must place roof parts by
    /// coordinates.
    /// </summary>
    private static VehicleDesign SaloonWith(string name, Action<Coachwork, Shell> extras) =>
        new(name, new(1.82f, 1.45f, 4.6f), 0.325f, [-1.33f, 1.42f], car =>
        {
            var body = car.Add(new Shell(-2.3f, 2.3f, 0.2f, 0.99f, 0.89f)
            {
                Lean = (0.08f, 0.1f, 0.03f),
                Droop = (0.02f, 0.22f),
                Corner = 0.33f,
                Shoulder = 0.09f,
            });
            var cabin = car.Add(new Shell(-1.86f, 1.22f, 0.88f, 1.44f, 0.82f)
            {
                Lean = (0.88f, 0.98f, 0.18f),
                Droop = (0.04f, 0.04f),
                Corner = 0.22f,
                Tuck = 0,
            });
            car.Glaze(cabin, 1.01f, 1.32f, rearPillar: 0.36f, -0.25f);
            car.TailLamps(body, 0.36f, 0.82f, 0.73f, 0.88f);
            car.HighBrakeLamp(cabin, 1.28f);
            car.OnRear(body, car.Box(-0.34f, 0.34f, 0.79f, 0.81f), Coats.Chrome, 2);
            car.Tail(body, 0.36f, 0.66f);
            car.Lid(body, 0.55f, 0.54f, 0.865f);
            car.Face(body, 0.63f);
            car.Doors(body, 0.83f, -0.97f, -0.25f, 0.85f);
            car.Arches(body);
            car.Mirrors(0.83f, 1.03f, 0.66f);
            car.Exhausts(body, -0.55f, 0.55f);
            // Runs last, when the body is pressed and all shared fittings are in place.
            extras(car, body);
        });
}
