/*
 * Decides whether an ad may load or show now, by game version, by scene and by the time since
 * earlier ads. AdoptRules copies the limits out of the remote configuration at start-up; until
 * then the lists are empty and the intervals 0, which lets the version, scene and interval checks
 * pass. The checks compare the formats' stamps with NowSeconds. They change nothing, except for
 * JustAlreadyFailedToShowFullScreenAd, which clears the flag that it reads.
 */
namespace Tarnhollow.Ads.Manager;

// The flags and time stamps that the formats write, from any thread, and the rules that read them. Stamps are Unix seconds.
public sealed partial class VornLibManager
{
    /// <summary>
    /// The log texts of JustAlreadyCloseFullScreenAd spell out this 4, so change them together.
    /// </summary>
    private const int JustClosedSeconds = 4;

    public volatile bool IsShowingInter;
    public volatile bool IsShowingResume;
    public volatile bool IsShowingRewarded;
    public volatile bool IsShowingRewardedInter;

    /// <summary>The last full-screen show failed, and no app-open check has heard of it yet.</summary>
    public volatile bool IsShowFailedFullScreenAd;

    /// <summary>
    /// Taken when the manager is constructed; the start interval of interstitials counts from here.
    /// </summary>
    private readonly long appStartTimeSeconds = NowSeconds;
    private string currentVersion = "";
    private List<string> notShowAdVersion = [];
    private List<string> allowShowAdVersion = [];
    private int resumeAdIntervalSeconds;
    private List<string> resumeAdNotShowScreenList = [];
    private int interAdStartIntervalSeconds;
    private int interAdBetweenIntervalSeconds;
    private List<string> interAdNotShowScreenList = [];

    public static List<string> listMediationFanSourceID => Platform.Settings.PartnerAdSourceIds;

