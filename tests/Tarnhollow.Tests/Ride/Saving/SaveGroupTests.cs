/*
 * Checks that the player's progress comes back after a relaunch, and that stored values which make
 * no sense are replaced by defaults one at a time. The tests change the static state or write raw
 * preferences, call the SaveManager methods that store it, relaunch, and read the state again. The
 * order matters, because the launch is where stored values are read back. StoredMembers lets one
 * test cover the public static members of two classes by reflection, so a member added there is
 * tested without a change here.
 */
using System.Reflection;
using Tarnhollow.Engine.Storage;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Saving;

namespace Tarnhollow.Tests.Ride.Saving;

public class SaveGroupTests
{
    [Fact]
    public void A_new_player_starts_on_level_one_with_one_bike_and_one_glove()
    {
        using var game = PlayerGame.Start();

        Assert.Equal((1, 0, GameMode.Career), (PlayerStats.level, PlayerStats.experience, GameStateManager.gameMode));
        // There are ten gloves, and only the first is owned.
        Assert.Equal([true, .. new bool[9]], Globals.gloveOwningList);
        // The bonus falls at three in the morning of the device's current date, whatever the time
        // of day at the first launch.
        Assert.Equal(game.DeviceTime.Date.Date.AddHours(3), PlayerStats.nextDailyBonusTime);
        Assert.Equal(0, Assert.Single(MotorManager.Instance.motorProperties, bike => bike.isOwned).uniqueId);
        // The exact text is compared, so renaming or reordering a stored property breaks this test
        // as it would change the save format. The second literal starts with a space because a raw
        // string cannot open with a quote right after its delimiter; TrimStart binds to that
        // literal alone and removes it.
        Assert.Equal(
            """{"isOwned":true,"ownedColor":[0],"rewardWatched":0,"currentColorIndex":0,"powerUpgradeCur":0,"""
            + """ "handlingUpgradeCur":0,"brakingUpgradeCur":0,"decalOwned":[],"currentDecalIndex":0}""".TrimStart(),
            Preferences.GetString("MOTO_DATA_0"));
    }

    [Fact]
    public void Every_statistic_and_unlock_comes_back_after_a_restart()
    {
        using var game = PlayerGame.Start();
        var members = new[] { typeof(PlayerStats), typeof(LockInfo) }.SelectMany(StoredMembers).ToArray();
        // Each value depends on the member's position, so two members of the same type that swap
        // their keys are noticed; flags are flipped to differ from a new player's. The cast to
        // object gives the arms a common type, as bool, int, float and DateTime have none of their
        // own.
        var written = members.Select((member, i) => member.Get() switch
        {
            bool flag => !flag,
            int => i + 2,
            float => i + 0.5f,
            _ => (object)new DateTime(2020, 1, 1).AddDays(i),
        }).ToArray();
        foreach (var (member, value) in members.Zip(written))
            member.Set(value);

        Array.ForEach<Action>(
            [
                SaveManager.SavePlayerStats, SaveManager.SavePlayerActions, SaveManager.SavePlayerTerms,
                SaveManager.SaveTutorials, SaveManager.SaveAdStats, SaveManager.SaveLockInfo, SaveManager.SaveAllGameData,
            ],
            save => save());
        game.Relaunch(kill: true);
        // The terms are loaded by a call of their own here, before the members are compared.
        SaveManager.LoadPlayerTerms();

        // The getters run only now, after the relaunch, and in the order in which the values were
        // written.
        Assert.Equal(written, members.Select(member => member.Get()));
    }

    [Fact]
    public void A_bike_keeps_its_progress_and_only_an_owned_one_stays_selected()
    {
        using var game = PlayerGame.Start();
        var bike = MotorManager.Instance.GetMotoByIndex(GameStateManager.selectedMotorIndex = 3);
        (bike.isOwned, bike.currentColorIndex, bike.currentDecalIndex, bike.rewardWatched) = (true, 5, 4, 7);
        (bike.powerUpgradeCur, bike.handlingUpgradeCur, bike.brakingUpgradeCur, bike.decalOwned) = (1, 2, 3, [4]);
        // Bike 3 is owned by the time its index is saved, and so it may stay selected.
        SaveManager.SaveCurrentMotorStats();
        SaveManager.SaveSelectedMotorIndex();
        // A new player does not own bike 4, so saving this choice must not replace bike 3 as the
        // one that comes back.
        GameStateManager.selectedMotorIndex = 4;
        SaveManager.SaveSelectedMotorIndex();

        game.Relaunch();

        bike = MotorManager.Instance.GetCurrentMotoDataIndex();
        Assert.Equal(
            (3, true, 5, 4, 7),
            (bike.uniqueId, bike.isOwned, bike.currentColorIndex, bike.currentDecalIndex, bike.rewardWatched));
        Assert.Equal([1, 2, 3, 4], [bike.powerUpgradeCur, bike.handlingUpgradeCur, bike.brakingUpgradeCur, .. bike.decalOwned]);
    }

