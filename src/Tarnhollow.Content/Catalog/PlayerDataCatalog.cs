using System.Text.Json;
using Tarnhollow.Ride.Texts;

namespace Tarnhollow.Content.Catalog;

/// <summary>The scenes and resources of the player's data and the objects that last the whole run.</summary>
internal static class PlayerDataCatalog
{
    public static void AddTo(GameDefinition game)
    {
        game.AddResource(TextTable.ResourcePath, () => JsonSerializer.Deserialize<TextTable>(ContentFiles.ReadText("Tables/texts.json"))!);
    }
}
