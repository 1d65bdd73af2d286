/*
 * Lays out the town's display and wires it to the player's input. The constructor binds the named
 * buttons, then builds a walking view and a riding view, and gives both to one MyPlayerInput,
 * whose handlers the controls call. Keys and gamepad work the riding pedals and steering through
 * the same on-screen buttons as a pointer does. AddReadouts comes afterwards, once there is a
 * quest, and adds the coins, the guide, the speed and the stars.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.FreeRide;
using Tarnhollow.FreeRide.Display;
using Tarnhollow.FreeRide.Errand;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.Content.Scenes.Town;

/// <summary>The controls and read-outs over the town, and the keys and gamepad buttons that stand for them.</summary>
internal sealed class TownHud
{
    private const int MostStars = 3;
    private const float Bottom = 44;
    /// <summary>
    /// How far the steering must lean before it counts as a press: 0.3 does nothing, while 0.4
    /// holds the right button and -0.4 the left.
    /// </summary>
    private const float StickThreshold = 0.35f;

    private readonly RectTransform _riding;

    public TownHud(GameManager manager, GameControl control, PlayerCamera camera)
    {
        NamedInput.BindButton(Buttons.HandBrake, Key.Space, PadButton.South);
        NamedInput.BindButton(Buttons.Dismount, Key.E, PadButton.North);
        NamedInput.BindButton(Buttons.NextView, Key.C, PadButton.Select);
        NamedInput.BindButton(Buttons.Pause, Key.Escape, PadButton.Start);
        // Escape stands for both Pause and Cancel, while the gamepad has a button for each.
        NamedInput.BindButton(Buttons.Cancel, Key.Escape, PadButton.East);

        Root = Ui.Canvas("Town display");
        Root.Owner.Add<NoNavigation>();
        manager.mainUi = Root.Owner;
        // An unseen surface over the whole screen that feeds the camera; it is added ahead of the
        // buttons that share its area.
        Root.Surface("Look", At.Fill(), null, Color.Clear).Solid().Owner.Add(new LookArea { playerCamera = camera });
        Root.IconButton("Pause", At.TopRight(Theme.Margin, Theme.Margin, 56, 56), Icons.Pause).ShowsKey(Key.Escape)
            .Does(manager.Pause);

        var walking = Root.Group("Walking", At.Fill());
        _riding = Root.Group("Riding", At.Fill()).Hidden();
        // The order matters: the input component needs this button's object, and the button's
        // action needs the input component, so the action is attached last.
        var mount = walking.PrimaryButton("Mount", At.BottomRight(168, Bottom + 26, 190, 60), "GET ON", Icons.Bike).Hidden();
        Input = manager.Owner.Add(
            new MyPlayerInput { playerView = walking.Owner, carView = _riding.Owner, btEnterBike = mount.Owner });
        mount.Hotkey(Key.E, PadButton.North).Does(Input.OnCarClick);
        AddWalking(walking);
        AddRiding(control);
    }

    public RectTransform Root { get; }

    /// <summary>
    /// Set before AddWalking and AddRiding run, since both attach its handlers to their controls.
    /// </summary>
    public MyPlayerInput Input { get; }

    /// <summary>
    /// Call it once for a display: each call adds another set of read-outs, and puts components on
    /// the quest's object as well as on the display's.
    /// </summary>
    public void AddReadouts(PizzaQuest quest, Transform eye)
    {
        var coins = Root.Pill("Coins", At.TopRight(100, 30, 160, 44), Treasure.Coin, Theme.Gold);
        quest.Owner.Add(new CoinManager { coinText = coins });

        var guide = Root.Glass("Guide", At.Top(0, Theme.Margin, 380, 56));
        guide.Picture("Pizza", At.Left(12, 0, 38, 38), Treasure.Pizza);
        guide.Text("Unit", At.Right(54, -2, 18, 30), "m", Lettering.Caption, align: TextAlignment.Left);
        quest.Owner.Add(new ErrandGuide
        {
            quest = quest,
            eye = eye,
            plate = guide.Owner,
            task = guide.Text("Task", At.Left(60, 0, 200, 30), "", Lettering.Heading, 20, align: TextAlignment.Left),
            metres = guide.Text("Metres", At.Right(75, 0, 46, 30), "", Lettering.Figure, 22, Theme.Gold, TextAlignment.Right),
            arrow = guide.Picture("Arrow", At.Right(16, 0, 30, 30), Ornaments.Pointer, Theme.Accent).Transform,
        });

        // The speed and its unit belong to the riding view, and so are hidden along with it; the
        // coins, guide and stars hang from the root and stay.
        _riding.Text("Unit", At.BottomRight(300, Bottom + 12, 110, 22), "KM/H", Lettering.Hud, 16);
        Root.Owner.Add(new TownReadout
        {
            player = quest.characterMovementController.Transform,
            speed = _riding.Text("Speed", At.BottomRight(300, Bottom + 32, 110, 56), "0", Lettering.Hud, 48),
            stars = [.. Enumerable.Range(0, MostStars).Select(Star)],
        });

        // Stars run from right to left: indices 0, 1 and 2 lie 100, 142 and 184 from the right
        // edge.
        SceneObject Star(int index) => Root.Picture("Wanted", At.TopRight(100 + 42 * index, 84, 38, 38), Treasure.Star).Owner;
    }

    /// <summary>
    /// Adds the two sources, so either steers alone and opposite ones cancel. Left and right are
    /// tested on this one sum, so they cannot both be held.
    /// </summary>
    private static float Steering() => NamedInput.Axis("Horizontal") + Gamepad.Axis(PadButton.DpadLeft, PadButton.DpadRight);

    /// <summary>
    /// Does not look at the throttle, so the brake wins when both are held.
    /// </summary>
    private static bool IsBraking() => Pedal(Key.S, Key.Down, PadButton.LeftTrigger);

    // The two pedals share one axis, so a throttle that is held through a dab of the brake must be pressed anew after it.
    private static bool IsAccelerating() => Pedal(Key.W, Key.Up, PadButton.RightTrigger) && !IsBraking();

    private static bool Pedal(Key letter, Key arrow, PadButton trigger) =>
        Keyboard.IsHeld(letter) || Keyboard.IsHeld(arrow) || Gamepad.IsHeld(trigger);

    /// <summary>
    /// A pointer reaches down and up through the button's own events. HeldButton is given only the
    /// button and the test, not the two actions, so a held key has to act through the button too.
    /// Keep both actions on the button's events, or keys and pointers will part ways.
    /// </summary>
    private static void Bind(EventTrigger button, Func<bool> isHeld, Action down, Action up)
    {
        button.AddListener(PointerEventType.PointerDown, _ => down()).AddListener(PointerEventType.PointerUp, _ => up());
        button.Owner.Add(new HeldButton { button = button, isHeld = isHeld });
    }

    private void AddWalking(RectTransform view)
    {
        var stick = view.Surface("Joystick", At.BottomLeft(52, Bottom, 156, 156), Ornaments.Disc).Solid().RectTransform;
        stick.KeyCap(At.Top(0, 10, 0, 20), Key.W);
        stick.KeyCap(At.Bottom(0, 10, 0, 20), Key.S);
        stick.KeyCap(At.Center(-57, 0, 0, 20), Key.A);
        stick.KeyCap(At.Center(57, 0, 0, 20), Key.D);
        var joystick =
            stick.Owner.Add(new Joystick { Knob = stick.Picture("Knob", At.Size(68, 68), Ornaments.Knob).RectTransform });
        joystick.Moved += Input.OnJoystickMove;
        joystick.Released += Input.OnJoyStickMoveEnd;

        // Acts on the press, not on the release, so the jump does not wait for the finger to lift.
        view.HoldButton("Jump", At.BottomRight(40, Bottom, 112, 112), Icons.Jump).Hotkey(Key.Space, PadButton.South)
            .AddListener(PointerEventType.PointerDown, _ => Input.OnJumpClick());
    }

    private void AddRiding(GameControl control)
    {
        var left = _riding.HoldButton("Left", At.BottomLeft(40, Bottom, 104, 104), Icons.Left).ShowsKey(Key.A);
        var right = _riding.HoldButton("Right", At.BottomLeft(160, Bottom, 104, 104), Icons.Right).ShowsKey(Key.D);
        var brake = _riding.HoldButton("Brake", At.BottomRight(176, Bottom, 104, 104), Icons.Brake).ShowsKey(Key.S);
        var throttle = _riding.HoldButton("Throttle", At.BottomRight(40, Bottom, 120, 120), Icons.Throttle).ShowsKey(Key.W);
        Bind(left, () => Steering() < -StickThreshold, Input.OnCarLeftDown, Input.OnCarLeftUp);
        Bind(right, () => Steering() > StickThreshold, Input.OnCarRightDown, Input.OnCarRightUp);
        Bind(brake, IsBraking, Input.OnBreakDown, Input.OnBreakUp);
        Bind(throttle, IsAccelerating, Input.OnGasDown, Input.OnGasUp);

        // These two only show their keys. The constructor binds E and C as named buttons, so a
        // Hotkey here would give each key a second route to the same action.
        _riding.IconButton("Dismount", At.BottomRight(Theme.Margin, 210, 56, 56), Icons.Walk).ShowsKey(Key.E)
            .Does(Input.OnCarExitClick);
        _riding.IconButton("Camera", At.BottomRight(Theme.Margin, 294, 56, 56), Icons.Camera).ShowsKey(Key.C)
            .Does(control.CameraSwitch);
    }
}
