using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Result;
using Tarnhollow.Ride.Session;
using Tarnhollow.Ride.Traffic;

namespace Tarnhollow.Tests.Ride.Display;

/// <summary>The stretches of a ride that the tests of its screens have in common.</summary>
internal static class RideSteps
{
    public static GameManager ThisRide => GameManager.Instance;

    public static UIController Hud => UIController.Instance;

    public static GameOverPanel ResultScreen => Hud.gameOverPanel;

    /// <summary>Starts a ride on a road without traffic, and waits for its countdown.</summary>
    public static void SetOff(this TestGame game, GameMode mode)
    {
        game.StartRide(mode);
        TrafficManager.Instance.Enabled = false;
        game.RunUntil(() => !ThisRide.isOnFirstCountdown);
    }

    /// <summary>Rides a mission of overtakes, makes them at once, and waits for the result.</summary>
    public static void WinMission(this TestGame game, int number, bool withStar = true)
    {
        PlayerDataPref.CurrentMission = number - 1;
        game.SetOff(GameMode.Career);
        ThisRide.overtakeCount = ThisRide.currentMission.targetCount;
        if (!withStar)
            ThisRide.timeLeft = 1;
        game.AwaitResult();
    }

    /// <summary>Ends a ride that has a clock, with no life left, and waits for the result.</summary>
    public static void RunOutOfTime(this TestGame game)
    {
        (ThisRide.timeLeft, GameStateManager.lifeCount) = (0, 0);
        game.AwaitResult();
    }

    public static void AwaitResult(this TestGame game) => game.RunUntil(() => ResultScreen.Owner.IsActiveSelf);

    /// <summary>Plays until a condition holds, and gives the real seconds that took.</summary>
    public static float SecondsUntil(this TestGame game, Func<bool> condition)
    {
        var start = Clock.RealTime;
        game.RunUntil(condition);
        return Clock.RealTime - start;
    }
}
