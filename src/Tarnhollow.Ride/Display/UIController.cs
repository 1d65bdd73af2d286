using Tarnhollow.Common.Singletons;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;

namespace Tarnhollow.Ride.Display;

/// <summary>Where a floating text rises.</summary>
public enum UILocation { Left, Right, Center }

/// <summary>The bare flow of a ride, with nothing to see yet: the countdown and the respawn.</summary>
public sealed class UIController : SceneSingleton<UIController>
{
    public Color textGreenColor = Color.FromBytes(79, 243, 211);
    public Color textWheelieColor = Color.FromBytes(255, 150, 255);
    public bool isPanelGameOverActive;

    public void ShowCombo(int combo) { }

    public void ActiveTxtMover(UILocation location, Color color, string text) { }

    public void StartCrashEffect() => MenuGlobals.BlockButtons();

    public void RemoveAllUI() => InputController.Instance.ReleaseAll();

    public void HandleGameOver()
    {
        if (GameStateManager.gameState == GameState.Finished)
            return;

        GameStateManager.gameState = GameState.Finished;
        if (GameManager.Instance.timeLeft > 0.1f)
            CallAfter(3, Respawn);
    }

    protected override void OnStart() => CallAfter(3, () => GameManager.Instance.isOnFirstCountdown = false);

    private static void Respawn()
    {
        GameManager.Instance.motorMover.ResetMotor(isResuming: false);
        GameStateManager.gameState = GameState.Running;
    }
}
