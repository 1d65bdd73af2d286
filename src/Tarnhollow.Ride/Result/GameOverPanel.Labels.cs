/*
 * Writes the figures and messages of the game over screen into its labels. CalculateResult draws
 * experience, ride figures and pay, ShowOutcome tells how the ride ended, and ShowLevelAward
 * announces a new level. The last two share txtLevelAward, so ShowLevelAward has to come after
 * ShowOutcome or its text is overwritten by the experience earned.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;
using static System.FormattableString;

namespace Tarnhollow.Ride.Result;

// What the screen says.
public sealed partial class GameOverPanel
{
    private static readonly Color FailureColor = Color.FromRgb(0xDD3949);

    public required Label txtResult;
    public required Label txtCurrentLevel, txtNextLevel, txtCurrentXP, txtMaxXP;
    public required Label txtTotalDistance, txtTotalDistanceSmall, txtPoints, txtOverTakes;
    public required Label txtMissionReward, txtTotalDistanceReward, txtPointsReward, txtOverTakesReward, txtTotalReward;
    public required Image fillXP;

    /// <summary>Hidden unless the star has paid its gems.</summary>
    public required Label txtStarAward;

    /// <summary>Names the experience earned, and then the award of a new level.</summary>
    public required Label txtLevelAward;

    /// <summary>Multiplies the pay by a factor, and draws every figure.</summary>
    public void CalculateResult(int factor)
    {
        // The cast forces a fractional division; between integers, 300 of 1200 would give 0
        // instead of 0.25.
        fillXP.FillAmount = (float)Progress.currentExp / Progress.expToNextLevel;
        txtCurrentXP.SetNumber(Progress.currentExp);
        txtMaxXP.SetNumber(Progress.expToNextLevel);
        txtTotalDistance.Text = Invariant($"{distanceValue:F2} KM");
        txtTotalDistanceSmall.Text = Invariant($"{distanceValue:F2}KM");
        txtPoints.Text = Kestra_Master.AbbreviateNumber(totalScore);
        txtOverTakes.SetNumber(overTake);

        // The product is stored back, so factors build up over calls: 2 and then 3 pay six times
        // the first amount, while 1 only redraws. It must precede the labels below, which read the
        // new Pay.
        Pay = Pay.Times(factor);
        ShowCash(txtMissionReward, Pay.missionReward, gap: "  ");
        ShowCash(txtTotalDistanceReward, Pay.distanceReward);
        ShowCash(txtPointsReward, Pay.scoreReward);
        ShowCash(txtOverTakesReward, Pay.overTakeReward);
        ShowCash(txtTotalReward, Pay.totalMoney);
    }

    private static void ShowCash(Label label, int cash, string gap = "   ")
    {
        // The tag's number is a place in the label's sprite set, so set and text belong together:
        // cash is 0 in this set but 1 in the Source set used for awards.
        label.Sprites = TxtController.Instance.Cash;
        label.Text = $"{Kestra_Master.AbbreviateNumber(cash)}{gap}<sprite=0>";
    }

    private static void ShowAward(Label label, string text)
    {
        label.Sprites = TxtController.Instance.Source;
        label.Text = text;
        label.Owner.Show();
    }

    private void ShowOutcome()
    {
        txtResult.Text = IsWon ? "MISSION COMPLETE" : EndReason.Text;
        // Outside career the label keeps the colour it already has.
        if (IsCareer)
            txtResult.Color = IsWon ? UIController.Instance.textGreenColor : FailureColor;
        txtCurrentLevel.Text = $"LEVEL {Progress.levelBefore}";
        // Names the level after the starting one, even if the ride carried the player further.
        txtNextLevel.Text = $"LEVEL {Progress.levelBefore + 1}";
        txtLevelAward.Text = $"+{Kestra_Master.AbbreviateNumber(Progress.expEarn)} XP";
        if (_starGems > 0)
            ShowAward(txtStarAward, $"+{_starGems} <sprite=0>");
    }

    private void ShowLevelAward()
    {
        // The figures are for the level reached: level 7 shows 7 * 200 = 1400 cash and 7 / 3 + 1 =
        // 3 gems, as the division drops the remainder. This method only announces them and changes
        // no balance.
        var cash = Utility.CalculateLevelAwardCash(Progress.levelAfter);
        var gems = Utility.CalculateLevelAwardGold(Progress.levelAfter);
        ShowAward(txtLevelAward, $"LEVEL UP!   +{cash} <sprite=1>   +{gems} <sprite=0>");
        AnimationCommon.ScaleInPopup(txtLevelAward.Transform);
        Sound.PlayLevelUp();
    }
}
