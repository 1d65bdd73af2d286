/*
 * Describes a faired bike whose bodywork stays with the frame while the bars turn beneath it.
 * Assemble lays the parts into the workshop from fixed coordinates, so the cowl, screen, dash pod
 * and mirrors have to be moved together. The side panels go into Decal, whose material carries the
 * chosen picture, and the vent over them goes into Trim.
 */
using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Designs;

/// <summary>A superbike: a sharp nose, a full fairing and a tail for one.</summary>
internal sealed class Harrow : BikeDesign
{
    public override Stance Stance { get; } = new()
    {
        Wheelbase = 1.43f,
        Front = new(0.3f, 0.12f, 0.075f),
        Rear = new(0.32f, 0.195f, 0.095f),
        RakeDegrees = 24,
        YokeHeight = 0.93f,
        Grip = new(0.3f, 0.92f, 0.39f),
        Seat = new(0, 0.83f, -0.33f),
        Peg = new(0.18f, 0.41f, -0.34f),
        GripSweepDegrees = 18,
        GripDroopDegrees = 8,
        EyeOffset = new(0, 0.34f, -0.58f),
    };

    public override Vector3 Headlight => new(0, 0.76f, 0.96f);

    /// <summary>
    /// Hangs the dashboard on the root instead of the fork, so that it keeps its place in the dash
    /// pod when the bars turn.
    /// </summary>
    public override bool HasFixedInstruments => true;

    /// <summary>
    /// The dial has no top speed and so reads revs. Speed appears in the display's figures alone,
    /// and the speed needle stays null.
    /// </summary>
    public override Instrument[] Instruments { get; } =
    [
        new Dial(0.068f, DialColors.Lit(0xF2C21B), Gold) { At = new(-0.08f, 0.958f, 0.555f) },
        new Display(0.15f, 0xF2C21B) { At = new(0.085f, 0.948f, 0.545f) },
    ];

    protected override void Assemble(Workshop shop)
    {
        var body = shop.Body;
        shop.AddWheels(new(Spokes.Split, 5, Gold));
        shop.AddSportChassis(Alloy, Gold);
        shop.AddClipOns(Black);
        // The sections run from the nose at z 0.99 back to 0.59, and widen from 0.04 to 0.235 on
        // the way.
        shop.AddCowl(new Hull(
        [
            new(0.99f, 0.73f, 0.97f, 0.705f, 0.04f),
            new(0.91f, 0.8f, 0.85f, 0.67f, 0.14f),
            new(0.76f, 0.9f, 0.68f, 0.66f, 0.205f),
            new(0.64f, 0.955f, 0.55f, 0.66f, 0.235f),
            new(0.59f, 0.955f, 0.48f, 0.68f, 0.23f),
        ], Bodywork.Chiselled), Polygon.Of(0.4f, 0.27f, 2, 0.36f, 1.6f, 0.5f, 0.4f, 0.56f));
        shop.AddScreen(new(0, 0.875f, 0.81f), new(0, 1.095f, 0.61f), new(0.215f, 0.88f, 0.58f));
        shop.AddDashPod(new(0, 0.98f, 0.555f), 0.36f, 0.135f);
        shop.AddFairingMirrors(Mirrors.Blade, new(0.16f, 0.89f, 0.66f), new(0.37f, 1.03f, 0.6f));
        var flank = Polygon.Of(
            0.8f, 0.69f, 0.6f, 0.85f, 0.36f, 0.81f, 0, 0.7f, 0.14f, 0.56f, 0.02f, 0.4f, 0.38f, 0.33f, 0.44f, 0.54f, 0.56f, 0.65f);
        body.Decal.Add(shop.Panels(flank, Fairings.Flank(0.205f), 0.045f, 0.012f));
        body.Trim.Add(shop.BellyPan(0.5f, 0.19f, -0.32f, Pearl));
        var vent = Polygon.Of(0.42f, 0.68f, 0.17f, 0.65f, 0.24f, 0.6f, 0.21f, 0.52f);
        // The 0.243 has to stay in step with the flank's 0.205, or the dark patch sinks into the
        // panel or stands off it.
        body.Trim.Add(shop.Panels(vent, Fairings.Flank(0.243f), 0.01f, 0.008f), Hollow);
        shop.AddSportTank(0.38f, 0.965f, 0.195f);
        shop.AddRacingTail(new(0, 1.02f, -0.92f), 0.13f, hasPillion: false);
        Vector3[] pipe =
            [new(0.05f, 0.17f, -0.1f), new(0.17f, 0.22f, -0.34f), new(0.2f, 0.33f, -0.46f), new(0.23f, 0.53f, -0.76f)];
        body.Trim.Add(shop.Exhaust(pipe, [0.045f, 0.062f, 0.058f], Bronze, Black));
    }
}
