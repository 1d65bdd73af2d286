/*
 * Builds a classic roadster with its mechanical parts in plain view. Assemble works through fork,
 * bars and lamp, then frame, suspension and engine, then tank, seat, covers and exhaust, using the
 * Workshop's methods for nearly all of them. Indicators and front mudguard are filed under
 * shop.Steering, the other loose shapes under shop.Body. There is no cowl or dash pod, and the
 * dials stand by themselves above the lamp.
 */
using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Designs;

/// <summary>A light roadster in the old manner: wire wheels, a flat seat and plenty of chrome.</summary>
internal sealed class Tern : BikeDesign
{
    public override Stance Stance { get; } = new()
    {
        Wheelbase = 1.36f,
        Front = new(0.315f, 0.095f, 0.08f),
        Rear = new(0.315f, 0.115f, 0.085f),
        RakeDegrees = 26,
        YokeHeight = 0.97f,
        Grip = new(0.33f, 1.04f, 0.27f),
        Seat = new(0, 0.8f, -0.3f),
        Peg = new(0.2f, 0.32f, -0.14f),
    };

    /// <summary>
    /// Assemble passes this same place to the headlamp, so moving it moves the lamp too; the
    /// indicators have their own figures.
    /// </summary>
    public override Vector3 Headlight => new(0, 0.87f, 0.6f);

    public override Instrument[] Instruments { get; } =
    [
        new Dial(0.06f, DialColors.Night, Chrome) { At = new(-0.072f, 1.075f, 0.44f), TopSpeed = 200 },
        new Dial(0.06f, DialColors.Night, Chrome) { At = new(0.072f, 1.075f, 0.44f) },
    ];

    protected override void Assemble(Workshop shop)
    {
        shop.AddWheels(new(Spokes.Wire, 40, Chrome));
        shop.AddFork(Alloy, Alloy, hasGaiters: true);
        shop.AddHandlebar(Chrome, Alloy, 0.035f);
        shop.AddBarMirrors(Mirrors.Round, Chrome);
        shop.AddRoundHeadlamp(Headlight, 0.085f, Chrome);
        // The first Add returns the Trim shape, so the mudguard joins that same shape and not the
        // indicators alone.
        shop.Steering.Trim.Add(shop.Indicators(new(0.17f, 0.84f, 0.5f), Chrome))
            .Add(shop.Mudguard(isFront: true, 50, 185, 0.015f), Chrome);
        shop.AddCradleFrame(Black, new(0.11f, 0.71f, -0.8f));
        shop.AddSwingArm(Black, 0.04f);
        // The mounts lie off the centre line at x 0.125, and the upper one is 0.1 further forward,
        // so the shocks lean.
        shop.AddShocks(new(0.125f, 0.34f, -0.62f), new(0.125f, 0.7f, -0.52f), Chrome);
        shop.AddUprightEngine(new(0, 0.34f, 0.06f), 0.25f, Graphite, Alloy);
        // Kept in a variable because the knee pads are laid on the same hull; a tank of another
        // shape would take them with it.
        var tank = Bodywork.Teardrop(0.32f, -0.17f, 0.985f, 0.17f, 0.085f, 2.8f);
        shop.AddTank(tank, 2, Chrome);
        // First figures count sections of the teardrop, from 3.3 to 4.7, so they depend on how
        // many it has. The patch stands 0.005 off the paint to keep clear of it.
        var kneePad = Polygon.Of(3.5f, 0.42f, 4.7f, 0.4f, 4.7f, 0.66f, 3.3f, 0.66f);
        shop.Body.Trim.Add(shop.Shaper.Patch(tank, kneePad, 0.005f).Mirror(), Rubber);
        shop.AddSeat(
        [
            Section.At(-0.12f, 0.73f, 0.8f, 0.06f),
            Section.At(-0.17f, 0.71f, 0.815f, 0.115f, 3.6f),
            Section.At(-0.35f, 0.71f, 0.8f, 0.135f, 4),
            Section.At(-0.6f, 0.71f, 0.815f, 0.135f, 4),
            Section.At(-0.78f, 0.715f, 0.82f, 0.12f, 3.6f),
            Section.At(-0.82f, 0.73f, 0.78f, 0.07f),
        ], Leather, pleats: 9);
        var sideCover = Polygon.Of(-0.14f, 0.69f, -0.47f, 0.69f, -0.33f, 0.48f, -0.17f, 0.5f);
        // The function gives the panel's distance from the centre at a point. It ignores the
        // point, so the cover is flat at 0.105.
        shop.Body.Paint.Add(shop.Panels(sideCover, _ => 0.105f, 0.04f, 0.05f));
        shop.AddAirBox(0.6f, -0.25f);
        shop.Body.Trim.Add(shop.Mudguard(isFront: false, 30, 150, 0.025f, 0.06f), Chrome);
        shop.AddTailLamp(new(0, 0.69f, -0.93f), Chrome);
        // Runs forwards from the engine to z 0.36, drops to 0.21 and goes back along the bike to z
        // -0.92. The thicknesses swell from 0.03 to 0.047 and taper to 0.025.
        Vector3[] pipe =
        [
            new(0.07f, 0.58f, 0.15f), new(0.1f, 0.56f, 0.36f), new(0.14f, 0.21f, 0.27f), new(0.17f, 0.22f, -0.3f),
            new(0.2f, 0.33f, -0.92f),
        ];
        shop.Body.Trim.Add(shop.Exhaust(pipe, [0.03f, 0.047f, 0.045f, 0.036f, 0.025f], Chrome, Chrome).Mirror());
    }
}