    [Fact]
    public void Damaged_values_give_their_defaults_and_a_log_line_while_the_rest_is_kept()
    {
        using var game = PlayerGame.Start();
        // Bike 0 holds JSON that is cut off, bike 1 is valid JSON with a paint and a decal out of
        // range, and bike 2 holds a JSON null, which parses but gives no object.
        Preferences.SetString("MOTO_DATA_0", "{\"isOwned\":tr");
        Preferences.SetString(
            "MOTO_DATA_1", """{"isOwned":true,"currentColorIndex":99,"currentDecalIndex":-1,"powerUpgradeCur":2}""");
        Preferences.SetString("MOTO_DATA_2", "null");
        SaveHelper.SaveInt(SaveConstants.lastSelectedMotorIndex, 12);
        // Gloves run from 0 to 9, so 10 is the first index past the end.
        SaveHelper.SaveInt(SaveConstants.selectedGloveId, 10);
        SaveHelper.SaveInt(SaveConstants.lastSelectedGameMode, 4);
        // A valid value among the damaged ones; it must survive, which shows that defaults are
        // applied value by value.
        SaveHelper.SaveInt(SaveConstants.lastSelectedLocation, (int)Location.Winter);
        SaveHelper.SaveString(SaveConstants.nextDailyBonusTime, $"{long.MaxValue}");
        (PlayerDataPref.CurrentMission, PlayerDataPref.SteeringType) = (500, -2);

        game.Relaunch();

        var bikes = MotorManager.Instance.motorProperties;
        // The default for bike 0 is to be owned, so the player is not left without a bike.
        Assert.True(bikes[0].isOwned);
        // Only the bad paint and decal fall back to 0; the ownership and the power upgrade from
        // the same JSON are kept.
        Assert.Equal(
            (true, 0, 0, 2),
            (bikes[1].isOwned, bikes[1].currentColorIndex, bikes[1].currentDecalIndex, bikes[1].powerUpgradeCur));
        Assert.Equal((0, 0, 0), (GameStateManager.selectedMotorIndex, Globals.selectedGloveIndex, PlayerDataPref.CurrentMission));
        Assert.Equal((GameMode.Career, Location.Winter), (GameStateManager.gameMode, GameStateManager.location));
        Assert.Equal(SteeringType.Buttons, ControllerStates.steeringType);
        // Single demands exactly one log entry per text, so a missing report and a repeated one
        // both fail.
        Assert.All(
            ["DATA_0", "DATA_2", "paint 99", "decal -1", "bike 12", "glove 10", "GameMode 4", "Mission 500", "SteeringType -2"],
            text => Assert.Single(game.Logged, entry => entry.Text.Contains(text, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(GraphicsQuality.Medium, true)]
    [InlineData(GraphicsQuality.Low, false)]
    public void The_graphics_setting_decides_on_weather_at_the_next_launch(GraphicsQuality quality, bool hasWeather)
    {
        using var game = PlayerGame.Start();
        // Only the setting changes here; the weather flag follows from it during the relaunch.
        PlayerDataPref.GameGraphicSetting = (int)quality;

        game.Relaunch();

        Assert.Equal(hasWeather, Globals.showWeatherEffects);
    }

    /// <summary>
    /// Pairs a getter with a setter for each public static field and property. The loop variables
    /// are fresh on each pass, so the lambdas keep their own member. Properties need a setter, or
    /// Set throws.
    /// </summary>
    private static IEnumerable<(Func<object> Get, Action<object> Set)> StoredMembers(Type record)
    {
        const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static;
        // Constants are static fields too, but reflection cannot assign them, so they are left
        // out.
        foreach (var field in record.GetFields(Statics).Where(field => !field.IsLiteral))
            yield return (() => field.GetValue(null)!, value => field.SetValue(null, value));
        foreach (var property in record.GetProperties(Statics))
            yield return (() => property.GetValue(null)!, value => property.SetValue(null, value));
    }
}
