/*
 * Loads and stores which bike is selected and what the player has done to each bike. The selection
 * is one scrambled entry, while each bike has a record of its own, kept through PlayerDataPref.
 * LoadSelectedMotorIndex comes first and LoadMotorStats second, since the stored index can be
 * checked only against the catalogue. On the way in, LoadRecord checks paints, decals and upgrade
 * levels against the catalogue's limits; on the way out, SaveRecord copies the bike's fields as
 * they are.
 */
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Saving;

// The selected bike, and the bikes' records in the plain preferences.
public static partial class SaveManager
{
    /// <summary>The index is checked when the catalogue, which comes later, loads its records.</summary>
    public static void LoadSelectedMotorIndex() =>
        GameStateManager.selectedMotorIndex = SaveHelper.LoadInt(SaveConstants.lastSelectedMotorIndex, 0);

    /// <summary>Stores the selection only while it is a bike that the player owns.</summary>
    public static void SaveSelectedMotorIndex()
    {
        // A bike that is selected but not owned leaves the entry untouched, so the next start
        // returns to the last one stored.
        if (MotorManager.Instance.GetCurrentMotoDataIndex().isOwned)
            SaveHelper.SaveInt(SaveConstants.lastSelectedMotorIndex, GameStateManager.selectedMotorIndex);
    }

    public static void LoadMotorStats()
    {
        var catalogue = MotorManager.Instance;
        foreach (var bike in catalogue.motorProperties)
            LoadRecord(bike, catalogue.decalCount);
        GameStateManager.selectedMotorIndex =
            StoredIndex.Checked("bike", GameStateManager.selectedMotorIndex, catalogue.motorProperties.Count);
    }

    public static void SaveMotorStatsByIndex(int index) => SaveRecord(MotorManager.Instance.GetMotoByIndex(index));

    public static void SaveCurrentMotorStats() => SaveMotorStatsByIndex(GameStateManager.selectedMotorIndex);

    public static void SaveCurrentMotorById(int id)
    {
        if (MotorManager.Instance.GetMotoById(id) is { } bike)
            SaveRecord(bike);
        else
            Log.Warning($"There is no bike with the id {id} to save.");
    }

    /// <summary>Saves nothing: each bike's record is written when it changes.</summary>
    public static void SaveMotoData() { }

    private static void LoadRecord(MotorProperties bike, int decalCount)
    {
        // The fallback for a bike with nothing stored: ownership and watched rewards stay as the
        // catalogue has them, paint 0 is owned, and there are no decals or upgrades.
        var asDelivered = new SaveMotoData(bike.isOwned, [0], 0, 0, 0, 0, [], 0, bike.rewardWatched);
        var record = PlayerDataPref.LoadMotoData(bike.uniqueId, asDelivered);
        var paintCount = bike.listColorByMoto.Count;

        bike.isOwned = record.isOwned;
        bike.rewardWatched = record.rewardWatched;
        // Keeps a paint only if the check returns it unchanged, which drops numbers outside the
        // bike's own list.
        bike.ownedColor = record.ownedColor.FindAll(paint => Checked("paint", paint, paintCount) == paint);
        bike.decalOwned = record.decalOwned.FindAll(decal => Checked("decal", decal, decalCount) == decal);
        bike.currentColorIndex = Checked("paint", record.currentColorIndex, paintCount);
        bike.currentDecalIndex = Checked("decal", record.currentDecalIndex, decalCount);
        // Levels run from 0 to the maximum, both included: a maximum of 5 makes 6 valid values.
        bike.powerUpgradeCur = Checked("power level", record.powerUpgradeCur, bike.powerUpgradeMax + 1);
        bike.handlingUpgradeCur = Checked("handling level", record.handlingUpgradeCur, bike.handlingUpgradeMax + 1);
        bike.brakingUpgradeCur = Checked("braking level", record.brakingUpgradeCur, bike.brakingUpgradeMax + 1);

        int Checked(string what, int index, int count) => StoredIndex.Checked($"{bike.newName} {what}", index, count);
    }

    private static void SaveRecord(MotorProperties bike)
    {
        // The arguments go by position, and a swap of two upgrade levels would still compile.
        var record = new SaveMotoData(
            bike.isOwned, bike.ownedColor, bike.currentColorIndex,
            bike.powerUpgradeCur, bike.handlingUpgradeCur, bike.brakingUpgradeCur,
            bike.decalOwned, bike.currentDecalIndex, bike.rewardWatched);
        PlayerDataPref.SaveMotoData(record, bike.uniqueId);
    }
}
