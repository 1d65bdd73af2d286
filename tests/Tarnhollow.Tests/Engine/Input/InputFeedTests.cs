/*
 * Raw mouse and key events go into InputFeed between frames; the tests then step a TestGame and
 * read the outcome through Touchscreen, Keyboard and TiltSensor. An event has to be fed before the
 * step that is to show it.
 */
using Tarnhollow.Engine.Input;

namespace Tarnhollow.Tests.Engine.Input;

public class InputFeedTests
{
    [Fact]
    public void Two_clicks_within_one_picture_are_each_seen_once_and_where_they_happened()
    {
        using var game = TestGame.Empty();
        foreach (var x in new[] { 10, 20 })
        {
            InputFeed.MoveMouse(new Vector2(x, 0));
            InputFeed.SetMouseButton(MouseButton.Left, down: true);
            InputFeed.SetMouseButton(MouseButton.Left, down: false);
        }

        List<(TouchPhase, float)> seen = [];
        // Six frames leave room for the four phases to come in separate frames, and the list would
        // show a repeat.
        for (var frame = 0; frame < 6; frame++)
        {
            game.Step();
            seen.AddRange(Touchscreen.Touches.ToArray().Select(touch => (touch.Phase, touch.Position.X)));
        }

        Assert.Equal([(TouchPhase.Began, 10), (TouchPhase.Ended, 10), (TouchPhase.Began, 20), (TouchPhase.Ended, 20)], seen);
    }

    [Fact]
    public void A_key_held_when_the_window_is_minimised_is_not_stuck_afterwards()
    {
        using var game = TestGame.Empty();
        InputFeed.SetKey(Key.Right, down: true);
        game.Run(1);
        Assert.True(TiltSensor.Acceleration.X > 0.3f);

        // No key-up is fed, so the release has to come from the pause itself.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        game.Step();

        Assert.True(Keyboard.WasReleased(Key.Right));
    }
}
