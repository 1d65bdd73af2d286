/*
 * Builds a small scooter whose lamp, dial and warning lights ride on the handlebar. Assemble takes
 * the larger parts from the Workshop and draws the hips, rack, front mudguard and lamp housing
 * itself. What goes with the bars or fork is filed under shop.Steering, the rest under shop.Body.
 * The housings are placed from Headlight and from the first instrument's At, so those two
 * properties steer the modelling as well as describing the bike.
 */
using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Designs;

/// <summary>A small, round-hipped scooter with a leg shield and a lamp on its handlebar.</summary>
internal sealed class Pipit : BikeDesign
{
    public override Stance Stance { get; } = new()
    {
        Wheelbase = 1.28f,
        Front = new(0.235f, 0.11f, 0.085f),
        Rear = new(0.235f, 0.12f, 0.085f),
        RakeDegrees = 25,
        YokeHeight = 1.0f,
        Grip = new(0.31f, 1.04f, 0.22f),
        Seat = new(0, 0.8f, -0.3f),
        Peg = new(0.13f, 0.3f, 0.1f),
        GripSweepDegrees = 11,
    };

    /// <summary>
    /// The lamp shell and its lens are both moved here by Assemble, so a change carries them along.
    /// The neck beneath them is placed on the fork and stays behind.
    /// </summary>
    public override Vector3 Headlight => new(0, 1.02f, 0.43f);

    /// <summary>
    /// Assemble reads entry 0 to place and tilt the binnacle, so the list must not be empty and the
    /// dial has to stay first.
    /// </summary>
    public override Instrument[] Instruments { get; } =
    [
        new Dial(0.058f, DialColors.Ivory, Chrome) { At = new(0, 1.082f, 0.2f), TopSpeed = 160 },
    ];

