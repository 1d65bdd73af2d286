/*
 * Checks the bike catalogue, the formulas for prices and awards, and the effects that player data
 * and shared helpers have on a running game. The first two tests read tables and call functions
 * directly. The others start a game, since they depend on its host, its clock or its scene choice.
 */
using Tarnhollow.Content.Tables;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Tests.Ride.PlayerData;

public class PlayerDataTests
{
    [Fact]
    public void The_catalogue_climbs_from_50_to_330_power_and_every_paint_is_a_colour()
    {
        var bikes = BikeTable.Read();
        var best = bikes[^1];
        best.powerUpgradeCur = best.powerUpgradeMax;

        Assert.Equal((50, 330), (bikes[0].Power, best.Power));
        Assert.Equal(Enumerable.Range(0, 12), bikes.Select(bike => bike.uniqueId));
        // Sorting is stable, so a list equal to its sorted copy never falls in base power; equal
        // values may stand side by side. The next line asks the same of the required level.
        Assert.Equal(bikes, bikes.OrderBy(bike => bike.powerBase));
        Assert.Equal(bikes, bikes.OrderBy(bike => bike.requiredLevel));
        Assert.All(bikes, bike => Assert.True(bike.isOwned || (bike.isReward ? bike.totalReward : bike.price) > 0));
        Assert.All(bikes, bike => Assert.True(bike.listColorByMoto.Count(paint => Color.TryParseHex(paint, out _)) >= 6));
    }

    [Fact]
    public void Prices_awards_and_formats_follow_their_rules()
    {
        var bike = new MotorProperties { baseUpgradePrice = 501 };

        // Each step adds half the base price in whole numbers. An odd base shows it: 501 grows by
        // 250 twice to 1001, where doubling would give 1002.
        Assert.Equal([501, 751, 1001], Enumerable.Range(0, 3).Select(bike.GetUpgradePrice));
        Assert.Equal([5330, 8020], new[] { 1, 2 }.Select(Utility.CalculateExpToNextLevel));
        Assert.Equal([5650, 234550, 834400], new[] { 0, 42, 43 }.Select(Utility.CalculateExpRewardForMission));
        Assert.Equal(["0", "1,234,567"], new[] { 0, 1234567 }.Select(Utility.IntToStr));
        // Hours run on past 24 and do not turn into days.
        Assert.Equal("27:46:40", Utility.SecondsToStr(100000));
    }

    [Fact]
    public void Loading_the_player_data_keeps_the_display_awake_and_nothing_else_does()
    {
        // The empty game is disposed before the next one starts, so its setting is read on its
        // own.
        using (var empty = TestGame.Empty())
            Assert.Equal(SleepTimeout.SystemSetting, empty.Host.SleepTimeout);

        using var game = PlayerGame.Start();

        Assert.Equal((SleepTimeout.Never, SleepTimeout.Never), (game.Host.SleepTimeout, Screen.SleepTimeout));
    }

    [Fact]
    public void The_button_lock_runs_out_while_the_game_is_paused()
    {
        using var game = PlayerGame.Start();
        Utility.PauseGame();

        MenuGlobals.BlockButtons();
        // The lock must hold at 0.25 seconds and be gone at 0.35, which it can only do on a clock
        // that the pause does not stop.
        game.Run(0.25f);
        Assert.False(MenuGlobals.IsButtonsReady());

        game.Run(0.1f);
        Assert.True(MenuGlobals.IsButtonsReady());
    }

    [Fact]
    public void Only_the_night_map_is_ridden_at_night()
    {
        using var game = PlayerGame.Start();

        // SelectScene also sets the time of day, and the tuple is evaluated from left to right, so
        // each pair belongs together. Forty draws make it very unlikely that one of the three maps
        // is missed.
        var drawn = Enumerable.Range(0, 40).Select(_ => (Utility.SelectScene(), GameStateManager.timeOfDay)).Distinct().Order();

        Assert.Equal([("map1Day", TimeOfDay.Noon), ("map2Day", TimeOfDay.Noon), ("map3Night", TimeOfDay.Night)], drawn);
    }
}
