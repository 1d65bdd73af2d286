using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Ride.Bike;

// Crashing, and coming back.
public sealed partial class MotorMover
{
    private const int BlinkSwitches = 14;
    private const float BlinkSeconds = 0.12f;

    public Renderer[] allRenderers = [];

    /// <summary>Set from a crash until the bike is reset.</summary>
    public bool isCrashed;

    private Routine? _blinking;

    public void Crash()
    {
        if (IsRideOver)
            return;

        isCrashed = true;
        var display = UIController.Instance;
        display.HandleGameOver();
        cameraMover.Push();
        GameManager.Instance.speedOnCrash = GetSpeedKmh();
        display.StartCrashEffect();
        AudioManager.Instance.PlayCarCrash();
        _input.ReleaseAll();
        display.MotoControlButton.OffAllBtn();
        PlayerStats.lifetimeCrashes = PlayerStats.lifetimeCrashes.Plus(1);
        SetVisible(false);
    }

    /// <summary>Puts the bike back on its wheels. A resumed ride keeps its speed; any other starts over, blinking.</summary>
    public void ResetMotor(bool isResuming)
    {
        EndWheelie();
        curWheelieValue = 0;
        SetVisible(true);
        if (isCrashed)
        {
            PlaceAt(StartX, lastLocalPos.Z);
            (curMotorRotation, curStrafe) = (0, 0);
            Pose();
            cameraMover.Reset();
            isCrashed = false;
        }

        if (isResuming)
            return;

        curSpeed = baseSpeed;
        RestartEngine();
        BlinkMotor();
    }

    /// <summary>Makes the bike blink for a while, during which nothing can crash it.</summary>
    public void BlinkMotor()
    {
        _blinking?.Stop();
        _blinking = StartRoutine(Blink());
    }

    private IEnumerator<Wait> Blink()
    {
        GameStateManager.motorState = MotorState.Blinking;
        var start = Clock.Time;
        for (var i = 0; i <= BlinkSwitches; i++)
        {
            // Timed from the start, or each wait would be rounded up to a whole frame.
            yield return Wait.Seconds(start + (i + 1) * BlinkSeconds - Clock.Time);
            SetVisible(i % 2 == 1 || i == BlinkSwitches || IsRideOver);
        }

        GameStateManager.motorState = MotorState.Going;
    }

    private void SetVisible(bool visible)
    {
        foreach (var renderer in allRenderers)
            renderer.Enabled = visible;
    }
}
