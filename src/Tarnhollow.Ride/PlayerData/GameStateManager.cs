namespace Tarnhollow.Ride.PlayerData;

/// <summary>The state of the current ride, and the choices that the menus hand to it.</summary>
public static class GameStateManager
{
    /// <summary>Turns a speed in internal units into km/h.</summary>
    public const float msToKmhFactor = 2.5f;

    public const float oneOverMsToKmhFactor = 0.4f;

    /// <summary>The km/h from which riding counts as fast.</summary>
    public const float minOvertakeSpeed = 100;

    /// <summary>Scales how far the camera dives under braking.</summary>
    public const float braking = 100;

    public const int DefaultRelaxTrafficDensity = 30;

    public static GameMode gameMode = GameMode.Endless;
    public static DifficultyMode difficultyMode;
    public static Location location;
    public static TimeOfDay timeOfDay;
    public static bool isLensFlareActive;
    public static bool isRaining;
    public static bool isSnowing;
    public static bool trafficWarmedUp;
    public static int trafficDensityForRelaxMode = DefaultRelaxTrafficDensity;
    public static int selectedMotorIndex;
    public static GameState gameState;
    public static MotorState motorState = MotorState.Going;
    public static int lifeCount;

    /// <summary>Continues bought in this ride.</summary>
    public static int usedLifeCount;

    public static bool isInCrossroad;

    /// <summary>Begins a ride. The mode, the road, the time of day and the weather stay as they are.</summary>
    public static void Reset()
    {
        gameState = GameState.Running;
        motorState = MotorState.Going;
        lifeCount = MotorManager.Instance.GetCurrentMotoDataIndex().lifeCount + PlayerStats.extraLifeCount;
        usedLifeCount = 0;
        isInCrossroad = false;
        isLensFlareActive = false;
    }

    /// <summary>Spends a life on a continue.</summary>
    public static void UseLife()
    {
        lifeCount--;
        usedLifeCount++;
    }
}
