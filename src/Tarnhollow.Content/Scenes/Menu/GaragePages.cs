/*
 * Builds the garage's five tab pages, each hidden at first and framed by Page with a sliding sheet
 * and two arrows. Four of them are scrolling strips: Strip lays out the toggle cards, a callback
 * fills each card and returns its item, and Marked adds the frames and the padlock. The stats page
 * has three fixed cards instead. Each builder returns the page's entrance sequence with the items,
 * so that the caller can hand them to the upgrade controller.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Content.Tables;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Menus.Garage;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>A tab's page that is a strip of items between two arrows.</summary>
internal sealed record Strip<TItem>(TweenSequenceCustom Page, SnapScroll Scroll, List<TItem> Items);

/// <summary>The pages of the garage's five tabs.</summary>
internal static class GaragePages
{
    /// <summary>
    /// Page also derives the room's side margins from this, so wider arrows leave less space for
    /// the cards.
    /// </summary>
    private const float ArrowWidth = 44;
    private const float ItemHeight = 116;
    /// <summary>
    /// An int, so a strip has to halve it as 10 / 2f to stay in floats.
    /// </summary>
    private const int ItemGap = 10;
    private const int PaintCount = 6;

    // The items give their icons sizes and scales of their own; a holder scales those down to the card.
    private const float BikeHolderScale = 0.43f;

    /// <summary>
    /// Takes the arrows' action from the caller, unlike the other strips, which switch on the
    /// neighbouring item by themselves.
    /// </summary>
    public static Strip<GarageScrollItem> Bikes(RectTransform pages, Action<int> step) =>
        Strip(pages, "Bikes", BikeModels.Names.Count, width: 160, step, (card, index) =>
        {
            // The holder has no size and serves as a scaled origin. Together with the icon's own
            // 0.75 the picture is shown at 0.43 * 0.75, about 0.32 of its size.
            var holder = card.Content().Group("Holder", At.Center(0, 11, 0, 0));
            holder.LocalScale = new Vector3(BikeHolderScale);
            var icon = holder.Picture("Icon", At.Size(0, 0), null);
            icon.Transform.LocalScale = new Vector3(0.75f);
            return new GarageScrollItem { toggle = card.Owner.Add<ToggleHelper>(), iconImg = icon, txtState = State(card) };
        });

    public static Strip<ChoiceColorItem> Paints(RectTransform pages) => Strip(pages, "Paints", PaintCount, width: 132, null, (card, _) =>
    {
        // The swatch is itself the item's icon image, so a change to iconImg acts on the capsule
        // while the shine on top keeps its white.
        var swatch = card.Content().Surface("Swatch", At.Center(0, 14, 64, 64), Plates.Capsule);
        swatch.RectTransform.Glow("Shine", At.Center(-10, 13, 44, 34), Color.White.WithAlpha(0.75f));
        return new ChoiceColorItem { toggle = card.Owner.Add<ToggleHelper>(), iconImg = swatch, txtState = State(card), txtPrice = Price(card) };
    });

    public static Strip<ChoiceDecalItem> Decals(RectTransform pages) =>
        Strip(pages, "Decals", BikeTable.DecalCount, width: 132, null, (card, _) =>
        {
            // Kept in a local because the click listener below needs the finished item.
            var item = new ChoiceDecalItem
            {
                toggle = card.Owner.Add<ToggleHelper>(),
                iconImg = card.Content().Picture("Icon", At.Center(0, 13, 108, 81), null),
                txtState = State(card),
                txtPrice = Price(card),
            };

            // The item that is on when the tab opens has no preview yet; a click gives it one.
            card.Owner.Add<EventTrigger>().AddListener(PointerEventType.PointerClick, _ => item.ToggleIsOn());
            return item;
        });

    public static Strip<ChoiceGloveItem> Gloves(RectTransform pages) => Strip(pages, "Gloves", Globals.gloveCount, width: 132, null, (card, _) =>
    {
        var icon = card.Content().Picture("Icon", At.Center(0, 13, 180, 140), null);
        // Halves the 180 by 140 picture to 90 by 70, which fits a card of 132 by 116.
        icon.Transform.LocalScale = new Vector3(0.5f);
        return new ChoiceGloveItem { toggle = card.Owner.Add<ToggleHelper>(), iconImg = icon, txtState = State(card), txtPrice = Price(card) };
    });

    /// <summary>
    /// The rows come back as power, handling, braking, and the caller picks them by index.
    /// </summary>
    public static (TweenSequenceCustom Page, List<UpgradePowerItem> Rows) Stats(RectTransform pages)
    {
        (string Name, Sprite Icon)[] stats = [("POWER", Icons.Power), ("HANDLING", Icons.Handling), ("BRAKING", Icons.Brake)];
        var (page, room, left, right) = Page(pages, "Stats");
        var group = room.Owner.Add<ToggleGroup>();
        // The index is cast to the stat's type, so the order of the names must follow the enum's
        // values.
        List<UpgradePowerItem> rows = [.. stats.Select((stat, index) => StatRow(
            room.Toggle(stat.Name, At.Share(index, stats.Length, margin: ItemGap), Plates.Card, group), stat.Icon, (PropertiesUpgradeType)index))];
        left.Does(() => Step(-1));
        right.Does(() => Step(1));
        return (page, rows);

        // Goes round, unlike the strips: from the last of three rows, (2 + 1 + 3) % 3 = 0. If no
        // row is on, FindIndex gives -1, and a step forward lands on the first row.
        void Step(int by) => rows[(rows.FindIndex(row => row.toggle.Toggle.IsOn) + by + rows.Count) % rows.Count].SetToggleOn();
    }

    /// <summary>
    /// The visible name is read from the card's object, so the name given to the toggle is also the
    /// text on the card.
    /// </summary>
    private static UpgradePowerItem StatRow(Toggle card, Sprite icon, PropertiesUpgradeType type)
    {
        var content = card.Content();
        var plain = content.Picture("Icon", At.Left(18, 0, 56, 56), icon, Theme.MutedText);
        // The frame reaches 2 beyond the card on each side. Its icon is therefore placed at 20
        // instead of 18, so that it falls exactly on the plain one.
        var chosen = content.Surface("Chosen", At.Fill(-2), Plates.Frame, Theme.Accent).Hidden().RectTransform;
        chosen.Picture("Icon", At.Left(20, 0, 56, 56), icon, Theme.Accent);
        content.Text("Name", At.TopLeft(90, 14, 170, 30), card.Owner.Name, Lettering.Heading, align: TextAlignment.Left);
        content.Text("Level", At.TopLeft(90, 46, 56, 22), "LEVEL", Lettering.Caption, 14, align: TextAlignment.Left);
        content.Picture("Cash", At.TopLeft(88, 72, 30, 30), Treasure.Cash);
        return card.Owner.Add(new UpgradePowerItem
        {
            type = type,
            toggle = card.Owner.Add<ToggleHelper>(),
            objSmall = plain.Owner,
            objBig = chosen.Owner,
            txtCurrentValue_sm = content.Text("Levels", At.TopLeft(144, 45, 70, 22), "", Lettering.Figure, 19, Theme.Mint, TextAlignment.Left),
            txtPrice_sm = content.Text("Price", At.TopLeft(124, 72, 120, 30), "", Lettering.Figure, 23, Theme.Gold, TextAlignment.Left),
        });
    }

    /// <param name="step">What an arrow does; null to switch on the neighbouring item.</param>
    private static Strip<TItem> Strip<TItem>(
        RectTransform pages, string name, int count, float width, Action<int>? step, Func<Toggle, int, TItem> fill)
        where TItem : GarageScrollItem
    {
        // The page is the entrance sequence, not the page's transform; its owner is the page
        // object, which is where the SnapScroll goes below.
        var (page, room, left, right) = Page(pages, name);
        var viewport = room.Surface("Viewport", At.Fill(), null, Color.Clear).Solid().RectTransform;
        viewport.Owner.Add<Mask>();
        // The toggle group goes on the list, so cards exclude one another within a strip but not
        // across strips.
        var list = viewport.Group("Items", At.LeftBand(0, 0).WithPivot(0.5f, 0.5f));
        var group = list.Owner.Add<ToggleGroup>();
        List<TItem> items = [.. Enumerable.Range(0, count).Select(index =>
        {
            // Each card takes its width plus one gap, with half a gap before the first. With a
            // width of 132, card 2 starts at 2 * 142 + 5 = 289.
            var place = At.Left(index * (width + ItemGap) + ItemGap / 2f, 0, width, ItemHeight);
            var card = list.Toggle($"{name} {index}", place, Plates.Card, group);
            // The callback fills the card first, so the marks are laid over its content. The item
            // joins the card once its marks are set.
            return card.Owner.Add(Marked(fill(card, index), card.Content()));
        })];

        // The item length already includes the gap, which is why the item space is zero. It has to
        // match the spacing of the cards above, or snapping would drift further with each card.
        var scroll = page.Owner.Add(new SnapScroll
        {
            listContent = list,
            listViewPort = viewport,
            scroll = viewport.Owner.Add(new ScrollView { Content = list, Horizontal = true }),
            leftArrow = left,
            rightArrow = right,
            maxItem = count,
            itemLength = width + ItemGap,
            itemSpace = 0,
        });
        // The current number is read at the press. Clamping stops at the ends: with six items, a
        // step right from index 5 gives 6, which becomes 5 again.
        step ??= by => items[Math.Clamp(scroll.currentNumber + by, 0, count - 1)].SetToggleOn();
        left.Does(() => step(-1));
        right.Does(() => step(1));
        return new Strip<TItem>(page, scroll, items);
    }

    /// <summary>
    /// Hides the page itself but animates the sheet inside it, so the sequence can play once the
    /// page is shown. The tuple's order is what the callers unpack.
    /// </summary>
    private static (TweenSequenceCustom Page, RectTransform Room, Button Left, Button Right) Page(RectTransform pages, string name)
    {
        // The room is inset by the arrow's width and two gaps on both sides, which keeps the cards
        // clear of the arrows.
        const float Side = ArrowWidth + 2 * Theme.Gap;
        var page = pages.Group(name, At.Fill()).Hidden();
        var sheet = page.Panel("Sheet", At.Fill());
        return (
            page.Staggered(sheet.SlideIn(0, -40).WithFade()),
            sheet.Group("Room", At.Fill(Side, 0, Side, 0)),
            sheet.IconButton("Previous", At.Left(ItemGap, 0, ArrowWidth, 84), Icons.Left).Hotkey(Key.Left, PadButton.LeftShoulder),
            sheet.IconButton("Next", At.Right(ItemGap, 0, ArrowWidth, 84), Icons.Right).Hotkey(Key.Right, PadButton.RightShoulder));
    }

    private static TItem Marked<TItem>(TItem item, RectTransform card)
        where TItem : GarageScrollItem
    {
        // Two frames tell a chosen item that is owned from one that is still locked; both start
        // hidden.
        item.objSelectedOwner = card.Surface("Chosen", At.Fill(-2), Plates.Frame, Theme.Accent).Hidden().Owner;
        item.objSelectedLock = card.Surface("Looked at", At.Fill(-2), Plates.Frame, Theme.MutedText).Hidden().Owner;
        var locked = card.Group("Locked", At.Fill());
        locked.Picture("Lock", At.TopRight(7, 7, 18, 18), Icons.Lock, Theme.MutedText);
        item.objLock = locked.Owner;
        // Bikes have no price label and leave here, without objUnlock, so their state text is not
        // tied to the lock. For the rest, the price moves under the lock group. That group fills
        // the card, so the price keeps its place there.
        if (item is not ChoiceItem choice)
            return item;

        // While it is locked, the price stands where the state does once it is owned.
        choice.txtPrice.Transform.SetParent(locked, keepWorldPose: false);
        item.objUnlock = item.txtState.Owner;
        return item;
    }

    private static Label State(Toggle card) => card.Content().Text("State", At.BottomBand(5, 22, Theme.Gap), "", Lettering.Caption, 13, Theme.Text);

    /// <summary>
    /// The price is made directly on the card; Marked later moves it, with its cash icon, under the
    /// lock group.
    /// </summary>
    private static Label Price(Toggle card)
    {
        var price = card.Content().Text("Price", At.Bottom(13, 5, 90, 24), "", Lettering.Figure, 19, Theme.Gold);
        price.RectTransform.Picture("Cash", At.Size(24, 24), Treasure.Cash).Owner.Add(new IconBesideText { Label = price });
        return price;
    }
}
