/*
 * Names the entries that the save code reads and writes. SaveManager passes these names to the
 * store, where SaveHelper scrambles name and value alike, so the text here is not what the
 * preferences show. The store finds an entry by its text alone: a constant may be renamed freely,
 * but a changed text leaves the old entry unread and the field loads its fallback. Each text must
 * also differ from the others and from names built by adding a suffix, such as a glove's index.
 */
namespace Tarnhollow.Ride.Saving;

/// <summary>The entry names of the scrambled store. Saved games hold them: never change one.</summary>
public static class SaveConstants
{
    // Language
    public const string language = "game_language";

    // Settings
    public const string driveOnLeft = "game_driveOnLeft";
    /// <summary>
    /// The text ends in the singular, unlike the constant and the weather entry below, and it has
    /// to stay so.
    /// </summary>
    public const string showBloodEffects = "game_showBloodEffect";
    public const string showWeatherEffects = "game_showWeatherEffects";
    /// <summary>
    /// The words stand in another order than in the constant. An absent entry loads as
    /// DefaultRelaxTrafficDensity.
    /// </summary>
    public const string trafficDensityForRelaxMode = "game_relaxTrafficDensity";
    public const string speedUnit = "game_speedUnit";

    // Controller states
    public const string calibrationOffset = "game_calibrationOffset";

    // Player statistics
    public const string extraLifeCount = "user_extraLifeCount";
    public const string experience = "user_experience";
    /// <summary>
    /// The capital L is part of the stored text. A missing level loads as 1.
    /// </summary>
    public const string level = "user_Level";
    public const string localMaxScoreEndlessOneWay = "game_localMaxScoreEndlessOneWay";
    public const string localMaxScoreEndlessTwoWay = "game_localMaxScoreEndlessTwoWay";
    public const string localMaxScoreTimeTrialOneWay = "game_localMaxScoreTimeTrialOneWay";
    public const string localMaxScoreTimeTrialTwoWay = "game_localMaxScoreTimeTrialTwoWay";
    /// <summary>
    /// From here on many texts bear no likeness to their constants, so find an entry by its
    /// constant, and compare the texts letter by letter when adding one.
    /// </summary>
    public const string lifetimeCash = "ff46hhnmza";
    public const string lifetimeGold = "bbbbm8111a";
    /// <summary>
    /// LoadPlayerStats takes a count of zero to mean that no ride has been finished yet, and then
    /// stores the opening date anew.
    /// </summary>
    public const string lifetimePlayCount = "ouo9omn622";
    public const string lifetimePlayTime = "fr9kmza771";
    public const string lifetimeContinued = "j7h5f31a33";
    /// <summary>
    /// Kilometres: the result screen adds the ride's metres times 0.001.
    /// </summary>
    public const string lifetimeDistanceTraveled = "456234122a";
    public const string lifetimeOpposingLaneTimer = "88uu77uu88";
    public const string lifetimeWheelieTimer = "t6t6t66t66";
    public const string lifetimeMaxSpeed = "zxzxsaas22";
    public const string lifetimeCrashes = "7v7v7v7111";
    public const string lifetimeOvertakes = "777555111c";
    public const string lifetimePlayCountAboveReferenceBike = "oabvrfbike";
    public const string firstTimeTheGameOpened = "0987mnbv1q";

    // Selected bike
    public const string lastSelectedMotorIndex = "lastSelectedMotorIdex";

    // Gloves
    public const string gloveIsOwned = "ywun731v51"; // Followed by the glove's index.
    /// <summary>
    /// Despite the name this holds a position in the glove list, which LoadGloves checks against
    /// the glove count.
    /// </summary>
    public const string selectedGloveId = "8u7y6t5r4x";

    // Terms
    public const string hasAgreedTerms = "hsgrdtms1f";

