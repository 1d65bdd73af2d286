/*
 * Sets out a long, low bike by its riding measurements and by the shapes that Assemble puts into a
 * workshop. Stance, Headlight and Instruments place the joints and anchors of a built bike, while
 * Assemble supplies its meshes, so the two have to be kept in step. The front mudguard and the
 * indicators go into Steering and turn with the fork; the side covers, rear mudguard and pipes go
 * into Body and don't.
 */
using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Designs;

/// <summary>A lean cruiser with a raked fork, a single saddle and two straight pipes.</summary>
internal sealed class Drover : BikeDesign
{
    public override Stance Stance { get; } = new()
    {
        Wheelbase = 1.64f,
        Front = new(0.345f, 0.09f, 0.07f),
        Rear = new(0.32f, 0.18f, 0.115f),
        RakeDegrees = 33,
        YokeHeight = 1.0f,
        Grip = new(0.36f, 1.09f, 0.2f),
        Seat = new(0, 0.67f, -0.38f),
        Peg = new(0.25f, 0.31f, 0.3f),
        GripSweepDegrees = 24,
        GripDroopDegrees = 7,
    };

    public override Vector3 Headlight => new(0, 0.9f, 0.64f);

    /// <summary>
    /// A single dial with a top speed gives the dashboard a speed needle that ends at 240. The rev
    /// needle and the texts stay null.
    /// </summary>
    public override Instrument[] Instruments { get; } =
    [
        new Dial(0.07f, DialColors.Ivory, Chrome) { At = new(0, 1.108f, 0.4f), TopSpeed = 240 },
    ];

    protected override void Assemble(Workshop shop)
    {
        var body = shop.Body;
        shop.AddWheels(new(Spokes.Wire, 48, Chrome));
        shop.AddFork(Chrome, Alloy);
        shop.AddHandlebar(Chrome, Chrome, 0.055f);
        shop.AddBarMirrors(Mirrors.Oval, Chrome);
        shop.AddRoundHeadlamp(Headlight, 0.075f, Chrome);
        shop.Steering.Trim.Add(shop.Indicators(new(0.17f, 0.8f, 0.55f), Chrome));
        shop.Steering.Paint.Add(shop.Mudguard(isFront: true, 62, 160, 0.02f, 0.024f));
        shop.AddCradleFrame(Black, new(0.13f, 0.6f, -0.86f), 0.38f, -0.38f);
        shop.AddSwingArm(Black, 0.045f, -0.36f);
        shop.AddShocks(new(0.155f, 0.33f, -0.76f), new(0.15f, 0.6f, -0.6f), Chrome);
        shop.AddVeeTwin(new(0, 0.32f, 0.06f), Black, Chrome);
        shop.AddTank(Bodywork.Teardrop(0.34f, -0.24f, 1.01f, 0.18f, 0.19f), 1.9f, Chrome);
        shop.AddSaddle(Leather, 0.165f);
        var sideCover = Polygon.Of(-0.24f, 0.58f, -0.5f, 0.56f, -0.44f, 0.4f, -0.26f, 0.42f);
        body.Paint.Add(shop.Panels(sideCover, _ => 0.1f, 0.045f, 0.06f));
        shop.AddAirBox(0.5f, -0.36f);
        body.Paint.Add(shop.Mudguard(isFront: false, 15, 150, 0.08f, 0.055f));
        shop.AddTailLamp(new(0, 0.6f, -1.12f), Chrome);
        // Leads forward to z 0.38 and down to y 0.23 before it turns back, which takes it round
        // the front of the engine at z 0.06.
        Vector3[] frontPipe =
        [
            new(0.06f, 0.58f, 0.24f), new(0.15f, 0.5f, 0.38f), new(0.2f, 0.23f, 0.22f), new(0.21f, 0.23f, -0.36f),
            new(0.22f, 0.24f, -0.98f),
        ];
        body.Trim.Add(shop.Exhaust(frontPipe, [0.034f, 0.036f], Chrome, Chrome));
        // Drops close behind the engine and runs back at y 0.32, which keeps it 0.09 above the
        // front pipe. Neither is mirrored, so both lie on the right.
        Vector3[] rearPipe =
        [
            new(0.06f, 0.58f, -0.1f), new(0.18f, 0.52f, -0.12f), new(0.22f, 0.32f, -0.14f), new(0.22f, 0.32f, -0.42f),
            new(0.22f, 0.33f, -0.9f),
        ];
        body.Trim.Add(shop.Exhaust(rearPipe, [0.034f, 0.036f], Chrome, Chrome));
    }
}
