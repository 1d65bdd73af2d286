namespace Tarnhollow.Content.Catalog;

/// <summary>The scenes and resources of the player's data and the objects that last the whole run.</summary>
internal static class PlayerDataCatalog
{
    public static void AddTo(GameDefinition game)
    {
    }
}
