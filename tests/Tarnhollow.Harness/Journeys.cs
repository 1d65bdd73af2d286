using Tarnhollow.Engine.Input;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Harness;

/// <summary>The ways between the game's main screens, gone as a player would go them.</summary>
public static class Journeys
{
    private const float PatienceSeconds = 120;

    /// <summary>Waits until a control can be clicked, and closes the ads and the calendar that are in its way.</summary>
    public static void WaitFor(this TestGame game, string control) => game.RunUntil(
        () =>
        {
            if (AdShowing.Foremost is not null)
                game.WatchAd();
            else if (game.CanClick("Daily/Window/Close"))
                game.Press(Key.Escape);
            game.Run(0.2f);
            return game.CanClick(control);
        },
        PatienceSeconds / 12,
        $"a chance to click \"{control}\"");

    /// <summary>From the garage to the countdown of a ride, on whichever map is drawn.</summary>
    public static void LeaveGarageFor(this TestGame game, GameMode mode)
    {
        game.WaitFor("Race");
        game.Click("Race");
        game.WaitFor($"{mode}");
        game.Click($"{mode}");
        game.RunUntil(() => Utility.RideScenes.Contains(SceneLoader.ActiveName));
    }

    /// <summary>Lets a ride with a clock run out, and goes from its result back to the garage.</summary>
    public static void ReturnToGarage(this TestGame game)
    {
        InputFeed.ReleaseAll();
        game.RunUntil(
            () =>
            {
                // Escape declines the offer to continue.
                if (game.IsShown("Continue offer"))
                    game.Press(Key.Escape);
                game.Run(0.5f);
                return game.IsShown("Result");
            },
            PatienceSeconds / 12);
        game.WaitFor("Home");
        game.Click("Home");
        game.WaitFor("Race");
    }
}
