using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Tables;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Menus.Rewards;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The daily calendar: six small days and a large seventh, and the call-out that leads to it.</summary>
internal static class CalendarWindow
{
    private const float DayWidth = 180;
    private const float DayHeight = 176;
    private const float DayGap = 1.5f * Theme.Gap;
    private const int DaysInRow = 3;

    public static DailyRewardPanel Build(RectTransform screen)
    {
        var popup = screen.Popup("Daily", "DAILY REWARD", 932, 576);
        popup.Root.Hidden();
        var calendar = MenuTables.Calendar();
        var days = popup.Body.Group("Days", At.TopBand(0, 2 * DayHeight + DayGap));
        var foot = At.Bottom(0, Theme.Gap, 260, 64);
        popup.Body.Text("Hint", foot, "Come back tomorrow for more.", Lettering.Body, 18, Theme.MutedText);

        // Enter claims while there is something to claim; after that it closes.
        popup.Close.WithClickSound().Hotkey(Key.Enter, PadButton.South, showsCap: false);
        return popup.Root.Owner.Add(new DailyRewardPanel
        {
            defaultConfig = calendar,
            items = calendar.dailyRewardItems.ConvertAll(entry => Day(days, entry, isLast: entry == calendar.dailyRewardItems[^1])),
            btnClaim = popup.Body.PrimaryButton("Claim", foot, "CLAIM", Icons.Gift).Hotkey(Key.Enter, PadButton.South).WithClickSound(),
            btnClose = popup.Close,
            content = popup.Window.Owner,
        });
    }

    public static PopupEvent BuildCallOut(RectTransform screen)
    {
        var body = screen.Surface("Call-out", At.Fill(), null, Theme.Ink.WithAlpha(0.45f)).Solid().Hidden();
        var anchor = body.RectTransform.Group("Anchor", At.Size(0, 0)).Hidden();
        var open = anchor.PrimaryButton("Daily reward", At.Center(-44, -72, 264, Theme.ButtonHeight), "DAILY REWARD", Icons.Gift);
        open.RectTransform.PopIn(fromScale: 0.6f).WhenEnabled();
        return body.Owner.Add(new PopupEvent
        {
            rootAnim = body.RectTransform.FadeIn(0.08f),
            btnBody = body.Owner.Add<Button>().Hotkey(Key.Escape, PadButton.East, showsCap: false),
            btnDailyReward = open.Hotkey(Key.Enter, PadButton.South).WithClickSound(),
            objBtn = anchor.Owner,
        });
    }

    private static DailyRewardItem Day(RectTransform days, DailyRewardItemConfig entry, bool isLast)
    {
        var (column, row) = (entry.index % DaysInRow, entry.index / DaysInRow);
        var card = days.Card($"Day {entry.index + 1}", isLast
            ? At.RightBand(0, 308)
            : At.TopLeft(column * (DayWidth + DayGap), row * (DayHeight + DayGap), DayWidth, DayHeight));
        var hue = entry.rewardType == RewardType.Gem ? Theme.Blue : Theme.Gold;
        if (isLast)
            card.Rays("Rays", At.Size(300, 300), hue.WithAlpha(0.35f));
        card.Glow("Glow", At.Fill(2 * Theme.Gap), hue.WithAlpha(0.22f));

        // The view gives cash and bikes their natural sizes and scales of its own; the holder fits those to the card.
        var holder = card.Group("Holder", At.Size(0, 0));
        holder.LocalScale = new Vector3(entry.rewardType switch
        {
            RewardType.Gold => 116 / Treasure.CashChest.Size.Y,
            RewardType.Moto => 1.3f,
            _ => 1,
        });
        var view = card.Owner.Add(new DailyRewardItem
        {
            imgIcon = holder.Picture("Icon", At.Size(92, 92), entry.value > 10 ? Treasure.GemPile : Treasure.GemStack),
            txtTime = card.Text("Day", At.TopBand(Theme.Gap, isLast ? 44 : 26), "", Lettering.Heading, isLast ? 32 : 20),
            txtDescription = card.Text("Prize", At.BottomBand(Theme.Gap, isLast ? 60 : 30, Theme.Gap), "", Lettering.Figure, isLast ? 38 : 24, hue),
            objDue = card.Surface("Due", At.Fill(-2), Plates.Frame, Theme.Accent).Owner,
            objCollected = card.Surface("Collected", At.Fill(), Plates.Rounded, Theme.Ink.WithAlpha(0.62f)).Owner,
        });
        ((RectTransform)view.objCollected.Transform).Picture("Tick", At.Size(72, 72), Icons.Check, Theme.Mint);
        return view;
    }
}
