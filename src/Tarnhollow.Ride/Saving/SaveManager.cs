using System.Globalization;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Texts;

namespace Tarnhollow.Ride.Saving;

/// <summary>Moves groups of fields between the shared records and the stores. Saving a group does not flush it.</summary>
public static partial class SaveManager
{
    /// <summary>Flushes all that has been saved to disk.</summary>
    public static void SaveAllGameData() => SaveHelper.WriteToDisc();

    public static void ResetGameData() => SaveHelper.DeleteAllKeys();

    /// <summary>Takes the stored language; the first launch takes the device's, and keeps it.</summary>
    public static void LoadLanguage()
    {
        var isStored = SaveHelper.HasKey(SaveConstants.language);
        Localization.Language =
            SaveHelper.LoadString(SaveConstants.language, Localization.LanguageOf(CultureInfo.CurrentUICulture));
        if (!isStored)
            SaveLanguage();
    }

    public static void SaveLanguage() => SaveHelper.SaveString(SaveConstants.language, Localization.Language);

    public static void LoadSelections() => Selections(Transfer.Load);

    public static void SaveSelections() => Selections(Transfer.Save);

    public static void LoadControllerStates() => Calibration(Transfer.Load);

    public static void SaveControllerStates() => Calibration(Transfer.Save);

    public static void LoadSettings()
    {
        Settings(Transfer.Load);
        Globals.AdjustGraphicsQuality();
    }

    public static void SaveSettings() => Settings(Transfer.Save);

    public static void LoadAdStats() => AdStats(Transfer.Load);

    public static void SaveAdStats() => AdStats(Transfer.Save);

    public static void LoadPlayerStats()
    {
        Counters(Transfer.Load);

        // Until a first ride has been finished, every launch counts as the first.
        PlayerStats.firstTimeTheGameOpened = Clock.SteadyNow;
        FirstLaunch(PlayerStats.lifetimePlayCount == 0 ? Transfer.Save : Transfer.Load);
    }

    public static void SavePlayerStats()
    {
        Counters(Transfer.Save);
        FirstLaunch(Transfer.Save);
    }

    public static void LoadPlayerTerms() => Terms(Transfer.Load);

    public static void SavePlayerTerms() => Terms(Transfer.Save);

    public static void LoadPlayerActions() => Actions(Transfer.Load);

    public static void SavePlayerActions() => Actions(Transfer.Save);

    public static void LoadTutorials() => Tutorials(Transfer.Load);

    public static void SaveTutorials() => Tutorials(Transfer.Save);

    public static void LoadGloves()
    {
        Gloves(Transfer.Load);
        Globals.selectedGloveIndex = StoredIndex.Checked("glove", Globals.selectedGloveIndex, Globals.gloveCount);
    }

    public static void SaveGloves() => Gloves(Transfer.Save);

    public static void LoadLockInfo() => Locks(Transfer.Load);

    public static void SaveLockInfo() => Locks(Transfer.Save);

    public static void LoadNotificationIds() => NotificationIds(Transfer.Load);

    public static void SaveNotificationIds() => NotificationIds(Transfer.Save);

    /// <summary>Loads nothing: of the career, only <see cref="PlayerDataPref.CurrentMission"/> is kept.</summary>
    public static void LoadMissions() { }
}
