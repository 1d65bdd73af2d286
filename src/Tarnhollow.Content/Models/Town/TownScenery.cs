using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Scenes.Town;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Town;

/// <summary>All of the town that is only seen: its light, sky, streets, buildings and park.</summary>
internal static class TownScenery
{
    private const float SightMetres = 520;

    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.42f, 0.74f, -0.52f));
    private static readonly SurfaceShader StreetShader = SceneryMaterials.Shader("streets");
    private static readonly SurfaceShader WaterShader = SceneryMaterials.Shader("water");
    private static readonly Mesh Streets = Shape.Lazy(Pave);
    private static readonly Mesh Pond = Shape.Lazy(() => new Shape().Level(TownPlan.Pond, 0.02f, new Coat(0x2E86B0, Finish.Glass)));

    public static void Build()
    {
        new SceneObject("Sun").Add(new Light { Intensity = 1.15f }).Transform.Rotation = Rotations.Look(-ToSun);
        (Atmosphere.Sky, Atmosphere.AmbientColor) = (new Sky { CloudCover = 0.34f }, new Color(0.72f, 0.76f, 0.86f));
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (40, SightMetres);

        var scenery = new SceneObject("Scenery");
        var zebra = (TownPlan.CrossingStart + TownPlan.CrossingEnd) / 2;
        scenery.AddMesh(Streets, new Material
        {
            Texture = Noise.Grain,
            Surface = StreetShader,
            Parameters = new() { X = new(TownPlan.StreetSpacing, TownPlan.RoadHalfWidth, zebra, TownPlan.StopLine) },
            Order = 1,
        });
        scenery.AddMesh(Pond, new Material { Shading = Shading.Glossy, Texture = Noise.Grain, Surface = WaterShader, HugsSurface = true });
        Pizzeria.Build(scenery);

        var materials = new SceneryMaterials(isNight: false);
        (materials.Ground.Parameters, materials.Ground.HugsSurface) = (new() { X = Vector4.UnitX }, true);
        foreach (var (index, block) in TownPlan.Blocks.Index())
            materials.Show(scenery.AddChild($"Block {index}"), new(() => TownBlocks.Model(block, new Random(index + 7), ToSun)), SightMetres);
    }

    /// <summary>Adds a level rectangle a little above the pavement.</summary>
    public static Shape Level(this Shape shape, Rect area, float lift, Coat coat) => shape.Panel(
        new Vector3(area.X, TownPlan.KerbHeight + lift, area.Y), Vector3.UnitX * area.Width, Vector3.UnitZ * area.Height, coat);

    private static Shape Pave()
    {
        var reach = TownPlan.Streets[^1] + TownPlan.RoadHalfWidth;
        var paving = new Shape();
        foreach (var block in TownPlan.Blocks)
        {
            var rgb = block.Use switch { BlockUse.Park => 0xBCA487, BlockUse.Yard => 0x95989D, _ => 0xB0AA9E };
            var (middle, size) = (block.Area.Center, block.Area.Size);
            paving.Block(new(middle.X, 0, middle.Y), new(size.X, TownPlan.KerbHeight, size.Y), rgb);
        }

        return paving.Level(new Rect(-reach, -reach, 2 * reach, 2 * reach), -TownPlan.KerbHeight, new Coat(0x606268));
    }
}
