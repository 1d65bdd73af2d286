namespace Tarnhollow.Ride.PlayerData;

/// <summary>The timing of the menu animations, and the lock that keeps buttons quiet while one runs.</summary>
public static class MenuGlobals
{
    /// <summary>In seconds.</summary>
    public const float animationDuration = 0.3f;

    /// <summary>Seconds left of the lock; <see cref="MainManager"/> runs it down.</summary>
    public static float animationTimer;

    public static bool isButtonsReady = true;
    public static bool hasShownStartScreen;

    public static void BlockButtons()
    {
        isButtonsReady = false;
        animationTimer = animationDuration;
    }

    public static void UnblockButtons() => isButtonsReady = true;

    public static bool IsButtonsReady() => isButtonsReady;
}
