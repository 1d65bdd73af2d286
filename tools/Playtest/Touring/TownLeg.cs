/*
 * Plays through the town in one game, from walking to the game-over screen, taking snapshots on
 * the way. A visitor object handles the longer errands, while key presses and waits in between
 * bring about the moments to picture. The order matters: riding needs the player seated, and
 * delivery needs the pizza fetched.
 */
using Tarnhollow.Engine.Input;
using Tarnhollow.FreeRide.Walker;
using Tarnhollow.Harness;

namespace Tarnhollow.Playtest.Touring;

/// <summary>The town: on foot, onto a bike, through a junction and on to the pizza's customer.</summary>
internal static class TownLeg
{
    public static void Walk(Stage stage)
    {
        using var game = stage.Start(TownVisitor.Setup);
        var visitor = new TownVisitor(game);
        game.Run(1.5f);
        game.Press(Key.W, 0.6f);
        stage.Snapshot("free-walk");

        visitor.FetchPizza();
        stage.Snapshot("free-pickup");
        visitor.WalkToBike();
        game.Press(Key.E);
        // Waits for the mount to begin, then runs 0.45 seconds into it to catch the movement
        // halfway; the later wait for Sit lets it finish before the ride.
        game.RunUntil(() => visitor.Player.playerBikeStatus == PlayerBikeStatus.GettingOn);
        game.Run(0.45f);
        stage.Snapshot("free-mount");
        game.RunUntil(() => visitor.Player.playerBikeStatus == PlayerBikeStatus.Sit);

        visitor.Ride((1, 37));
        InputFeed.SetKey(Key.W, down: true);
        game.Press(Key.A, 0.8f);
        stage.Snapshot("free-ride");
        visitor.Ride((-12, 40), (-22, 40));
        stage.Snapshot("free-junction");

        visitor.Deliver();
        stage.Snapshot("free-pizza");
        game.Press(Key.Enter);

        game.Press(Key.Escape);
        stage.Snapshot("free-pause");
        game.Press(Key.Escape);
        game.Press(Key.F10);
        stage.Snapshot("free-developer");
        game.Click("Health 0");
        game.RunUntil(() => game.CanClick("Again"));
        stage.Snapshot("free-game-over");
    }
}
