using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Surroundings;

namespace Tarnhollow.Content.Scenes.Riding;

/// <summary>The two pieces of the looping road, with their scenery.</summary>
internal static class RoadPieces
{
    /// <summary>At worst the road ends one piece, less the lag, ahead of the bike: the haze must have closed by then.</summary>
    private const float Length = 1200;

    /// <summary>A piece lies this far behind its origin and its end marker, so that there is always road behind the rider.</summary>
    private const float Lag = 200;

    public static List<MapLoopObject> Build(SceneObject road, RideMap map, Location location, WeatherManager weather)
    {
        var material = new Material();
        weather.MaterialsFor(location).Add(material);
        return [.. Enumerable.Range(0, 2).Select(index =>
        {
            var piece = road.AddChild($"{map} {location} {index}", new(0, 0, index * Length));
            piece.AddMesh(Shape.Lazy(Model), material);
            return piece.Add(new MapLoopObject { end = piece.AddChild("End", new(0, 0, Length)).Transform });
        })];
    }

    private static Shape Model() => new Shape()
        .Add(Shaper.Box(600, 0.1f, Length).Move(0, -0.3f, Length / 2), new Coat(0x6C9A45))
        .Add(Shaper.Box(2 * Road.Border + 1, 0.1f, Length).Move(0, -0.07f, Length / 2), new Coat(0x55585E))
        .Add(Shaper.Box(0.1f, 0.3f, Length).Move(Road.Border + 0.05f, 0.6f, Length / 2).Mirror(), new Coat(0xC5CAD0))
        .Add(Shaper.Box(0.14f, 0.02f, 4).Repeat(300, (dash, i) => dash.Move((i % 3 - 1) * Road.LaneWidth, 0, i / 3 * 12)), new Coat(0xF0F0F0))
        .Move(0, 0, -Lag);
}
