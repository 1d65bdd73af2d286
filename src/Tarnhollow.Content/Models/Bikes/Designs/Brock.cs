/*
 * Gives the measurements, instruments and shapes of one bike. Positions are in the bike's own
 * space, with x to the right, y up from the road and z forward. Assemble fills the workshop it is
 * handed: what goes into Steering hangs under the fork and turns with the bars, and what goes into
 * Body stays with the frame. Trim shows the vertices' own colours, while Paint takes the colour
 * the bike is dressed in.
 */
using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Designs;

/// <summary>A scrambler: knobbly tyres, high pipes, a high mudguard and wide, braced bars.</summary>
internal sealed class Brock : BikeDesign
{
    public override Stance Stance { get; } = new()
    {
        Wheelbase = 1.44f,
        Front = new(0.345f, 0.105f, 0.085f),
        Rear = new(0.325f, 0.14f, 0.095f),
        RakeDegrees = 27,
        YokeHeight = 1.05f,
        Grip = new(0.37f, 1.13f, 0.28f),
        Seat = new(0, 0.87f, -0.3f),
        Peg = new(0.2f, 0.36f, -0.14f),
        GripSweepDegrees = 9,
    };

    /// <summary>
    /// Places the lamp, its grille and the anchor of the beam, so the three move together. The
    /// indicators have their own position.
    /// </summary>
    public override Vector3 Headlight => new(0, 0.96f, 0.58f);

    /// <summary>
    /// The first dial has a top speed and reads km/h, the second has none and reads revs. Without a
    /// display, the dashboard's texts stay null.
    /// </summary>
    public override Instrument[] Instruments { get; } =
    [
        new Dial(0.066f, DialColors.White, Black) { At = new(-0.05f, 1.162f, 0.45f), TopSpeed = 200 },
        new Dial(0.042f, DialColors.Lit(0xFF9A1F), Black) { At = new(0.078f, 1.145f, 0.45f) },
    ];

    protected override void Assemble(Workshop shop)
    {
        var (shaper, body) = (shop.Shaper, shop.Body);
        shop.AddWheels(new(Spokes.Wire, 36, Gold) { IsKnobbly = true });
        shop.AddFork(Black, Black, hasGaiters: true);
        shop.AddHandlebar(Alloy, Black, 0.04f, isBraced: true);
        shop.AddBarMirrors(Mirrors.Round, Black);
        shop.AddRoundHeadlamp(Headlight, 0.078f, Black);
        // The four bars stand at x -0.045, -0.015, 0.015 and 0.045 from the lamp's centre, and
        // 0.028 in front of it.
        var grille = Shaper.Box(0.005f, 0.14f, 0.005f)
            .Repeat(4, (bar, i) => bar.Move(i * 0.03f - 0.045f, 0, 0.028f)).Move(Headlight);
        shop.Steering.Trim.Add(grille, Black).Add(shop.Indicators(new(0.16f, 0.94f, 0.48f), Black));
        shop.Steering.Paint.Add(shop.Mudguard(isFront: true, 62, 150, 0.012f, 0.13f));
        shop.AddCradleFrame(Black, new(0.11f, 0.79f, -0.78f));
        shop.AddSwingArm(Alloy, 0.06f);
        shop.AddShocks(new(0.135f, 0.35f, -0.65f), new(0.125f, 0.77f, -0.5f), Red);
        shop.AddUprightEngine(new(0, 0.37f, 0.06f), 0.22f, Black, Graphite);
        // The pairs are z and y, so the extruded plate has to be turned sideways to lie along the
        // bike.
        var bashPlate = Polygon.Of(0.31f, 0.42f, 0.26f, 0.2f, -0.12f, 0.17f, -0.12f, 0.23f, 0.2f, 0.26f);
        body.Trim.Add(shaper.Extrude(bashPlate, 0.27f, 0.015f).Sideways(), Alloy);
        shop.AddTank(Bodywork.Teardrop(0.32f, -0.15f, 1.07f, 0.165f, 0.11f, 3.4f), 2, Black);
        shop.AddSeat(
        [
            Section.At(-0.07f, 0.82f, 0.92f, 0.05f),
            Section.At(-0.14f, 0.79f, 0.9f, 0.11f, 3.6f),
            Section.At(-0.32f, 0.785f, 0.87f, 0.125f, 4),
            Section.At(-0.55f, 0.79f, 0.885f, 0.125f, 4),
            Section.At(-0.72f, 0.8f, 0.9f, 0.11f, 3.6f),
            Section.At(-0.76f, 0.82f, 0.87f, 0.06f),
        ], Tan, pleats: 7);
        var numberBoard = Polygon.Of(-0.2f, 0.78f, -0.52f, 0.79f, -0.48f, 0.59f, -0.2f, 0.57f);
        body.Trim.Add(shop.Panels(numberBoard, _ => 0.125f, 0.025f, 0.12f), Cream);
        shop.AddAirBox(0.65f, -0.25f);
        body.Paint.Add(shop.Mudguard(isFront: false, 50, 112, 0.015f, 0.15f));
        shop.AddTailLamp(new(0, 0.79f, -0.89f), Black);
        Vector3[] pipe =
        [
            new(0.04f, 0.6f, 0.16f), new(0.12f, 0.56f, 0.36f), new(0.2f, 0.53f, 0.12f), new(0.2f, 0.58f, -0.36f),
            new(0.2f, 0.7f, -0.84f),
        ];
        body.Trim.Add(
            shop.Exhaust(pipe, [0.036f, 0.038f, 0.038f], Bronze, Alloy).Repeat(2, (copy, i) => copy.Move(0, i * 0.066f, 0)));
        // Sits midway between the two pipes, whose centre lines pass z -0.12 at y 0.555 and 0.621.
        // Its 6 degrees follow their climb of 0.05 over a length of 0.48, so a change to the path
        // needs a change here.
        body.Trim.Add(shaper.RoundedBox(0.02f, 0.11f, 0.24f, 0.009f).Turn(6).Move(0.222f, 0.59f, -0.12f), Black);
    }
}
