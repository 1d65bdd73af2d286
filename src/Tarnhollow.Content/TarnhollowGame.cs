using Tarnhollow.Content.Catalog;
using Tarnhollow.Content.Scenes.Launching;

namespace Tarnhollow.Content;

/// <summary>The whole game as the engine takes it.</summary>
public static class TarnhollowGame
{
    /// <summary>Lists every scene, resource and start-up step. Nothing is built until it is asked for.</summary>
    public static GameDefinition Define()
    {
        var game = new GameDefinition();

        // The launch scenes come first: they hold the build indices that the game relies on.
        LaunchCatalog.AddTo(game);
        CommonCatalog.AddTo(game);
        AdsCatalog.AddTo(game);
        PlayerDataCatalog.AddTo(game);
        BikeArtCatalog.AddTo(game);
        MenuCatalog.AddTo(game);
        RideCatalog.AddTo(game);
        FreeRideCatalog.AddTo(game);
        return game;
    }

    /// <summary>Works on the splash's art on other threads while the window opens. Wait for it before the first frame.</summary>
    public static Task PrepareFirstPicture() => TitlePicture.Prepare();
}
