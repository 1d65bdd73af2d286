/*
 * Drives the menu by clicking named controls and takes a snapshot at each stop. Both walks start a
 * game of their own, load the menu scene and hand every stop to one helper. The stops form a
 * chain: each begins on the screen where the one before ended, so moving or dropping one changes
 * what later clicks can reach.
 */
using Tarnhollow.Content.Scenes.Menu;
using Tarnhollow.Engine.Input;
using Tarnhollow.Harness;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Playtest.Touring;

/// <summary>A new player's first visit to the menu: the calendar, every tab of the garage, and each page and popup.</summary>
internal static class MenuLeg
{
    private const float SettleSeconds = 1.5f;

    public static void Walk(Stage stage)
    {
        using var game = stage.StartAsPlayer();
        game.LoadScene(MenuScene.Name);
        Picture(stage, game, "daily");
        Picture(stage, game, "garage", "Claim", "Done");
        Picture(stage, game, "upgrade", "UPGRADE");
        Picture(stage, game, "garage-sport", "BIKES", "Card 4", "Card 6", "Card 8");
        Picture(stage, game, "paint", "PAINT", "Card 2");
        Picture(stage, game, "decal", "DECALS", "Card 2");
        Picture(stage, game, "glove", "GLOVES", "Card 3");
        Picture(stage, game, "shop", "BIKES", "Shop");
        Picture(stage, game, "settings", "Header/Back", "Options");
        Picture(stage, game, "rating", "Rate", "Star 4");
        Picture(stage, game, "call-out", "Submit", "Close", "Gift");
        Picture(stage, game, "claimed", "Open");
        Picture(stage, game, "modes", "Done", "Race");
    }

    /// <summary>The garage as it is when bikes have to be earned.</summary>
    public static void WalkLocked(Stage stage)
    {
        using var game = stage.StartAsPlayer();
        // Set once the game has started but before the menu loads, so that the scene comes up with
        // these values in place.
        GameCustomConfig.CustomConfigValue.unlockAllMoto = false;
        PlayerStats.level = 6;
        game.LoadScene(MenuScene.Name);
        Picture(stage, game, "for-sale", "Close", "Card 1");
        Picture(stage, game, "shortfall", "Buy bike");
        Picture(stage, game, "watch-ad", "OK", "Card 2", "Watch ad");
        Picture(stage, game, "level-gate", "Card 4", "Card 6");
    }

    private static void Picture(Stage stage, TestGame game, string name, params string[] clicks)
    {
        // Clicks go in the order given; with none, as for "daily", the screen is pictured as it
        // stands.
        Array.ForEach(clicks, game.Click);
        // Takes the pointer off the control just clicked, so the picture does not show it hovered.
        InputFeed.MoveMouse(Vector2.Zero);
        game.Run(SettleSeconds);
        stage.Snapshot($"menu-{name}");
    }
}
