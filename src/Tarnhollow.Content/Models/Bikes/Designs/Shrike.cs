/*
 * Builds a sports bike almost wholly from the Workshop's ready parts: Assemble lays down chassis
 * and clip-ons, then the cowl with its screen, pod and mirrors, then flanks, tank, tail and
 * exhaust. The pieces made but not yet placed, such as panels and pipes, are added to shop.Body
 * here. The cowl's hull, the screen and the instruments hold separate figures for the same small
 * space, so they are best changed as a group.
 */
using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Designs;

/// <summary>A light sports bike with twin lamps and a bare waist.</summary>
internal sealed class Shrike : BikeDesign
{
    public override Stance Stance { get; } = new()
    {
        Wheelbase = 1.39f,
        Front = new(0.3f, 0.115f, 0.08f),
        Rear = new(0.31f, 0.16f, 0.09f),
        RakeDegrees = 24,
        YokeHeight = 0.94f,
        Grip = new(0.3f, 0.94f, 0.37f),
        Seat = new(0, 0.8f, -0.32f),
        Peg = new(0.18f, 0.38f, -0.3f),
        GripSweepDegrees = 18,
        GripDroopDegrees = 8,
        EyeOffset = new(0, 0.33f, -0.58f),
    };

    public override Vector3 Headlight => new(0, 0.79f, 0.9f);

    public override bool HasFixedInstruments => true;

    /// <summary>
    /// Dial and display lie 0.075 either side of the centre, at the z of 0.535 that the dash pod
    /// also uses.
    /// </summary>
    public override Instrument[] Instruments { get; } =
    [
        new Dial(0.064f, DialColors.White, Alloy) { At = new(-0.075f, 0.977f, 0.535f) },
        new Display(0.13f, 0xFF8A2B) { At = new(0.075f, 0.967f, 0.535f) },
    ];

    protected override void Assemble(Workshop shop)
    {
        var body = shop.Body;
        shop.AddWheels(new(Spokes.Straight, 6, Black) { Stripe = Pearl });
        shop.AddSportChassis(Black, Alloy);
        shop.AddClipOns(Alloy);
        // The outline's first figures, 0.4 to 1.7, count sections from the nose and not metres. An
        // extra section at the front would slide the lamp forwards on the hull.
        shop.AddCowl(new Hull(
        [
            new(0.93f, 0.77f, 0.91f, 0.73f, 0.04f),
            new(0.87f, 0.84f, 0.82f, 0.69f, 0.135f),
            new(0.74f, 0.93f, 0.66f, 0.67f, 0.2f),
            new(0.62f, 0.975f, 0.54f, 0.68f, 0.225f),
            new(0.57f, 0.975f, 0.47f, 0.7f, 0.22f),
        ]), Polygon.Of(0.4f, 0.26f, 1.7f, 0.33f, 1.4f, 0.52f, 0.45f, 0.6f));
        shop.AddScreen(new(0, 0.91f, 0.78f), new(0, 1.11f, 0.59f), new(0.205f, 0.9f, 0.56f));
        shop.AddDashPod(new(0, 0.995f, 0.535f), 0.33f, 0.13f);
        shop.AddFairingMirrors(Mirrors.Oval, new(0.17f, 0.92f, 0.64f), new(0.37f, 1.05f, 0.58f));
        // Pairs of z and y, seen from the side, starting at the front point and running back along
        // the top edge.
        var flank = Polygon.Of(
            0.76f, 0.7f, 0.58f, 0.87f, 0.36f, 0.82f, 0.08f, 0.72f, 0.17f, 0.54f, 0.36f, 0.36f, 0.43f, 0.55f, 0.54f, 0.66f);
        body.Decal.Add(shop.Panels(flank, Fairings.Flank(0.195f), 0.045f));
        body.Trim.Add(shop.BellyPan(0.4f, 0.185f, -0.22f, Pearl));
        shop.AddSportTank(0.36f, 0.965f, 0.18f);
        shop.AddRacingTail(new(0, 0.96f, -0.92f), 0.135f, hasPillion: true);
        // The path runs out to x 0.22 on the right, and the result is not mirrored, so the
        // silencer sits on that side alone.
        Vector3[] pipe = [new(0.05f, 0.17f, -0.1f), new(0.17f, 0.2f, -0.3f), new(0.19f, 0.29f, -0.44f), new(0.22f, 0.5f, -0.82f)];
        body.Trim.Add(shop.Exhaust(pipe, [0.05f, 0.056f, 0.054f], Graphite, Alloy));
    }
}
