namespace Tarnhollow.Content.Catalog;

/// <summary>The scenes and resources of the shared libraries.</summary>
internal static class CommonCatalog
{
    public static void AddTo(GameDefinition game)
    {
    }
}