    protected override void Assemble(Workshop shop)
    {
        var (shaper, body, steering) = (shop.Shaper, shop.Body, shop.Steering);
        shop.AddWheels(new(Spokes.Straight, 6, Alloy) { Sidewall = Cream });
        // The first three sections give top and bottom their own z, so they lean: the first runs
        // from z -0.1 at the top to -0.045 at the foot. Section.At takes one z for the whole
        // section and stands upright.
        var hips = new Hull(
        [
            new(-0.1f, 0.56f, -0.045f, 0.27f, 0.02f),
            new(-0.108f, 0.64f, -0.045f, 0.245f, 0.085f, 3),
            new(-0.16f, 0.695f, -0.1f, 0.24f, 0.135f, 3),
            Section.At(-0.28f, 0.25f, 0.7f, 0.175f, 2.8f, -0.15f),
            Section.At(-0.47f, 0.31f, 0.71f, 0.245f, 2.5f, -0.22f),
            Section.At(-0.68f, 0.34f, 0.69f, 0.24f, 2.4f, -0.22f),
            Section.At(-0.87f, 0.34f, 0.58f, 0.15f, 2.4f, -0.2f),
            Section.At(-0.95f, 0.36f, 0.44f, 0.05f),
        ]);
        body.Decal.Add(shaper.Loft(hips, 30).Shade(Bodywork.Underside));
        // Samples the hull itself, so the strip follows its curve. The first figure counts
        // sections from 0 and runs 3.3, 3.92 and so on to 6.4, short of the last section, 7.
        // Adding or removing a section moves the strip.
        Vector3[] strip = [.. Enumerable.Range(0, 6).Select(i => hips.At(new(3.3f + i * 0.62f, 0.62f)))];
        body.Trim.Add(shaper.Tube(strip, [0.006f], 6).Mirror(), Chrome);
        shop.AddLegShield();
        shop.AddSeat(
        [
            Section.At(-0.06f, 0.7f, 0.75f, 0.05f),
            Section.At(-0.1f, 0.68f, 0.795f, 0.11f, 3),
            Section.At(-0.3f, 0.69f, 0.8f, 0.16f, 3.4f),
            Section.At(-0.5f, 0.69f, 0.82f, 0.155f, 3.4f),
            Section.At(-0.68f, 0.68f, 0.815f, 0.12f, 3),
            Section.At(-0.72f, 0.7f, 0.76f, 0.06f),
        ], Tan, pleats: 6);
        Vector3[] rail = [new(0.11f, 0.66f, -0.66f), new(0.11f, 0.76f, -0.76f), new(0.1f, 0.77f, -0.95f), new(0, 0.77f, -0.95f)];
        var rack = shaper.Pipe(rail, 0.008f, 0.05f, 6);
        // The inner rod is added before Mirror, so it is doubled along with the rail, whose end at
        // x 0 joins its own reflection.
        body.Trim.Add(
            rack.Add(shaper.Rod(new(0.04f, 0.77f, -0.95f), new(0.04f, 0.76f, -0.72f), 0.005f, around: 5)).Mirror(), Chrome);
        shop.AddTailLamp(new(0, 0.53f, -0.91f), Chrome);
        shop.AddScooterDrive(Chrome);

        steering.Paint.Add(shaper.Loft(
        [
            Section.At(0.87f, 0.4f, 0.43f, 0.03f),
            Section.At(0.83f, 0.385f, 0.485f, 0.075f),
            Section.At(0.68f, 0.37f, 0.55f, 0.105f, 2.6f, -0.15f),
            Section.At(0.54f, 0.34f, 0.54f, 0.1f, 2.6f, -0.15f),
            new(0.46f, 0.46f, 0.42f, 0.32f, 0.06f),
        ]));
        steering.Trim.Add(shaper.Ball(0.007f, 0.02f, 0.06f).Turn(16).Move(0, 0.54f, 0.75f), Chrome);
        steering.Trim.Add(shaper.Rod(Stance.OnFork(0.21f, 0.075f), Stance.OnFork(0.46f, 0.06f), 0.022f).Mirror(), Alloy);
        shop.AddHeadset(new(0, 1.035f, 0.29f), depth: 0.08f, height: 0.052f);
        // Pairs of radius and depth for the lathe: the shell widens from 0.04 at the back to 0.072
        // at the front, just within the 0.074 lens that covers it.
        var lampShell = Polygon.Of(0.04f, -0.17f, 0.064f, -0.09f, 0.072f, 0);
        var nacelle = shop.Near.Lathe(Spline.Through(lampShell, 3), 28).Move(Headlight);
        // The mouth's radius of 0.062 leaves a little room round the 0.058 dial.
        var dialShell = Polygon.Of(0.062f, 0.002f, 0.072f, 0.012f, 0.068f, 0.05f, 0.04f, 0.1f, 0, 0.115f);
        var binnacle = shop.Near.Lathe(Spline.Through(dialShell, 2), 24);
        steering.Paint.Add(binnacle.Turn(Stance.FacingRider(Instruments[0].At)).Move(Instruments[0].At));
        // The neck is added after the nacelle has been moved, because its ends are already places
        // on the fork; added earlier, it would be shifted by Headlight as well.
        steering.Paint.Add(nacelle.Add(shop.Near.Rod(Stance.OnFork(0.88f), Stance.OnFork(1.02f), 0.042f, 0.05f, 14)));
        steering.Trim.Add(shop.Lens(0.074f).Move(Headlight));
        // Two jewels, mirrored, make four lamps: amber inside and green outside. The height falls
        // with x, to about 1.072 at 0.092 and 1.067 at 0.125, to follow the slope of the headset.
        // The with expression copies Amber, so the shared coat keeps its colour.
        foreach (var (x, lamp) in new[] { (0.092f, Amber), (0.125f, Amber with { Color = Color.FromRgb(0x3BD16F) }) })
        {
            var jewel = shop.Near.Torus(0.009f, 0.0025f, 10, 4).With(Chrome).Add(shop.Near.Ball(0.009f, 0.009f, 0.005f, 8), lamp);
            steering.Trim.Add(jewel.Turn(58).Move(x, 1.088f - x * 0.17f, 0.248f).Mirror());
        }

        shop.AddControls(Chrome, Tan, hasCables: false);
        shop.AddBarMirrors(Mirrors.Round, Chrome);
    }
}
