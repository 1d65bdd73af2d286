/*
 * Checks how keys, gamepad, mouse and on-screen controls become the tilt, gas and brake that
 * InputController reports. The tests set the steering or throttle type before the ride, feed raw
 * input through InputFeed and read the controller after some frames. Fed input stays down until it
 * is released, which lets a test carry a key through a countdown or a crash. The last test needs
 * no ride and listens to the gesture events alone.
 */
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;

namespace Tarnhollow.Tests.Ride.Controls;

public sealed class InputTests
{
    private static InputController Rider => InputController.Instance;

    /// <summary>
    /// Tilt builds up and dies away over time: half a second of Left must reach at least -0.45, and
    /// 0.6 seconds after the release it must be back at zero. Stick, trigger and brake key are then
    /// held together to show that the devices mix.
    /// </summary>
    [Theory]
    [InlineData(SteeringType.Tilt)]
    [InlineData(SteeringType.Buttons)]
    [InlineData(SteeringType.Handlebar)]
    [InlineData(SteeringType.Gamepad)]
    public void KeysAndGamepadRideUnderEverySteeringType(SteeringType steering)
    {
        using var ride = new TestRide(prepare: () => ControllerStates.steeringType = steering);
        ride.Game.Press(Key.Left, seconds: 0.5f);
        Assert.InRange(Rider.tilt, -1, -0.45f);
        ride.Game.Run(0.6f);
        Assert.Equal(0, Rider.tilt, 0.01f);

        InputFeed.SetPadAxis(PadAxis.LeftX, 1);
        InputFeed.SetPadButton(PadButton.RightTrigger, down: true);
        InputFeed.SetKey(Key.Down, down: true);
        ride.Game.Run(0.5f);
        Assert.True(Rider is { tilt: > 0.8f, gasPressed: true, brakePressed: true });
    }

    [Fact]
    public void NothingAcceleratesInTheCountdownAndAKeyHeldThroughItThenCounts()
    {
        using var game = PlayerGame.Start();
        InputFeed.SetKey(Key.Up, down: true);
        // This step lets the game see the key go down before the ride exists, so the ride meets a
        // key already held. At 2.5 seconds the countdown still holds speed and clock; at 4.5 it is
        // over and the same key has to count.
        game.Step();
        game.StartRide(GameMode.TimeTrial);
        game.Run(2.5f);
        Assert.Equal((20, 100), (GameManager.Instance.motorMover.GetSpeedKmh(), GameManager.Instance.timeLeft));

        game.Run(2);
        Assert.True(GameManager.Instance.motorMover.GetSpeedKmh() > 25);
    }

    [Fact]
    public void BothArrowsCentreTheSteeringAndTheBrakeClosesAnAutomaticThrottle()
    {
        using var ride = new TestRide(prepare: () => ControllerStates.throttleType = ThrottleType.Auto);
        InputFeed.SetKey(Key.Left, down: true);
        ride.Game.Run(0.3f);
        Assert.True(Rider is { tilt: < -0.5f, gasPressed: true });

        InputFeed.SetKey(Key.Right, down: true);
        InputFeed.SetKey(Key.Down, down: true);
        // The tilt comes back from the left and must stop at zero without passing it, hence the
        // one-sided range.
        ride.Game.Run(0.6f);
        Assert.True(Rider is { tilt: > -0.01f and <= 0, gasPressed: false });
    }

    [Theory]
    [InlineData(GameMode.Relax, false)]
    [InlineData(GameMode.Endless, true)]
    [InlineData(GameMode.TimeTrial, true)]
    public void AKeyHeldThroughACrashActsAgainButAButtonOnTheScreenDoesNot(GameMode mode, bool buysContinue)
    {
        using var ride = new TestRide(mode, prepare: () => PlayerDataPref.totalGem = 1);
        InputFeed.SetKey(Key.Up, down: true);
        HoldMouseOn("Right");
        ride.Game.Run(0.1f);
        Assert.True(Rider is { gasPressed: true, rightButtonPressed: true });

        // With no time left and one gem in hand, a crash in a timed ride leads to the continue
        // offer and not to a free respawn. Relax makes no offer and returns by itself.
        ride.Session.timeLeft = 0;
        ride.Bike.Crash();
        if (buysContinue)
        {
            ride.Game.WaitFor("Body/Continue");
            ride.Game.Press(Key.Enter);
        }

        ride.Game.RunUntil(() => GameStateManager.gameState == GameState.Running);
        ride.Game.Run(1);
        // The mouse button is still down here, yet the on-screen button needs a fresh press, while
        // the held key is read again.
        Assert.True(Rider is { gasPressed: true, rightButtonPressed: false });
    }

    [Fact]
    public void TheOnScreenHandlebarSteersWhileItIsHeldAndMakesWayForTheArrows()
    {
        using var ride = new TestRide(GameMode.Relax, prepare: () => ControllerStates.steeringType = SteeringType.Handlebar);
        // An eighth of the handlebar's width to the right of its centre gives half the full tilt.
        HoldMouseOn("Handlebar", widthsToTheRight: 0.125f);
        ride.Game.Run(0.3f);
        Assert.Equal(0.5f, Rider.tilt, 0.01f);

        ride.Bike.Crash();
        ride.Game.Run(1);
        // The release falls in the time between crash and respawn, when a control could miss it
        // and keep steering afterwards.
        InputFeed.SetMouseButton(MouseButton.Left, down: false);
        ride.Game.Run(3);
        Assert.Equal((GameState.Running, 0), (GameStateManager.gameState, MathF.Round(Rider.tilt, 2)));

        ride.Game.Press(Key.Escape);
        ride.Game.Run(0.5f);
        ride.Game.Click("Control/Next");
        ride.Game.Click("Footer/Continue");
        Assert.True(ride.Game.CanClick("Left controls/Left") && !ride.Game.IsShown("Left controls/Handlebar"));
    }

    [Fact]
    public void AMovedPointerIsReportedAsADragThatEndsOnce()
    {
        using var game = TestGame.Empty();
        new SceneObject("Reader").Add<General>();
        var (moved, ends) = (Vector2.Zero, 0);
        Gestures.Dragging += drag => moved += drag.Delta;
        Gestures.DragEnded += _ => ends++;

        // A click without movement must add neither a delta nor an end. The drag then runs from
        // (100, 100) to (400, 130), so its deltas add up to (300, 30); rounding takes out the
        // error of summing them.
        game.ClickAt(new Vector2(50));
        game.Drag(new Vector2(100), new Vector2(400, 130));

        Assert.Equal((new Vector2(300, 30), 1), (Vector2.Round(moved), ends));
    }

    /// <summary>
    /// Presses the mouse on a control of the lower left group and leaves it down; the caller
    /// releases it where that matters. The offset is measured in widths of the control, so it holds
    /// at any screen size.
    /// </summary>
    private static void HoldMouseOn(string control, float widthsToTheRight = 0)
    {
        var area = ((RectTransform)UIController.Instance.UiMoveGroup.BottomControlLeft.Transform.Find(control)!).ScreenRect;
        InputFeed.MoveMouse(area.Center + new Vector2(widthsToTheRight * area.Width, 0));
        InputFeed.SetMouseButton(MouseButton.Left, down: true);
    }
}
