/*
 * Plays the career mission by mission without a person and reports each result. Play first learns
 * the number of missions from a game opened for that alone, then lets Win repeat each mission with
 * new seeds until it is won or the seeds run out. Each Try runs in a game of its own, and Play
 * succeeds only if no mission is lost.
 */
using Tarnhollow.Harness;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride.Missions;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;

namespace Tarnhollow.Playtest;

/// <summary>Shows that the career can be won: the scripted rider plays every mission on the best bike, fully upgraded.</summary>
internal static class Career
{
    private const int Seeds = 5;
    private const float LongestRideSeconds = 600;

    public static bool Play()
    {
        var missions = CountMissions();
        var won = Enumerable.Range(0, missions).Count(Win);
        Console.WriteLine($"{won} of {missions} missions won");
        return won == missions;
    }

    private static int CountMissions()
    {
        using var game = PlayerGame.Start();
        return MissionManager.Instance.missionList.Count;
    }

    private static bool Win(int mission)
    {
        // The loop ends only by its return: a loss with seed 3 leads on to seed 4, while a loss
        // with seed 5 is reported as final.
        for (var seed = 1; ; seed++)
        {
            var (isWon, report) = Try(mission, seed);
            if (!isWon && seed < Seeds)
                continue;

            Console.WriteLine($"mission {mission + 1,2}  {(isWon ? "won " : "LOST")}  try {seed}  {report}");
            return isWon;
        }
    }

    private static (bool IsWon, string Report) Try(int mission, int seed)
    {
        // Seeds run from 1 to 5, so mission 0 uses 1 to 5 and mission 1 uses 6 to 10; no two tries
        // share a number.
        using var game = PlayerGame.Start(new GameSetup { RunStartUpSteps = false, Seed = mission * Seeds + seed });
        RideSetups.SelectBike(^1, upgraded: true);
        PlayerDataPref.CurrentMission = mission;
        game.StartRide(GameMode.Career, Utility.SelectScene());

        var ride = GameManager.Instance;
        var type = ride.currentMission.missionType;
        var needsCloseCalls = type is MissionType.Y_Overtakes_in_X_Secs or MissionType.Y_MaxCombo_in_X_Secs;
        var rider = new ScriptedRider(game) { SeeksCloseCalls = needsCloseCalls };
        var secondsLeft = 0f;
        rider.RideUntil(IsOver, LongestRideSeconds);
        return (ride.isMissionCompleted, FormattableString.Invariant(
            $"{type,-21} {secondsLeft,5:F1} s left  {ride.distanceInMeters / 1000,5:F1} km  {ride.overtakeCount,3} close calls  ")
            + $"{PlayerStats.lifetimeCrashes} crashes{(ride.isMissionCompletedWithStar ? "  star" : "")}");

        bool IsOver()
        {
            // Stops noting the time once the mission is completed, so the report shows what was
            // left just before the win.
            if (!ride.isMissionCompleted)
                secondsLeft = ride.timeLeft;
            return ride.isMissionCompleted || ride.delayGameOver < 0;
        }
    }
}
