/*
 * Builds the longest-nosed of the sports machines from a shared chassis, a chiselled cowl, two
 * layers of side panels, wings, fins and a pair of exhausts. Assemble takes most parts from the
 * Workshop and draws the wings and fins itself with the Shaper. Shapes are changed in place by
 * their own methods and also returned, which is why some chains here are used for their effect and
 * others for their value.
 */
using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Designs;

/// <summary>The fastest of all: long and low, with a beak, wings and two great silencers.</summary>
internal sealed class Tempest : BikeDesign
{
    public override Stance Stance { get; } = new()
    {
        Wheelbase = 1.52f,
        Front = new(0.305f, 0.125f, 0.075f),
        Rear = new(0.325f, 0.21f, 0.095f),
        RakeDegrees = 25,
        YokeHeight = 0.93f,
        Grip = new(0.31f, 0.92f, 0.4f),
        Seat = new(0, 0.81f, -0.34f),
        Peg = new(0.19f, 0.4f, -0.36f),
        GripSweepDegrees = 18,
        GripDroopDegrees = 8,
        EyeOffset = new(0, 0.34f, -0.58f),
    };

    public override Vector3 Headlight => new(0, 0.7f, 1.08f);

    public override bool HasFixedInstruments => true;

    public override Instrument[] Instruments { get; } =
    [
        new Display(0.22f, 0x2FE3FF) { At = new(0, 0.963f, 0.575f) },
    ];

    protected override void Assemble(Workshop shop)
    {
        var (shaper, body) = (shop.Shaper, shop.Body);
        shop.AddWheels(new(Spokes.Split, 7, Black) { Stripe = Yellow });
        shop.AddSportChassis(Black, Gold);
        shop.AddClipOns(Gold);
        shop.AddCowl(new Hull(
        [
            new(1.12f, 0.68f, 1.1f, 0.665f, 0.05f),
            new(1, 0.77f, 0.93f, 0.66f, 0.17f),
            new(0.82f, 0.885f, 0.72f, 0.66f, 0.235f),
            new(0.67f, 0.95f, 0.57f, 0.65f, 0.265f),
            new(0.61f, 0.955f, 0.49f, 0.67f, 0.26f),
        ], Bodywork.Chiselled), Polygon.Of(0.3f, 0.26f, 2.1f, 0.38f, 1.8f, 0.48f, 0.3f, 0.54f));
        shop.AddScreen(new(0, 0.85f, 0.88f), new(0, 1.1f, 0.63f), new(0.225f, 0.88f, 0.6f));
        shop.AddDashPod(new(0, 0.985f, 0.575f), 0.33f, 0.15f);
        shop.AddFairingMirrors(Mirrors.Blade, new(0.19f, 0.88f, 0.68f), new(0.38f, 1.04f, 0.61f));
        // The two flank outlines overlap, so they are set at different widths: this black one at
        // 0.215, the coloured one below at 0.24, which puts it on the outside.
        var lowerFlank = Polygon.Of(0.44f, 0.66f, 0.38f, 0.26f, -0.06f, 0.26f, -0.16f, 0.42f, -0.04f, 0.66f);
        body.Trim.Add(shop.Panels(lowerFlank, Fairings.Flank(0.215f), 0.035f), Black);
        var flank = Polygon.Of(
            0.9f, 0.68f, 0.62f, 0.85f, 0.36f, 0.81f, -0.06f, 0.72f, 0.2f, 0.56f, 0.26f, 0.34f, 0.43f, 0.36f, 0.49f, 0.55f,
            0.6f, 0.65f);
        body.Decal.Add(shop.Panels(flank, Fairings.Flank(0.24f), 0.045f, 0.012f));
        body.Paint.Add(shop.BellyPan(0.36f, 0.215f, -0.36f));
        // Drawn flat as x and y. The quarter turn lays the blade down, so that the second figure
        // becomes z, and its tip then runs from z 0.02 to -0.07. The end plate is added after the
        // turn, in the bike's own axes, centred on that tip at z -0.025.
        var blade = Polygon.Of(0.2f, 0.16f, 0.39f, 0.02f, 0.39f, -0.07f, 0.2f, -0.03f);
        var wing = shaper.Extrude(blade, 0.012f, 0.004f).Turn(90)
            .Add(Shaper.Box(0.008f, 0.06f, 0.12f).Move(0.39f, -0.02f, -0.025f));
        // The result is dropped because wing itself has changed. Copy 0 keeps its size at y 0.75
        // and z 0.66; copy 1 shrinks to 0.88 at y 0.67 and z 0.61. The tilt comes first, so both
        // copies share it and turn about their own root.
        wing.Turn(12).Repeat(2, (copy, i) => copy.Scale(1 - i * 0.12f).Move(0, 0.75f - i * 0.08f, 0.66f - i * 0.05f));
        body.Trim.Add(wing.Mirror(), Black);
        shop.AddSportTank(0.39f, 0.965f, 0.215f);
        shop.AddRacingTail(new(0, 1, -1.04f), 0.16f, hasPillion: false);
        // The outline is already in the bike's z and y, and no Move follows. The roll of 5 degrees
        // is about the origin, down at y 0, so it also carries the fin off the centre line: about
        // 0.083 at height 0.95 and 0.093 at 1.07.
        var fin = Polygon.Of(-0.72f, 0.95f, -0.98f, 1.07f, -1.05f, 1.07f, -0.96f, 0.95f);
        body.Trim.Add(shaper.Extrude(fin, 0.01f).Sideways().Turn(0, 0, -5).Mirror(), Black);
        Vector3[] pipe =
            [new(0.05f, 0.17f, -0.1f), new(0.18f, 0.22f, -0.34f), new(0.21f, 0.3f, -0.46f), new(0.25f, 0.48f, -0.92f)];
        body.Trim.Add(shop.Exhaust(pipe, [0.04f, 0.066f, 0.072f], Bronze, Graphite).Mirror());
    }
}
