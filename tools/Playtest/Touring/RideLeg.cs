/*
 * Plays two rides in one game and takes snapshots on the way: first a career mission, then an
 * endless ride. Each ride puts its static settings in place, sets out through the menu, and lets a
 * scripted rider steer while conditions on the session or display decide when to go on. Where a
 * picture needs a move the script does not make, keys are held by hand.
 */
using Tarnhollow.Content.Scenes.Menu;
using Tarnhollow.Engine.Input;
using Tarnhollow.Harness;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;

namespace Tarnhollow.Playtest.Touring;

/// <summary>A mission by day from countdown to result, and an endless ride by night up to the offer to continue.</summary>
internal static class RideLeg
{
    /// <summary>
    /// Looked up anew at each use, so a condition polled during a ride reads the current instance
    /// and not one kept from an earlier scene.
    /// </summary>
    private static GameManager Session => GameManager.Instance;

    private static UIController Display => UIController.Instance;

    public static void Walk(Stage stage)
    {
        using var game = PlayerGame.Start(start: stage.Start);
        RideMission(stage, game);
        RideIntoTheNight(stage, game);
    }

    /// <summary>The menu draws the map by chance, so the rider sets out again until it is the wanted one.</summary>
    private static void SetOut(TestGame game, GameMode mode, string map)
    {
        // The menu is loaded at least once, even if the wanted map is already active. Only a match
        // ends the loop, so the map must be one the menu can draw for this mode.
        do
        {
            game.LoadScene(MenuScene.Name);
            game.LeaveGarageFor(mode);
        }
        while (SceneLoader.ActiveName != map);
    }

    private static void RideMission(Stage stage, TestGame game)
    {
        PlayerDataPref.CurrentMission = 1;
        SetOut(game, GameMode.Career, "map1Day");
        game.Run(1.5f);
        stage.Snapshot("ride-countdown");

        var rider = new ScriptedRider(game) { SeeksCloseCalls = true };
        rider.Ride(6);
        stage.Snapshot("ride-mission");
        // Play time is the way out when no combo of 2 comes up, so the ride goes on after 30
        // seconds of it at the latest.
        rider.RideUntil(() => Session.combo >= 2 || Session.gamePlayTime > 30, withinSeconds: 40);
        rider.Ride(0.3f);
        stage.Snapshot("ride-day");

        game.Press(Key.Escape);
        game.Run(0.5f);
        stage.Snapshot("ride-pause");
        game.Press(Key.Enter);

        rider.RideUntil(() => Display.finish.Owner.IsActiveInHierarchy, withinSeconds: 90);
        ScriptedRider.LetGo();
        game.Run(1);
        stage.Snapshot("ride-banner");
        game.RunUntil(() => Display.gameOverPanel.Owner.IsActiveSelf);
        game.Run(2);
        stage.Snapshot("ride-result");
    }

    private static void RideIntoTheNight(Stage stage, TestGame game)
    {
        GameStateManager.difficultyMode = DifficultyMode.TwoWay;
        SetOut(game, GameMode.Endless, Utility.NightScene);
        var rider = new ScriptedRider(game) { SeeksCloseCalls = true };
        rider.Ride(22);
        stage.Snapshot("ride-night");

        // W stays down on top of the scripted riding until it is released by hand after the
        // picture.
        InputFeed.SetKey(Key.W, down: true);
        rider.Ride(1.6f);
        stage.Snapshot("ride-wheelie");
        InputFeed.SetKey(Key.W, down: false);
        ScriptedRider.LetGo();

        // With the script no longer steering, Up and Left are held until the bike has crashed.
        InputFeed.SetKey(Key.Up, down: true);
        InputFeed.SetKey(Key.Left, down: true);
        game.RunUntil(() => Session.motorMover.isCrashed, withinSeconds: 60);
        game.Run(0.6f);
        stage.Snapshot("ride-crash");

        game.RunUntil(() => Display.continuePopup.isContinueActive);
        game.Run(3);
        stage.Snapshot("ride-continue");
    }
}
