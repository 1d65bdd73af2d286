/*
 * Sets up the light, sky and haze and hangs the visible town on one scenery object. Streets, water
 * and mountains are single meshes made from shapes, while each block is handed to SceneryMaterials
 * with a function that models it. The sun's direction is shared by the light, the painted daylight
 * and the blocks, so that all agree. Heights are stacked from the road at 0, through the pavement
 * at the kerb's height, to thin layers laid on it by Level.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Scenes.Town;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Town;

/// <summary>All of the town that is only seen: its light, sky, streets, buildings and park.</summary>
internal static class TownScenery
{
    /// <summary>
    /// Used both as the end of the fog and as the range given for the blocks, so the two stay
    /// equal.
    /// </summary>
    private const float SightMetres = 620;
    private const float DetailMetres = 85;

    /// <summary>The share of the haze that veils the lake and the mountains, which lie beyond its end.</summary>
    private const float FarHaze = 0.42f;

    /// <summary>
    /// Points from the ground to the sun. It must stay above Daylight, because static fields are
    /// set in the order written and the map is painted from it.
    /// </summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.42f, 0.74f, -0.52f));
    private static readonly SurfaceShader StreetShader = SceneryMaterials.Shader("streets");
    private static readonly SurfaceShader WaterShader = SceneryMaterials.Shader("water");
    private static readonly Texture Daylight = DaylightMap.Paint(ToSun);
    /// <summary>
    /// Each function captures its own i, so each mesh keeps its sector.
    /// </summary>
    private static readonly Mesh[] Mountains =
        [.. Enumerable.Range(0, Fells.Sectors).Select(i => Shape.Lazy(() => Fells.Sector(i)))];
    /// <summary>
    /// The lake covers everything with z below −Reach, the same line at which Pave cuts off the dry
    /// ground.
    /// </summary>
    private static readonly Mesh Lake = Shape.Lazy(() => new Shape().Level(
        Rect.FromCorners(new(-Fells.OuterRadius), new(Fells.OuterRadius, -TownPlan.Reach)), Harbour.WaterLevel,
        new Coat(0x17709C, Finish.Plastic)));

    private static readonly Mesh Streets = Shape.Lazy(Pave);
    /// <summary>
    /// At 2 cm the water lies over the lawn's grass, which is at 8 mm and runs on beneath it.
    /// </summary>
    private static readonly Mesh Pond =
        Shape.Lazy(() => new Shape().Level(TownPlan.Pond, 0.02f, new Coat(0x17709C, Finish.Plastic)));

    public static void Build()
    {
        // Light travels away from the sun, hence the minus.
        new SceneObject("Sun").Add(new Light { Intensity = 1.05f }).Transform.Rotation = Rotations.Look(-ToSun);
        (Atmosphere.Sky, Atmosphere.AmbientColor) = (new Sky { CloudCover = 0.34f }, new Color(0.8f, 0.82f, 0.9f));
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (40, SightMetres);

        var scenery = new SceneObject("Scenery");
        // The middle of the crossing, halfway between its two edges.
        var zebra = (TownPlan.CrossingStart + TownPlan.CrossingEnd) / 2;
        scenery.AddMesh(Streets, new Material
        {
            Texture = Noise.Grain,
            EmissionTexture = Daylight,
            Surface = StreetShader,
            Parameters = new()
            {
                X = new(TownPlan.StreetSpacing, TownPlan.RoadHalfWidth, zebra, TownPlan.StopLine),
                Y = new(TownPlan.Reach, TownPlan.Streets[^1], 0, 0),
            },
            Order = 1,
        });
        AddWater(scenery);
        Pizzeria.Build(scenery);

        var materials = new SceneryMaterials(isNight: false) { DetailMetres = DetailMetres };
        (materials.Ground.Parameters, materials.Ground.HugsSurface) = (new() { X = Vector4.UnitX }, true);
        // Copied after the ground is set up, so the rock keeps its HugsSurface and changes only
        // the haze and the parameters.
        var rock = materials.Ground.Copy();
        (rock.Haze, rock.Parameters) = (FarHaze, new() { X = Vector4.UnitX / 2 });
        foreach (var sector in Mountains)
            scenery.AddMesh(sector, rock);

        foreach (var (index, block) in TownPlan.Blocks.Index())
        {
            // Each block has a Random of its own with a fixed seed, so it looks the same in every
            // run and does not depend on when the other blocks are modelled.
            materials.Show(scenery.AddChild($"Block {index}"), () => TownBlocks.Model(block, new Random(index + 7), ToSun),
                SightMetres, middle: new(block.Area.Center.X, 0, block.Area.Center.Y));
        }
    }

    /// <summary>Adds a level rectangle a little above the pavement.</summary>
    public static Shape Level(this Shape shape, Rect area, float lift, Coat coat) => shape.Panel(
        new Vector3(area.X, TownPlan.KerbHeight + lift, area.Y), Vector3.UnitX * area.Width, Vector3.UnitZ * area.Height, coat);

    private static void AddWater(SceneObject scenery)
    {
        var water = new Material
        {
            Shading = Shading.Glossy,
            Texture = Noise.Grain,
            Surface = WaterShader,
            HugsSurface = true,
            Haze = FarHaze,
            Order = 1,
        };
        scenery.AddMesh(Pond, water);
        scenery.AddMesh(Lake, water);
        // Tipping by −90 degrees aims the jet upward. At 5 m/s a drop climbs about 1.3 m, and
        // after 1.3 s it is 1.8 m below the nozzle, just under the water in the basin, so it
        // vanishes there.
        scenery.AddChild("Fountain", Park.Fountain + Vector3.UnitY * Landmarks.FountainHeight).Add(new ParticleEmitter
        {
            EmissionRate = 110,
            StartSpeed = 5,
            StartLifetime = 1.3f,
            StartSize = 0.2f,
            SpreadAngle = 17,
            Acceleration = -Vector3.UnitY * 9.8f,
            Color = new Color(0.88f, 0.96f, 1, 0.8f),
            DrawDistance = DetailMetres,
        }).Transform.EulerAngles = new Vector3(-90, 0, 0);
    }

    private static Shape Pave()
    {
        // The outer edge of the last street; the town is taken as the same size on all four sides.
        var reach = TownPlan.Streets[^1] + TownPlan.RoadHalfWidth;
        var paving = new Shape();
        foreach (var block in TownPlan.Blocks)
        {
            var rgb = block.Use switch { BlockUse.Park => 0xB8A890, BlockUse.Yard => 0x95989D, _ => 0xB0AA9E };
            // A block that extends past the shore is cut there: with an edge at −100 and a reach
            // of 90, its paving starts at −90.
            var dry = Rect.FromCorners(block.Area.Min with { Y = MathF.Max(block.Area.Y, -TownPlan.Reach) }, block.Area.Max);
            var (middle, size) = (dry.Center, dry.Size);
            paving.Block(new(middle.X, 0, middle.Y), new(size.X, TownPlan.KerbHeight, size.Y), rgb);
        }

        // Level adds the kerb's height itself, so a lift of minus that height puts the road at 0.
        // It is one sheet under the whole town, and the blocks stand on it.
        return paving.Add(Park.Inlay())
            .Level(new Rect(-reach, -reach, 2 * reach, 2 * reach), -TownPlan.KerbHeight, new Coat(0x606268));
    }
}
