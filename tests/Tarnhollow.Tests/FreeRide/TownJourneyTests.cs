/*
 * Plays whole journeys through the free ride town: walking, mounting, riding, delivering, pausing
 * and changing scenes. Most tests start from QuietTown, which removes the traffic and hands back a
 * TownVisitor that walks, mounts and rides for them; input otherwise goes through keys, pad
 * buttons, clicks and drags. Results are read from the interface, the scene objects and the static
 * state of GameManager, Clock and Screen. Time passes only when the game is stepped or run, so the
 * order of input and waiting is part of each test.
 */
using Tarnhollow.Content.Scenes.Town;
using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Physics;
using Tarnhollow.Engine.Storage;
using Tarnhollow.Engine.Ui;
using Tarnhollow.FreeRide;
using Tarnhollow.FreeRide.Errand;
using Tarnhollow.FreeRide.Traffic;
using Tarnhollow.FreeRide.Vehicles;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.Tests.FreeRide;

public class TownJourneyTests
{
    [Fact]
    public void ThePlayerRidesRoundABlockDeliversThePizzaAndKeepsTheCoins()
    {
        using var game = QuietTown(out var visitor);
        Assert.True(game.ShowsText("1000"));
        visitor.FetchPizza();
        Assert.True(game.ShowsText("DELIVER THE PIZZA"));
        visitor.WalkToBike();
        visitor.Mount();

        var mostLeanToTheRight = 0f;
        // The rotation is negative when the bike leans to the right, so it is negated before the
        // largest lean is kept.
        visitor.Watch = () => mostLeanToTheRight = MathF.Max(mostLeanToTheRight, -visitor.Bike.MotorRotation);
        // The points are x and z. Going from +x to -z and on round the block makes right turns,
        // which is why only the lean to that side is measured.
        visitor.Ride((1, 40), (40, 40), (40, -40), (-40, -40), (-40, 40), (0, 40));
        Assert.InRange(mostLeanToTheRight, 12, 50);
        Assert.True(World.Find<Skidmarks>()!.Owner.Require<MeshRenderer>().Mesh!.TriangleCount > 20);

        visitor.Deliver();
        game.Click("Delivered/Window/Body/OK");
        Assert.True(game.ShowsText("2000") && !game.IsShown("Delivered") && !game.IsShown("Guide"));
        Assert.True(PizzaQuest.instance!.objPar.Require<ParticleEmitter>().ParticleCount > 0);

        // The 2000 must have been stored by now, since the restarted game has to show it again.
        game.Restart(kill: true);
        game.Step();
        Assert.True(game.ShowsText("2000"));
    }

    [Fact]
    public void OnlyTheBikeThatThePlayerSitsOnObeysAndItCannotBeLeftAtTheWrongMoment()
    {
        using var game = QuietTown(out var visitor);
        // Single also demands that exactly one bike stands at negative x.
        var touched = World.FindAll<BikeControl>().Single(bike => bike.Transform.Position.X < 0);
        visitor.WalkTo(TownPlan.ParkedBikes[1].Position + Vector3.UnitX);
        // Merely walking up to this bike gives it the player's status. It must still stand while
        // the other one is ridden, as its speed shows below.
        Assert.Equal(VehicleStatus.Player, touched.AIVScript.vehicleStatus);
        visitor.WalkTo(TownPlan.ParkedBikes[0].Position - Vector3.UnitX);

        game.Press(Key.E);
        foreach (var status in new[] { PlayerBikeStatus.Idle, PlayerBikeStatus.GettingOn })
        {
            // The exit is tried in both stages before sitting, and must leave the status as it
            // was.
            game.RunUntil(() => visitor.Player.playerBikeStatus == status);
            MyPlayerInput.instance!.OnCarExitClick();
            Assert.Equal(status, visitor.Player.playerBikeStatus);
        }

        // The throttle is held from before the riding buttons appear.
        InputFeed.SetPadButton(PadButton.RightTrigger, down: true);
        game.RunUntil(() => visitor.Bike.speed > 25, 5);
        // At a speed above 25 the request to get off is refused and the rider stays seated.
        game.Press(PadButton.North);
        Assert.Equal(PlayerBikeStatus.Sit, visitor.Player.playerBikeStatus);
        Assert.True(touched.speed < 0.1f);
        var hand = visitor.Player.Owner.Require<Animator>().RightHand!;
        // A weight of 1 with the grip's position as goal means that the right hand is held fully
        // to the handlebar.
        Assert.Equal((1, visitor.Bike.bikeSetting.handRight!.Position), (hand.PositionWeight, hand.GoalPosition));

        // It also outlasts a dab of the brake.
        game.Press(PadButton.LeftTrigger, 0.2f);
        game.Step(2);
        // The trigger was not pressed again, so full throttle must come back from its being held.
        Assert.Equal(1, visitor.Bike.accel);

        // The throttle is let go first, because getting off was refused at speed above.
        InputFeed.SetPadButton(PadButton.RightTrigger, down: false);
        visitor.Dismount();
        game.Run(0.5f);
        Assert.True(visitor.Player.Transform.Parent is null && game.IsShown("Joystick") && game.CanClick("Mount"));
    }

