/*
 * Describes five vehicles as measurements plus an action that adds their parts to a coachwork. The
 * actions don't run here but when a mesh is first needed, once for the near and once for the far
 * version, so they must give the same vehicle each time and may ask IsNear to leave out small
 * parts. Most start with a shell, which later calls take as the surface for panes, lamps and
 * doors. The lorry and the tanker share a cab and chassis from LorryWith and supply just the load.
 */
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Vehicles;

/// <summary>The vehicles that carry loads and crowds.</summary>
public static class WorkVehicles
{
    private static readonly Coat Timber = new(0xB98A52);
    private static readonly Coat Yellow = new(0xF2C021, Finish.Plastic);

    /// <summary>
    /// The size stands apart from the shells below, so a change to one needs a look at the other.
    /// It also sets the track: the tyres are 0.38 * 0.7 = 0.266 wide, so the wheels' middles lie at
    /// (1.85 - 0.266) / 2 = 0.792 either side.
    /// </summary>
    public static VehicleDesign PickUp { get; } = new("Pick-up", new(1.85f, 1.82f, 5.2f), 0.38f, [-1.5f, 1.7f], truck =>
    {
        var body = truck.Add(new Shell(-2.55f, 2.6f, 0.36f, 1.17f, 0.895f)
        {
            Lean = (0, 0.06f, 0.01f),
            Droop = (0, 0.1f),
            Corner = 0.15f,
            Shoulder = 0.05f,
            Bow = 0.03f,
        });
        // Starts at 1.08, below the body's top at 1.17, so that the two shells overlap and no gap
        // shows between them.
        var cabin = truck.Add(new Shell(-0.6f, 1.45f, 1.08f, 1.8f, 0.86f)
        {
            Lean = (0.12f, 0.66f, 0.14f),
            Corner = 0.16f,
            Bow = 0.04f,
            Tuck = 0,
        });
        truck.Glaze(cabin, 1.24f, 1.66f, rearPillar: 0.18f, 0.1f);
        // The body is a closed shell, so the load bed is a dark slab on top of it. It reaches up
        // to 1.205 and ends at z = -0.66, just behind the cabin.
        truck.Add(Shaper.Box(1.56f, 0.06f, 1.76f).Move(0, 1.175f, -1.54f), Coats.Plastic);
        // The crate's underside is at 1.36 - 0.18 = 1.18, slightly sunk into the bed, so that its
        // tilt-free base shows no gap.
        truck.Add(truck.Shaper.RoundedBox(0.62f, 0.36f, 0.7f, 0.02f).Turn(0, 8).Move(-0.3f, 1.36f, -1.8f), Timber);
        // A disc lies about the z axis; the quarter turn stands it upright as a drum, with its
        // base at 1.18 like the crate's.
        truck.Add(
            truck.Shaper.Disc(0.23f, 0.44f, 0.03f, 12).Turn(90).Move(0.42f, 1.4f, -1.5f), new Coat(0x2C6FB3, Finish.Plastic));
        // The bar's feet start at 1.15, under the top of the body, which hides the pipe's open
        // ends.
        truck.Add(truck.Shaper.Pipe([new(-0.74f, 1.15f, -0.85f), new(-0.62f, 1.78f, -0.72f), new(0.62f, 1.78f, -0.72f),
            new(0.74f, 1.15f, -0.85f)], 0.035f, 0.14f, 6), Coats.Chrome);
        truck.Add(truck.Shaper.RoundedBox(1.78f, 0.15f, 0.2f, 0.04f).Move(0, 0.47f, -2.5f), Coats.Chrome);
        truck.OnRear(body, truck.Box(-0.12f, 0.12f, 1, 1.05f, 0.015f), Coats.Plastic, 2);
        truck.TailLamps(body, 0.69f, 0.85f, 0.74f, 1.08f);
        truck.Tail(body, 0.56f, 0.7f);
        truck.Lid(body, 0.66f, 0.59f, 0.89f);
        truck.Face(body, 0.88f, 0.22f);
        truck.Doors(body, 1.02f, -0.58f, 0.1f, 1.15f);
        truck.Arches(body, Coats.Plastic);
        truck.Mirrors(0.86f, 1.28f, 1.02f, 0.16f, Coats.Plastic);
        truck.Exhausts(body, 0.6f);
    });

