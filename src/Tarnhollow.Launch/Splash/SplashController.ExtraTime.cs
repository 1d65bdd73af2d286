/*
 * Decides whether the splash should wait longer for a full-screen ad, and carries out that wait.
 * RunExtraPhase asks GetExtraTimeToWaitInScreenAd what the in-screen ad is still owed, and
 * GetExtraInfoAdFullScreenAd whether to wait for more preloaded ads or for a backup interstitial,
 * never for both. The longer of the two times caps the wait, which ends early once the ads are
 * there. The full-screen ad should have been registered and the in-screen ad's start recorded
 * before this runs.
 */
using Tarnhollow.Services;
using static System.FormattableString;
using static Tarnhollow.Ads.VornConstant.AdMapKey;
using static Tarnhollow.Ads.VornConstant.SysConstant;

namespace Tarnhollow.Launch.Splash;

// The time beyond its budget that the splash takes while a full-screen ad is still on its way.
public sealed partial class SplashController
{
    /// <summary>
    /// Zero when nothing is configured, and then any count is enough.
    /// </summary>
    private int MinLoad => splashConfig?.FullScrAdInterPreloadInfo?.MinLoad ?? 0;

    private async Task RunExtraPhase()
    {
        var inScreenSeconds = GetExtraTimeToWaitInScreenAd();
        var (waitPreload, waitBackup) = GetExtraInfoAdFullScreenAd(_adFullScreenType);
        var preloadSeconds = splashConfig?.FullScrAdInterPreloadInfo?.WaitSecondsForLoad ?? 0;
        var backupSeconds = splashConfig?.FullScrAdBackUp?.BackUpSeconds ?? 0;
        Info($"Start fn - get extra time to wait: Extra time to show in screen ad: {inScreenSeconds}s"
            + $" ,Is wait for inter preload continue: {waitPreload} ,Is wait for inter simple as backup: {waitBackup}"
            + $" ,Extra time to wait for inter preload: {preloadSeconds}s"
            + $" ,Extra time to wait for inter simple backup: {backupSeconds}s");

        // Stays 0 when neither wait is wanted, and the phase ends at once. The time owed to the
        // in-screen ad only lengthens a wait for a full-screen ad and starts none by itself.
        var extra = 0;
        var phaseStart = Clock.RealTime;
        if (waitPreload)
        {
            // With 3 seconds owed to the in-screen ad and 5 allowed for the preload, the wait may
            // last 5 seconds, not 8.
            extra = Math.Max(inScreenSeconds, preloadSeconds);
            Info($"Start fn - Wait for inter preload to load enough, extra time to wait: {extra}s");
            await Await("extra inter preload load", WaitForInterPreloadLoadContinue);
        }
        else if (waitBackup)
        {
            AdManager!.IsSplashInterSimpleBackupAvailable = true;
            extra = Math.Max(inScreenSeconds, backupSeconds);
            Info($"Start fn - Wait for inter simple as backup, extra time to wait: {extra}s");
            await Await("Load backup inter simple", WaitForLoadBackupInterSplash);
        }

        var elapsed = SecondsSince(phaseStart);
        Info($"Start fn - finish extra time process, total extra time {extra}s, "
            + $"total elapsed time from start {elapsed}s, remaining time {extra - elapsed}s");

        // Arguments are evaluated from left to right, so the timer is already running when the
        // wait begins, and the work done before its first pause counts as well. A timeout only
        // ends the waiting: nothing here cancels the load.
        async Task Await(string what, Func<Task> wait) => Info(await Beats(StartTimer(extra), wait())
            ? $"Start fn - {what} completed successfully"
            : $"Start fn - {what} timeout after {extra} seconds");
    }

    /// <summary>The seconds that the in-screen ad is short of its least show time, once it has shown for one.</summary>
    private int GetExtraTimeToWaitInScreenAd()
    {
        const string Label = "GetExtraTimeToWaitInScreenAd fn";

        var shown = SecondsSince(_startTimeShowInScreenAd);
        Info(Invariant($"{Label} - Time showed in screen ad: {shown}s, currentTime: {Clock.RealTime}s")
            + Invariant($", _startTimeShowInScreenAd: {_startTimeShowInScreenAd}s"));
        // With a least time of 5 seconds, 3 shown leave 2 to wait, while 0 or 5 shown leave none.
        if (shown < 1 || shown >= adScreenShowMinTime)
        {
            Info($"{Label} - No extra time needed to show in screen ad, showed time={shown}s, "
                + $"show min time={adScreenShowMinTime}s)");
            return 0;
        }

        var missing = adScreenShowMinTime - shown;
        Info($"{Label} - In screen ad showed time {shown}s less than min show time {adScreenShowMinTime}s, "
            + $"need to wait additional {missing}s");
        return missing;
    }

