namespace Tarnhollow.Content.Catalog;

/// <summary>The scenes and resources of the menus.</summary>
internal static class MenuCatalog
{
    public static void AddTo(GameDefinition game)
    {
    }
}