    public static VehicleDesign Van { get; } = new("Van", new(1.96f, 2.3f, 5.2f), 0.35f, [-1.5f, 1.72f], van =>
    {
        var body = van.Add(new Shell(-2.6f, 2.6f, 0.27f, 1.25f, 0.96f)
        {
            Lean = (0, 0.14f, 0),
            Droop = (0, 0.2f),
            Corner = 0.2f,
            Shoulder = 0.04f,
            Bow = 0.04f,
        });
        var box = van.Add(new Shell(-2.585f, 2.15f, 1.1f, 2.28f, 0.95f)
        {
            Lean = (0.07f, 1, 0.1f),
            Corner = 0.19f,
            Shoulder = 0.15f,
            Bow = 0.04f,
            Tuck = 0,
        });
        van.Pane(box, Polygon.Of(-0.8f, 1.3f, 0.8f, 1.3f, 0.74f, 1.95f, -0.74f, 1.95f), Coachwork.Ahead);
        // For a side pane the pairs are z and height. The front edge slopes back from z = 1.72 at
        // the sill to 1.24 at the top.
        van.Pane(box, Polygon.Of(0.45f, 1.33f, 1.72f, 1.33f, 1.24f, 1.9f, 0.45f, 1.9f), Vector3.UnitX);
        van.Pane(box, van.Box(0.07f, 0.68f, 1.42f, 1.92f), Coachwork.Back);
        // The gap between the rear doors runs from 0.5 to 2.1, across both shells, so it is laid
        // on each of them.
        foreach (var shell in new[] { body, box })
            van.OnRear(shell, van.Box(-0.007f, 0.007f, 0.5f, 2.1f), Coats.Hollow);
        van.OnRear(body, van.Box(0.05f, 0.2f, 1.05f, 1.1f), Coats.Plastic, 2);
        van.OnSides(body, van.Box(-2.4f, 1.2f, 0.82f, 0.9f), Coats.Plastic);
        van.TailLamps(body, 0.76f, 0.91f, 0.68f, 1.17f);
        van.HighBrakeLamp(box, 2.12f);
        van.Tail(body, 0.52f, 0.72f);
        van.Face(body, 0.84f, 0.2f);
        van.Doors(body, 1.08f, -0.9f, 0.35f, 1.28f);
        van.Arches(body, Coats.Plastic);
        van.Mirrors(0.95f, 1.45f, 1.6f, 0.24f, Coats.Plastic);
        van.Exhausts(body, -0.6f);
    });

    public static VehicleDesign Bus { get; } = new("Bus", new(2.3f, 3.15f, 10), 0.48f, [-2.6f, 3.1f], bus =>
    {
        var body = bus.Add(new Shell(-5, 5, 0.32f, 2.95f, 1.13f)
        {
            Lean = (0.08f, 0.16f, 0.04f),
            Corner = 0.24f,
            Shoulder = 0.2f,
            Tuck = 0.03f,
        });
        // The roof unit starts 5 cm inside the body and ends at 3.14, just within the height of
        // 3.15 given above.
        bus.Add(new Shell(-3.6f, -0.8f, 2.9f, 3.14f, 0.75f)
        {
            Lean = (0.15f, 0.3f, 0.08f),
            Corner = 0.2f,
            Shoulder = 0.08f,
        }, Coats.White);
        bus.OnSides(body, bus.Box(-4.75f, 4.75f, 1.2f, 1.38f), Coats.White);
        // Each window is 1.24 long and the next starts 1.31 on, which leaves pillars of 7 cm. The
        // first begins at z = -4.6 and the seventh ends at 4.5, so a longer row would need a
        // longer body.
        for (var window = 0; window < 7; window++)
            bus.Pane(body, bus.Box(-4.6f + window * 1.31f, -3.36f + window * 1.31f, 1.5f, 2.55f), Vector3.UnitX);
        bus.Pane(body, bus.Box(-0.98f, 0.98f, 1.25f, 2.45f), Coachwork.Ahead);
        bus.Pane(body, bus.Box(-0.88f, 0.88f, 1.8f, 2.42f), Coachwork.Back);
        // A sign is given a point and not the shell, so these places don't follow the body. If its
        // ends or its lean change, they have to be matched by hand.
        bus.Sign(VehicleSigns.Route, new Vector3(0, 2.63f, 4.87f), Coachwork.Ahead, 1.3f);
        bus.Sign(VehicleSigns.Route, new Vector3(0, 2.62f, -4.93f), Coachwork.Back, 1.1f);
        bus.Sign(VehicleSigns.Advert, new Vector3(0, 1.48f, -4.96f), Coachwork.Back, 1.55f);
        // IsNear is part of the loop's condition, so the far version gets no slats. The four are 4
        // cm high with 4 cm between them, from 0.9 to 1.18.
        for (var slat = 0; slat < 4 && bus.IsNear; slat++)
            bus.OnRear(body, bus.Box(-0.6f, 0.6f, 0.9f + slat * 0.08f, 0.94f + slat * 0.08f), Coats.Hollow);
        bus.TailLamps(body, 0.84f, 1.04f, 0.78f, 1.35f);
        bus.Tail(body, 0.62f, 0.74f);
        bus.Face(body, 0.85f, 0.1f);
        bus.Doors(body, 1, -1.6f, -0.4f);
        bus.Arches(body, Coats.Plastic);
        bus.Mirrors(1.14f, 2.2f, 4.75f, 0.36f, Coats.Plastic);
        bus.Exhausts(body, -0.75f);
    });

