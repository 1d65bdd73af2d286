/*
 * Keeps the date of the last reset in the preferences as ticks and compares it with today on
 * creation. A later day, or a missing or unreadable date, clears FirstOpenDailyReward, the flag
 * that DailyRewardPanel tests before it opens the calendar, and stores today. A clock set back to
 * an earlier day leaves the flag alone.
 */
using System.Globalization;
using Tarnhollow.Engine.Storage;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.Rewards;

/// <summary>Lets the calendar open again once the local date has moved on.</summary>
public sealed class DailyResetPreference : Component
{
    public const string LastResetDateKey = "LastResetDate";

    private DateTime lastResetDate;

    public static void SaveLastResetDate(DateTime date)
    {
        Preferences.SetString(LastResetDateKey, date.Ticks.ToString(CultureInfo.InvariantCulture));
        Preferences.Save();
    }

    public void LoadLastResetDate()
    {
        var stored = Preferences.GetString(LastResetDateKey);
        // Only digits parse, so a negative number fails here; together with the upper bound this
        // keeps the DateTime constructor from throwing.
        if (long.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            && ticks <= DateTime.MaxValue.Ticks)
        {
            lastResetDate = new DateTime(ticks);
            return;
        }

        if (Preferences.HasKey(LastResetDateKey))
            Log.Warning($"The stored \"{LastResetDateKey}\" is damaged; today takes its place.");
        BeginDay();
    }

    protected override void OnCreate()
    {
        LoadLastResetDate();
        if (Clock.Now.Date > lastResetDate)
            BeginDay();
    }

    private void BeginDay()
    {
        PlayerDataPref.FirstOpenDailyReward = 0;
        SaveLastResetDate(lastResetDate = Clock.Now.Date);
    }
}
