using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Menus.Rewards;

/// <summary>Congratulates on a new level. Its claim pays the gems, and not the cash.</summary>
public sealed class RewardPopup : Component
{
    private const string AmountColor = "#FFD700";

    public required Label txtContent;

    private int currentGem;
    private int currentCash;

    public void ShowLevelUp(int gem, int cash, int nextLevel)
    {
        (currentGem, currentCash) = (gem, cash);
        SetNextLevelTxt(nextLevel);
    }

    public void SetNextLevelTxt(int level)
    {
        var amounts = string.Join(" & ", new[] { currentGem, currentCash }.Index()
            .Where(amount => amount.Item > 0)
            .Select(amount => $"<color={AmountColor}>{amount.Item} <sprite={amount.Index}></color>"));
        txtContent.Sprites = TxtController.Instance.Source;
        txtContent.Text = $"CONGRATULATIONS!\nYOU HAVE REACHED LEVEL {level}!\n"
            + (amounts == "" ? "" : $"You have received {amounts}!");
    }

    public void Claim()
    {
        // The popup takes a moment to close: a second press finds nothing left to pay.
        PlayerDataPref.AddGems(currentGem);
        currentGem = 0;
        AudioManager.Instance.PlayButtonClick();
        RewardPanel.Ins?.HideReward();
    }
}