    // Player actions
    public const string everConnectedToFacebook = "bgftr9025d";
    public const string everLikedFacebook = "jjkmllo06s";
    public const string everFollowedInstagram = "instgr12dv";
    public const string everSubscribedYoutube = "yynnmm8899";
    public const string everRatedMe = "cxrfcfdre4";
    public const string everClickedRateMeButton = "evrclkrm22";
    /// <summary>
    /// Loads as true when absent, unlike its neighbours, which are given no fallback in their
    /// group.
    /// </summary>
    public const string tryToConnectGPGSAtStart = "bbhhuu6666";
    public const string everOpenedProfileMenu = "6q81u2u2nv";
    public const string everOpenedCareerHelpMenu = "mustgoe333";
    public const string everSavedToCloud = "clofn36gnf";
    public const string lastTakenDailyBonusDay = "7y7hyhgfak";
    public const string nextDailyBonusTime = "blgsyr6666";

    // Ad statistics
    public const string lifetimeWatchedVideoCount = "qazxcvde77";
    public const string isDailyVideoAwardActive = "eewwqqwwe4";
    /// <summary>
    /// Falls back to three o'clock on the current day, as nextDailyBonusTime does.
    /// </summary>
    public const string timeForNextDailyVideoAward = "y7t6y7u8bv";
    public const string gamesPlayedAfterLastAd = "hhyynnbbtt";
    public const string lastPlayCountWhenMoreAppsClicked = "bghty89264";

    // Selections
    public const string lastSelectedGameMode = "mmn889443a";
    public const string lastSelectedDifficultyMode = "kkkkkkkkkh";
    public const string lastSelectedLocation = "bgt5431000";
    public const string lastSelectedTimeOfDay = "z368008311";

    // Lock information
    public const string endlessOneWayLevelOwned = "bvbvnhg777";
    public const string endlessTwoWayLevelOwned = "ghhghgt774";
    public const string timeTrialOneWayLevelOwned = "uyuy767yu4";
    public const string timeTrialTwoWayLevelOwned = "gyyht75g54";
    public const string relaxOneWayLevelOwned = "hhh5h55555";
    public const string relaxTwoWayLevelOwned = "h6h66h6555";
    /// <summary>
    /// The highway has no entry for noon, while the desert, the city and the winter have one for
    /// each of three times of day.
    /// </summary>
    public const string highwayEveningOwned = "zersdw3122";
    public const string highwayNightOwned = "12de4sg451";
    public const string desertNoonOwned = "de25gd4wfs";
    public const string desertEveningOwned = "cc2c22c22c";
    public const string desertNightOwned = "c23q11ff11";
    public const string cityNoonOwned = "f1f111fff1";
    public const string cityEveningOwned = "g1g11g11gg";
    public const string cityNightOwned = "h11h1h11h1";
    public const string winterNoonOwned = "vvv11v11vv";
    public const string winterEveningOwned = "v1v133g31f";
    public const string winterNightOwned = "v1rfffffq1";

    // Tutorials
    public const string everShownTutorialProfile = "4321234bnh";
    public const string everShownTutorialCloud = "clou66g661";
    public const string everShownTutorialPowerUpgradeOnMission = "7b4c1zaq12";
    public const string everShownTutorialCareer = "ninjattyy2";
    public const string everShownTutorialThrottle = "bvnvbvb737";
    public const string everShownTutorialBrake = "99oo99001d";
    public const string everShownTutorialTimeLeft = "7yhbhcf311";
    public const string everShownTutorialHighSpeed = "jhjhuyuykl";
    public const string everShownTutorialWheelie = "whli66t511";
    public const string everShownTutorialOvertake = "cdsaq1zzzz";

    // Notification ids
    public const string notificationDailyBonusId = "not1hg73hf";
    /// <summary>
    /// Like the other two notification ids, this loads as NoNotification while nothing is stored.
    /// </summary>
    public const string notificationGettingRustyId = "rustnny711";
    public const string notificationMissedYouId = "not2nbb632";
}