    /// <summary>
    /// The height given here goes into the size alone; the top of the box, at 3.42, is set
    /// separately and has to stay below it.
    /// </summary>
    public static VehicleDesign Lorry { get; } = LorryWith("Lorry", 3.45f, lorry =>
    {
        var box = lorry.Add(new Shell(-4, 1.85f, 1.08f, 3.42f, 1.15f)
        {
            Corner = 0.05f,
            Shoulder = 0.04f,
            Bow = 0,
            Tuck = 0,
        }, Coats.White);
        lorry.Add(new Shell(2, 3.6f, 2.6f, 3.3f, 1) { Lean = (0, 1.15f, 0.12f), Shoulder = 0.15f, Tuck = 0 });
        lorry.OnRear(box, lorry.Box(1.05f, 1.15f, 1.08f, 3.42f), Coats.Alloy);
        lorry.OnRear(box, lorry.Box(-0.008f, 0.008f, 1.08f, 3.42f), Coats.Hollow);
        lorry.OnSides(box, lorry.Box(-4, 1.85f, 1.08f, 1.32f), Coats.Paint);
        // Four stripes of 0.26 fill one door from 0.01 beside the middle gap to 1.05, where the
        // alloy edge begins. Even ones are red, odd ones yellow.
        for (var stripe = 0; stripe < 4; stripe++)
        {
            lorry.OnRear(box, lorry.Box(0.01f + stripe * 0.26f, 0.27f + stripe * 0.26f, 1.1f, 1.25f), stripe % 2 == 0
                ? Coats.RedLens : Yellow);
        }

        if (lorry.IsNear)
        {
            lorry.Add(Shaper.Box(0.03f, 1.05f, 0.03f).Add(Shaper.Box(0.26f, 0.035f, 0.04f).Move(0.12f, -0.15f, 0)).Move(
                0.2f, 1.8f, -4.01f).Mirror(), Coats.Alloy);
        }

        lorry.Sign(VehicleSigns.Freight, new Vector3(0, 2.8f, -4), Coachwork.Back, 1.9f);
        // Each side gets a sign of its own, since a mirror image would turn the lettering back to
        // front.
        foreach (var side in new[] { -1, 1 })
            lorry.Sign(VehicleSigns.Freight, new Vector3(side * 1.145f, 2.38f, -1.1f), side * Vector3.UnitX, 4.3f);
    });

