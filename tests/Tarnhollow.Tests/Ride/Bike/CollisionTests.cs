/*
 * Puts single vehicles in the bike's way and checks which contacts are bumps, scrapes or crashes,
 * and what each does to speed, position, camera and sound. TestRide places the traffic, the tests
 * set the speed or hold a key, and the game runs until a contact is reported. A key set through
 * InputFeed stays down until it is released, so it goes on acting during later steps.
 */
using Tarnhollow.Content.Scenes.Riding;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Ride;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.Cameras;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Tests.Ride.Bike;

public sealed class CollisionTests
{
    /// <summary>
    /// In the same direction, 120 - 75 = 45 km/h is a bump and 130 - 75 = 55 a crash. An oncoming
    /// vehicle is a crash even at 20. The last row closes at 400 km/h, about 111 metres a second,
    /// and must not slip through between two steps.
    /// </summary>
    [Theory]
    [InlineData(120, 75, false, false)]
    [InlineData(130, 75, false, true)]
    [InlineData(20, 0, true, true)]
    [InlineData(350, 50, true, true)]
    public void AVehicleIsBumpedAtALowClosingSpeedAndOtherwiseCrashedInto(float kmh, float itsKmh, bool oncoming, bool crashes)
    {
        using var ride = new TestRide(prepare: TestRide.TwoWay);
        var car = ride.Place(lane: 0, ahead: 12, itsKmh, oncoming, x: ride.Bike.GetPosX());
        ride.Bike.curSpeed = Speeds.FromKmh(kmh);
        ride.Game.RunUntil(() => ride.Bike.isCrashed || car.hasBeenHit, withinSeconds: 2);

        Assert.Equal(crashes, ride.Bike.isCrashed);
        if (crashes)
            return;

        // From here on only the first row is left, the bump.
        Assert.Equal(HitLocation.Back, ride.Bike.vehicleHitLocation);
        Assert.True(ride.Bike.GetPosZ() + ride.Bike.frontLength < car.RearZ);
        ride.Game.Press(Key.Up, seconds: 0.4f);
        // The bike ends 14.3 km/h below the car, at 60.7, although Up is held: the throttle must
        // not work straight after a bump.
        Assert.Equal(itsKmh - 13 - 1.3f, ride.Bike.GetSpeedKmh(), 0.3f);
        Assert.True(car is { isSignalingLeft: true, isSignalingRight: true, brakeVal: 1 });
    }

    [Fact]
    public void ASideSwipePushesTheBikeClearAndHoldsItsLean()
    {
        using var ride = new TestRide();
        var bus = ride.Place(lane: 3, ahead: 0, kmh: 80, kind: HornType.Bus);
        ride.Bike.curSpeed = Speeds.FromKmh(82);
        InputFeed.SetKey(Key.Right, down: true);
        ride.Game.RunUntil(() => bus.hasBeenHit, withinSeconds: 2);
        ride.Game.Run(0.4f);

        Assert.Equal(HitLocation.Left, ride.Bike.vehicleHitLocation);
        // The bike rests 0.1 beside the bus, measured from side to side, although Right is still
        // held down.
        Assert.Equal(bus.GetPosX() - bus.halfWidth - ride.Bike.halfWidth - 0.1f, ride.Bike.GetPosX(), 0.001f);
    }

    [Fact]
    public void BumpingAStandingCarStallsTheBikeWithoutEndingTheRide()
    {
        using var ride = new TestRide(GameMode.Endless);
        var car = ride.Place(lane: 2, ahead: 6, kmh: 0);
        ride.Game.RunUntil(() => GameStateManager.motorState == MotorState.Blinking, withinSeconds: 1);
        ride.Game.Run(1.7f);

        // The bike is now past the car it ran into, so a blinking bike can go through vehicles.
        // The contact counts neither as a crash nor as the end of the ride.
        Assert.True(ride.Bike.GetPosZ() > car.FrontZ);
        Assert.Equal((GameState.Running, 0), (GameStateManager.gameState, PlayerStats.lifetimeCrashes));
    }

    [Fact]
    public void ASlowBorderTouchCostsSpeedOnceAndScrapesUntilTheRiderSteersAway()
    {
        using var ride = new TestRide();
        ride.Bike.curSpeed = Speeds.FromKmh(90);
        InputFeed.SetKey(Key.Left, down: true);
        // canPlayHit turns false at the first touch and true again once the bike has left the
        // border, so it marks both ends of the scrape.
        ride.Game.RunUntil(() => !ride.Bike.canPlayHit);
        var kmh = ride.Bike.GetSpeedKmh();
        Assert.InRange(kmh, 72, 77);

        ride.Game.Press(Key.Up, seconds: 1);
        // A second of throttle against the border ends 3 km/h lower, without a second loss like
        // the one at the touch.
        Assert.Equal(kmh - 3, ride.Bike.GetSpeedKmh(), 0.3f);
        Assert.True(ride.Bike.isScrapingLeft && EffectManager.Instance.scrapeEffect.IsPlaying);
        Assert.InRange(EffectManager.Instance.scrapeEffect.Transform.Position.X, -Road.Border - 1, -Road.Border + 0.2);

        InputFeed.SetKey(Key.Left, down: false);
        ride.Hold(Key.Right, until: () => ride.Bike.canPlayHit);
        Assert.False(AudioManager.Instance.metalScrapeLoopSource.IsPlaying);
    }

    [Fact]
    public void ACrashThrowsTheCameraAndTheRespawnBlinksSafely()
    {
        using var ride = new TestRide();
        var (bike, camera) = (ride.Bike, Camera.Main!.Transform);
        InputFeed.SetKey(Key.Up, down: true);
        ride.Game.Run(4);
        ride.Hold(Key.Right, until: () => bike.isCrashed);
        InputFeed.SetKey(Key.Up, down: false);
        var car = ride.Place(lane: 0, ahead: 30, kmh: 80);
        // Kept to show later that the traffic stands still while the bike lies crashed.
        var carZ = car.GetPosZ();
        ride.Game.Run(2.5f);
        // The camera has flown ahead of the bike and lies close to the ground, and the bike itself
        // is hidden.
        Assert.InRange(camera.Position.Z - bike.GetPosZ(), 3, 40);
        Assert.InRange(camera.Position.Y, 0.1, 1);
        Assert.Equal((1, carZ), (PlayerStats.lifetimeCrashes, car.GetPosZ()));
        Assert.DoesNotContain(bike.allRenderers, renderer => renderer.Enabled);

        ride.Game.RunUntil(() => !bike.isCrashed, withinSeconds: 1);
        // An oncoming car 8 metres ahead in the bike's own line would be a crash at any other
        // time.
        ride.Place(lane: 2, ahead: 8, kmh: 50, oncoming: true, x: bike.GetPosX());
        // Samples both sides of the end of the blinking, which falls between 1.75 and 1.85 seconds
        // after the respawn.
        ride.Game.Run(1.75f);
        Assert.Equal(MotorState.Blinking, GameStateManager.motorState);
        ride.Game.Run(0.1f);
        Assert.Equal(MotorState.Going, GameStateManager.motorState);
        // Up was released before the respawn, so the speed is still the 20 km/h that the bike
        // restarts with.
        Assert.Equal((MotorMover.StartX, 20), (bike.GetPosX(), bike.GetSpeedKmh()));
        Assert.All(bike.allRenderers, renderer => Assert.True(renderer.Enabled));
        Assert.InRange(Point3.Distance(camera.Position, bike.GetPosition()), 0.5, 2);
    }
}
