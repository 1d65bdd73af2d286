namespace Tarnhollow.Content.Catalog;

/// <summary>The scenes and resources of the road from the splash to the menu.</summary>
internal static class LaunchCatalog
{
    public static void AddTo(GameDefinition game)
    {
    }
}