    [Fact]
    public void TheCameraGoesRoundTheBikesViewsAndIsTheWalkersAgainAfterTheRide()
    {
        using var game = QuietTown(out var visitor);
        visitor.WalkToBike();
        visitor.Mount();
        var (eye, bike) = (Camera.Main!.Transform, visitor.Bike.Transform);
        var setting = bike.Owner.Require<BikeComponents>().cameraViewSetting;
        // The first press must lead to the first view in the list and later presses through the
        // rest in order. The camera button then goes on from the last view to the one behind the
        // bike.
        foreach (var view in setting.cameraViews)
        {
            game.Press(Key.C);
            Assert.True(Point3.Distance(eye.Position, view.Position) < 0.01f);
        }

        game.Click("Riding/Camera");
        game.Run(1);
        // In the bike's own space a negative z lies behind it. The second of waiting lets the
        // camera get there, within 0.2.
        Assert.Equal(-setting.distance, bike.InverseTransformDirection(eye.Position - bike.Position).Z, 0.2f);

        visitor.Dismount();
        game.Press(Key.S, 2);
        // Walking for two seconds parts the walker from the bike, so the two distances tell whom
        // the camera follows.
        Assert.True(Point3.Distance(eye.Position, bike.Position) > 10);
        Assert.InRange(Point3.Distance(eye.Position, visitor.Player.Transform.Position), 3, 6);
    }

    [Fact]
    public void TheWalkerJumpsAndFollowsTheJoystickAsTheDraggedCameraSeesIt()
    {
        using var game = QuietTown(out var visitor);
        var walker = visitor.Player.Transform;
        game.Press(Key.Space, 0.3f);
        // The height is read while the jump is under way; the second that follows brings the
        // walker down before the camera is turned.
        Assert.InRange(walker.Position.Y, 0.8, 1.5);
        game.Run(1);

        game.Drag(new(500, 400), new(800, 400));
        game.Run(1);
        Assert.Equal(90, Camera.Main!.Transform.EulerAngles.Y, 1f);

        var start = walker.Position;
        // The camera now looks along +x, so pushing the stick up must move the walker along x and
        // hardly along z.
        game.ClickAt(World.Find<Joystick>()!.RectTransform.ScreenRect.Center + new Vector2(0, 60), seconds: 2);
        game.Run(1);
        Assert.InRange(walker.Position.X - start.X, 7, 12);
        Assert.InRange(walker.Position.Z - start.Z, -1, 1);
    }

    [Fact]
    public void ARiderOfTheTrafficMakesWayForThePlayerAndAnExplosionLeavesAWreck()
    {
        using var game = TestGame.Start(TownVisitor.Setup);
        var visitor = new TownVisitor(game);
        game.Step();
        var bike = World.FindAll<BikeComponents>().First(found => found.driver is not null);
        // The rider is kept here because the bike drops its reference once the player mounts.
        var (rider, registry) = (bike.driver!, AIContoller.manager!);
        visitor.Player.Transform.Position = bike.handleTriggerAlt.Position + bike.Transform.Right * 0.3f;
        game.Run(0.5f);
        visitor.Mount();
        Assert.True(bike.driver is null && rider.Parent is null && visitor.Bike.Owner == bike.Owner);

        // An explosion is a trigger with this tag; placed on the bike, its radius of 2 reaches it
        // at once.
        var blast = new SceneObject("Blast") { Tag = Tags.Explosion, Transform = { Position = bike.Transform.Position } };
        blast.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        game.Run(0.2f);
        Assert.True(bike.IsAbsent() && World.Find($"{bike.Owner.Name} wreck") is not null);
        // The registry must both lower its count and drop the bike from its list, here from the
        // full number to one less.
        Assert.Equal((registry.maxVehicles - 1, false), (registry.currentVehicles, registry.ListVehicle.Contains(bike.Owner)));
        Assert.True(visitor.Player.IsPresent() && game.IsShown("Joystick"));
    }

