namespace Tarnhollow.Content.Catalog;

/// <summary>The scenes and resources of the ride.</summary>
internal static class RideCatalog
{
    public static void AddTo(GameDefinition game)
    {
    }
}
