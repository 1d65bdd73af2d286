/*
 * Drives controls with keys, a gamepad and clicks, and records in a list or counter who reacted.
 * The tests cover which control gets a hotkey when several want it, and how holds, hidden
 * controls, disabled items and text entry affect that. Press, Click and Type act through the
 * running game, so the order of these calls is the order in which the player would act.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using static Tarnhollow.Content.Kit.Ui;

namespace Tarnhollow.Tests.Engine.Ui;

public class KeyTests
{
    [Fact]
    public void Each_press_of_escape_reaches_only_what_is_on_top()
    {
        using var game = TestGame.Empty();
        List<string> heard = [];
        foreach (var (name, order) in new[] { ("upper", 2), ("lower", 1) })
        {
            var popup = Canvas(name, order).Popup("Popup", name, 400, 300);
            // Closing hides the popup, which lets the next press through to the one below and at
            // last to the pause button.
            popup.Close.Does(() => heard.Add(name)).Does(() => popup.Root.Hidden());
        }

        Canvas("Display").IconButton("Pause", At.TopRight(8, 8, 56, 56), Icons.Pause).Hotkey(Key.Escape)
            .Does(() => heard.Add("pause"));
        for (var press = 1; press <= 3; press++)
        {
            // The key stays down for half a second, over many frames, yet must count once.
            game.Press(Key.Escape, seconds: 0.5f);
            Assert.Equal(press, heard.Count);
        }

        Assert.Equal(["upper", "lower", "pause"], heard);
    }

    [Fact]
    public void A_held_key_is_a_held_finger_and_lets_go_when_its_control_is_hidden()
    {
        using var game = TestGame.Empty();
        var fingers = 0;
        // The counter goes up on a press and down on a release, so a release sent twice would show
        // as -1.
        var horn = Canvas("Display").HoldButton("Horn", At.Size(90, 90), Icons.Horn).Hotkey(Key.H)
            .AddListener(PointerEventType.PointerDown, _ => fingers++)
            .AddListener(PointerEventType.PointerUp, _ => fingers--);

        InputFeed.SetKey(Key.H, down: true);
        game.Run(1);
        Assert.Equal(1, fingers);

        horn.Hidden();
        // Hiding must send the release at once, with no step in between. Letting go of the real
        // key later must not send another.
        Assert.Equal(0, fingers);
        InputFeed.SetKey(Key.H, down: false);
        game.Step();
        Assert.Equal(0, fingers);
    }

    [Fact]
    public void While_the_game_is_held_only_a_system_overlay_hears_keys_and_clicks()
    {
        using var game = TestGame.Empty();
        List<string> heard = [];
        var overlay = Canvas("Overlay");
        overlay.Owner.IsSystemOverlay = true;
        overlay.SecondaryButton("Skip", At.TopLeft(0, 0, 100, 50), "SKIP").Hotkey(Key.Enter).Does(() => heard.Add("skip"));
        Canvas("Menu", 1).PrimaryButton("Ride", At.Size(100, 50), "RIDE").Hotkey(Key.Enter).Does(() => heard.Add("ride"));
        game.Step();

        // Declared after the game, so the hold is released before the game is disposed of.
        using var hold = GameHold.Begin();
        // The middle of the screen is where the Ride button lies, so this click would start the
        // ride if the hold let it through. The two entries expected come from Enter and from the
        // click on Skip.
        game.ClickAt(Screen.Size / 2);
        game.Press(Key.Enter);
        game.Click("Skip");

        Assert.Equal(["skip", "skip"], heard);
    }

    [Fact]
    public void Keys_and_gamepad_walk_down_a_list_beyond_its_window_and_past_disabled_items()
    {
        using var game = TestGame.Empty();
        List<int> clicked = [];
        // At 56 each, fewer than six items fit in the height of 330, so the walk has to go on past
        // what is visible.
        var list = Canvas("Screen").ScrollList("List", At.Size(300, 330));
        foreach (var index in Enumerable.Range(0, 10))
        {
            list.Content.SecondaryButton("Item", At.Size(260, 56), "ITEM").Does(() => clicked.Add(index)).Interactable =
                index != 2;
        }

        game.Step();

        game.Press(Key.Down);
        // Arrow keys alone select nothing; Tab makes the first selection.
        Assert.Null(Navigation.Selected);

        game.Press(Key.Tab);
        // Eight moves from item 0, stepping over the disabled item 2, end at item 9.
        for (var i = 0; i < 4; i++)
        {
            game.Press(Key.Down);
            game.Press(PadButton.DpadDown);
        }

        game.Press(PadButton.South);
        Assert.Equal([9], clicked);
    }

    [Fact]
    public void A_number_field_takes_digits_up_to_its_limit_and_keeps_typed_keys_from_hotkeys()
    {
        using var game = TestGame.Empty();
        var screen = Canvas("Screen");
        var field = screen.TextField("Age", At.Size(200, 50));
        (field.IntegersOnly, field.CharacterLimit) = (true, 2);
        var clicks = 0;
        screen.SecondaryButton("Help", At.Top(0, 0, 100, 50), "HELP").Hotkey(Key.H).Does(() => clicks++);

        // The click puts the field in focus, after which H belongs to it and not to the Help
        // button.
        game.Click(field);
        game.Press(Key.H);
        game.Type("h4.27");
        // The letter and the point are refused, and 7 is beyond the limit of two characters.
        Assert.Equal("42", field.Text);

        game.Press(Key.Backspace);
        Assert.Equal(("4", 0), (field.Text, clicks));
    }
}
