/*
 * Describes a touring bike whose fairing, screen and instruments stay with the frame. Its
 * measurements and instruments are used when a bike is built, while Assemble fills a workshop with
 * the shapes to be drawn. The painted flanks go into Decal and so carry the chosen picture; the
 * gills, belly pan and exhausts go into Trim and keep their own colours.
 */
using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Designs;

/// <summary>A fast tourer: long, smooth bodywork, a tall screen and two cases.</summary>
internal sealed class Longship : BikeDesign
{
    public override Stance Stance { get; } = new()
    {
        Wheelbase = 1.52f,
        Front = new(0.3f, 0.12f, 0.08f),
        Rear = new(0.315f, 0.185f, 0.095f),
        RakeDegrees = 25,
        YokeHeight = 0.96f,
        Grip = new(0.33f, 1.01f, 0.34f),
        Seat = new(0, 0.81f, -0.32f),
        Peg = new(0.19f, 0.35f, -0.24f),
        GripSweepDegrees = 16,
        GripDroopDegrees = 5,
    };

    public override Vector3 Headlight => new(0, 0.8f, 1);

    /// <summary>
    /// The instruments belong to the fairing, so they hang on the root and don't turn with the
    /// bars.
    /// </summary>
    public override bool HasFixedInstruments => true;

    /// <summary>
    /// Together these fill every reading of the dashboard: needles for speed and revs at the sides,
    /// and figures for speed, gear and revs between them. The outer dials reach x 0.2 on either
    /// side, so a wider layout needs a wider dash pod.
    /// </summary>
    public override Instrument[] Instruments { get; } =
    [
        new Dial(0.058f, DialColors.Lit(0xFF5A4A), Alloy) { At = new(-0.142f, 1.03f, 0.57f), TopSpeed = 400 },
        new Display(0.125f, 0xFF5A4A) { At = new(0, 1.035f, 0.57f) },
        new Dial(0.058f, DialColors.Lit(0xFF5A4A), Alloy) { At = new(0.142f, 1.03f, 0.57f) },
    ];

    protected override void Assemble(Workshop shop)
    {
        var body = shop.Body;
        shop.AddWheels(new(Spokes.Swept, 7, Alloy));
        shop.AddSportChassis(Alloy, Black);
        shop.AddHandlebar(Alloy, Graphite, 0.028f);
        shop.AddCowl(new Hull(
        [
            new(1.03f, 0.77f, 1.01f, 0.72f, 0.05f),
            new(0.96f, 0.85f, 0.9f, 0.68f, 0.16f),
            new(0.82f, 0.96f, 0.72f, 0.66f, 0.24f, 2.8f),
            new(0.67f, 1.02f, 0.58f, 0.66f, 0.275f, 3),
            new(0.6f, 1.02f, 0.5f, 0.68f, 0.27f, 3.2f),
        ]), Polygon.Of(0.15f, 0.2f, 2, 0.34f, 1.8f, 0.46f, 0.2f, 0.6f));
        shop.AddScreen(new(0, 0.95f, 0.84f), new(0, 1.19f, 0.62f), new(0.26f, 0.95f, 0.6f));
        shop.AddDashPod(new(0, 1.045f, 0.57f), 0.44f, 0.135f);
        shop.AddFairingMirrors(Mirrors.Oval, new(0.23f, 0.96f, 0.66f), new(0.41f, 1.12f, 0.58f));
        var flank = Polygon.Of(
            0.84f, 0.69f, 0.62f, 0.9f, 0.36f, 0.85f, 0.02f, 0.74f, 0.02f, 0.46f, 0.42f, 0.34f, 0.48f, 0.56f, 0.6f, 0.66f);
        body.Decal.Add(shop.Panels(flank, Fairings.Flank(0.23f), 0.055f, 0.06f));
        body.Trim.Add(shop.BellyPan(0.5f, 0.2f, -0.26f, Graphite));
        var slit = Polygon.Of(0.3f, 0.66f, 0.26f, 0.67f, 0.16f, 0.53f, 0.2f, 0.52f);
        // The 0.284 follows from the flank's 0.23: change one without the other and the gills sink
        // into the paint or stand off it.
        var gill = shop.Panels(slit, Fairings.Flank(0.284f), 0.008f, 0.008f);
        // The copies are shifted forward by 0, 0.065 and 0.13. A slit is about 0.04 wide, which
        // leaves some 0.025 of paint between two of them.
        body.Trim.Add(gill.Repeat(3, (copy, i) => copy.Move(0, 0, i * 0.065f)), Hollow);
        shop.AddSportTank(0.39f, 0.99f, 0.21f);
        shop.AddRacingTail(new(0, 0.92f, -1.04f), 0.17f, hasPillion: true);
        shop.AddLuggage(new(0.26f, 0.66f, -0.76f), new(0.2f, 0.3f, 0.44f));
        Vector3[] pipe = [new(0.05f, 0.17f, -0.1f), new(0.17f, 0.2f, -0.3f), new(0.2f, 0.26f, -0.44f), new(0.23f, 0.4f, -0.98f)];
        // The path is that of the right pipe, and mirroring adds the left one.
        body.Trim.Add(shop.Exhaust(pipe, [0.05f, 0.06f, 0.058f], Graphite, Chrome).Mirror());
    }
}
