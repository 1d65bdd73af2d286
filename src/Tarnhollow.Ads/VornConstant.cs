/*
 * Holds the texts that the ad layer shares with its configuration and its analytics: configuration
 * keys, map keys, codes and pieces of event names. The values matter more than the constants'
 * names, since a changed value no longer matches a configuration or report that uses the old one.
 * Being const, they are compiled into the code that uses them, so other assemblies must be rebuilt
 * after a change. A configuration key and a map key can go together, as in RaceButton, which
 * passes INTER_RACE with AD_INTER_RACE.
 */
namespace Tarnhollow.Ads;

/// <summary>The fixed texts of the ad layer.</summary>
public static class VornConstant
{
    /// <summary>The keys of the remote configuration.</summary>
    public static class RemoteConfigKey
    {
        public const string APP_CONFIG = "app_default_config";
        public const string SPLASH_SCREEN = "screen_splash";
        public const string SCREEN_INTRO = "screen_intro";
        public const string SCREEN_AGE = "screen_age";
        public const string SCREEN_COUNTRY = "screen_country";
        public const string AD_RESUME = "ad_resume";
        public const string AD_REWARDED_INTER = "ad_rewarded_inter";
        /// <summary>
        /// The same key as AD_REWARDED_INTER, so both names lead to one configuration entry; change
        /// the two values together.
        /// </summary>
        public const string AD_REWARD_INTER = "ad_rewarded_inter";
        public const string AD_INTER_RACE = "ad_inter_race";
        public const string AD_INTER_AGE = "ad_inter_age";
        public const string AD_INTER_COUNTRY = "ad_inter_country";
        public const string AD_INTER_ALL = "ad_inter_all";
        public const string AD_NATIVE_ALL_FULL = "ad_native_all_full";
        public const string AD_BANNER_ADAPTIVE_ALL = "ad_banner_adaptive_all";
        public const string AD_REWARDERD = "ad_rewarded";
        public const string AD_NATIVE_PAUSE_SCREEN = "ad_native_pause";
        public const string AD_INTER_SHOP = "ad_inter_shop";
    }

    /// <summary>The fixed keys of the ad manager's maps.</summary>
    public static class AdMapKey
    {
        /// <summary>
        /// The endings of this key and the next three equal codes in SysConstant: "is" is
        /// AD_INTER_SIMPLE, "ip" is AD_INTER_PRELOAD and "nf" is AD_NATIVE_FULL.
        /// </summary>
        public const string INTER_SPLASH = "inter_splash_is";
        public const string INTER_SPLASH_BACKUP = "inter_splash_backup_is";
        public const string INTER_SPLASH_PRELOAD = "inter_splash_ip";
        public const string NATIVE_SPLASH_FULL = "native_splash_nf";
        public const string NATIVE_IN_SCREEN_SPLASH = "native_in_screen_splash";
        public const string DEFAULT_CHANGE_SCENE = "default_change_scene";
        /// <summary>
        /// CallInterBreak passes this to ShowTriggerFullScreenAd when its countdown runs out.
        /// </summary>
        public const string INTER_BREAK = "inter_break";
        public const string INTER_RACE = "inter_race";
        /// <summary>
        /// This key, INTER_COUNTRY and NATIVE_PAUSE have the same text as their configuration keys,
        /// but INTER_RACE and INTER_SHOP lack the "ad_" in front, so one kind cannot be derived
        /// from the other by a fixed rule.
        /// </summary>
        public const string INTER_AGE = "ad_inter_age";
        public const string INTER_COUNTRY = "ad_inter_country";
        public const string NATIVE_PAUSE = "ad_native_pause";
        public const string INTER_SHOP = "inter_shop";
    }

    /// <summary>The codes by which the configuration names kinds of ad, places and slides.</summary>
    public static class SysConstant
    {
        /// <summary>
        /// Compare whole codes, not beginnings: "n" also starts "nf".
        /// </summary>
        public const string AD_INTER_SIMPLE = "is";
        public const string AD_INTER_PRELOAD = "ip";
        public const string AD_NATIVE_FULL = "nf";
        public const string AD_NATIVE = "n";
        public const string AD_BANNER = "b";

        /// <summary>
        /// The same text as AD_BANNER, so "b" can be read only by knowing whether a kind of ad or a
        /// position is meant.
        /// </summary>
        public const string POSITION_BOTTOM = "b";
        public const string POSITION_PANEL = "p";

        public const string SLIDE_FULL_SCREEN_NATIVE = "FSNA";
        public const string SPLASH_SCENE = "Splash";
    }

