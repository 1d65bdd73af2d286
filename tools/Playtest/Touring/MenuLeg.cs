using Tarnhollow.Engine.Input;
using Tarnhollow.Harness;

namespace Tarnhollow.Playtest.Touring;

/// <summary>A new player's first visit to the menu, through every tab and window.</summary>
public static class MenuLeg
{
    private const float SettleSeconds = 1.2f;

    public static void Walk(Stage stage)
    {
        using var game = stage.StartAsPlayer();
        game.LoadScene("Menu");
        Picture("daily");
        game.Click("Claim");
        game.Run(1);
        game.Press(Key.Escape);
        Picture("garage");

        Visit("UPGRADE", "upgrade");
        game.Click("PAINT");
        Visit("Paints 2", "paint");
        game.Click("DECALS");
        Visit("Decals 1", "decal");
        Visit("GLOVES", "glove");
        game.Click("BIKES");
        for (var bike = 0; bike < 8; bike++)
            game.Press(Key.Right);
        Picture("garage-sport");

        Visit("Right/Shop", "shop");
        game.Press(Key.Escape);
        Visit("Options", "settings");
        game.Click("Rate");
        Visit("Star 4", "rating");
        game.Click("Submit");
        game.Click("Done");
        Visit("Race", "modes");

        void Visit(string control, string screen)
        {
            game.Click(control);
            Picture(screen);
        }

        void Picture(string screen)
        {
            game.Run(SettleSeconds);
            stage.Snapshot($"menu-{screen}");
        }
    }
}
