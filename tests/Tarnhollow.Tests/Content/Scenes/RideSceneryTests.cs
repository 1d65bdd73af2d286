/*
 * Builds rides with TestRide and checks the scenery along the looping road, then the crossroads of
 * the city. The first test reads meshes straight from the stands of MapLoop without stepping the
 * game, while the second holds a key down and steps until the bike has passed what it looks for.
 * Both choose the location in the prepare callback. GroundAt turns ground meshes into sorted,
 * rounded points at one z, so that the edges of two stretches can be compared as plain lists.
 */
using Tarnhollow.Content.Scenes.Riding;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Surroundings;
using Tarnhollow.Tests.Ride;

namespace Tarnhollow.Tests.Content.Scenes;

public sealed class RideSceneryTests
{
    [Theory]
    [InlineData(Location.Highway, "map1Day")]
    [InlineData(Location.Desert, "map2Day")]
    [InlineData(Location.City, "map3Night")]
    [InlineData(Location.Winter, "map1Day")]
    public void NothingStandsOnTheRoadAndTheGroundMeetsItselfRoundTheLoop(Location location, string map)
    {
        using var ride = new TestRide(map: map, prepare: () => GameStateManager.location = location);
        // A stretch is the list of mesh renderers on one "Scenery" object. Find may give null for
        // a child without one, and OfType drops those.
        var stretches = MapLoop.Instance.stands.SelectMany(piece => piece.Transform.Children)
            .Select(child => child.Find("Scenery")).OfType<Transform>()
            .Select(scenery => scenery.Owner.Components.OfType<MeshRenderer>().ToList()).ToList();

        // Blended layers are left out, so they may hang over the road. A far mesh is checked along
        // with the near one wherever it exists.
        var solid = stretches.SelectMany(layers => layers).Where(layer => layer.Material.Blending == Blending.Opaque)
            .SelectMany(layer => layer.FarMesh is { } far ? [layer.Mesh!, far] : new[] { layer.Mesh! });
        // Adding the two lengths makes one NaN or infinite component spoil the sum, so a broken
        // position or normal is caught too. Vertices up to 0.01 high, or from 4.5 up, may cross
        // the road.
        Assert.DoesNotContain(
            solid.SelectMany(mesh => mesh.Vertices.ToArray()),
            vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())
                || (MathF.Abs(vertex.Position.X) < Road.Border - 0.05f && vertex.Position.Y is > 0.01f and < 4.5f));

        // The city has no open ground, only lawns that end where they like.
        if (location == Location.City)
            return;

        var length = (float)(stretches[1][0].Transform.Position.Z - stretches[0][0].Transform.Position.Z);
        // Without this, two empty edges would count as equal below and the test would pass on
        // nothing.
        Assert.NotEmpty(GroundAt(stretches[0], 0));
        // The modulo pairs the last stretch with the first, which closes the loop. Vertices are
        // local to their stretch, so one's edge at z = length meets the next one's at z = 0.
        foreach (var (index, layers) in stretches.Index())
            Assert.Equal(GroundAt(layers, length), GroundAt(stretches[(index + 1) % stretches.Count], 0));

        // From afar a stretch shows a simpler ground, whose edges must lie on those of its neighbours' nearer ground.
        var ground = stretches.Select(layers => layers.Single(layer => layer.Material.Surface?.Name == "ground")).ToList();
        foreach (var (index, layer) in ground.Index())
        {
            // For a near ground of 100 triangles the far one may have 1 to 80.
            Assert.InRange(layer.FarMesh!.TriangleCount, 1, layer.Mesh!.TriangleCount * 0.8);
            Assert.Subset(GroundAt(stretches[index], 0).ToHashSet(), GroundAt(stretches[index], 0, far: true).ToHashSet());
            Assert.Subset(GroundAt(stretches[index], length).ToHashSet(), GroundAt(stretches[index], length, far: true).ToHashSet());
        }
    }

    [Fact]
    public void CrossroadsAreNoticedAlsoAfterTheRoadHasLooped()
    {
        using var ride = new TestRide(GameMode.Relax, prepare: () => GameStateManager.location = Location.City);
        // Taken before the ride starts, as a fixed mark that the bike has to pass.
        var loopLength = MapLoop.Instance.stands[1].GetEndPosZ();
        InputFeed.SetKey(Key.Up, down: true);
        while (ride.Bike.GetPosZ() < loopLength)
            ride.Game.Step(10);

        // The bike may be inside a crossroads when the loop above ends, so open road comes first.
        // Only then does the next wait show a fresh entry.
        ride.Game.RunUntil(() => !GameStateManager.isInCrossroad, what: "open road");
        ride.Game.RunUntil(() => GameStateManager.isInCrossroad, what: "a crossroads");
        ride.Game.RunUntil(() => !GameStateManager.isInCrossroad, what: "its far side");
    }

    /// <summary>
    /// The z is compared exactly, so an edge vertex a hair off is missed, while x and y are rounded
    /// to 0.1. Sorting makes vertex order irrelevant, but duplicates stay and count when lists are
    /// compared.
    /// </summary>
    private static List<(float, float)> GroundAt(List<MeshRenderer> layers, float z, bool far = false) =>
    [
        .. layers.Where(layer => layer.Material.Surface?.Name == "ground")
            .SelectMany(layer => (far ? layer.FarMesh! : layer.Mesh!).Vertices.ToArray())
            .Select(vertex => vertex.Position).Where(place => place.Z == z)
            .Select(place => (MathF.Round(place.X, 1), MathF.Round(place.Y, 1))).Order(),
    ];
}
