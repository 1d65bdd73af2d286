using System.Text.Json;
using Tarnhollow.Content.Scenes;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Texts;

namespace Tarnhollow.Content.Catalog;

/// <summary>The scenes and resources of the player's data and the objects that last the whole run.</summary>
internal static class PlayerDataCatalog
{
    public static void AddTo(GameDefinition game)
    {
        game.AddScene(Utility.LoadingSceneName, ProgressScene.Build);
        game.AddResource(TextTable.ResourcePath, ReadTexts);
    }

    private static TextTable ReadTexts() => JsonSerializer.Deserialize<TextTable>(ContentFiles.ReadText("Tables/texts.json"))!;
}
