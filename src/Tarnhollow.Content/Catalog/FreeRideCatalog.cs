using Tarnhollow.Content.Scenes.Town;

namespace Tarnhollow.Content.Catalog;

/// <summary>The scenes and resources of the free-ride town.</summary>
internal static class FreeRideCatalog
{
    public static void AddTo(GameDefinition game) => game.AddScene(TownScene.Name, TownScene.Build);
}
