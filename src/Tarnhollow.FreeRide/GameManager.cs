using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Storage;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.FreeRide;

/// <summary>The town's money, wanted level, health and pause. The state is static, so that anything may read it.</summary>
public sealed partial class GameManager : Component
{
    public const float FullHealth = 100;

    private const string MoneyKey = "Money";
    private const int StartingMoney = 2000;
    private const float GameOverDelaySeconds = 4;
    private const float LeastWantedSeconds = 20;
    private const float WantedSecondsPerLevel = 10;

    public static GameManager? instance;
    public static bool inCar;
    public static float shotFired;

    /// <summary>The pause menu or the developer menu is open.</summary>
    public static bool paused;

    /// <summary>Vehicles brake and take no input.</summary>
    public static bool lockControls;

    public static float Health = FullHealth;

    private static float wanted;
    private static int money = 500;

    public Transform? player;
    public DriveVehicle? driverControl;
    public bool gameOver;

    private Routine? reduceWant;

    public static int Money
    {
        get => money;
        set
        {
            money = value;
            Preferences.SetInt(MoneyKey, value);
        }
    }

    /// <summary>Police chase the player while this is above 0. Setting it starts its countdown anew.</summary>
    public static float Wanted
    {
        get => wanted;
        set
        {
            wanted = value;
            if (instance.IsAbsent())
                return;
            instance.reduceWant?.Stop();
            instance.reduceWant = instance.StartRoutine(ReduceWanted());
        }
    }

    /// <summary>The drivers ask for the player when they start.</summary>
    protected override int ExecutionOrder => -1;

    /// <summary>Does nothing.</summary>
    public void FadeScreen() { }

    /// <summary>Does nothing.</summary>
    public void HandleWantedLevel() { }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        (Health, inCar, Wanted, lockControls, shotFired, paused) = (FullHealth, false, 0, false, 0, false);
        Money = Math.Max(Preferences.GetInt(MoneyKey, StartingMoney), 0);
        player?.Owner.SetActive(true);
        player ??= World.FindWithTag(Tags.Player)?.Transform;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.F10) && !paused)
            EnterCheat();
        if (Keyboard.WasPressed(Key.F1))
            Wanted = 0;

        if (Health <= 0 && !gameOver)
        {
            (Health, gameOver, Wanted) = (0, true, 0);
            CallAfter(GameOverDelaySeconds, () => Open(gameOverScreen, gameOverSelectedButton));
        }

        if (shotFired > 0)
            shotFired -= 2 * Clock.DeltaTime;
        ReadMenuButtons();
    }

    protected override void OnDestroy()
    {
        // The next scene must not inherit a stopped clock.
        if (paused)
            (paused, Clock.TimeScale) = (false, 1);
    }

    private static IEnumerator<Wait> ReduceWanted()
    {
        do
        {
            yield return Wait.Seconds(LeastWantedSeconds + wanted * WantedSecondsPerLevel);
            wanted = MathF.Max(wanted - 1, 0);
        }
        while (wanted > 0);
    }
}
