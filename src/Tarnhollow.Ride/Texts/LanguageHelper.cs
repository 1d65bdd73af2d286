/*
 * Turns keys, enum values and numbers into texts in the player's language. Plain keys and enum
 * values go straight to Localization.Get; the other methods go through Fill, which looks up a
 * template and puts the arguments into its numbered placeholders. The amounts in the unlock
 * messages pass through FillAmount first, which formats them with Utility.IntToStr. Nothing is
 * cached here, so a change of Localization.Language or Globals.speedUnit shows in the next call.
 */
using System.Globalization;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Texts;

/// <summary>The catalogue of the game's localised texts, with "%1" to "%3" replaced by the arguments.</summary>
public static partial class LanguageHelper
{
    /// <summary>
    /// A key that has no text comes back as itself, so a missing entry appears on screen as its
    /// key.
    /// </summary>
    public static string GetTextFromKey(string key) => Localization.Get(key);

    /// <summary>
    /// The enum member's name is the key, here and in the next four methods: GraphicsQuality.Low
    /// looks up "Low". Renaming a member needs the same change in the text table.
    /// </summary>
    public static string GetGraphicsQualityText(GraphicsQuality gq) => GetTextFromKey($"{gq}");
    public static string GetGameModeText(GameMode gMode) => GetTextFromKey($"{gMode}");
    public static string GetDifficultyModeText(DifficultyMode dMode) => GetTextFromKey($"{dMode}");
    public static string GetLocationText(Location location) => GetTextFromKey($"{location}");
    public static string GetTimeOfDayText(TimeOfDay timeOfDay) => GetTextFromKey($"{timeOfDay}");

    public static string GetLevelUpRewardDescText(int level) => Fill("LevelUpDesc", level);
    public static string GetTotalKeysText(int totalKeys) => Fill("TotalKeys", totalKeys);
    public static string GetMissionCompleteEarlyText(int time) => Fill("Complete_Early", time);
    /// <summary>
    /// The time fills %1 and the count %2, although the key mentions the count first.
    /// </summary>
    public static string GetMissionOvertakeText(int time, int value) => Fill("Y_Overtakes_in_X_Secs", time, value);
    public static string GetMissionMaxComboText(int time, int value) => Fill("Y_MaxCombo_in_X_Secs", time, value);

    /// <param name="value">In kilometres.</param>
    public static string GetMissionDistanceText(int time, int value) => Globals.speedUnit == SpeedUnit.Mph
        ? Fill("Y_Distance_in_X_Secs_Miles", time, Utility.KmToMiles(value).ToString("F1", CultureInfo.InvariantCulture))
        : Fill("Y_Distance_in_X_Secs", time, value);

    public static string GetMessageUnlockNeedKeyAndCashText(int needed) => FillAmount("MessageUnlockNeedKeyAndCash", needed);
    public static string GetMessageUnlockNeedCashText(int needed) => FillAmount("MessageUnlockNeedCash", needed);
    public static string GetMessageUnlockNeedKeyAndGoldText(int needed) => FillAmount("MessageUnlockNeedKeyAndGold", needed);
    public static string GetMessageUnlockNeedGoldText(int needed) => FillAmount("MessageUnlockNeedGold", needed);
    public static string GetRequireLevelText(int level) => Fill("RequireLevel", level);
    public static string GetMissionXText(int missionId) => Fill("MissionX", missionId);
    public static string GetAwardCashText(int cash) => Fill("AwardCash", cash);
    public static string GetAwardGoldText(int gold) => Fill("AwardGold", gold);
    public static string GetPowerNeededText(int power) => Fill("PowerNeeded", power);
    public static string GetPowerRecommendedText(int power) => Fill("PowerRecommended", power);
    /// <summary>
    /// The caller formats the amount, as the string goes in unchanged.
    /// </summary>
    public static string GetMessageSkipMissionText(string gold) => Fill("MessageSkipMission", gold);
    public static string GetCloudDateText(string dateStr) => Fill("CloudDate", dateStr);
    public static string GetCloudTotalCashText(string totalCash) => Fill("CloudTotalCash", totalCash);
    public static string GetCloudTotalGoldText(string totalGold) => Fill("CloudTotalGold", totalGold);
    public static string GetCloudUnlockedBikesText(string unlockedBikeCount) => Fill("CloudUnlockedBikes", unlockedBikeCount);

    public static string GetCloudSummaryText(string totalCash, string totalGold, string unlockedBikeCount) =>
        Fill("CloudSummarySmallLetters", totalCash, totalGold, unlockedBikeCount);

    private static string FillAmount(string key, int amount) => Fill(key, Utility.IntToStr(amount));

    /// <summary>
    /// The first argument replaces each %1, the second each %2 and so on, so a translation may
    /// place them in any order. With 60 and 5, "%2 in %1 s" becomes "5 in 60 s".
    /// </summary>
    private static string Fill(string key, params ReadOnlySpan<IConvertible> arguments)
    {
        var text = GetTextFromKey(key);
        for (var i = 0; i < arguments.Length; i++)
            text = text.Replace($"%{i + 1}", arguments[i].ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return text;
    }
}
