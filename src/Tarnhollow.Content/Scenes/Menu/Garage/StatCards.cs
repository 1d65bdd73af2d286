/*
 * Builds the upgrade page as three toggle cards in one group, with arrows that step through them.
 * StatLook.All supplies the fixed content and order; Build makes a toggle for each entry, then
 * Dress adds the pictures and labels and wraps the parts in an UpgradePowerItem. Level and price
 * start empty, to be filled through the returned items.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Menus.Garage;

namespace Tarnhollow.Content.Scenes.Menu.Garage;

/// <summary>How one of a bike's three stats is shown.</summary>
internal sealed record StatLook(PropertiesUpgradeType Type, string Name, string Benefit, Sprite Icon, Color Color)
{
    /// <summary>
    /// This order sets the place of the cards and the order of the array that Build returns: power,
    /// handling, braking.
    /// </summary>
    public static IReadOnlyList<StatLook> All { get; } =
    [
        new(PropertiesUpgradeType.UpgradePower, "POWER", "Pull away faster", Icons.Power, Theme.Accent),
        new(PropertiesUpgradeType.UpgradeHandling, "HANDLING", "Change lanes quicker", Icons.Handling, Theme.Mint),
        new(PropertiesUpgradeType.UpgradeBraking, "BRAKING", "Stop sooner", Icons.Brake, Theme.Blue),
    ];
}

/// <summary>The upgrade page: a card for each stat, with its level and the price of the next.</summary>
internal static class StatCards
{
    public static UpgradePowerItem[] Build(RectTransform page)
    {
        var row = page.Group("Stats", Arrows.Between);
        var group = row.Owner.Add<ToggleGroup>();
        // ToArray is needed because the toggles are used twice, by the arrows and by Zip. A lazy
        // query would make a second set of cards when it was read again.
        var toggles = StatLook.All.Select((stat, index) => row.Toggle(
            stat.Name, At.Share(index, StatLook.All.Count).Inset(6, Strip.CardMargin), Plates.Card, group)).ToArray();
        Arrows.AddTo(page).Do(toggles.Step);
        // Zip pairs by position, which holds because the toggles were made from the same list.
        return [.. toggles.Zip(StatLook.All, Dress)];
    }

    private static UpgradePowerItem Dress(Toggle toggle, StatLook stat)
    {
        var content = toggle.Content();
        // Made before the emblem and the texts, so the glow lies behind them.
        var chosen = StripCards.ChosenMark(content, Theme.Accent);
        var emblem = content.Well("Emblem", At.TopLeft(12, 10, 56, 56));
        emblem.Picture("Icon", At.Size(36, 36), stat.Icon, stat.Color);
        content.Text("Name", At.TopLeft(80, 9, 170, 32), stat.Name, Lettering.Heading, 26, align: TextAlignment.Left);
        content.Text("Benefit", At.TopLeft(80, 40, 170, 24), stat.Benefit, Lettering.Body, 16, align: TextAlignment.Left);

        // The caption starts at 12 and is 52 wide, so the level label begins at 64, right after
        // it.
        var foot = content.Well("Foot", At.BottomBand(10, 38, side: 12));
        foot.Text("Caption", At.LeftBand(12, 52), "LEVEL", Lettering.Caption, 14, align: TextAlignment.Left);
        foot.Picture("Cash", At.Right(8, 0, 30, 30), Treasure.Cash);
        // The initialiser runs from top to bottom, so the veil is made last and lies over the rest
        // of the card. The chosen mark starts hidden while the veil starts shown, which gives the
        // look of a card not chosen.
        return toggle.Owner.Add(new UpgradePowerItem
        {
            type = stat.Type,
            toggle = toggle.Owner.Add<ToggleHelper>(),
            txtCurrentValue_sm = foot.Text("Level", At.LeftBand(64, 52), "", Lettering.Figure, 22, align: TextAlignment.Left),
            txtPrice_sm = foot.Text("Price", At.RightBand(44, 84), "", Lettering.Figure, 22, Theme.Gold, TextAlignment.Right),
            objBig = chosen,
            objSmall = content.Surface("Veil", At.Fill(), Plates.Rounded, Theme.Ink.WithAlpha(0.2f)).Owner,
        });
    }
}
