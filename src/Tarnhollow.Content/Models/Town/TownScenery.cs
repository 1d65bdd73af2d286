using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Scenes.Town;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Town;

/// <summary>All of the town that is only seen: its light, sky, streets, buildings and park.</summary>
internal static class TownScenery
{
    private static readonly Mesh Town = Shape.Lazy(Model);

    public static void Build()
    {
        new SceneObject("Sun").Add<Light>().Transform.EulerAngles = new Vector3(48, 35, 0);
        (Atmosphere.Sky, Atmosphere.FogStart, Atmosphere.FogEnd) = (new Sky(), 60, 600);
        new SceneObject("Scenery").AddMesh(Town, new Material());
    }

    private static Shape Model()
    {
        var town = Slab(new Rect(-160, -160, 320, 320), 0, 0x55585E);
        foreach (var (index, block) in TownPlan.Blocks.Index())
        {
            town.Add(Slab(block.Area, TownPlan.KerbHeight, 0xB9B4AA));
            if (block.Use == BlockUse.Buildings)
                town.Add(Slab(block.Plot, 10 + index % 4 * 3, index % 2 == 0 ? 0xD9B58C : 0xB8705A));
        }

        town.Add(Slab(TownPlan.Lawn, TownPlan.KerbHeight + 0.01f, 0x6A9A45))
            .Add(Slab(TownPlan.Pond, TownPlan.KerbHeight + 0.02f, 0x4A94C4));
        var shaper = new Shaper(0.6f);
        foreach (var foot in TownPlan.Trees)
        {
            town.Add(shaper.Rod(foot, foot + Vector3.UnitY * 3, 0.3f), new Coat(0x5A4030));
            town.Add(shaper.Ball(2.2f, 2, 2.2f).Move(foot + Vector3.UnitY * 4.4f), new Coat(0x3F7A35));
        }

        var ramp = TownPlan.Ramp;
        var wedge = shaper.Extrude(Polygon.Of(0, 0, ramp.Height, 0, ramp.Height, TownPlan.RampHeight), ramp.Width);
        return town.Add(wedge.Sideways().Move(TownPlan.Paved(ramp.Center.X, ramp.Y)), new Coat(0xE0A030));
    }

    private static Shape Slab(Rect area, float top, int rgb) =>
        Shaper.Box(area.Width, top + 1, area.Height).Move(area.Center.X, (top - 1) / 2, area.Center.Y).With(new Coat(rgb));
}
