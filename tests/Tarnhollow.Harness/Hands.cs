using Tarnhollow.Engine.Input;

namespace Tarnhollow.Harness;

/// <summary>A player's hands: keys, mouse and gamepad, fed to the game as a window would feed them.</summary>
public static class Hands
{
    private const float PressSeconds = 0.1f;

    /// <summary>Presses a key, holds it for a while and lets go.</summary>
    public static void Press(this TestGame game, Key key, float seconds = PressSeconds) =>
        game.Hold(down => InputFeed.SetKey(key, down), seconds);

    public static void Press(this TestGame game, PadButton button, float seconds = PressSeconds) =>
        game.Hold(down => InputFeed.SetPadButton(button, down), seconds);

    public static void Type(this TestGame game, string text)
    {
        foreach (var character in text)
            InputFeed.Type(character);
        game.Step();
    }

    /// <summary>Clicks at a point in pixels from the bottom left corner.</summary>
    public static void ClickAt(this TestGame game, Vector2 point, float seconds = PressSeconds)
    {
        InputFeed.MoveMouse(point);
        game.Step();
        game.Hold(down => InputFeed.SetMouseButton(MouseButton.Left, down), seconds);
    }

    public static void Drag(this TestGame game, Vector2 from, Vector2 to, int frames = 15)
    {
        InputFeed.MoveMouse(from);
        InputFeed.SetMouseButton(MouseButton.Left, down: true);
        game.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            InputFeed.MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
            game.Step();
        }

        InputFeed.SetMouseButton(MouseButton.Left, down: false);
        game.Step();
    }

    private static void Hold(this TestGame game, Action<bool> set, float seconds)
    {
        set(true);
        game.Run(MathF.Max(seconds, Clock.FrameSeconds));
        set(false);
        game.Step();
    }
}
