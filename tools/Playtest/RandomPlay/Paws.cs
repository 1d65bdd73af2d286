/*
 * Turns draws from the run's Random into clicks, drags, keys, pad input, typing, resizing and
 * absences. DoAnything picks among all of these by weight and may leave keys held, while
 * SeekTheWayOut lets go of everything and only clicks and fills in fields. Both aim at controls
 * that Navigation can reach, or at a random point when there are none.
 */
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Harness;

namespace Tarnhollow.Playtest.RandomPlay;

/// <summary>The monkey's repertoire of things to do to the game.</summary>
internal sealed class Paws(TestGame game, Random random)
{
    private const string Typeable = "0123456789 abcXYZ-<>ü漢";

    // The screenshot keys are left out: they would write files.
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.None, Key.F9, Key.F10])];
    /// <summary>
    /// Pick gives entries equal odds, so Up, listed three times in ten, gets 3 draws in 10.
    /// </summary>
    private static readonly Key[] RidingKeys =
        [Key.Up, Key.Up, Key.Up, Key.W, Key.Left, Key.Right, Key.Down, Key.Space, Key.F, Key.E];
    private static readonly Key[] MenuKeys = [Key.Enter, Key.Escape, Key.Tab, Key.Left, Key.Right];
    private static readonly Resolution[] Sizes = [new(640, 360), new(1024, 768), new(1280, 720), new(2560, 1080), new(720, 1280)];

    private Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public void DoAnything()
    {
        // The bounds are running totals, so an arm's percentage is its bound less the one before:
        // a drag has 47 - 40 = 7. A new arm means moving the later bounds, and changes what known
        // seeds do. The draws inside an arm are made only if it is chosen.
        Action act = random.Next(100) switch
        {
            < 26 => () => game.ClickAt(SomeControl()),
            < 34 => DoubleClick,
            < 40 => () => game.ClickAt(Anywhere),
            < 47 => () => game.Drag(random.Next(2) == 0 ? SomeControl() : Anywhere, Anywhere, random.Next(1, 30)),
            < 54 => () => game.Press(Pick(MenuKeys), seconds: 0),
            < 59 => () => game.Press(Pick(Keys), random.NextSingle()),
            < 64 => () => game.Press(Pick(Enum.GetValues<PadButton>()[1..]), random.NextSingle()),
            < 66 => () => InputFeed.SetPadAxis(Pick(Enum.GetValues<PadAxis>()), random.Next(-1, 2) * random.NextSingle()),
            < 68 => () => game.Type(random.GetString(Typeable, random.Next(1, 6))),
            < 70 => () => InputFeed.TurnWheel(random.Next(-5, 6)),
            < 72 => () => game.LeaveAndReturn(Pick([0.5, 30, 600, 90_000])),
            < 74 => Resize,
            < 88 => () => InputFeed.SetKey(Pick(RidingKeys), down: random.Next(3) > 0),
            < 98 => () => game.Run(2 * random.NextSingle()),
            _ => () => game.Press(Key.Up, 25 * random.NextSingle()),
        };
        act();
        // Passes 1 to 11 frames. Acts that only set an input pass none themselves, and MonkeyRun's
        // loop ends by frames played.
        game.Step(random.Next(1, 12));
    }

    /// <summary>One patient step of a player who only wants to get on: a click on a control, or a sensible entry.</summary>
    public void SeekTheWayOut()
    {
        // A riding key or pad axis left held by DoAnything would go on acting during the search.
        InputFeed.ReleaseAll();
        game.ClickAt(SomeControl());
        // The click may have selected a text field. It is emptied first, so that the entry is all
        // it holds.
        if (Navigation.Selected is TextField field)
        {
            field.Text = "";
            game.Type(field.IntegersOnly ? "30" : "Sam");
        }

        game.Run(0.4f);
    }

    /// <summary>
    /// The list must not be empty: Next(0) gives 0, and the index then throws.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 SomeControl() =>
        Navigation.ReachableControls().ToList() is { Count: > 0 } controls
            ? UiTree.FindClickPoint(Pick(controls).Owner)!.Value
            : Anywhere;

    private void DoubleClick()
    {
        // Chosen once, so the second click lands on the same spot even if the first has changed
        // what is there.
        var point = SomeControl();
        game.ClickAt(point, seconds: 0);
        game.ClickAt(point, seconds: 0);
    }

    private void Resize()
    {
        var size = Pick(Sizes);
        Screen.Resize(size.Width, size.Height);
    }
}
