/*
 * Describes one scooter: its fixed measurements stand in properties, and Assemble puts the
 * bodywork together piece by piece. Some parts come ready from the Workshop's Add methods; others
 * are drawn here and filed under shop.Steering if they belong to the fork, or under shop.Body if
 * they do not. Places are given as x sideways, y upwards and z forwards. Neighbouring pieces meet
 * because their figures agree, so moving one hull or mount usually means moving what touches it.
 */
using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Designs;

/// <summary>A long, sharp-nosed scooter with a screen and a stepped seat.</summary>
internal sealed class Marlin : BikeDesign
{
    public override Stance Stance { get; } = new()
    {
        Wheelbase = 1.54f,
        Front = new(0.275f, 0.12f, 0.085f),
        Rear = new(0.275f, 0.15f, 0.095f),
        RakeDegrees = 27,
        YokeHeight = 1.0f,
        Grip = new(0.33f, 1.06f, 0.26f),
        Seat = new(0, 0.78f, -0.26f),
        Peg = new(0.2f, 0.32f, 0.2f),
    };

    public override Vector3 Headlight => new(0, 0.72f, 0.93f);

    public override bool HasFixedInstruments => true;

    /// <summary>
    /// The dials sit 0.088 either side of the centre line and share z 0.48 with the dash pod added
    /// in Assemble, so the three must move together.
    /// </summary>
    public override Instrument[] Instruments { get; } =
    [
        new Dial(0.06f, DialColors.Lit(0x35B6FF), Alloy) { At = new(-0.088f, 1.08f, 0.48f), TopSpeed = 200 },
        new Dial(0.06f, DialColors.Lit(0x35B6FF), Alloy) { At = new(0.088f, 1.08f, 0.48f) },
    ];

    protected override void Assemble(Workshop shop)
    {
        var (shaper, body) = (shop.Shaper, shop.Body);
        shop.AddWheels(new(Spokes.Split, 5, Black) { Stripe = Alloy });
        // Sections run from the nose back, each as z and y of the top edge, z and y of the bottom
        // edge, then half the width. The last one leans, from z 0.5 at its top to 0.34 at its
        // foot.
        shop.AddCowl(new Hull(
        [
            new(1, 0.69f, 0.98f, 0.65f, 0.04f),
            new(0.93f, 0.79f, 0.86f, 0.6f, 0.17f),
            new(0.77f, 0.94f, 0.62f, 0.56f, 0.25f),
            new(0.6f, 1.04f, 0.48f, 0.42f, 0.275f),
            new(0.5f, 1.04f, 0.34f, 0.42f, 0.27f),
        ], Bodywork.Chiselled), Polygon.Of(0.3f, 0.25f, 1.8f, 0.35f, 1.5f, 0.5f, 0.3f, 0.6f));
        shop.AddScreen(new(0, 0.96f, 0.76f), new(0, 1.22f, 0.57f), new(0.2f, 0.97f, 0.53f));
        shop.AddDashPod(new(0, 1.083f, 0.48f), 0.34f, 0.14f);
        body.Trim.Add(shaper.Loft(
        [
            new(0.43f, 1, 0.47f, 0.2f, 0.18f, 4),
            new(0.22f, 0.62f, 0.3f, 0.18f, 0.15f, 4),
            Section.At(0.05f, 0.18f, 0.56f, 0.14f, 4),
            Section.At(-0.3f, 0.2f, 0.6f, 0.15f, 4),
        ]), Plastic);
        // The chrome strip joins the box before the turn, so that both tilt as one. Turning before
        // moving tilts them about their own middle; the other order would swing them round the
        // bike's origin.
        var cubby = shop.Near.RoundedBox(0.11f, 0.15f, 0.03f, 0.014f).With(Graphite);
        cubby.Add(shop.Near.RoundedBox(0.05f, 0.012f, 0.02f, 0.004f).Move(0, 0.04f, -0.012f), Chrome);
        body.Trim.Add(cubby.Turn(28).Move(0.095f, 0.86f, 0.345f).Mirror());
        body.Trim.Add(shaper.RoundedBox(0.45f, 0.04f, 0.52f, 0.018f).Turn(-17).Move(0, 0.335f, 0.09f), Rubber);
        body.Paint.Add(shop.BellyPan(0.46f, 0.26f, -0.36f));
        var tail = new Hull(
        [
            Section.At(0.04f, 0.46f, 0.6f, 0.1f),
            Section.At(-0.16f, 0.32f, 0.7f, 0.2f),
            Section.At(-0.5f, 0.44f, 0.78f, 0.25f),
            Section.At(-0.85f, 0.6f, 0.86f, 0.21f),
            Section.At(-1.08f, 0.76f, 0.86f, 0.08f),
        ], Bodywork.Chiselled);
        body.Decal.Add(shaper.Loft(tail, creaseDegrees: 35).Shade(Bodywork.Underside));
        // The first figure of each pair counts tail sections from 0, so 3.3 to 3.98 lies between
        // the last two, at z -0.85 and -1.08. A section inserted earlier would shift the lamp.
        var tailLamp = Polygon.Of(3.3f, 0.46f, 3.98f, 0.3f, 3.98f, 0.8f, 3.5f, 0.64f);
        body.Trim.Add(shaper.Patch(tail, tailLamp, 0.004f).Mirror(), TailLamp);
        shop.AddSeat(
        [
            Section.At(0.08f, 0.58f, 0.68f, 0.06f),
            Section.At(0, 0.58f, 0.76f, 0.13f, 3),
            Section.At(-0.28f, 0.66f, 0.78f, 0.2f, 3.4f),
            Section.At(-0.42f, 0.7f, 0.87f, 0.2f, 3.4f),
            Section.At(-0.76f, 0.77f, 0.91f, 0.16f, 3.4f),
            Section.At(-0.88f, 0.82f, 0.87f, 0.08f),
        ], Vinyl);
        // The rail ends at x 0, where its mirrored half meets it to make one unbroken loop.
        Vector3[] grabRail = [new(0.19f, 0.78f, -0.58f), new(0.2f, 0.89f, -0.74f), new(0.1f, 0.92f, -1), new(0, 0.92f, -1)];
        body.Trim.Add(shaper.Pipe(grabRail, 0.014f).Mirror(), Alloy);
        shop.AddNumberPlate(new(0, 0.72f, -1.05f), Plastic);
        shop.AddScooterDrive(Graphite);
        shop.Steering.Trim.Add(shaper.Rod(Stance.OnFork(0.25f, 0.09f), Stance.OnFork(0.7f, 0.09f), 0.025f).Mirror(), Alloy);
        shop.Steering.Paint.Add(shop.Mudguard(isFront: true, 35, 150, 0.05f));
        shop.AddHeadset(new(0, 1.015f, 0.33f), depth: 0.06f, height: 0.03f);
        shop.Steering.Trim.Add(shaper.Rod(Stance.OnFork(0.85f), new(0, 1.01f, 0.34f), 0.04f), Plastic);
        shop.AddControls(Graphite, hasCables: false);
        shop.AddBarMirrors(Mirrors.Blade, Black);
    }
}
