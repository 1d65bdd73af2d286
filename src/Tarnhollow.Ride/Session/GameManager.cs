/*
 * Sets a ride up when created and then drives it in each physics step. OnCreate places the current
 * bike, resets the game state, reads the selected mission and gives the traffic its segment.
 * OnPhysicsStep then checks the score, scores the step and runs the clock, in that order, so the
 * clock judges goals and checkpoints by fresh distance and combo values. Career rides take their
 * time, place and difficulty from the mission.
 */
using Tarnhollow.Common.Singletons;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.Missions;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;
using Tarnhollow.Ride.Surroundings;
using Tarnhollow.Ride.Traffic;

namespace Tarnhollow.Ride.Session;

/// <summary>One ride: it places the bike, sets up the mission, and then scores and runs the clocks until the end.</summary>
public sealed partial class GameManager : SceneSingleton<GameManager>
{
    public const string BikeFolder = "_Bikes/Ingame/";

    /// <summary>
    /// Given to every ride outside career mode, though RunClock leaves it untouched in Endless and
    /// Relax.
    /// </summary>
    private const float TimeTrialSeconds = 100;
    private const float CheckpointHeight = 0.01f;
    private const float FinishLineHeight = 0.2f;

    public Template checkPointTemplate = null!;
    public Template finishLineTemplate = null!;

    /// <summary>Until the start countdown clears this, the clocks stand and the rider can neither accelerate nor brake.</summary>
    public bool isOnFirstCountdown = true;
    public bool isCountTime;
    public MotorMover motorMover = null!;
    public Mission currentMission = null!;

    protected override int ExecutionOrder => RideOrder.Session;

    private static bool IsCareer => GameStateManager.gameMode == GameMode.Career;

    protected override void OnCreate()
    {
        var bike = Resources.Require<Template>(BikeFolder + MotorManager.Instance.GetCurrentMotoDataIndex().templateName);
        motorMover = bike.Create(new Point3(MotorMover.StartX, 0, 0), Quaternion.Identity).Require<MotorMover>();
        GameStateManager.Reset();

        currentMission = MissionManager.Instance.GetSelectedMission();
        if (IsCareer)
            SetUpMission();
        else
            timeLeft = TimeTrialSeconds;

        // Must follow SetUpMission, which overwrites location and difficulty in career mode; named
        // earlier, the segment would belong to the previous choice.
        var segment = TrafficSegment.NameFor(GameStateManager.location, GameStateManager.difficultyMode);
        TrafficManager.Instance.SetTrafficSegment(segment);
        Globals.gamesPlayed++;
        PlayerStats.gamesPlayedAfterLastAd++;
    }

    protected override void OnStart()
    {
        AudioManager.Instance.PlayGamePlayMusic();
        WeatherManager.Instance.SetRandomWeather();
    }

    protected override void OnPhysicsStep()
    {
        GuardAgainstCheats();
        if (GameStateManager.gameState == GameState.Running)
            ScoreStep();
        // Depends on the countdown flag alone, not on the game state, so the delay before the end
        // keeps draining when the game is no longer Running.
        if (!isOnFirstCountdown)
            RunClock();
    }

    private void SetUpMission()
    {
        timeLeft = currentMission.duration;
        isMissionAlreadyCompletedBefore = currentMission.IsCompleted();
        if (currentMission.missionType == MissionType.Finish_in_Time)
            LayCourse();
        GameStateManager.location = currentMission.location;
        GameStateManager.difficultyMode = currentMission.difficultyMode;
    }

    private void LayCourse()
    {
        var metres = currentMission.totalDistanceInMeters;
        for (var i = 1; i <= currentMission.cpCount; i++)
        {
            // Dividing by one more than the count keeps the last checkpoint short of the finish: 3
            // checkpoints over 2000 m lie at 500, 1000 and 1500. A count of zero lays only the
            // finish line.
            var z = metres / (currentMission.cpCount + 1) * i;
            checkPointTemplate.Create().Transform.LocalPosition = new Point3(0, CheckpointHeight, z);
            checkPointZList.Add(z);
            checkPointPassedList.Add(false);
        }

        finishLineTemplate.Create().Transform.LocalPosition = new Point3(0, FinishLineHeight, metres);
    }
}
