/*
 * Registers the menu scene and two treasure pictures with the game, passing each as a delegate, so
 * nothing is built during registration.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Scenes.Menu;

namespace Tarnhollow.Content.Catalog;

/// <summary>The scenes and resources of the menus.</summary>
internal static class MenuCatalog
{
    public static void AddTo(GameDefinition game)
    {
        game.AddScene(MenuScene.Name, MenuScene.Build);
        game.AddResource("Art/low_gold", () => Treasure.CashStack);
        game.AddResource("Art/high_gold", () => Treasure.CashChest);
    }
}
