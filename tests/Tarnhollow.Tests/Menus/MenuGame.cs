using Tarnhollow.Content.Scenes.Menu;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Tests.Menus;

/// <summary>Opens the menu for a test, and names what most of the tests look at.</summary>
internal static class MenuGame
{
    public static TitleController Hub => TitleController.Instance;

    public static MotorProperties Bike => MotorManager.Instance.GetCurrentMotoDataIndex();

    /// <summary>A player in the garage, with the calendar closed, who has to earn every bike but the first.</summary>
    public static TestGame InGarage(int cash = 0, int gems = 0, int level = 1)
    {
        var game = PlayerGame.Start();
        (PlayerDataPref.totalCash, PlayerDataPref.totalGem, PlayerStats.level) = (cash, gems, level);
        game.EnterMenu();
        game.Tap("Close");
        return game;
    }

    public static void EnterMenu(this TestGame game, bool unlockAll = false)
    {
        GameCustomConfig.CustomConfigValue.unlockAllMoto = unlockAll;
        game.LoadScene(MenuScene.Name);
        game.Run(1);
    }

    /// <summary>Clicks controls one after another, and lets the screen settle.</summary>
    public static void Tap(this TestGame game, params string[] controls)
    {
        Array.ForEach(controls, game.Click);
        game.Run(0.7f);
    }
}
