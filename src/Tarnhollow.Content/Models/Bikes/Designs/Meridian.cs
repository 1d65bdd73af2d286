/*
 * Builds a touring bike: properties give its measurements, lamp and instruments, and Assemble adds
 * running gear, fairing, engine, tank, seat and luggage to the Workshop it is handed. Large parts
 * come from the Workshop's own methods, while plain lofts and boxes are drawn here and filed under
 * shop.Body. The front mudguard goes to shop.Steering instead, with the fork. Screen, pod and
 * instruments are placed by separate figures that have to agree with the cowl.
 */
using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Designs;

/// <summary>A grand tourer with a broad fairing, an armchair for two and three cases.</summary>
internal sealed class Meridian : BikeDesign
{
    public override Stance Stance { get; } = new()
    {
        Wheelbase = 1.62f,
        Front = new(0.31f, 0.125f, 0.09f),
        Rear = new(0.32f, 0.18f, 0.1f),
        RakeDegrees = 28,
        YokeHeight = 0.99f,
        Grip = new(0.36f, 1.08f, 0.26f),
        Seat = new(0, 0.77f, -0.28f),
        Peg = new(0.22f, 0.32f, -0.08f),
        GripSweepDegrees = 18,
    };

    public override Vector3 Headlight => new(0, 0.82f, 1);

    public override bool HasFixedInstruments => true;

    /// <summary>
    /// From left to right: dial, display, dial. They share z 0.53 with the dash pod, whose middle
    /// is about 0.02 higher, so a change to either has to be made to both.
    /// </summary>
    public override Instrument[] Instruments { get; } =
    [
        new Dial(0.06f, DialColors.Lit(0x6FD3FF), Chrome) { At = new(-0.165f, 1.087f, 0.53f), TopSpeed = 320 },
        new Display(0.16f, 0x6FD3FF) { At = new(0, 1.092f, 0.53f) },
        new Dial(0.06f, DialColors.Lit(0x6FD3FF), Chrome) { At = new(0.165f, 1.087f, 0.53f) },
    ];

