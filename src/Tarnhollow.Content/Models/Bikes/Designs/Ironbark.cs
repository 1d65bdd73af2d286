/*
 * Describes a heavy bike with much chrome, most of it placed by hand in coordinates with x to the
 * right, y up and z forward. Assemble puts the lamps' surroundings, fork covers and front mudguard
 * with the steering, and the rest of its own shapes with the body. Parts that come in pairs are
 * written for the right side and mirrored, so a point at x 0 is where the two halves meet.
 */
using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Designs;

/// <summary>A heavy cruiser with deep mudguards, three lamps and leather bags.</summary>
internal sealed class Ironbark : BikeDesign
{
    public override Stance Stance { get; } = new()
    {
        Wheelbase = 1.7f,
        Front = new(0.335f, 0.14f, 0.11f),
        Rear = new(0.335f, 0.18f, 0.115f),
        RakeDegrees = 31,
        YokeHeight = 1.02f,
        Grip = new(0.39f, 1.11f, 0.22f),
        Seat = new(0, 0.69f, -0.38f),
        Peg = new(0.27f, 0.26f, 0.26f),
        GripSweepDegrees = 28,
        GripDroopDegrees = 8,
    };

    public override Vector3 Headlight => new(0, 0.93f, 0.72f);

    /// <summary>
    /// Two dials of radius 0.064 stand 0.154 apart, so they don't overlap. The left one has a top
    /// speed and reads km/h, the right one reads revs.
    /// </summary>
    public override Instrument[] Instruments { get; } =
    [
        new Dial(0.064f, DialColors.Lit(0xE9A23B), Chrome) { At = new(-0.077f, 1.127f, 0.44f), TopSpeed = 300 },
        new Dial(0.064f, DialColors.Lit(0xE9A23B), Chrome) { At = new(0.077f, 1.127f, 0.44f) },
    ];

    protected override void Assemble(Workshop shop)
    {
        var (shaper, body) = (shop.Shaper, shop.Body);
        shop.AddWheels(new(Spokes.Solid, 8, Alloy) { Sidewall = Cream });
        shop.AddFork(Chrome, Black);
        // Takes its ends from the stance instead of fixed points, so that the covers keep to the
        // line of the fork.
        shop.Steering.Trim.Add(shaper.Rod(Stance.OnFork(0.66f, 0.098f), Stance.OnFork(1, 0.098f), 0.036f).Mirror(), Chrome);
        shop.AddHandlebar(Chrome, Chrome, 0.05f);
        shop.AddBarMirrors(Mirrors.Oval, Chrome);
        shop.AddRoundHeadlamp(Headlight, 0.1f, Chrome);
        // The side lamps are placed one by one, at x 0.18 and -0.18. The beam's anchor stays at
        // the middle lamp.
        shop.AddRoundHeadlamp(new(0.18f, 0.86f, 0.69f), 0.052f, Chrome);
        shop.AddRoundHeadlamp(new(-0.18f, 0.86f, 0.69f), 0.052f, Chrome);
        shop.Steering.Paint.Add(shop.Mudguard(isFront: true, 42, 195, 0.13f, 0.04f));
        shop.AddCradleFrame(Black, new(0.13f, 0.62f, -0.9f), 0.38f, -0.38f);
        shop.AddSwingArm(Black, 0.05f, -0.36f);
        shop.AddVeeTwin(new(0, 0.33f, 0.06f), Graphite, Chrome);
        shop.AddTank(Bodywork.Teardrop(0.39f, -0.26f, 1.03f, 0.23f, 0.15f, 2.4f), 1.9f, Chrome);
        shop.AddSaddle(Vinyl, 0.2f);
        shop.AddSeat(
        [
            Section.At(-0.62f, 0.7f, 0.75f, 0.07f),
            Section.At(-0.68f, 0.7f, 0.8f, 0.12f, 3),
            Section.At(-0.9f, 0.71f, 0.81f, 0.11f, 3),
            Section.At(-0.96f, 0.71f, 0.76f, 0.06f),
        ], Vinyl);
        // Ends at x 0, so that the mirrored halves join into one hoop.
        Vector3[] backrest = [new(0.12f, 0.62f, -0.92f), new(0.09f, 1.04f, -1.06f), new(0, 1.04f, -1.06f)];
        body.Trim.Add(shaper.Pipe(backrest, 0.01f).Mirror(), Chrome);
        // At y 0.96 the hoop passes z -1.03, and the pad is centred just ahead of it. It leans
        // back 16 degrees, near the hoop's own 18, so the two have to be changed together.
        body.Trim.Add(shaper.RoundedBox(0.17f, 0.15f, 0.05f, 0.024f).Turn(-16).Move(0, 0.96f, -1.01f), Vinyl);
        body.Paint.Add(shop.Mudguard(isFront: false, 15, 182, 0.15f, 0.055f));
        var sideCover = Polygon.Of(-0.24f, 0.6f, -0.52f, 0.58f, -0.48f, 0.38f, -0.26f, 0.4f);
        body.Paint.Add(shop.Panels(sideCover, _ => 0.11f, 0.045f, 0.06f));
        shop.AddAirBox(0.5f, -0.36f);
        // A footboard under the peg: its centre at y 0.25 and half its thickness bring the top to
        // about 0.26, the peg's height. Move it along with the peg.
        body.Trim.Add(shaper.RoundedBox(0.11f, 0.022f, 0.28f, 0.01f).Turn(-10).Move(0.27f, 0.25f, 0.24f).Mirror(), Rubber);
        Vector3[] crashBar =
            [new(0.03f, 0.72f, 0.4f), new(0.33f, 0.68f, 0.42f), new(0.28f, 0.3f, 0.42f), new(0.08f, 0.26f, 0.38f)];
        body.Trim.Add(shaper.Pipe(crashBar, 0.014f, 0.1f).Mirror(), Chrome);
        shop.AddLuggage(new(0.22f, 0.5f, -0.82f), new(0.16f, 0.3f, 0.46f), Leather);
        shop.AddTailLamp(new(0, 0.57f, -1.19f), Chrome);
        Vector3[] pipe =
        [
            new(0.06f, 0.58f, 0.24f), new(0.15f, 0.5f, 0.37f), new(0.18f, 0.2f, 0.22f), new(0.21f, 0.22f, -0.4f),
            new(0.22f, 0.26f, -1.18f),
        ];
        body.Trim.Add(shop.Exhaust(pipe, [0.04f, 0.045f, 0.045f], Chrome, Chrome).Mirror());
    }
}
