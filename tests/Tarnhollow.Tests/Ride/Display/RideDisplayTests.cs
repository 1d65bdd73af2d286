/*
 * Plays rides and checks what the screen shows: countdown, figures, mission panel, combo badge,
 * floating texts, pause and loading. Most tests start a PlayerGame and call SetOff, which switches
 * traffic off and waits out the first countdown. They then act through clicks, keys or direct
 * calls and read the result through Hud and ThisRide. Both look up the current instance on each
 * use, so a test that leaves a ride must keep its own reference to it.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;
using static Tarnhollow.Tests.Ride.Display.RideSteps;

namespace Tarnhollow.Tests.Ride.Display;

public class RideDisplayTests
{
    [Theory]
    [InlineData(GameMode.Career, true, true)]
    [InlineData(GameMode.TimeTrial, true, true)]
    [InlineData(GameMode.Endless, false, true)]
    [InlineData(GameMode.Relax, false, false)]
    public void A_ride_counts_down_and_then_shows_the_figures_of_its_mode(GameMode mode, bool hasClock, bool hasScore)
    {
        using var game = PlayerGame.Start();
        // StartRide is called directly because SetOff would wait until the countdown is over.
        game.StartRide(mode);
        foreach (var count in new[] { "3", "2", "1" })
        {
            game.Run(0.5f);
            Assert.Equal(count, Hud.txtCountTime.Text);
            // Each turn takes about a second, so the figures are read in the middle of their
            // counts, at 0.5, 1.5 and 2.5 seconds. Escape is pressed in every count and must not
            // pause the ride, as the check after the loop confirms.
            game.Press(Key.Escape, 0.5f - Clock.FrameSeconds);
        }

        game.Run(1);

        Assert.False(Utility.IsGamePaused());
        Assert.False(game.IsShown(Hud.txtCountTime.Owner));
        Assert.Equal((hasClock, hasScore), (game.IsShown(Hud.UiMoveGroup.ObjTimeLeft), game.IsShown(Hud.UiMoveGroup.ObjScore)));
    }

    [Fact]
    public void The_controls_on_the_screen_ride_the_bike_and_the_figures_follow_in_miles()
    {
        using var game = PlayerGame.Start();
        Globals.speedUnit = SpeedUnit.Mph;
        game.SetOff(GameMode.Endless);
        var bike = ThisRide.motorMover;
        var x = bike.GetPosX();

        game.ClickAt(Hud.MotoControlButton.throttleRight.RectTransform.ScreenRect.Center, seconds: 3);
        game.Click(Hud.MotoControlButton.arrowLeft_Left);
        game.Run(0.2f);

        var info = World.Find<InfoUI>()!;
        Assert.True(bike.GetSpeedKmh() > 50 && bike.GetPosX() < x);
        // The label holds a whole number, so it can differ from the exact speed by a fraction and
        // may trail it slightly; 100 km/h would read about 62.
        Assert.Equal(bike.GetSpeedKmh() * 0.621371f, int.Parse(info.txtSpeed.Text), tolerance: 1.1f);
        Assert.True(game.ShowsText("MPH"));
    }

    /// <summary>
    /// CurrentMission counts from zero, so mission 7 is stored as 6. The goal is read 3.5 seconds
    /// after the countdown and the remainder at 6.5. By then a bike at 20 km/h has covered about 36
    /// metres of the 2 km, which leaves 1.96 and explains the expected start of "1.9".
    /// </summary>
    [Theory]
    [InlineData(1, "Reach the finish line in time", "PROGRESS", null, true)]
    [InlineData(5, "Make 10 close overtakes in 50 seconds", "OVERTAKES LEFT", "10", false)]
    [InlineData(7, "Ride 2 km in 70 seconds", "DISTANCE LEFT", "1.9", false)]
    [InlineData(16, "Reach a combo of 8 in 45 seconds", "COMBO LEFT", "8", true)]
    public void The_mission_panel_names_the_goal_and_then_what_is_left(
        int number, string goal, string title, string? left, bool hasTrack)
    {
        using var game = PlayerGame.Start();
        PlayerDataPref.CurrentMission = number - 1;
        game.SetOff(GameMode.Career);
        var panel = Hud.MissionPanel;

        game.Run(3.5f);
        Assert.True(game.ShowsText(goal));

        game.Run(3);
        Assert.True(game.ShowsText(title));
        Assert.Equal((left is not null, hasTrack), (game.IsShown(panel.missionInfo), game.IsShown(panel.missionProgress)));
        Assert.StartsWith(left ?? "", panel.missionInfoTxt.Text);
    }

    [Fact]
    public void A_crash_with_time_left_respawns_and_does_not_cost_the_mission_panel_its_introduction()
    {
        using var game = PlayerGame.Start();
        game.SetOff(GameMode.Career);

        // The crash comes straight after the countdown, while the panel has yet to finish
        // introducing the goal. Seven seconds later it must have moved on to the progress view all
        // the same.
        ThisRide.motorMover.Crash();
        Assert.False(game.CanClick("Throttle"));

        Assert.Equal(3, game.SecondsUntil(() => GameStateManager.gameState == GameState.Running), 0.05f);
        game.Run(4);
        Assert.True(game.CanClick("Throttle"));
        Assert.True(game.ShowsText("PROGRESS"));
        Assert.Equal(2, Hud.MissionPanel.missionCheckpoints.Count(marker => game.IsShown(marker.Owner)));
    }

    [Fact]
    public void What_is_held_at_a_crash_does_not_stick()
    {
        using var game = PlayerGame.Start();
        game.SetOff(GameMode.Relax);
        InputFeed.MoveMouse(((RectTransform)World.Find("Horn")!.Transform).ScreenRect.Center);
        InputFeed.SetMouseButton(MouseButton.Left, down: true);
        InputFeed.SetKey(Key.Q, down: true);
        game.Run(1);
        Assert.True(ThisRide.motorMover.isHorning && Camera.Main!.Transform.Forward.X < -0.5f);

        ThisRide.motorMover.Crash();
        // One frame passes between crash and release, so both releases reach a bike that has
        // already crashed. Horn, pressed look and sideways camera must be gone after the respawn
        // even so.
        game.Step();
        InputFeed.SetMouseButton(MouseButton.Left, down: false);
        InputFeed.SetKey(Key.Q, down: false);
        game.Run(5);

        Assert.False(ThisRide.motorMover.isHorning || game.IsShown("Pressed"));
        Assert.Equal(0, Camera.Main.Transform.Forward.X, 0.01f);
    }

    [Fact]
    public void The_live_figures_allocate_nothing()
    {
        using var game = PlayerGame.Start();
        PlayerDataPref.CurrentMission = 6;
        game.SetOff(GameMode.Career);
        InputFeed.SetKey(Key.Up, down: true);
        // The short steer to the left brings the bike into the opposing lane, so that the display
        // for it is live during the measurement too.
        game.Press(Key.Left, seconds: 0.25f);
        game.Run(15);
        Assert.True(Hud.opposingLane.isShow);

        // The fifteen seconds before this point let one-time allocations happen outside the
        // measurement. An object takes at least 24 bytes on a 64-bit runtime, so the limit of 1000
        // allows some forty in five seconds, far too few for a new string in each frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(5);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    [Fact]
    public void The_combo_badge_widens_with_its_digits_shows_one_figure_and_goes_by_itself()
    {
        using var game = PlayerGame.Start();
        game.SetOff(GameMode.Endless);
        var badge = Hud.combo;

        (int, int)[] steps = [(2, badge.one), (9, badge.one), (10, badge.two), (100, badge.three), (1, badge.min)];
        // The width depends on the number of digits: 2 and 9 share one, 10 and 100 take the next
        // two, and a combo of 1 shrinks to the minimum and shows no figure. Comparing the whole
        // list of texts also catches an old figure left standing beside the new one.
        foreach (var (combo, width) in steps)
        {
            Hud.ShowCombo(combo);
            game.Run(0.7f);
            Assert.Equal(width, badge.main.SizeDelta.X, 0.01f);
            Assert.Equal(combo > 1 ? [$"x{combo}"] : [], game.ShownTexts().Where(text => text.StartsWith('x')));
        }

        game.Run(badge.maxTime);
        Assert.False(game.ShowsText("COMBO"));
    }

    [Fact]
    public void Floating_texts_beyond_the_pool_are_skipped_and_the_pool_fills_again()
    {
        using var game = PlayerGame.Start();
        game.SetOff(GameMode.Endless);
        // Read before any text is requested, while the pool is full. With a pool of 5, eight
        // requests would show five texts and drop three, and all five must be back a second later.
        var pool = Hud.txtDeactive.Count;

        for (var i = 0; i < pool + 3; i++)
            Hud.ActiveTxtMover(UILocation.Right, Color.White, "+100");
        game.Step();
        Assert.Equal(pool, game.ShownTexts().Count(text => text == "+100"));
        Assert.All(World.FindAll<TxtMover>(), mover => Assert.True(mover.Transform.Position.X > Screen.Width / 2));

        game.Run(1);
        Assert.Equal(pool, Hud.txtDeactive.Count);
    }

    [Fact]
    public void A_pause_stops_the_ride_keeps_its_settings_and_ends_with_a_countdown()
    {
        using var game = PlayerGame.Start();
        game.SetOff(GameMode.TimeTrial);
        game.Run(1);
        game.Press(Key.Escape);
        var timeLeft = ThisRide.timeLeft;

        game.Click(Hud.settingPanel.btnControlRight);
        game.ClickText("LOW");
        var volume = Hud.settingPanel.sliderVolume.RectTransform.ScreenRect;
        // Dragging a full width to the left of the centre ends beyond the slider, so the value has
        // to stop at zero. The one slider sets both the music and the effects volume.
        game.Drag(volume.Center, volume.Center - new Vector2(volume.Size.X, 0));
        game.Press(Key.Enter);

        // Measured in real seconds, as the game is still paused during this countdown. The ride's
        // clock must stand where it stood at the pause.
        Assert.Equal(2.9f, game.SecondsUntil(() => !Utility.IsGamePaused()), 0.1f);
        Assert.Equal(timeLeft, ThisRide.timeLeft, 0.03f);
        Assert.Equal(
            (SteeringType.Tilt, (int)GraphicsQuality.Low), (ControllerStates.steeringType, PlayerDataPref.GameGraphicSetting));
        Assert.Equal((0, 0), (PlayerDataPref.MusicVolume, PlayerDataPref.SFXVolume));
        Assert.False(game.IsShown(Hud.MotoControlButton.arrowLeft_Left.Owner));
    }

    [Fact]
    public void A_pause_in_the_frame_of_a_crash_gives_way_to_the_respawn()
    {
        using var game = PlayerGame.Start();
        game.SetOff(GameMode.Relax);
        // No frame is stepped between the pause and the crash, so the game handles both in the
        // same one. The respawn has to win, or the ride would stay paused and never come back.
        Hud.OnPauseButtonClicked();
        ThisRide.motorMover.Crash();

        Assert.Equal(3, game.SecondsUntil(() => !ThisRide.motorMover.isCrashed), 0.1f);
        game.WaitFor("Pause");
    }

    [Fact]
    public void The_drop_down_reports_the_row_that_is_clicked_and_closes()
    {
        using var game = PlayerGame.Start();
        game.SetOff(GameMode.Relax);
        string? chosen = null;
        Hud.DropdownCustom.SetContent(["One", "Two", "Three"], "Three", new Vector3(Screen.Size / 2, 0), text => chosen = text);
        Hud.DropdownCustom.Owner.SetActive(true);
        // The rows need a frame after activation before one can be clicked.
        game.Step();

        game.ClickText("Two");
        Assert.Equal(("Two", false), (chosen, game.ShowsText("Two")));
    }

    [Fact]
    public void A_ride_abandoned_from_the_pause_pays_nothing()
    {
        using var game = PlayerGame.Start();
        game.SetOff(GameMode.Endless);
        game.Press(Key.Up, seconds: 5);
        // Kept because ThisRide will point to the next ride after the reset; the wait below needs
        // the old one to know that it is gone.
        var abandoned = ThisRide;

        game.Click("Pause");
        game.Click(Hud.settingPanel.btnReset!);
        game.RunUntil(() => abandoned.IsAbsent());

        Assert.False(Utility.IsGamePaused());
        Assert.Equal((0, 0), (PlayerDataPref.totalCash, PlayerStats.lifetimePlayCount));
    }

    [Fact]
    public void The_loading_scene_leads_to_its_target()
    {
        using var game = PlayerGame.Start();

        Utility.LoadScene(TestGame.EmptyScene);

        game.RunUntilScene(Utility.LoadingSceneName);
        game.RunUntilScene(TestGame.EmptyScene);
        Assert.False(Globals.showDriveSafelyLabel);
    }
}