    protected override void Assemble(Workshop shop)
    {
        var (shaper, body) = (shop.Shaper, shop.Body);
        shop.AddWheels(new(Spokes.Split, 7, Alloy));
        shop.AddFork(Graphite, Graphite);
        shop.AddHandlebar(Graphite, Alloy, 0.04f);
        shop.Steering.Paint.Add(shop.Mudguard(isFront: true, 40, 165, 0.08f));
        // The outline after the hull marks a patch of its surface. Its first figures count
        // sections from the nose, so 0.2 to 1.7 stays between the first section and the third.
        // Headlight is a figure of its own and has to follow when the patch moves.
        shop.AddCowl(new Hull(
        [
            new(1.03f, 0.81f, 1.01f, 0.75f, 0.07f),
            new(0.98f, 0.9f, 0.93f, 0.69f, 0.2f, 3),
            new(0.83f, 1.02f, 0.72f, 0.66f, 0.3f, 3),
            new(0.66f, 1.09f, 0.55f, 0.62f, 0.34f, 3.4f),
            new(0.56f, 1.09f, 0.44f, 0.62f, 0.33f, 3.6f),
        ]), Polygon.Of(0.2f, 0.3f, 1.7f, 0.33f, 1.6f, 0.52f, 0.25f, 0.66f));
        shop.AddScreen(new(0, 1.03f, 0.82f), new(0, 1.27f, 0.6f), new(0.31f, 1.04f, 0.57f));
        shop.AddDashPod(new(0, 1.11f, 0.53f), 0.5f, 0.145f);
        shop.AddFairingMirrors(Mirrors.Oval, new(0.3f, 1.03f, 0.58f), new(0.45f, 1.15f, 0.5f));
        var flank = Polygon.Of(0.76f, 0.7f, 0.56f, 0.96f, 0.3f, 0.86f, 0.02f, 0.74f, 0.12f, 0.56f, 0.48f, 0.48f);
        body.Paint.Add(shop.Panels(flank, Fairings.Flank(0.285f), 0.06f, 0.06f));
        // The badge's outline lies inside the flank's, and its 0.335 against the flank's 0.285
        // sets it further out, so that the panel does not swallow it.
        var badge = Polygon.Of(0.44f, 0.72f, 0.2f, 0.71f, 0.22f, 0.63f, 0.4f, 0.6f);
        body.Trim.Add(shop.Panels(badge, Fairings.Flank(0.335f), 0.016f), Alloy);
        // Fills the space between the flanks: 0.44 wide, it reaches 0.22 to each side, short of
        // their 0.285.
        body.Trim.Add(shaper.RoundedBox(0.44f, 0.42f, 0.42f, 0.06f).Move(0, 0.64f, 0.24f), Plastic);
        body.Paint.Add(shop.BellyPan(0.46f, 0.19f, -0.2f));
        shop.AddBeamFrame(Graphite);
        shop.AddSwingArm(Graphite, 0.09f);
        shop.AddFlatTwin(new(0, 0.35f, 0.06f));
        shop.AddTank(Bodywork.Teardrop(0.4f, -0.16f, 1, 0.22f, 0.09f, 3), 2.1f, Alloy);
        // At z -0.5 this body rises to 0.74 while the seat's underside is at 0.71. The overlap of
        // 0.03 keeps a gap from showing between them.
        body.Paint.Add(
            shaper.Loft(
            [
                Section.At(-0.06f, 0.5f, 0.7f, 0.14f, 4),
                Section.At(-0.5f, 0.56f, 0.74f, 0.19f, 4),
                Section.At(-1, 0.6f, 0.8f, 0.17f, 4),
                Section.At(-1.13f, 0.66f, 0.76f, 0.1f, 4),
            ]));
        // The top climbs from 0.78 at z -0.36 to 0.89 at -0.5, which makes the step up to the
        // passenger's place.
        shop.AddSeat(
        [
            Section.At(-0.06f, 0.72f, 0.82f, 0.07f),
            Section.At(-0.14f, 0.68f, 0.79f, 0.15f, 3),
            Section.At(-0.36f, 0.69f, 0.78f, 0.21f, 3.4f),
            Section.At(-0.5f, 0.71f, 0.89f, 0.2f, 3.4f),
            Section.At(-0.76f, 0.74f, 0.88f, 0.2f, 3.4f),
            Section.At(-0.86f, 0.76f, 0.9f, 0.14f),
        ], Leather);
        body.Trim.Add(shaper.RoundedBox(0.38f, 0.24f, 0.08f, 0.038f).Turn(-12).Move(0, 1.02f, -0.83f), Leather);
        shop.AddLuggage(new(0.28f, 0.56f, -0.8f), new(0.22f, 0.34f, 0.52f));
        shop.AddLuggage(new(0, 0.98f, -1.05f), new(0.5f, 0.28f, 0.38f));
        // A carrier on the same centre line as the top case and 0.16 below its place; it has to
        // move with that case.
        body.Trim.Add(shaper.RoundedBox(0.28f, 0.1f, 0.26f, 0.02f).Move(0, 0.82f, -1), Plastic);
        shop.AddTailLamp(new(0, 0.7f, -1.14f), Chrome);
        // Three thicknesses go with four points, so the lists are not matched one to one. The path
        // is for the right side, and Mirror supplies the left.
        Vector3[] pipe = [new(0.27f, 0.36f, 0.18f), new(0.24f, 0.2f, 0.14f), new(0.2f, 0.22f, -0.4f), new(0.23f, 0.3f, -1.08f)];
        body.Trim.Add(shop.Exhaust(pipe, [0.045f, 0.055f, 0.052f], Chrome, Chrome).Mirror());
    }
}
