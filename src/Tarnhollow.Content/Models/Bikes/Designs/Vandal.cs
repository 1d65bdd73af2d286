/*
 * Builds a bare roadster with its trellis frame and engine on show. Assemble fits wheels, fork and
 * bars first, then draws a small mask round the lamp, and afterwards adds frame, engine, tank,
 * tail and exhausts. Mask, lamp, indicators and front mudguard go to shop.Steering, so they stay
 * with the fork, while shroud, belly pan and pipes go to shop.Body.
 */
using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Designs;

/// <summary>A street fighter: a bare trellis, hunched shoulders and a masked lamp.</summary>
internal sealed class Vandal : BikeDesign
{
    public override Stance Stance { get; } = new()
    {
        Wheelbase = 1.43f,
        Front = new(0.3f, 0.12f, 0.08f),
        Rear = new(0.315f, 0.19f, 0.095f),
        RakeDegrees = 24,
        YokeHeight = 0.97f,
        Grip = new(0.35f, 1.04f, 0.32f),
        Seat = new(0, 0.82f, -0.32f),
        Peg = new(0.19f, 0.38f, -0.26f),
        GripSweepDegrees = 11,
    };

    /// <summary>
    /// Assemble does not hand this place to the mask or to the lamp set in it, so it has to be kept
    /// in step with them by hand.
    /// </summary>
    public override Vector3 Headlight => new(0, 0.84f, 0.68f);

    public override Instrument[] Instruments { get; } =
    [
        new Display(0.19f, 0x8BE02A) { At = new(0, 1.075f, 0.47f) },
    ];

    protected override void Assemble(Workshop shop)
    {
        var (shaper, body) = (shop.Shaper, shop.Body);
        shop.AddWheels(new(Spokes.Swept, 10, Black) { Stripe = Red });
        shop.AddFork(Gold, Graphite, isUpturned: true);
        shop.AddHandlebar(Black, Alloy, 0.035f);
        shop.AddBarMirrors(Mirrors.Blade, Black);
        // The hull serves twice, for the painted mask and as the surface the lamp is set into, so
        // the two cannot drift apart.
        var mask = new Hull(
        [
            new(0.7f, 0.81f, 0.67f, 0.75f, 0.04f),
            new(0.67f, 0.91f, 0.6f, 0.73f, 0.11f),
            new(0.56f, 1.01f, 0.52f, 0.77f, 0.125f),
            new(0.51f, 1.02f, 0.49f, 0.82f, 0.09f),
        ], Bodywork.Chiselled);
        shop.Steering.Paint.Add(shaper.Loft(mask, creaseDegrees: 35)).Add(shop.Mudguard(isFront: true, 55, 135, 0.03f, 0.022f));
        // The outline's first figures count the mask's sections from the front: 0.05 to 1.4
        // reaches from the nose to a little short of halfway between the second section and the
        // third.
        shop.Steering.Trim.Add(shop.SetInLamp(mask, Polygon.Of(0.05f, 0.22f, 1.4f, 0.32f, 1.3f, 0.62f, 0.05f, 0.8f)));
        shop.Steering.Trim.Add(shop.Indicators(new(0.18f, 0.88f, 0.52f), Plastic));
        shop.AddTrellisFrame(Red);
        shop.AddSwingArm(Graphite, 0.1f);
        // Both mounts are at x 0, which puts the suspension on the centre line.
        shop.AddShocks(new(0, 0.38f, -0.36f), new(0, 0.68f, -0.25f), Yellow);
        shop.AddInlineFour(new(0, 0.36f, 0.06f), Black);
        shop.AddSportTank(0.36f, 1, 0.205f);
        // Its top edge reaches up to 0.86, over the flank of the tank; the pairs are z and y from
        // the side.
        var shroud = Polygon.Of(0.5f, 0.7f, 0.38f, 0.86f, 0.12f, 0.84f, 0.26f, 0.7f, 0.38f, 0.58f);
        body.Paint.Add(shop.Panels(shroud, Fairings.Flank(0.19f), 0.035f, 0.012f));
        body.Paint.Add(shop.BellyPan(0.27f, 0.16f, -0.18f));
        shop.AddRacingTail(new(0, 0.97f, -0.88f), 0.135f, hasPillion: true);
        body.Trim.Add(shop.Mudguard(isFront: false, 25, 85, 0.02f, 0.022f), Black);
        Vector3[] pipe = [new(0.05f, 0.17f, -0.1f), new(0.17f, 0.2f, -0.26f), new(0.2f, 0.26f, -0.36f), new(0.23f, 0.4f, -0.62f)];
        // Copy 0 stays where it is, and copy 1 goes 0.07 up and 0.04 forwards, which stacks two
        // silencers on the right side.
        body.Trim.Add(
            shop.Exhaust(pipe, [0.04f, 0.043f], Bronze, Black).Repeat(2, (copy, i) => copy.Move(0, i * 0.07f, i * 0.04f)));
    }
}
