/*
 * Moves the device's date and enters the menu again to see when the reward calendar opens, what it
 * pays and what it stores. Entering the menu is the moment at which the date is compared and the
 * stored calendar is read, so tests that plant data do so before it.
 */
using System.Text.Json.Nodes;
using Tarnhollow.Common.Storage;
using Tarnhollow.Content.Tables;
using Tarnhollow.Engine.Storage;
using Tarnhollow.Menus.Rewards;
using Tarnhollow.Ride.PlayerData;
using static Tarnhollow.Tests.Menus.MenuGame;

namespace Tarnhollow.Tests.Menus.Rewards;

public class CalendarTests
{
    [Fact]
    public void Each_day_of_a_visit_unlocks_one_entry_and_a_week_pays_cash_gems_and_a_bike()
    {
        using var game = PlayerGame.Start();
        bool OpensAfter(int days)
        {
            // The shift is relative to the last call and may be negative.
            game.DeviceTime.Date += TimeSpan.FromDays(days);
            game.EnterMenu();
            return game.IsShown("Daily");
        }

        Assert.True(OpensAfter(0));
        game.Tap("Claim");
        Assert.Equal("1000", Hub.txtGold.Text);
        Assert.False(game.IsShown("Claim"));

        // The same day, three days back and the return to the first day unlock nothing. The jump
        // of five days unlocks one entry, not five, and the single days bring the other five.
        int[] jumps = [0, -3, 3, 5, 1, 1, 1, 1, 1];
        // Select runs OpensAfter only as ToArray asks for the results, once each and in order,
        // which matters because each call moves the date.
        Assert.Equal([false, false, false, true, true, true, true, true, true], jumps.Select(OpensAfter).ToArray());
        // Entry 0 was claimed at the start, so six claims remain and the last one gives the bike.
        for (var entry = 1; entry < 7; entry++)
            game.Tap("Claim");
        Assert.True(game.ShowsText("new moto: Drover"));

        game.Relaunch(kill: true);
        Assert.Equal((26000, 20), (PlayerDataPref.totalCash, PlayerDataPref.totalGem));
        Assert.True(MotorManager.Instance.GetMotoById(4)!.isOwned);
        Assert.False(OpensAfter(0));
        game.Tap("Gift", "Open");
        Assert.True(game.IsShown("Daily"));
        Assert.False(game.IsShown("Claim"));
    }

    [Fact]
    public void A_second_press_during_the_wait_pays_nothing_more()
    {
        using var game = PlayerGame.Start();
        game.EnterMenu();
        Hub.dailyRewardPanel.BtnClaim_OnClick();
        game.Run(0.2f);
        // Called directly 0.2 seconds after the first, so no hidden button can stop it.
        Hub.dailyRewardPanel.BtnClaim_OnClick();
        game.Run(1);

        Assert.Equal(1000, PlayerDataPref.totalCash);
        Assert.True(game.CanClick("Done"));
    }

    [Fact]
    public void The_stored_form_keeps_its_keys_and_their_order()
    {
        using var game = InGarage();
        var stored = JsonNode.Parse(Preferences.GetString("DAILY_REWARD"))!;

        // Compares names and order, because saved games are read back in this form.
        Assert.Equal(["dailyRewardItems", "loginDay"], stored.AsObject().Select(member => member.Key));
        Assert.Equal(
            """{"index":0,"isCollected":false,"isUnlock":true,"rewardType":0,"description":"","motoId":0,"value":1000}""",
            stored["dailyRewardItems"]![0]!.ToJsonString());
    }

    /// <summary>
    /// The rows cover JSON that is cut off, JSON that holds nothing, too few entries and null
    /// entries. The long number still fits a 64-bit integer but exceeds the largest tick count of a
    /// DateTime, about 3.16e18.
    /// </summary>
    [Theory]
    [InlineData("DAILY_REWARD", "{\"dailyRewardItems\":[")]
    [InlineData("DAILY_REWARD", "null")]
    [InlineData("DAILY_REWARD", "")]
    [InlineData("DAILY_REWARD", "{\"dailyRewardItems\":[{\"value\":5}],\"loginDay\":3}")]
    [InlineData("DAILY_REWARD", "{\"dailyRewardItems\":[null,null,null,null,null,null,null]}")]
    [InlineData("LastResetDate", "yesterday")]
    [InlineData("LastResetDate", "9000000000000000000")]
    public void Damaged_data_gives_the_defaults_and_a_log_line(string key, string text)
    {
        using var game = PlayerGame.Start();
        Preferences.SetString(key, text);
        game.EnterMenu();
        game.Tap("Claim");

        Assert.True(game.HasLogged($"\"{key}\" is damaged"));
        // 1000 is the first entry of the default calendar, so the damaged one has been replaced
        // and can be claimed.
        Assert.Equal(1000, PlayerDataPref.totalCash);
    }

    [Fact]
    public void An_unknown_bike_is_logged_and_lifts_the_cover()
    {
        using var game = PlayerGame.Start();
        var calendar = MenuTables.ReadCalendar();
        // No bike has the id 99, so the reward cannot be handed out, yet the claim must still
        // finish and free the garage.
        calendar.dailyRewardItems[0] = new DailyRewardItemConfig { rewardType = RewardType.Moto, motoId = 99 };
        PreferenceHelper.SaveObject(DailyRewardPanel.KEY, calendar);
        game.EnterMenu();
        game.Tap("Claim", "Done");

        Assert.True(game.HasLogged("bike 99"));
        Assert.True(game.CanClick("Race"));
    }
}