    [Fact]
    public void TheWantedLevelCountsDownToZeroAndNoFurther()
    {
        using var game = QuietTown(out _);
        Assert.Equal((2000, 2000), (GameManager.Money, Preferences.GetInt("Money")));
        game.Run(21);
        Assert.Equal(0, GameManager.Wanted);

        GameManager.Wanted = 1;
        game.Run(10);
        game.Press(Key.F10);
        game.Click("Wanted 2");
        // The waits add up: level 2 still holds at 39 seconds and is gone at 41, level 1 holds at
        // 69 and is gone at 71.
        foreach (var (seconds, level) in new[] { (39, 2), (2, 1), (28, 1), (2, 0) })
        {
            game.Run(seconds);
            Assert.Equal(level, GameManager.Wanted);
        }
    }

    [Fact]
    public void TheMenusStopAndRestoreTime()
    {
        using var game = QuietTown(out _);
        var manager = GameManager.instance!;
        // An open phone takes the first Escape for itself: it closes and the game is not paused.
        // The developer menu does the same below.
        manager.menuPhone = new SceneObject("Phone");
        game.Press(Key.Escape);
        Assert.False(GameManager.paused || manager.menuPhone.IsActiveSelf);

        game.Press(Key.F10);
        game.Press(Key.Escape);
        Assert.False(GameManager.paused || game.IsShown("Developer menu"));

        game.Press(PadButton.Start);
        Assert.Equal((0, false), (Clock.TimeScale, game.IsShown("Joystick")));
        game.Click("Resolution");
        game.ClickText("1024 x 768");
        Assert.Equal(1024, Screen.Width);
        game.Click("Resume");

        game.Press(Key.F10);
        game.Click("Health 0");
        game.Press(Key.Escape);
        game.Run(3.5f);
        // The game over screen must not show 3.5 seconds after health reaches zero. Half a second
        // later Enter has to start the town again with full health.
        Assert.False(GameManager.paused || game.IsShown("Game over"));
        game.Run(0.5f);
        game.Press(Key.Enter);
        game.RunUntil(() => GameManager.Health == 100 && !game.IsShown("LoadingScene/Content"), 3);
    }

    [Fact]
    public void TheModeChoiceLeadsToTheTownAndItsPauseMenuLeadsBack()
    {
        using var game = PlayerGame.Start();
        game.LoadScene("Menu");
        game.Run(2);
        game.Click("Daily/Window/Close");
        game.Click("Race");
        game.Run(1);
        game.ClickText("FREE RIDE");
        game.RunUntilScene(TownScene.Name);
        game.Run(0.5f);

        game.Press(Key.Escape);
        game.ClickText("MAIN MENU");

        // A pause during the scene change must not follow the player into the menu.
        game.Press(Key.Escape);
        game.RunUntilScene("Menu");
        game.Run(1);
        // The time scale is static and outlives a scene, so a pause left behind would freeze the
        // menu.
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>The town without its traffic.</summary>
    private static TestGame QuietTown(out TownVisitor visitor)
    {
        var game = TestGame.Start(TownVisitor.Setup);
        // Only vehicles driven by the AI go, which leaves the parked bikes. The array keeps the
        // search apart from the destruction. The caller owns the returned game and disposes of it.
        foreach (var driver in World.FindAll<AIVehicle>().Where(found => found.vehicleStatus == VehicleStatus.AI).ToArray())
            driver.Owner.Destroy();
        game.Run(0.5f);
        visitor = new TownVisitor(game);
        return game;
    }
}
