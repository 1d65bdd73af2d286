/*
 * Builds the four main buttons in one corner of the dock: race, buy bike, watch ad and buy. All
 * start hidden and share the same keys, so the code that shows them has to show one at a time.
 * Presses go to the hub or to its upgrade controller, and a press on the back button calls the
 * callback given by the caller. The buy button also carries the state plates and a component that
 * recolours it every frame.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Garage;
using Tarnhollow.Menus.Hub;

namespace Tarnhollow.Content.Scenes.Menu.Garage;

/// <summary>The four buttons that take turns in the garage's corner. Enter presses whichever is there.</summary>
internal sealed class MainButtons
{
    /// <summary>
    /// TabRail leaves this width plus a margin free on each page, so a change here narrows or
    /// widens the pages too.
    /// </summary>
    public const float Width = 248;

    private const float TallHeight = 112;
    /// <summary>
    /// The back button starts 50 above this button's top and is 42 high, which leaves a gap of 8.
    /// </summary>
    private const float ShortHeight = 80;

    private readonly RectTransform _dock;

    public MainButtons(RectTransform dock, TitleController hub, Action returnToBikes)
    {
        _dock = dock;
        // The race handler is bound to the hub at once. The other handlers are lambdas that read
        // hub.upgradeController at the press, so the controller may be set after this constructor
        // has run.
        Race = Add("Race", TallHeight, Plates.Primary, "RACE", Icons.Flag).Does(hub.BtnNext_OnClick);
        Race.Caption().Style = Race.Caption().Style with { Size = 44 };
        BuyBike = Add("Buy bike", TallHeight, Plates.Good, "", null).Does(() => hub.upgradeController.BuyMoto_OnClick());

        // Outside the content, which is dimmed: the level that is wanted has to stay readable.
        BikePrice = FaceOf(BuyBike).Text("Price", At.Fill(0, 0, 0, Plates.LipHeight), "", Lettering.Heading, 34);
        BikePrice.Transform.SiblingIndex = 1;

        WatchAd = Add("Watch ad", TallHeight, Plates.Gem, "", null).WithClickSound()
            .Does(() => hub.upgradeController.WatchVideoUnlockMoto());
        Cover(WatchAd.RectTransform, "Level gate", Plates.Disabled, "");

        var buy = Add("Buy", ShortHeight, Plates.Primary, "", null).Does(() => hub.upgradeController.BtnBuy_OnClick());
        var apply = Cover(FaceOf(buy), "Apply", Plates.Good, "");
        var max = Cover(FaceOf(buy), "Max", Plates.Disabled, "MAX");
        // Each label's parent is the plate that Cover made for it. The assignment runs from right
        // to left, so the max plate is moved first and the apply plate after it.
        apply.Transform.Parent!.SiblingIndex = max.Transform.Parent!.SiblingIndex = 1;
        Upgrade = buy.Owner.Add(new BtnUpgrade
        {
            btn = buy,
            txtPrice = buy.Caption(),
            txtApply = apply,
            objApply = apply.Transform.Parent.Owner,
            objUpgradeMax = max.Transform.Parent.Owner,
        });
        // Sits on the button's own object because it looks up the ControlLook there each frame.
        buy.Owner.Add(new PriceWarning { Button = Upgrade });

        // It comes and goes with the buy button, which every tab but the bikes' has.
        buy.RectTransform.SecondaryButton("Back", At.Top(0, -50, Width, 42), "BACK", Icons.Back)
            .Hotkey(Key.Escape, PadButton.East, showsCap: false).Does(returnToBikes)
            .Content().KeyCap(At.Right(28, 0, 0, 20), Key.Escape);
    }

    public Button Race { get; }

    public Button BuyBike { get; }

    public Label BikePrice { get; }

    public Button WatchAd { get; }

    public BtnUpgrade Upgrade { get; }

    private static RectTransform FaceOf(Button button) => button.Owner.Require<ControlLook>().Face.RectTransform;

    /// <summary>Lays a plate with a text of its own over a button.</summary>
    private static Label Cover(RectTransform button, string name, Sprite plate, string text) =>
        button.Surface(name, At.Fill(), plate).RectTransform
            .Text("Text", At.Fill(0, 0, 0, Plates.LipHeight), text, Lettering.Heading, 34);

    /// <summary>
    /// Every button gets the same corner and only the height differs, so they overlap if shown
    /// together.
    /// </summary>
    private Button Add(string name, float height, Sprite plate, string text, Sprite? icon)
    {
        var button = _dock.Button(name, At.BottomRight(0, Theme.Gap, Width, height), plate, text, icon);
        button.Hotkey(Key.Enter, PadButton.South).Hidden();
        // Index 0 puts the glow before the button's other children, so it is drawn behind the
        // face.
        button.RectTransform.Glow("Glow", At.Fill(-56), Color.White.WithAlpha(0.16f)).Transform.SiblingIndex = 0;
        button.RectTransform.Staggered(FaceOf(button).FadeIn(seconds: 0.12f));
        button.RectTransform.PopIn(fromScale: 0.8f).WhenEnabled();
        return button;
    }
}
