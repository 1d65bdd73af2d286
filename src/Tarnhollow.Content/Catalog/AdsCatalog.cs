namespace Tarnhollow.Content.Catalog;

/// <summary>The scenes and resources of the ad layer.</summary>
internal static class AdsCatalog
{
    public static void AddTo(GameDefinition game)
    {
    }
}
