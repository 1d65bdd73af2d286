/*
 * Checks the weather, the endless road, the cameras and the numbering of screenshots in a running
 * ride. The map, the place and the weather setting have to be set before the scene loads, so they
 * go in through TestRide's parameters. Random weather is judged over many draws, and the road and
 * camera over a long ride with the throttle held, since errors in position grow with the distance.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Ride.Cameras;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;
using Tarnhollow.Ride.Surroundings;

namespace Tarnhollow.Tests.Ride.Surroundings;

public sealed class SurroundingsTests
{
    /// <summary>
    /// The last row shows that the night map rains even with the effects switched off and in the
    /// winter location, where daytime brings snow.
    /// </summary>
    [Theory]
    [InlineData("map1Day", Location.Highway, true, true, false)]
    [InlineData("map2Day", Location.Winter, true, false, true)]
    [InlineData("map1Day", Location.City, false, false, false)]
    [InlineData("map3Night", Location.Winter, false, true, false)]
    public void RainSnowAndFlareFollowPlaceTimeAndSetting(string map, Location location, bool effects, bool rains, bool snows)
    {
        using var ride = new TestRide(map: map, prepare: () =>
            (GameStateManager.location, Globals.showWeatherEffects) = (location, effects));
        // ToList fixes the results. Without it, each Any or All below would draw the weather anew
        // and judge a different sample.
        var draws = Enumerable.Range(0, 100).Select(_ =>
        {
            WeatherManager.Instance.SetRandomWeather();
            return (GameStateManager.isRaining, GameStateManager.isSnowing, GameStateManager.isLensFlareActive);
        }).ToList();

        Assert.Equal((rains, snows), (draws.Any(draw => draw.isRaining), draws.Any(draw => draw.isSnowing)));
        // By night each draw has to rain; by day at least one must stay dry, even where rain is
        // possible.
        Assert.Equal(map == "map3Night", draws.All(draw => draw.isRaining));
        Assert.Equal(map == "map3Night", ride.Bike.spotLight!.IsActiveAndEnabled);
        Assert.False(location == Location.City && draws.Any(draw => draw.isLensFlareActive));
    }

    [Fact]
    public void TheRoadStaysUnderTheBikeAndTheCockpitSteadyAHundredKilometresOn()
    {
        using var ride = new TestRide(GameMode.Relax);
        var (stands, camera) = (MapLoop.Instance.stands, Camera.Main!.Transform);
        InputFeed.SetKey(Key.Up, down: true);
        ride.Game.Run(20);
        // Measured after 20 seconds of riding, and used as the fixed reference for the rest of the
        // way.
        var eyeOffset = camera.Position - ride.Bike.GetPosition();
        while (ride.Bike.GetPosZ() < 100_000)
        {
            ride.Game.Step(7);
            // The bike may run up to 6 m past the first stand before the road moves on. The
            // collection was fetched once, so the loop has to keep that same one up to date.
            Assert.InRange(ride.Bike.GetPosZ(), stands[0].Transform.Position.Z, stands[0].GetEndPosZ() + 6);
            Assert.Equal(stands[0].GetEndPosZ(), stands[1].Transform.Position.Z);
            // Single-precision numbers near 100,000 lie about 0.008 apart, so this limit of 0.0001
            // fails if the view is worked out from rounded coordinates that far out.
            Assert.InRange((camera.Position - ride.Bike.GetPosition() - eyeOffset).Length(), 0, 1e-4f);
        }

        Assert.Equal(60 + 0.0333f * ride.Bike.curSpeed, Camera.Main.FieldOfView, 0.01f);
        Assert.InRange(AudioManager.Instance.motoAud!.Pitch, 1.3f, 1.52f);
    }

    [Fact]
    public void LookingAsideTurnsTheCameraAndComesBack()
    {
        using var ride = new TestRide();
        var view = ride.Bike.Owner.Require<CameraMover>();
        view.LookLeft();
        ride.Game.Run(2);
        // 315 degrees is 45 to the left of straight ahead.
        Assert.Equal(315, Camera.Main!.Transform.EulerAngles.Y, 0.1f);

        view.LookForward();
        ride.Game.Run(2);
        // The direction is compared and not the angle, which could read near 0 or near 360 for the
        // same view.
        Assert.Equal(0, Camera.Main.Transform.Forward.X, 0.01f);
    }

    [Fact]
    public void ScreenshotsTakeTheNextFreeNumbers()
    {
        using var ride = new TestRide();
        // An empty file is enough to take number 1. The second press must also pass over number 2,
        // which the first has just taken.
        File.WriteAllText(Path.Combine(ride.Game.DataFolder, "screenshot1.png"), "");
        ride.Game.Press(Key.F9);
        ride.Game.Press(Key.F9);
        Assert.Equal(["screenshot2.png", "screenshot3.png"], ScreenCapture.Pending.Select(Path.GetFileName));
    }
}
