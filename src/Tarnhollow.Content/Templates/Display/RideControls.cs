/*
 * Builds both corner groups on the ride display and a MotoControlButton that receives the
 * steering, pedal and wheelie buttons and the handlebar. Horn and look buttons are wired to that
 * component's methods instead, so it has to be created before them. The lights and the wheelie
 * ring are kept current by callbacks that query the ride's controllers.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.Display;

namespace Tarnhollow.Content.Templates.Display;

/// <summary>The bottom corners: steering and looking on the left; pedals, wheelie and horn on the right.</summary>
internal sealed record RideControls(RectTransform Left, RectTransform Right, MotoControlButton Buttons)
{
    private const float Large = 88;
    private const float Small = 56;
    private const float SecondColumn = Large + 2 * Theme.Gap;
    private const float SecondRow = Large + 3 * Theme.Gap;
    /// <summary>
    /// Centres a small button above a large one: (88 - 56) / 2 = 16 units on either side.
    /// </summary>
    private const float Inset = (Large - Small) / 2;

    /// <summary>The share of the ring around the wheelie button that a full charge covers.</summary>
    private const float ChargeArc = 0.75f;

    private static readonly Sprite HandlebarPicture = SvgSprite.Load("Pictures/Ride/Handlebar.svg", 192, 88);

    /// <summary>
    /// Looked up at each use rather than stored, so the controls can be built before the controller
    /// exists, and the callbacks follow the current instance.
    /// </summary>
    private static InputController Rider => InputController.Instance;

    private static MotorMover Motor => UIController.Instance.MotorMover;

    public static RideControls Build(RectTransform hud)
    {
        var (width, height) = (SecondColumn + Large, SecondRow + Large);
        var left = hud.Group("Left controls", At.BottomLeft(Theme.Margin, Theme.Margin + Theme.Gap, width, height));
        var right = hud.Group("Right controls", At.BottomRight(Theme.Margin, Theme.Margin + Theme.Gap, width, height));

        var buttons = hud.Owner.Add(new MotoControlButton
        {
            arrowLeft_Left =
                Keyed(left, "Left", At.BottomLeft(0, 0, Large, Large), Icons.Left, Key.Left, () => Rider.leftButtonPressed),
            arrowRight_Left = Keyed(
                left, "Right", At.BottomRight(0, 0, Large, Large), Icons.Right, Key.Right, () => Rider.rightButtonPressed),
            brakeRight =
                Keyed(right, "Brake", At.BottomLeft(0, 0, Large, Large), Icons.Brake, Key.Down, () => Rider.brakePressed),
            throttleRight =
                Keyed(right, "Throttle", At.BottomRight(0, 0, Large, Large), Icons.Throttle, Key.Up, () => Rider.gasPressed),
            wheelie = Wheelie(right),
            handlebar = Handlebar(left),
        });

        // The ride reads the horn's key itself, so only the pointer is bound here. The look
        // buttons below take a hotkey instead, so that key and pad work through the button.
        Bind(
            Keyed(right, "Horn", At.BottomLeft(Inset, SecondRow, Small, Small), Icons.Horn, Key.R, () => Motor.isHorning),
            buttons.HornPointerDown,
            buttons.HornPointerUp);
        Bind(
            left.HoldButton("Look left", At.BottomLeft(Inset, SecondRow, Small, Small), Icons.LookLeft)
                .Hotkey(Key.Q, PadButton.LeftShoulder),
            buttons.LookLeftPointerDown,
            buttons.LookLeftPointerUp);
        Bind(
            left.HoldButton("Look right", At.BottomRight(Inset, SecondRow, Small, Small), Icons.LookRight)
                .Hotkey(Key.E, PadButton.RightShoulder),
            buttons.LookRightPointerDown,
            buttons.LookRightPointerUp);

        return new RideControls(left, right, buttons);
    }

    /// <summary>A button whose key the ride reads itself; it lights up whichever of the two is pressed.</summary>
    private static EventTrigger Keyed(RectTransform corner, string name, Place place, Sprite icon, Key key, Func<bool> isInUse)
    {
        var button = corner.HoldButton(name, place, icon).ShowsKey(key);
        var light = button.RectTransform.Surface("In use", At.Fill(), Ornaments.LitDisc);
        // Places the light just after the first child, so that the later ones are drawn over it.
        light.Transform.SiblingIndex = 1;
        // Only the image is switched, not its object: the updater sits on that object and has to
        // keep running to light it again.
        light.Owner.Add(new FillAmountUpdate { fill = light, callback = image => image.Enabled = isInUse() });
        light.Enabled = false;
        return button;
    }

    private static void Bind(EventTrigger button, Action down, Action up) => button
        .AddListener(PointerEventType.PointerDown, _ => down())
        .AddListener(PointerEventType.PointerUp, _ => up());

    private static EventTrigger Wheelie(RectTransform corner)
    {
        // One gap is taken off each side, which keeps the button centred above the throttle and
        // leaves room for the ring, drawn 10 units outside its edge.
        var place = At.BottomRight(Theme.Gap, SecondRow + Theme.Gap, Large - 2 * Theme.Gap, Large - 2 * Theme.Gap);
        var button = Keyed(corner, "Wheelie", place, Icons.Wheelie, Key.W, () => Motor.IsWheeling);
        Arc("Track", Theme.Ink.WithAlpha(0.55f), ChargeArc);
        // It starts empty and lies over the track, which always shows the full arc.
        var charge = Arc("Charge", Theme.Accent, 0);
        charge.Owner.Add(new FillAmountUpdate { fill = charge, callback = ShowCharge });
        return button;

        Image Arc(string name, Color color, float amount)
        {
            var arc = button.RectTransform.Surface(name, At.Fill(-10), Ornaments.Ring, color);
            (arc.Fill, arc.FillAmount) = (FillMethod.Clockwise, amount);
            // The fill runs clockwise from the top, and 0.75 of a turn is 270 degrees. Turning the
            // start back by half of that, 135 degrees, puts it at the lower left and the end at
            // the lower right.
            arc.Transform.LocalEulerAngles = new Vector3(0, 0, 180 * ChargeArc); // The gap is at the bottom, by the key.
            return arc;
        }
    }

    private static void ShowCharge(Image ring)
    {
        var display = UIController.Instance;
        display.FillWheelie(ring);
        // Wheeling takes precedence over the charge. Otherwise a charge of 0.6 gives the accent
        // colour, and 1 or more gives mint, which tells the rider that it is full.
        ring.Color = Motor.IsWheeling ? display.textWheelieColor : Motor.curWheelieCharge >= 1 ? Theme.Mint : Theme.Accent;
    }

    /// <summary>It turns with the steering. Its thumb only measures the pointer, and is not seen.</summary>
    private static SceneObject Handlebar(RectTransform corner)
    {
        // This band covers the same ground as the left and right buttons, so it lies over them if
        // both are active.
        var place = At.BottomBand(0, Large);
        var bar = corner.Picture("Handlebar", place, HandlebarPicture).Solid();
        // The thumb's track is a sibling of the bar with the same place, not its child, so it does
        // not turn with the bar and the pointer is measured against a fixed frame.
        bar.Owner.Add(new UIHandlebar { thumb = corner.Group("Thumb track", place).Group("Thumb", At.Size(0, 0)) });
        return bar.Owner;
    }
}
