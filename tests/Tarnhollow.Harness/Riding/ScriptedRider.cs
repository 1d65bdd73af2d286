using System.Runtime.CompilerServices;
using Tarnhollow.Engine.Input;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;

namespace Tarnhollow.Harness.Riding;

/// <summary>Rides through traffic with the arrow keys alone, under the default button steering. It allocates nothing.</summary>
public sealed class ScriptedRider(TestGame game)
{
    private const int FramesBetweenPlans = 4;

    private readonly LinePlanner _planner = new();
    private Line _line;
    private int _frames;

    /// <summary>The throttle is closed above this speed.</summary>
    public float TopKmh { get; set; } = float.PositiveInfinity;

    /// <summary>True to go out of the way for close calls; false to take the straightest safe line.</summary>
    public bool SeeksCloseCalls { get; set; }

    public void Ride(float seconds)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            PressKeys();
            game.Step();
        }
    }

    /// <summary>Rides until a condition holds, and fails when it does not within the given seconds.</summary>
    public void RideUntil(
        Func<bool> condition, float withinSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        game.RunUntil(
            () =>
            {
                PressKeys();
                return condition();
            },
            withinSeconds,
            what);

    /// <summary>Takes the hands off the keys, which otherwise stay as the last frame left them.</summary>
    public static void LetGo() => Hold(side: 0, throttle: false, brake: false);

    /// <summary>Sets the keys for the next frame, for a caller that steps the game itself.</summary>
    public void PressKeys()
    {
        if (GameManager.IsDestroyed || GameStateManager.gameState != GameState.Running)
        {
            LetGo();
            return;
        }

        var bike = GameManager.Instance.motorMover;
        var now = Sway.Of(bike);
        if (_frames++ % FramesBetweenPlans == 0)
            _line = _planner.Choose(bike, now, _line.X, SeeksCloseCalls);
        Hold(now.SideTowards(_line.X), throttle: !_line.IsBlocked && bike.GetSpeedKmh() < TopKmh, brake: _line.IsBlocked);
    }

    private static void Hold(int side, bool throttle, bool brake)
    {
        InputFeed.SetKey(Key.Left, side < 0);
        InputFeed.SetKey(Key.Right, side > 0);
        InputFeed.SetKey(Key.Up, throttle);
        InputFeed.SetKey(Key.Down, brake);
    }
}
