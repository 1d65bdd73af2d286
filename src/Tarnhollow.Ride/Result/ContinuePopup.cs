/*
 * Runs a timed offer to continue a ride for gems. ShowPopup fills the labels and starts the
 * countdown, which OnPhysicsStep runs down while isContinueActive is set. Accepting leads to
 * UIController.ContinueGame; either decline button or the end of the countdown leads to the game
 * over panel. Each outcome goes through Close first, which clears the flag and so stops the
 * countdown.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Ride.Result;

/// <summary>The animated part that holds the continue popup's second way to decline.</summary>
public sealed class FreeBtn : UIMover
{
    public required Button Button { get; init; }
}

/// <summary>Offers, for some seconds, to continue the ride for gems.</summary>
public sealed class ContinuePopup : Component
{
    private static readonly Color UnaffordableColor = new(1, 0, 0);

    public required Button yesBtn;
    public required Button noBtn;
    public required FreeBtn freeBtn;
    public required Label continueReasonTxt;
    public required Label continuePriceTxt;
    public required Label balanceTxt;
    public required Image fillTime;
    public required TweenSequenceCustom anim;
    public float maxContinueTimer = 10;

    private float continueTimer;

    public bool isContinueActive { get; private set; }

    /// <summary>
    /// Worked out afresh on each read, as the price follows usedLifeCount: 1 gem at 0 used, then 3,
    /// then 5.
    /// </summary>
    private static bool CanAfford => PlayerDataPref.totalGem >= Utility.GetContinuePrice();

    /// <summary>Hears that the ride has begun; there is nothing to prepare.</summary>
    public void Init() { }

    public void ShowPopup()
    {
        AudioManager.Instance.StopAll(stopSfx: true, stopMusic: true);
        continueReasonTxt.Text = EndReason.Text;
        continuePriceTxt.SetNumber(Utility.GetContinuePrice());
        continuePriceTxt.Color = CanAfford ? Color.White : UnaffordableColor;
        balanceTxt.Text = Kestra_Master.AbbreviateNumber(PlayerDataPref.totalGem);

        isContinueActive = true;
        continueTimer = maxContinueTimer;
        fillTime.FillAmount = 1;
        anim.ShowAnimation();
        // The second decline button is animated in only while no continue has been used in the
        // ride.
        if (GameStateManager.usedLifeCount == 0)
            freeBtn.RootAnim.Show();
    }

    public void YesClicked()
    {
        AudioManager.Instance.PlayButtonClick();
        // Too few gems leaves the popup open and the countdown running, so the player can still
        // decline.
        if (!CanAfford)
            return;

        // Closing first clears isContinueActive, so a later physics step cannot decline an offer
        // that was accepted.
        Close();
        GameTracking.PlayerContinueByGem();
        UIController.Instance.ContinueGame(Utility.GetContinuePrice());
    }

    public void NoClicked()
    {
        AudioManager.Instance.PlayButtonClick();
        Clock.TimeScale = 1;
        Decline();
    }

    public void FreeClicked() => NoClicked();

    protected override void OnPhysicsStep()
    {
        if (!isContinueActive)
            return;

        // This is game time, so the countdown all but stands still while Utility.PauseGame holds
        // the time scale near zero.
        continueTimer -= Clock.DeltaTime;
        // With the default 10 seconds, 4 seconds left fill 0.4 of the image.
        fillTime.FillAmount = continueTimer / maxContinueTimer;
        if (continueTimer <= 0)
            Decline();
    }

    private void Decline()
    {
        Close();
        UIController.Instance.ShowGameOverPanel();
    }

    private void Close()
    {
        isContinueActive = false;
        Owner.Hide();
    }
}