    public static VehicleDesign Tanker { get; } = LorryWith("Tanker", 3.1f, lorry =>
    {
        // Pairs of radius and z, closed at both ends by a radius of 0. Scaling makes the drum
        // oval: 0.92 high either way from 2.02, so its underside is at 1.1, the top of the chassis
        // beam.
        var drum = Polygon.Of(0, -3.98f, 0.5f, -3.93f, 0.85f, -3.8f, 1, -3.6f, 1, 1.5f, 0.85f, 1.7f, 0, 1.85f);
        lorry.Add(
            lorry.Shaper.Lathe(drum, 24).Scale(1.12f, 0.92f, 1).Move(0, 2.02f, 0), new Coat(0xD5D9DE, new Finish(0.85f, 0.7f)));
        // The bands have a radius of 1.02 against the drum's 1, so they stand proud of it. Their
        // middles at z = -3.2, -1.1 and 1 keep them on its straight part.
        lorry.Add(lorry.Shaper.Disc(1.02f, 0.3f, around: 24).Scale(1.12f, 0.92f, 1).Repeat(
            3, (band, i) => band.Move(0, 2.02f, -3.2f + 2.1f * i)), Coats.Paint);
        lorry.Add(Shaper.Box(0.6f, 0.14f, 4.6f).Move(0, 3, -1.1f), Coats.Plastic);
        lorry.Add(Shaper.Card(0.3f, 0.3f).Turn(0, 0, 45).Move(-0.4f, 1.95f, -3.99f), Yellow);
        // Whatever follows is for the near version only; parts that should show from afar belong
        // above.
        if (!lorry.IsNear)
            return;

        var rungs = Shaper.Box(0.36f, 0.03f, 0.03f).Repeat(6, (rung, i) => rung.Move(0, 0.3f * i - 0.75f, 0));
        // One rail is mirrored about x = 0 before the rungs are added and the whole is moved.
        // Mirroring after the move would give two ladders.
        lorry.Add(Shaper.Box(0.03f, 1.95f, 0.03f).Move(0.18f, 0, 0).Mirror().Add(rungs).Move(0.4f, 2.05f, -3.99f), Coats.Plastic);
    });

    /// <summary>A cab on a three-axle chassis, under the load that is given.</summary>
    private static VehicleDesign LorryWith(string name, float height, Action<Coachwork> load) =>
        new(name, new(2.3f, height, 8), 0.48f, [-2.7f, -1.6f, 2.85f], lorry =>
        {
            var cab = lorry.Add(new Shell(2, 4, 0.42f, 2.72f, 1.12f)
            {
                Lean = (0, 0.2f, 0.05f),
                Corner = 0.22f,
                Shoulder = 0.16f,
            });
            lorry.Pane(cab, lorry.Box(-0.94f, 0.94f, 1.7f, 2.45f), Coachwork.Ahead);
            lorry.Pane(cab, Polygon.Of(2.65f, 1.75f, 3.6f, 1.62f, 3.54f, 2.42f, 2.65f, 2.42f), Vector3.UnitX);
            lorry.Face(cab, 0.88f, 0.65f);
            lorry.Arches(cab, Coats.Plastic);
            lorry.Mirrors(1.14f, 2.1f, 3.6f, 0.36f, Coats.Plastic);

            // The cab's shell ends far from the tail, so this bar is the surface that the rear
            // lamps and the plate's fittings are laid on.
            var bar = lorry.Add(new Shell(-3.96f, -3.7f, 0.55f, 0.92f, 1.1f)
            {
                Corner = 0.04f,
                Shoulder = 0.02f,
                Bow = 0,
                Tuck = 0,
            }, Coats.Plastic);
            lorry.TailLamps(bar, 0.6f, 1.02f, 0.65f, 0.86f);
            lorry.Tail(bar, 0.62f, 0.75f);
            lorry.Add(Shaper.Box(1.1f, 0.5f, 6).Move(0, 0.85f, -0.8f), Coats.Hollow);
            // The shelf runs from z = -3.3 to -1, over both rear axles. Its underside at 1.005
            // clears the tyres, which reach up to 0.96.
            lorry.Add(Shaper.Box(0.5f, 0.75f, 0.03f).Move(0.88f, 0.62f, -3.3f).Add(
                Shaper.Box(0.5f, 0.05f, 2.3f).Move(0.88f, 1.03f, -2.15f)).Mirror(), Coats.Tyre);
            lorry.Add(lorry.Shaper.Disc(0.29f, 1.4f, 0.05f, 12).Move(0.8f, 0.68f, 0.6f).Mirror(), Coats.Alloy);
            // The load comes last, so the tanker's early return skips nothing of the cab or
            // chassis.
            load(lorry);
        });
}
