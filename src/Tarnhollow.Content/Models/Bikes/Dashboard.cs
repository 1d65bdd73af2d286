/*
 * Builds the faces, needles and figures of a bike's instruments and keeps the handles through
 * which readings can be shown later. Build hangs a face on the mount for each instrument, then
 * gives a display three texts and a dial one needle. The properties start as null and are filled
 * during that pass, so a later instrument that supplies the same reading replaces the earlier
 * handle. The needles share one mesh and one material, and differ in their pivots.
 */
using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Models.Bikes;

/// <summary>The readings that a built bike shows; those it lacks are null.</summary>
public sealed class Dashboard
{
    private static readonly Material NeedleMaterial = new() { Shading = Shading.Unlit };

    /// <summary>
    /// Drawn pointing up for a dial of radius 1, and scaled by the pivot: on a dial of 0.07 the tip
    /// at 0.9 ends 0.063 from the centre. The two hub discs step towards negative z, so that they
    /// don't share the needle's plane.
    /// </summary>
    private static readonly Mesh NeedleMesh = Shape.Lazy(() =>
        Shaper.Flat(Polygon.Of(-0.045f, -0.24f, 0.045f, -0.24f, 0.018f, 0.9f, -0.018f, 0.9f)).With(new Coat(0xFF3B1F))
            .Add(Shaper.Flat(new Shaper().Circle(14)).Scale(0.15f).Move(0, 0, -0.02f), new Coat(0x3A3E46))
            .Add(Shaper.Flat(new Shaper().Circle(10)).Scale(0.06f).Move(0, 0, -0.04f), new Coat(0xC9CED6))
            .Flip());

    /// <summary>Reads km/h.</summary>
    public Needle? SpeedNeedle { get; private set; }

    public Needle? RpmNeedle { get; private set; }

    public WorldText? SpeedText { get; private set; }

    public WorldText? RpmText { get; private set; }

    public WorldText? GearText { get; private set; }

    internal static Dashboard Build(SceneObject mount, Stance stance, Instrument[] instruments)
    {
        var dashboard = new Dashboard();
        foreach (var instrument in instruments)
        {
            var face = BikeModels.Joint(mount, instrument.GetType().Name, instrument.At, stance.FacingRider(instrument.At));
            face.AddMesh(instrument.Face, instrument.Picture);
            if (instrument is Display display)
                dashboard.AddTexts(face, display);
            else if (instrument is Dial dial)
                dashboard.AddNeedle(face, dial);
        }

        return dashboard;
    }

    private static WorldText Text(SceneObject face, string text, Vector2 at, float size) =>
        face.AddChild("Figures", new Vector3(at, -0.002f))
            .Add(new WorldText { Text = text, Size = size, Font = FontStyle.BlackItalic });

    private void AddNeedle(SceneObject face, Dial dial)
    {
        var pivot = BikeModels.Joint(face, "Needle", new(0, 0, -0.003f), Rotations.Euler(0, 0, Needle.AngleAtZero));
        pivot.Transform.LocalScale = new(dial.Radius);
        pivot.AddMesh(NeedleMesh, NeedleMaterial);
        // A dial with a top speed of 200 becomes the speed needle, with 200 as its highest
        // reading; one with null becomes the rev counter.
        if (dial.TopSpeed is { } topSpeed)
            SpeedNeedle = new Needle(pivot.Transform, topSpeed);
        else
            RpmNeedle = new Needle(pivot.Transform, Dial.MaxRpm);
    }

    private void AddTexts(SceneObject face, Display display)
    {
        var size = new Vector2(display.Width, display.Height);
        SpeedText = Text(face, "0", new Vector2(-0.13f, 0.07f) * size, size.Y * 0.62f);
        GearText = Text(face, "1", new Vector2(0.344f, 0.07f) * size, size.Y * 0.46f);
        RpmText = Text(face, "1000", new Vector2(0, -0.38f) * size, size.Y * 0.23f);
    }
}