    /// <summary>The parts from which analytics events are named: steps, refusals, callbacks, screens.</summary>
    public static class LogEventName
    {
        /// <summary>
        /// Given to EventStep.Send, a code follows the step's name: a step named "inter_race" with
        /// "LdFn" is sent as "sd_inter_race_LdFn".
        /// </summary>
        public const string LOAD_FUNCTION_NAME = "LdFn";
        public const string SHOW_FUNCTION_NAME = "ShFn";
        public const string BEGIN_FUNCTION = "BeginF";
        public const string END_FUNCTION = "EndF";
        public const string AD_BEGIN_REQUEST = "LdAd";
        public const string AD_BEGIN_SHOW = "ShAd";

        /// <summary>
        /// The refusals share the beginning "NG_", which sets them apart from the callbacks in a
        /// list of events.
        /// </summary>
        public const string NG_NO_INTERNET = "NG_NoNet";
        public const string NG_AD_LOADING = "NG_Loading";
        public const string NG_AD_ALREADY_LOADED = "NG_AlrLd";
        public const string NG_AD_NOT_SHOW = "NG_NotSh";
        public const string NG_AD_ID_EMPTY = "NG_AdIDEmp";
        public const string NG_AD_NAME_EMPTY = "NG_AdNmEmp";
        public const string NG_AD_LAYOUT_EMPTY = "NG_AdLyEmp";
        public const string NG_AD_NOT_SHOW_BY_VERSION = "NG_NShVer";
        public const string NG_AD_NOT_LOAD_DUE_TO_CONSENT = "NG_UMP";
        public const string NG_INVALID_CONTEXT = "NG_NoCtx";
        public const string NG_INVALID_AD_SIZE = "NG_NoAdSize";
        /// <summary>
        /// The same text as NG_AD_ALREADY_LOADED, so the two cannot be told apart in the events.
        /// </summary>
        public const string NG_ALREADY_LOADED_DUP = "NG_AlrLd";
        public const string NG_AD_INTER_SHOWING = "NG_AdInShing";
        public const string NG_AD_REWARDED_SHOWING = "NG_AdRwShing";
        public const string NG_AD_RESUMED_SHOWING = "NG_AdRsShing";
        public const string NG_AD_REWARDED_INTERSTITIAL_SHOWING = "NG_AdRwInShing";
        public const string NG_START_INTERVAL = "NG_StartItv";
        public const string NG_BETWEEN_INTERVAL = "NG_BetweenItv";
        public const string NG_AD_NULL = "NG_AdNull";
        public const string NG_SCREEN_NOT_SHOW_AD = "NG_ScrNotSh";
        public const string NG_AD_NOT_AVAIABLE = "NG_AdNotAv";
        public const string NG_AD_LOAD_TIMEOUT = "NG_LdTiout";
        public const string NG_AD_TOKEN_CANCEL = "NG_TknCancel";
        public const string NG_RESUME_JUST_CLOSE_FULL_SCREEN_AD = "NG_RsJCloseFSA";
        public const string NG_RESUME_JUST_FAILED_TO_SHOW_FULL_SCREEN_AD = "NG_RsJFailFSA";

        public const string ON_AD_LOADED = "onLoaded";
        /// <summary>
        /// EventStep.Send can append a number to such a code: 3 gives "onLdFail_3", and null gives
        /// "onLdFail_".
        /// </summary>
        public const string ON_AD_FAILED_TO_LOAD = "onLdFail";
        public const string ON_AD_CLOSED = "onClose";
        public const string ON_AD_IMPRESSION = "onIm";
        public const string ON_AD_CLICKED = "onClk";
        public const string ON_AD_PAID_REVENUE = "onPaid";
        public const string ON_AD_FAILED_TO_SHOW = "onShFail";
        public const string ON_AD_SHOW_FULL = "onShFull";
        public const string ON_AD_DISMISSED_FULL_CONTENT = "onDsFull";
        public const string ON_USER_EARNED_REWARD = "onUEarn";
        public const string ON_AD_LOAD_EXCEPTION = "onLdErExp";
        public const string ON_SHOW_ERROR_EXCEPTION = "onShErExp";
        public const string FAN_WIN = "FFF";
        public const string ON_ADS_EXHAUSTED = "onExhau";
        public const string ON_AD_DEQUEUE = "onDequeue";

        public const string SCREEN_OBJECT = "scr";
        public const string SCREEN_LOADED = "load";
        /// <summary>
        /// Passed to LogEventDebug as name and info, APP_OBJECT and APP_RESUME give
        /// "sd_app_resume".
        /// </summary>
        public const string APP_OBJECT = "app";
        public const string APP_START = "start";
        public const string APP_RESUME = "resume";
        public const string APP_PAUSE = "pause";
    }
}