    /// <summary>
    /// Sets at most one of the two flags. For a simple interstitial, the backup is wanted only if
    /// the main ad has not arrived. For a preloaded one, no available ad leads to the backup, too
    /// few lead to a wait, and enough lead to neither. The settings IsWaitForLoad and IsUse can
    /// switch off the wait and the backup.
    /// </summary>
    private (bool WaitPreload, bool WaitBackup) GetExtraInfoAdFullScreenAd(string adType)
    {
        const string Label = "GetExtraInfoAdFullScreenAd fn";

        var mayWait = splashConfig?.FullScrAdInterPreloadInfo?.IsWaitForLoad ?? false;
        var hasBackup = splashConfig?.FullScrAdBackUp?.IsUse ?? false;
        Info($"{Label} - Get extra ad full screen ad info for ad type {adType} ,isWaitForInterPreloadSetting: {mayWait}"
            + $" ,isUseInterSimpleAsBackupSetting: {hasBackup}");
        try
        {
            if (adType == AD_INTER_SIMPLE)
                return (false, hasBackup && AdManager!.InterAdMap[INTER_SPLASH].InterAd is null);
            if (adType == AD_INTER_PRELOAD)
                return ForPreload();

            Info($"{Label} - full screen ad type is not supported.");
        }
        catch (Exception exception)
        {
            // A lookup that throws, such as one through a missing AdManager for the simple type,
            // is logged and counts as no reason to wait, so the splash can go on.
            Error($"{Label} - Exception when get extra ad full screen ad info: {exception.Message}");
        }

        return (false, false);

        (bool, bool) ForPreload()
        {
            var preload = AdManager?.InterPreloadAdMap[INTER_SPLASH_PRELOAD];
            if (!Platform.AdNetwork.Preloader.IsAdAvailable(preload?.AdId ?? ""))
            {
                Info($"{Label} - Interstitial preload ad not available, skip preload wait and use inter simple as backup");
                return (false, hasBackup);
            }

            var loaded = preload?.AdLoadedCount ?? 0;
            // With MinLoad at 2, a count of 2 ends here, while a count of 1 goes on to ask for the
            // wait, if the settings allow it.
            if (HasEnough(Label, loaded))
                return (false, false);

            Info($"{Label} - Interstitial preload ad not loaded enough ({loaded}/{MinLoad}), need to wait");
            return (mayWait, false);
        }
    }

    /// <summary>
    /// Used both to decide on the wait and at its start, so the two go by the same bound.
    /// </summary>
    private bool HasEnough(string label, int loaded)
    {
        if (loaded >= MinLoad)
            Info($"{label} - Interstitial preload ad already loaded enough ({loaded}/{MinLoad}), no need to wait");
        return loaded >= MinLoad;
    }

    private async Task WaitForInterPreloadLoadContinue()
    {
        const string Label = "WaitForInterPreloadLoadContinue fn";

        Info($"{Label} start");
        var preload = AdManager?.InterPreloadAdMap.GetValueOrDefault(INTER_SPLASH_PRELOAD);
        // The order of the arms matters: both null cases come first, so that the availability
        // check can read preload.AdId. A null obstacle also proves that preload is not null, which
        // the code after the check relies on.
        var obstacle = preload switch
        {
            null when AdManager is null => "No interstitial preload ad found",
            null => $"No interstitial preload ad map found for key {INTER_SPLASH_PRELOAD}",
            { AdId: "" } => "No interstitial preload ad id found",
            _ when !Platform.AdNetwork.Preloader.IsAdAvailable(preload.AdId) => "Interstitial preload ad not available",
            _ => null,
        };
        if (obstacle is not null)
        {
            Info($"{Label} - {obstacle}, skip preload wait");
            // Returning early counts as completion in RunExtraPhase, so the splash does not sit
            // out the rest of the extra time.
            return;
        }

        if (HasEnough(Label, preload!.AdLoadedCount))
            return;

        Info($"{Label} - Waiting for interstitial preload ad to load enough ({preload.AdLoadedCount}/{MinLoad})");
        // Sets no limit of its own. The timer in RunExtraPhase bounds how long the splash waits
        // for it, and the count is read anew after each poll.
        while (preload.AdLoadedCount < MinLoad)
        {
            Info($"{Label} - Current loaded count: {preload.AdLoadedCount} / {MinLoad}, waiting...");
            await Delay.RealSeconds(PollSeconds, Lifetime);
        }

        Info($"{Label} - Interstitial preload ad loaded enough ({preload.AdLoadedCount}/{MinLoad})");
    }

    private async Task WaitForLoadBackupInterSplash()
    {
        const string Label = "WaitForLoadBackupInterSplash fn";

        var remoteKey = splashConfig?.FullScrAdBackUp?.BackUpKey;
        await LoadInterstitial(INTER_SPLASH_BACKUP, remoteKey, $"{Label} - Load Splash simple Interstitial Ad as backup");
        // The ad is taken as ready when InterAd is set, not when the load call returns. If it
        // stays null, the loop keeps polling, and it is the timer in RunExtraPhase that lets the
        // splash move on.
        while (AdManager!.InterAdMap[INTER_SPLASH_BACKUP].InterAd is null)
        {
            Info($"{Label} - Waiting for backup interstitial ad to finish loading...");
            await Delay.RealSeconds(PollSeconds, Lifetime);
        }

        Info($"{Label} - Backup interstitial ad loaded successfully.");
    }
}
