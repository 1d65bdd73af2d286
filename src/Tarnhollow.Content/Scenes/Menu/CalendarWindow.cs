/*
 * Builds the daily reward window and the call-out that points to it, both hidden at first. Build
 * reads the calendar table and makes one card for each entry, then gives the cards, the table and
 * the buttons to a DailyRewardPanel. BuildCallOut makes a dimmed screen with a bubble for a
 * PopupEvent. On a card, the order of creation is the order of the layers: fanfare, due light,
 * icon and texts, collected mark.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Tables;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Menus.Rewards;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The daily rewards: six small days, a large last one for the bike, and the call-out that leads to them.</summary>
internal static class CalendarWindow
{
    private const int Columns = 3;
    private const float CardWidth = 184;
    private const float CardHeight = 180;
    private const float CardGap = 12;
    /// <summary>
    /// Three columns take 3 * 184 + 2 * 12 = 576. With another gap of 12 and this card, the days
    /// need a width of 912.
    /// </summary>
    private const float LastCardWidth = 324;
    private const float DaysHeight = 2 * CardHeight + CardGap;

    public static DailyRewardPanel Build(RectTransform screen)
    {
        var popup = screen.Popup("Daily", "DAILY REWARDS", 960, 572);
        popup.Root.Hidden();
        popup.Body.Text(
            "Hint", At.BottomLeft(4, 0, 560, Theme.ButtonHeight), "Come back every day to unlock the next reward.",
            Lettering.Body, color: Theme.MutedText, align: TextAlignment.Left);

        // The claim button covers the other for as long as there is something to claim.
        var buttonPlace = At.BottomRight(0, 0, LastCardWidth, 60);
        // Made before the claim button, because a later sibling covers an earlier one.
        var done = popup.Body.SecondaryButton("Done", buttonPlace, "TO THE GARAGE").Hotkey(Key.Enter, PadButton.South);
        var claim = popup.Body.PrimaryButton("Claim", buttonPlace, "CLAIM", Icons.Gift).Hotkey(Key.Enter, PadButton.South);

        var calendar = MenuTables.ReadCalendar();
        var days = popup.Body.Group("Days", At.TopBand(0, DaysHeight));
        // The cards come in the table's order, but each is placed by its entry's own index, so the
        // two orders need not agree.
        var panel = popup.Root.Owner.Add(new DailyRewardPanel
        {
            defaultConfig = calendar,
            items = [.. calendar.dailyRewardItems.Select(entry => AddDay(days, entry.index))],
            btnClaim = claim.WithClickSound(),
            btnClose = popup.Close.WithClickSound(),
            content = popup.Window.Owner,
        });
        // Wired only here, since the action belongs to the panel, which needed the other buttons
        // first. This button closes the window just as the panel's own method does.
        done.WithClickSound().Does(panel.BtnClose_OnClick);
        return panel;
    }

    public static PopupEvent BuildCallOut(RectTransform screen)
    {
        // The dimmer and the bubble are hidden separately, so activating the root alone shows the
        // dimmed screen without the bubble.
        var root = screen.Dimmer("Call-out").Hidden();
        // The whole dimmed area is a button, and Escape presses it too, without a key cap to show
        // for it.
        var body = root.Owner.Add<Button>().Hotkey(Key.Escape, PadButton.East, showsCap: false);
        var bubble = root.Panel("Bubble", At.Size(300, 196).WithPivot(0.5f, 1)).Hidden();
        bubble.PopIn(fromScale: 0.6f).WhenEnabled();
        // The rays' centre is 64 below the bubble's top and the chest's 62, so the light spreads
        // from behind the chest.
        bubble.Rays("Rays", At.Top(0, -16, 160, 160), Theme.Gold.WithAlpha(0.6f));
        bubble.Picture("Chest", At.Top(0, 12, 100, 100), Treasure.CashChest);
        return root.Owner.Add(new PopupEvent
        {
            rootAnim = root.FadeIn(seconds: 0.1f),
            btnBody = body,
            objBtn = bubble.Owner,
            btnDailyReward = bubble.PrimaryButton("Open", At.Bottom(0, 22, 260, 52), "DAILY REWARDS", Icons.Calendar)
                .Hotkey(Key.Enter, PadButton.South).WithClickSound(),
        });
    }

    /// <summary>
    /// Makes the card for a day counted from zero: index 4 gives row 1, column 1, at 196 across and
    /// 192 down, and is named "Day 5". Index 6 is the large card on the right, for which row and
    /// column go unused. A higher index would start at 384, below the area's height of 372.
    /// </summary>
    private static DailyRewardItem AddDay(RectTransform days, int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var isLast = index == 2 * Columns;
        var card = days.Card($"Day {index + 1}", isLast
            ? At.RightBand(0, LastCardWidth)
            : At.TopLeft(column * (CardWidth + CardGap), row * (CardHeight + CardGap), CardWidth, CardHeight));
        if (isLast)
            AddFanfare(card);

        var due = card.Group("Due", At.Fill()).Hidden();
        due.Surface("Light", At.Fill(), Plates.Rounded, Theme.Accent.WithAlpha(0.3f));
        due.Rays("Rays", At.Size(CardHeight, CardHeight), Theme.Gold);
        due.Surface("Frame", At.Fill(-1), Plates.Frame, Theme.Gold);

        // The view shows each picture at a size of its own, which the holder suits to the card.
        var holder = card.Group("Holder", At.Center(0, 2, 0, 0));
        // The holder has no size, so its pictures centre on one point and only the scale counts:
        // an icon of 76 comes to 87.4 on a small card and 106.4 on the last.
        holder.LocalScale = new Vector3(isLast ? 1.4f : 1.15f);
        return card.Owner.Add(new DailyRewardItem
        {
            imgIcon = holder.Picture("Icon", At.Size(76, 76), index < Columns ? Treasure.GemStack : Treasure.GemPile),
            txtTime = card.Text("Day", At.TopBand(8, isLast ? 48 : 28), "", Lettering.Heading, isLast ? 32 : 20),
            txtDescription = card.Text("Reward", At.BottomBand(8, isLast ? 72 : 32), "", Lettering.Figure, isLast ? 42 : 24),
            objDue = due.Owner,
            objCollected = AddCollectedMark(card),
        });
    }

    private static void AddFanfare(RectTransform card)
    {
        card.Surface("Light", At.Fill(), Plates.Rounded, Theme.Violet.WithAlpha(0.5f)).Gradient =
            new Gradient(Color.White.WithAlpha(0.1f), Color.White);
        // The rays are 16 wider than the card, so they reach 8 past it on either side.
        card.Rays("Rays", At.Size(LastCardWidth + 16, LastCardWidth + 16), Theme.Gold.WithAlpha(0.85f));
    }

    private static SceneObject AddCollectedMark(RectTransform card)
    {
        var mark = card.Surface("Collected", At.Fill(), Plates.Rounded, Theme.Ink.WithAlpha(0.62f)).RectTransform.Hidden();
        var seal = mark.Surface("Seal", At.Size(64, 64), Plates.Capsule, Theme.Mint).RectTransform;
        seal.Picture("Tick", At.Size(38, 38), Icons.Check, Theme.Ink);
        // Starting at twice its size, the seal shrinks into place like a stamp, at the moment the
        // hidden mark around it is activated.
        seal.PopIn(fromScale: 2).WhenEnabled();
        return mark.Owner;
    }
}
