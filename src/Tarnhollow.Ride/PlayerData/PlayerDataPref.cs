using Tarnhollow.Engine.Storage;
using Tarnhollow.Ride.Missions;
using Tarnhollow.Ride.Saving;

namespace Tarnhollow.Ride.PlayerData;

/// <summary>The player's plain preferences: balances, career, settings and bike records. Only the last flush on write.</summary>
public static class PlayerDataPref
{
    public const string MOTO_DATA = "MOTO_DATA_";

    private const float DefaultVolume = 0.7f;

    /// <summary>Pay into it with <see cref="AddGems"/>.</summary>
    public static int totalGem
    {
        get => Math.Max(Preferences.GetInt("Player_TotalGem", GameCustomConfig.CustomConfigValue.startGem), 0);
        set => Preferences.SetInt("Player_TotalGem", value);
    }

    /// <summary>Pay into it with <see cref="AddCash"/>.</summary>
    public static int totalCash
    {
        get => Math.Max(Preferences.GetInt("Player_TotalCash", GameCustomConfig.CustomConfigValue.startCash), 0);
        set => Preferences.SetInt("Player_TotalCash", value);
    }

    /// <summary>Counts from 0.</summary>
    public static int CurrentMission
    {
        get => GetIndex("CurrentMission", CareerTable.MissionCount, 0);
        set => Preferences.SetInt("CurrentMission", value);
    }

    public static int SteeringType
    {
        get => GetIndex("SteeringType", (int)Controls.SteeringType.Gamepad + 1, (int)Controls.SteeringType.Buttons);
        set => Preferences.SetInt("SteeringType", value);
    }

    public static int ThrottleType
    {
        get => GetIndex("ThrottleType", (int)Controls.ThrottleType.Manual + 1, (int)Controls.ThrottleType.Manual);
        set => Preferences.SetInt("ThrottleType", value);
    }

    /// <summary>The mute flag, despite the name: 0 is on.</summary>
    public static int MusicIsOn
    {
        get => Preferences.GetInt("MusicMute");
        set => Preferences.SetInt("MusicMute", value);
    }

    /// <inheritdoc cref="MusicIsOn"/>
    public static int SFXIsOn => Preferences.GetInt("SFXMute");

    public static float MusicVolume
    {
        get => Preferences.GetFloat("MusicVolume", DefaultVolume);
        set => Preferences.SetFloat("MusicVolume", value);
    }

    public static float SFXVolume
    {
        get => Preferences.GetFloat("SFXVolume", DefaultVolume);
        set => Preferences.SetFloat("SFXVolume", value);
    }

    public static float Sensitivity
    {
        get => Preferences.GetFloat("Sensitivity", 0.5f);
        set => Preferences.SetFloat("Sensitivity", value);
    }

    /// <summary>The ordinal of a <see cref="GraphicsQuality"/>.</summary>
    public static int GameGraphicSetting
    {
        get => Preferences.GetInt("GameGraphicSetting");
        set => Preferences.SetInt("GameGraphicSetting", value);
    }

    /// <summary>0 until the daily calendar has opened today.</summary>
    public static int FirstOpenDailyReward
    {
        get => Preferences.GetInt(FIRSTOPEN.DAILY_REWARD);
        set => Preferences.SetInt(FIRSTOPEN.DAILY_REWARD, value);
    }

    public static void AddCash(int amount) => totalCash = totalCash.Plus(amount);

    public static void AddGems(int amount) => totalGem = totalGem.Plus(amount);

    /// <summary>A bike's stored record. One that is absent or damaged is replaced by <paramref name="defaultData"/>.</summary>
    public static SaveMotoData LoadMotoData(int motoId, SaveMotoData defaultData)
    {
        var key = $"{MOTO_DATA}{motoId}";
        if (Preferences.HasKey(key))
        {
            if (Saving.SaveMotoData.FromJson(Preferences.GetString(key)) is { } stored)
                return stored;
            Log.Warning($"The stored \"{key}\" is damaged; its default is used.");
        }

        SaveMotoData(defaultData, motoId);
        return defaultData;
    }

    public static void SaveMotoData(SaveMotoData newData, int motoId)
    {
        Preferences.SetString($"{MOTO_DATA}{motoId}", newData.ToJson());
        Preferences.Save();
    }

    private static int GetIndex(string key, int count, int fallback)
    {
        var stored = Preferences.GetInt(key, fallback);
        var index = StoredIndex.Checked(key, stored, count, fallback);

        // Some of these are read every frame: with the bad value gone, it is logged only once.
        if (index != stored)
            Preferences.DeleteKey(key);
        return index;
    }
}

/// <summary>The names of the once-a-day flags.</summary>
public static class FIRSTOPEN
{
    public const string DAILY_REWARD = "FIRST_OPEN_DAILYREWARD";
}
