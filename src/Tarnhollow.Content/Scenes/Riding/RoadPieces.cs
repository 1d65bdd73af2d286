using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Scenes.Riding.Landscapes;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Physics;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Surroundings;

namespace Tarnhollow.Content.Scenes.Riding;

/// <summary>The two pieces of the looping road, with their scenery.</summary>
internal static class RoadPieces
{
    /// <summary>Metres to which scenery is drawn. The haze must have closed by then, and the road must reach as far.</summary>
    public const float Sight = 800;

    /// <summary>Metres beyond which a stretch shows its simpler ground, where the haze has half closed.</summary>
    private const float FarGroundMetres = 300;

    private const int StretchesPerPiece = Stretch.PerLoop / 2;
    private const float Length = Stretch.Length * StretchesPerPiece;

    /// <summary>A piece lies this far behind its origin and its end marker, to leave road behind the rider.</summary>
    private const float Lag = 2 * Stretch.Length;

    public static List<MapLoopObject> Build(SceneObject road, Landscape landscape, List<Material> tinted)
    {
        var asphalt = RoadSurface.MaterialFor(landscape, GameStateManager.difficultyMode == DifficultyMode.TwoWay);
        var materials = new SceneryMaterials(landscape.IsNight);
        materials.Ground.Parameters = new() { X = new(landscape.Look.Roughness, landscape.Look.Strata, 0, 0) };
        tinted.AddRange([materials.Ground, materials.Solid, materials.Painted, materials.Foliage]);
        Skyline.Build(landscape);

        return [.. Enumerable.Range(0, 2).Select(number =>
        {
            var piece = road.AddChild($"Piece {number}", new(0, 0, number * Length));
            foreach (var index in Enumerable.Range(number * StretchesPerPiece, StretchesPerPiece))
            {
                var stretch = piece.AddChild($"Stretch {index}", new(0, 0, index % StretchesPerPiece * Stretch.Length - Lag));
                var scenery = stretch.AddChild("Scenery").Add<HorizonRise>().Owner;
                scenery.AddMesh(Shape.Lazy(() => RoadSurface.Model(landscape, index)), asphalt).DrawDistance = Sight;
                materials.Show(scenery, () => landscape.Model(index), Sight, FarGroundMetres);
                landscape.Animate(stretch, index);
                if (landscape.CrossroadsIn(index) is { } z)
                    AddCrossroads(stretch.AddChild("Crossroads", new(0, 1, z)));
            }

            return piece.Add(new MapLoopObject { end = piece.AddChild("End", new(0, 0, Length)).Transform });
        })];
    }

    private static void AddCrossroads(SceneObject crossroads)
    {
        crossroads.Add(new BoxCollider { IsTrigger = true, Size = new(4 * Road.Border, 4, 2 * City.OpeningReach) });
        crossroads.Add<CrossroadDetector>();
    }
}
