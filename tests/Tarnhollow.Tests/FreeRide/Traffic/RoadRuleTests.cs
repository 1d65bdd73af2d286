/*
 * Checks the rules by which traffic chooses its way, on tiny roads built by hand in an empty
 * TestGame. The helpers at the end place named objects along z and join them into junctions and
 * drivers. The driver tests set where a driver stands and where it came from, then read its next
 * node, offset or brakes. The last test runs the lights of a junction and reads the modes of its
 * two end nodes.
 */
using Tarnhollow.FreeRide.Traffic;

namespace Tarnhollow.Tests.FreeRide.Traffic;

public class RoadRuleTests
{
    /// <summary>
    /// OnWay has to behave just like OneWay, with offsets on both sides of the middle. TwoWay keeps
    /// the driver on one side, from 1 to 10 for a width of 20.
    /// </summary>
    [Theory]
    [InlineData("OneWay", 5, -5, 5)]
    [InlineData("OnWay", 5, -5, 5)]
    [InlineData("TwoWay", 20, 1, 10)]
    public void ADriverKeepsToThePartOfTheRoadThatItsFirstNodeAllows(string mode, float width, float least, float most)
    {
        using var game = TestGame.Empty();
        var node = new SceneObject("1").Add(new Node { mode = mode, widthDistance = width });
        var driver = Driver(node.Transform, null);
        game.Step();

        var offsets = Enumerable.Range(0, 200).Select(_ =>
        {
            // RandomWay comes first to draw anew, then the node's rule is applied to the offset.
            driver.RandomWay(null, 1);
            driver.widthDistanceRefrash(node);
            return driver.widthDistance;
        }).ToArray();
        // The extremes must lie within the limits and also come within 0.5 of them. If draws are
        // spread evenly over ten units, 200 of them miss an end less than once in 20,000 runs.
        Assert.InRange(offsets.Min(), least, least + 0.5f);
        Assert.InRange(offsets.Max(), most - 0.5f, most);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    public void APathIsRunFromTheEndItIsEnteredByAndOnlyTheFarLightCounts(int entry, int exit)
    {
        using var game = TestGame.Empty();
        Node[] path;
        WaysControl[] junctions;
        var origin = new SceneObject("9").Transform;
        using (Construction.Begin())
        {
            path = [.. Enumerable.Range(1, 3).Select(i => At($"{i}", 50 * i).Add(new Node { trafficMode = TrafficMode.Stop }))];
            junctions = [Junction(0, origin, path[0].Transform), Junction(200, origin, path[2].Transform)];
            Transform[] chain = [junctions[0].Transform, .. path.Select(node => node.Transform), junctions[1].Transform];
            // The chain has a junction at either end, so node i sits at i + 1: the first node gets
            // chain[0], a junction, before it and chain[2], the middle node, after it.
            foreach (var (i, node) in path.Index())
                (node.previousNode, node.nextNode) = (chain[i], chain[i + 2]);
            // Both ends stay on Stop, so a driver that heeded the light at its entry would brake
            // too early.
            path[1].trafficMode = TrafficMode.Go;
        }

        // Entries 0 and 2 become junctions 0 and 1.
        var driver = Driver(junctions[entry / 2].Transform, origin);
        game.Step();
        foreach (var place in new[] { entry, 1, exit })
        {
            Assert.Equal(path[place].Transform, driver.nextNode);
            driver.Transform.Position = path[place].Transform.Position;
            game.Step();
            // Brake and stop flag may come on at the exit alone, whichever end that is.
            Assert.Equal((place == exit, place == exit), (driver.trafficStop, driver.AIBrake));
        }
    }

    [Theory]
    [InlineData(true, "no branch")]
    [InlineData(false, "not named by a number")]
    public void BadRoadDataIsLoggedOnceAndTheDriverKeepsItsTarget(bool leadsOnlyBack, string fault)
    {
        using var game = TestGame.Empty();
        var (origin, target) = (At("1", -50).Transform, At("2", 50).Transform);
        // The junction leads either back to the origin only, or to a place whose name is not a
        // number.
        var other = leadsOnlyBack ? origin : At("Exit", 20).Transform;
        var junction = Junction(0, origin, other);
        var driver = Driver(junction.Transform, origin);

        Assert.Equal(target, driver.RandomWay(target, 2));
        // The repeated call must give the same target without a second error.
        Assert.Equal(target, driver.RandomWay(target, 2));
        Assert.Single(
            game.Logged, entry => entry.Level == LogLevel.Error && entry.Text.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void LightsTakeTurnsWhileThePlayerIsNear()
    {
        using var game = TestGame.Empty();
        Node[] ends = [At("1", -9).Add<Node>(), At("1", 9).Add<Node>()];
        var player = At("Player", 301).Transform;
        player.Owner.Add(new AIContoller { player = player, playerCamera = new(), vehicleCamera = new() });
        var lights = At("Junction", 0).Add(new WaysControl
        {
            ways = 2,
            way1 = ends[0].Transform,
            way2 = ends[1].Transform,
            TCActive = true,
            TrafficTime = 4,
            trafficNumbers = [1, 2],
        });

        Expect(after: 5, TrafficMode.Go, TrafficMode.Stop);
        // At 301 the lights stood still for 5 seconds despite a time of 4. At 299 they run: both
        // wait at 4.5 seconds, the second way goes at 7.5 and the first again at 14.5.
        player.Position = new(0, 0, 299);
        Expect(after: 4.5f, TrafficMode.Wait, TrafficMode.Wait);
        Expect(after: 3, TrafficMode.Stop, TrafficMode.Go);
        Expect(after: 7, TrafficMode.Go, TrafficMode.Stop);
        lights.AllWayActive = true;
        Expect(after: 4, TrafficMode.Go, TrafficMode.Go);

        // The waits add up, since each call runs on from the state that the last one left.
        void Expect(float after, params TrafficMode[] modes)
        {
            game.Run(after);
            Assert.Equal(modes, ends.Select(node => node.trafficMode));
        }
    }

    private static SceneObject At(string name, double z) => new(name) { Transform = { Position = new(0, 0, z) } };

    private static WaysControl Junction(double z, Transform first, Transform second) =>
        At("Junction", z).Add(new WaysControl { ways = 2, way1 = first, way2 = second });

    /// <summary>
    /// The driver stands at its current node and has come from the last one, which may be null for
    /// a driver without a past.
    /// </summary>
    private static AIVehicle Driver(Transform at, Transform? from) =>
        At("Driver", at.Position.Z).Add(new AIVehicle { vehicleStatus = VehicleStatus.AI, currentNode = at, lastNode = from });
}