    /// <summary>
    /// C# does not allow volatile on a long, so the stamps go through Volatile.Read and
    /// Volatile.Write, which also keep a 64-bit value whole on a 32-bit device.
    /// </summary>
    public long ResumeAdLastShowTimeSeconds { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); }

    public long InterAdLastShowTimeSeconds { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); }

    public long LastShowFullScreenAdSeconds { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); }

    /// <summary>0 until a full-screen ad has been dismissed.</summary>
    public long LastDismissFullScreenAdSeconds { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); }

    internal static long NowSeconds => Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>An interstitial has passed its gates and is in its wait.</summary>
    internal bool IsInterAboutToShow { get; set; }

    public static bool CheckFFFSource(string sourceID) => listMediationFanSourceID.Contains(sourceID);

    /// <summary>Whether this version of the game may load ads: only the not-allow list alone forbids it.</summary>
    public bool CheckShowAdByVersion()
    {
        // Both lists are also empty before AdoptRules has run, so currentVersion is not compared
        // before it is set.
        if (allowShowAdVersion.Count == 0 && notShowAdVersion.Count == 0)
        {
            Info("Danh sách Allow và NotAllow đều trống, cho phép hiển thị Ad.");
            return true;
        }

        var (isAllowed, isBarred) = (allowShowAdVersion.Contains(currentVersion), notShowAdVersion.Contains(currentVersion));
        var verdict = (isAllowed, isBarred) switch
        {
            (true, true) => "nằm trong cả danh sách Allow và NotAllow, ưu tiên cho phép hiển thị Ad.",
            (true, false) => "nằm trong danh sách Allow, cho phép hiển thị Ad.",
            (false, true) => "nằm trong danh sách NotAllow, không cho phép hiển thị Ad.",
            (false, false) => "không nằm trong danh sách Allow hay NotAllow, cho phép hiển thị Ad.",
        };
        Info($"Current version '{currentVersion}' {verdict}");
        // The allow list wins over the other, and a version on neither list is allowed: with 1.2.0
        // barred and 1.3.0 allowed, 1.4.0 still loads ads.
        return isAllowed || !isBarred;
    }

    /// <summary>
    /// Stamps are whole seconds: after a dismissal at 100, a check at 103 counts as recent and one
    /// at 104 does not, though the real gap may then be little more than 3 seconds.
    /// </summary>
    public bool JustAlreadyCloseFullScreenAd()
    {
        // Read once, so that a dismissal on another thread cannot change the stamp between the
        // test for 0 and the subtraction.
        var dismissed = LastDismissFullScreenAdSeconds;
        if (dismissed == 0)
            return false;

        // Math.Abs covers a device clock that was set back: one hour back gives 3600 and not
        // -3600, which would count as recent until the clock had caught up.
        var elapsed = Math.Abs(NowSeconds - dismissed);
        var isRecent = elapsed < JustClosedSeconds;
        var verdict = isRecent ? "nhỏ hơn 4 giây, không hiển thị Resume Ad." : "lớn hơn 4 giây, đủ điều kiện hiển thị Resume Ad.";
        Info($"Thời gian từ lúc hiển thị Full Screen Ad đến nay là {elapsed} giây, {verdict}");
        return isRecent;
    }

    /// <summary>True once after a failed full-screen show.</summary>
    public bool JustAlreadyFailedToShowFullScreenAd()
    {
        // Exchange reads and clears in one step, so a failure reported by another thread meanwhile
        // is not lost. Asking uses the flag up, so ask once per app-open check and keep the
        // answer.
        var hasFailed = Interlocked.Exchange(ref IsShowFailedFullScreenAd, false);
        Info(hasFailed
            ? "Full Screen Ad trước đó hiển thị thất bại, không hiển thị Resume Ad."
            : "Full Screen Ad trước đó hiển thị thành công, có thể hiển thị Resume Ad.");
        return hasFailed;
    }

    public bool CanShowResumeAdByScreen() => IsSceneAllowed("canShowResumeAdByScreen", resumeAdNotShowScreenList);

    public bool CanShowInterAdByScreen() => IsSceneAllowed("canShowInterAdByScreen", interAdNotShowScreenList);

    /// <summary>
    /// With an interval of 30 and a last show at 1000, 1029 is refused and 1030 passes. A stamp
    /// still at 0 makes the elapsed time the whole Unix time, so the first show is not held back.
    /// </summary>
    public bool CanShowResumeAdByInterval() => Math.Abs(NowSeconds - ResumeAdLastShowTimeSeconds) >= resumeAdIntervalSeconds;

    public bool CanShowInterAdByStartInterval() =>
        HasPassed("start", interAdStartIntervalSeconds, "app start", appStartTimeSeconds);

    public bool CanShowInterAdByBetweenInterval() =>
        HasPassed("between", interAdBetweenIntervalSeconds, "last show", InterAdLastShowTimeSeconds);

    /// <summary>
    /// The scene's name must match an entry exactly, case included, to be barred.
    /// </summary>
    private static bool IsSceneAllowed(string check, List<string> barred)
    {
        var isAllowed = !barred.Contains(SceneLoader.ActiveName);
        Info($"{check}: result = {isAllowed}, current screen = {SceneLoader.ActiveName}, "
            + $"not show list = {string.Join(", ", barred)}");
        return isAllowed;
    }

    /// <summary>
    /// Shared by both interstitial intervals. An interval of 0 or less switches the check off,
    /// without a log line.
    /// </summary>
    private static bool HasPassed(string intervalName, int intervalSeconds, string stampName, long stamp)
    {
        if (intervalSeconds <= 0)
            return true;

        var now = NowSeconds;
        var elapsed = Math.Abs(now - stamp);
        var hasPassed = elapsed >= intervalSeconds;
        Info($"check inter ad by {intervalName} interval result = {hasPassed}, detail elapsedSeconds={elapsed}, "
            + $"config interval={intervalSeconds}, {stampName} time={stamp}, current time={now}");
        return hasPassed;
    }

    /// <summary>
    /// A missing section or list becomes an empty list or 0, which bars nothing, so the checks need
    /// no null tests. The config itself must not be null.
    /// </summary>
    private void AdoptRules(AppDefaultConfigModel config)
    {
        // The version lists are searched for this lower-cased text by exact match, so their
        // entries count only in lower case.
        currentVersion = App.Version.ToLowerInvariant();
        notShowAdVersion = config.AdShowVersionConfig?.NoShowAd ?? [];
        allowShowAdVersion = config.AdShowVersionConfig?.OkShowAd ?? [];
        interAdStartIntervalSeconds = config.AdInterConfig?.StartInterval ?? 0;
        interAdBetweenIntervalSeconds = config.AdInterConfig?.BetweenInterval ?? 0;
        interAdNotShowScreenList = config.AdInterConfig?.NotShowScreens ?? [];
        resumeAdIntervalSeconds = config.AdResumeConfig?.BetweenInterval ?? 0;
        resumeAdNotShowScreenList = config.AdResumeConfig?.NotShowScreens ?? [];
    }
}
