/*
 * Builds the fixed scenery of the yard: the ramp with its painted arrows and target, two rows of
 * cones, the containers and two hoardings. Add is the entry point and puts the pieces into the
 * batch; Chevrons and Container only return shapes. Whatever belongs to the ramp is modelled
 * around the origin and then moved by one shared foot point, while each container is placed by its
 * own plan.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Scenes.Town;

namespace Tarnhollow.Content.Models.Town;

/// <summary>The open yard with its ramp.</summary>
internal static class Yard
{
    private const int Yellow = 0xF5B81F;

    public static void Add(SceneryBatch batch, Rect plot)
    {
        var (ramp, shaper) = (TownPlan.Ramp, new Shaper());
        var foot = TownPlan.Paved(ramp.Center.X, ramp.Y);
        var wedge = shaper.Extrude(Polygon.Of(0, 0, ramp.Height, 0, ramp.Height, TownPlan.RampHeight), ramp.Width);
        batch.Solid.Add(wedge.Sideways().Move(foot), new Coat(0x2A5CA8));

        var slope = MathF.Atan2(TownPlan.RampHeight, ramp.Height) * Scalar.RadToDeg;
        // Tilting comes before the move, while the arrows still start at the origin, so they hinge
        // at the foot and follow the incline.
        batch.Solid.Add(Chevrons(3).Turn(-slope).Move(foot + Vector3.UnitY * 0.02f));
        // The sixth arrow starts at -17 + 5 × 2.8 = -3 and its tip lies 2.7 further on, so the row
        // ends 0.3 short of the ramp.
        batch.Solid.Add(Chevrons(6).Move(foot + new Vector3(0, 0.015f, -17)));
        var target = shaper.Lathe(Polygon.Of(3.4f, 0, 4, 0), around: 32).TwoSided().Turn(90).With(new Coat(Yellow));
        batch.Solid.Add(target.Add(target.Copy().Scale(0.4f)).Move(foot + new Vector3(0, 0.015f, 26)));

        var cone = shaper.Rod(default, Vector3.UnitY * 0.6f, 0.17f, 0.03f, 8).With(new Coat(0xFF6A1A))
            .Block(default, new(0.4f, 0.04f, 0.4f), 0x22252A);
        // Mirroring must precede the move: it reflects across x = 0, which is the ramp's centre
        // line only until the cones are moved to the foot.
        batch.Detail.Add(cone.Repeat(6, (copy, i) => copy.Move(ramp.Width / 2 + 1, 0, -3 * i)).Mirror().Move(foot));
        int[] paints = [0xC8442E, 0x1F8A86, 0xE8A826, 0x2A5CA8, 0xE6E2D8];
        foreach (var (i, plan) in TownPlan.Containers.Index())
        {
            batch.Solid.Add(Container(plan, paints[i % paints.Length]));
            // Two steps on in a list of five never gives the lower container's paint: for i = 3
            // the lower takes entry 3 and the upper entry 0.
            if (i % 3 == 0)
                batch.Solid.Add(Container(plan, paints[(i + 2) % paints.Length]).Move(0, TownPlan.ContainerHeight, 0.6f));
        }

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var hoarding = StreetFurniture.Board(Frontage.Poster(side + 1), width: 9, clearance: 3);
            var place = TownPlan.Paved(plot.Center.X + side * 16, plot.Max.Y - 1);
            batch.Add(hoarding, place);
            batch.Add(hoarding, place + Vector3.UnitZ * 0.4f, 180);
        }
    }

    /// <summary>Level arrows that point along z, from the origin on.</summary>
    private static Shape Chevrons(int count) =>
        Shaper.Flat(Polygon.Of(-2.6f, 0.3f, 0, 1.7f, 2.6f, 0.3f, 2.6f, 1.3f, 0, 2.7f, -2.6f, 1.3f))
        .Flip().Turn(90).With(new Coat(Yellow)).Repeat(count, (arrow, i) => arrow.Move(0, 0, 2.8f * i));

    /// <summary>A ribbed steel box that lies along z.</summary>
    private static Shape Container(Rect plan, int paint)
    {
        const float RibSpacing = 0.5f;
        var (size, shade) =
            (new Vector3(plan.Width, TownPlan.ContainerHeight, plan.Height), new Coat(Color.FromRgb(paint).Scaled(0.72f)));
        var side = new Shape();
        for (var z = 0.4f - size.Z / 2; z < size.Z / 2 - 0.3f; z += RibSpacing)
            side.Panel(new(size.X / 2 + 0.02f, 0.2f, z), Vector3.UnitZ * 0.18f, Vector3.UnitY * (size.Y - 0.4f), shade);
        foreach (var x in (ReadOnlySpan<float>)[0.2f, 0.75f])
            side.Block(new(x, 0.1f, 0), new(0.06f, size.Y - 0.2f, size.Z + 0.12f), StreetFurniture.Steel);
        // The full-width box joins after the mirroring, which would otherwise double it.
        return side.Mirror().Block(default, size, paint).Move(TownPlan.Paved(plan.Center.X, plan.Center.Y));
    }
}
