/*
 * Shows one calendar entry as a day number, a picture and an amount or description. Load may be
 * called repeatedly: it refreshes the collected and due marks each time but fills in the rest only
 * once, so later changes to an entry's value or type do not appear.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Display;

namespace Tarnhollow.Menus.Rewards;

/// <summary>The view of one day of the calendar.</summary>
public sealed class DailyRewardItem : Component
{
    private const int LeastHighCash = 15000;
    private const float LowCashIconScale = 0.65f;
    private const float BikeIconScale = 0.55f;

    public required Image imgIcon;
    public required Label txtDescription, txtTime;
    public required SceneObject objCollected;

    /// <summary>Marks a day that waits to be claimed.</summary>
    public SceneObject? objDue;

    private bool isInit;

    public static Sprite? LoadIconGold(bool isHigh) => Resources.Load<Sprite>("Art/" + (isHigh ? "high_gold" : "low_gold"));

    public static Sprite? LoadIconMoto(int id) => Resources.Load<Sprite>($"Art/MotoIcon/Icon_Moto_{id}");

    public void Load(DailyRewardItemConfig entry)
    {
        objCollected.SetActive(entry.isCollected);
        objDue?.SetActive(entry.IsDue);
        if (isInit)
            return;

        isInit = true;
        // The index counts from 0, so entry 0 reads Day 1.
        txtTime.Text = $"Day {entry.index + 1}";
        // For cash, 15000 takes the high picture at full scale and 14999 the low one at 0.65.
        var isHigh = entry.value >= LeastHighCash;
        switch (entry.rewardType)
        {
            case RewardType.Gold:
                ShowIcon(LoadIconGold(isHigh), isHigh ? 1 : LowCashIconScale);
                ShowAmount(entry.value, TxtController.Instance.Cash);
                break;
            case RewardType.Gem:
                // The view is designed with the picture of gems.
                ShowAmount(entry.value, TxtController.Instance.Gem);
                break;
            default:
                ShowIcon(LoadIconMoto(entry.motoId), BikeIconScale);
                txtDescription.Text = entry.description;
                break;
        }
    }

    /// <summary>
    /// A null sprite disables the image, so a missing picture leaves an empty place.
    /// </summary>
    private void ShowIcon(Sprite? icon, float scale)
    {
        (imgIcon.Sprite, imgIcon.Enabled) = (icon, icon is not null);
        imgIcon.SetNativeSize();
        imgIcon.Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// The tag picks a sprite by its number in the label's own list, so the list passed in decides
    /// which currency stands beside the amount.
    /// </summary>
    private void ShowAmount(int amount, IReadOnlyList<Sprite> currency) =>
        (txtDescription.Sprites, txtDescription.Text) = (currency, $"+{amount} <sprite=0>");
}
