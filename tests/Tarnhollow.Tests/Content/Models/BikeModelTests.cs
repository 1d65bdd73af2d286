/*
 * Builds the bikes from BikeModels and measures their meshes: triangle budgets, contact with the
 * road, far versions, the rider's view and the moving hands. Theories run once per name in
 * BikeModels.Names, and the first test ties that list to the catalogue in BikeTable, from which
 * the top speed is later worked out. The models are built inside an empty TestGame, and the lever
 * test also needs its clock for the animation.
 */
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Content.Tables;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Tests.Content.Models;

public class BikeModelTests
{
    public static TheoryData<string> Names => [.. BikeModels.Names];

    [Fact]
    public void The_art_matches_the_catalogue_and_every_picture_can_be_drawn()
    {
        // The sequences are compared in order, so a bike's place in the table must also be its
        // place among the models.
        Assert.Equal(BikeTable.Read().Select(bike => bike.templateName), BikeModels.Names);
        Assert.Equal(BikeTable.DecalCount, Decals.Names.Count);
        var pictures = Enumerable.Range(0, Decals.Names.Count)
            .Select(Decals.Picture).Concat(Enumerable.Range(0, Gloves.Count).Select(glove => Gloves.Material(glove).Texture!));
        // A blank or two-coloured picture has at most two distinct pixels and fails.
        Assert.All(pictures, picture => Assert.True(picture.Pixels.ToArray().Distinct().Count() > 2));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_version_is_sound_stands_on_the_road_and_keeps_to_its_triangles(string name)
    {
        using var game = TestGame.Empty();
        (BikeVersion, int)[] budgets = [(BikeVersion.Ride, 16_000), (BikeVersion.Showroom, 45_000), (BikeVersion.Town, 7_500), (BikeVersion.Far, 6_000)];
        foreach (var (version, budget) in budgets)
        {
            var parts = BikeModels.Build(name, version).Root.GetAllInChildren<MeshRenderer>().ToArray();
            // Positions are taken to world space, where the road is at height zero. Normals stay
            // local, since only their length is checked.
            var corners = parts.SelectMany(part => part.Mesh!.Vertices.ToArray()
                .Select(vertex => (part.Transform.TransformPoint(vertex.Position).Y, vertex.Normal))).ToArray();

            Assert.InRange(parts.Sum(part => part.Mesh!.TriangleCount), 1, budget);
            Assert.InRange(corners.Min(corner => corner.Y), -0.01, 0.02);
            // The test is negated rather than turned round so that a NaN normal is caught too:
            // comparing NaN gives false, which the negation makes a hit.
            Assert.DoesNotContain(corners, corner => !(MathF.Abs(corner.Normal.Length() - 1) < 0.01f));
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_town_bike_far_away_keeps_its_outline_on_fewer_triangles(string name)
    {
        using var game = TestGame.Empty();
        var all = BikeModels.Build(name, BikeVersion.Town).Root.GetAllInChildren<MeshRenderer>().ToArray();
        // A part without a far mesh counts with its near one, so both sums cover the whole bike.
        int Triangles(Func<MeshRenderer, Mesh> version) => all.Sum(part => version(part).TriangleCount);
        var (near, far) = (Triangles(part => part.Mesh!), Triangles(part => part.FarMesh ?? part.Mesh!));

        // Trim, glass and both wheels have far versions; paint and dials keep theirs.
        var parts = all.Where(part => part.FarMesh is not null).ToArray();
        Assert.Equal(["Glass", "Glass", "Hub", "Hub", "Trim", "Trim"], parts.Select(part => part.Owner.Name).Order());
        Assert.InRange(far, 1, near * 9 / 10);

        // Glass and lamps stay where they were, and the bike's bounds move by no more than a couple of centimetres.
        foreach (var part in parts.Where(part => part.Mesh!.TriangleCount > 0))
        {
            // A part that is empty even close up has been filtered out, as it has no bounds to
            // compare. The rest are compared corner to corner, so a shift and a change of size
            // both show.
            var (nearBounds, farBounds) = (part.Mesh!.Bounds, part.FarMesh!.Bounds);
            Assert.True(part.FarMesh.TriangleCount > 0, part.Owner.Name);
            Assert.InRange(Vector3.Distance(nearBounds.Min, farBounds.Min), 0, 0.03f);
            Assert.InRange(Vector3.Distance(nearBounds.Max, farBounds.Max), 0, 0.03f);
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_rider_sees_grips_and_speed_below_the_road_the_dials_in_the_lower_third_and_the_dial_reaches_top_speed(string name)
    {
        const float LowerThird = 1 / 3f;

        using var game = TestGame.Empty();
        var bike = BikeModels.Build(name, BikeVersion.Ride);
        var camera = bike.Eye.Owner.Add<Camera>();
        // A bike shows its speed with a needle or with a text, and the needle's pivot is
        // preferred; a dashboard with neither fails here.
        var speed = bike.Dashboard.SpeedNeedle?.Pivot ?? bike.Dashboard.SpeedText!.Transform;

        // Viewport height runs from 0 at the bottom to 1 at the top, as seen by a camera placed at
        // the rider's eye.
        Assert.All(
            [speed, bike.Grips.Left, bike.Grips.Right],
            part => Assert.InRange(camera.WorldToViewport(part.Position).Y, 0.1f, 0.38f));
        // The highest corner of a dial or display decides, so the whole instrument stays in the
        // lower third. A bike with no such part makes Max throw.
        var instrumentTop = bike.Root.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Owner.Name is "Dial" or "Display")
            .SelectMany(part => part.Mesh!.Vertices.ToArray()
                .Select(vertex => camera.WorldToViewport(part.Transform.TransformPoint(vertex.Position)).Y))
            .Max();
        Assert.InRange(instrumentTop, 0.1f, LowerThird);
        var entry = BikeTable.Read().Single(entry => entry.templateName == name);
        // Top speed with each upgrade bought, at five points of power apiece: a base of 50 and 4
        // upgrades would give 0.9 * 70 + 84 = 147.
        var topKmh = 0.9f * (entry.powerBase + 5 * entry.powerUpgradeMax) + 84;
        // Without a needle there is no scale to run out of, so the speed is compared with itself
        // and passes.
        Assert.True((bike.Dashboard.SpeedNeedle?.MaxValue ?? topKmh) >= topKmh);
    }

    [Theory]
    [InlineData("brake")]
    [InlineData("activateClutch")]
    public void A_hand_pulls_its_lever_towards_the_rider_and_lets_go(string trigger)
    {
        using var game = TestGame.Empty();
        var (left, right) = BikeModels.Build(0, BikeVersion.Ride).Hands!.Value;
        var hand = (trigger == "brake" ? right : left).Animator;
        var lever = hand.Transform.Children.Single(child => child.Owner.Name == "Lever");
        // The tip is a fixed point 0.16 along the lever, so turning the lever moves it. A smaller
        // Z is nearer the rider.
        double TipZ() => lever.TransformPoint(new Point3(0.16, 0, 0)).Z;
        var atRest = TipZ();

        hand.SetTrigger(trigger);
        // 0.24 seconds catch the lever while it is pulled; another 1.5 leave time for it to return
        // to within a millimetre.
        game.Run(0.24f);
        Assert.True(TipZ() < atRest - 0.025);

        game.Run(1.5f);
        Assert.Equal(atRest, TipZ(), 0.001);
    }
}
