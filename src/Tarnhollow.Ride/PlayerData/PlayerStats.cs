/*
 * Keeps the player's progress in static members, in two forms. Flags, dates and a few counters are
 * plain fields, while scores, level and lifetime totals pass through MemoryVeil, so their backing
 * fields hold masked bits and callers see ordinary numbers. Getter and setter make the same Veil
 * call because applying the mask twice restores the value. The mask is drawn anew for each
 * process, so only the unveiled value has a meaning beyond this run.
 */
using static Tarnhollow.Ride.PlayerData.MemoryVeil;

namespace Tarnhollow.Ride.PlayerData;

/// <summary>Level, best scores, lifetime totals and one-time flags. Add to a total with <see cref="Totals.Plus"/>.</summary>
public static class PlayerStats
{
    public static bool hasAgreedTerms;
    public static bool everConnectedToFacebook;
    public static bool everLikedFacebook;
    public static bool everFollowedInstagram;
    public static bool everSubscribedYoutube;
    public static bool everRatedMe;
    public static bool everClickedRateMeButton;
    public static bool tryToConnectGPGSAtStart = true;
    public static bool everOpenedProfileMenu;
    public static bool everOpenedCareerHelpMenu;
    public static bool everSavedToCloud;
    /// <summary>
    /// Evaluated once, when the class is initialised, so without a loaded value it is a time in the
    /// current run.
    /// </summary>
    public static DateTime firstTimeTheGameOpened = Clock.Now;
    public static int lastTakenDailyBonusDay;
    public static DateTime nextDailyBonusTime = Clock.Now;

    public static bool everShownTutorialProfile;
    public static bool everShownTutorialCloud;
    public static bool everShownTutorialPowerUpgradeOnMission;
    public static bool everShownTutorialCareer;
    public static bool everShownTutorialThrottle;
    public static bool everShownTutorialBrake;
    public static bool everShownTutorialTimeLeft;
    public static bool everShownTutorialHighSpeed;
    public static bool everShownTutorialWheelie;
    public static bool everShownTutorialOvertake;

    public static int lifetimeWatchedVideoCount;
    public static bool isDailyVideoAwardActive = true;
    public static DateTime timeForNextDailyVideoAward = Clock.Now;
    public static int gamesPlayedAfterLastAd;
    public static int lastPlayCountWhenMoreAppsClicked;

    /// <summary>
    /// A property initialiser writes the backing field directly and bypasses the setter, so it must
    /// veil the default itself; a bare 0 would be read back as the mask.
    /// </summary>
    public static int extraLifeCount { get => Veil(field); set => field = Veil(value); } = Veil(0);
    public static int experience { get => Veil(field); set => field = Veil(value); } = Veil(0); // Within the current level.
    /// <summary>
    /// With a mask of 5, level 1 is held as 4, and reading gives 4 ^ 5 = 1. Starting at 1 makes the
    /// first step cost (480 + 1250) * 1 + 3600 = 5330 experience.
    /// </summary>
    public static int level { get => Veil(field); set => field = Veil(value); } = Veil(1);
    public static int localMaxScoreEndlessOneWay { get => Veil(field); set => field = Veil(value); } = Veil(0);
    public static int localMaxScoreEndlessTwoWay { get => Veil(field); set => field = Veil(value); } = Veil(0);
    public static int localMaxScoreTimeTrialOneWay { get => Veil(field); set => field = Veil(value); } = Veil(0);
    public static int localMaxScoreTimeTrialTwoWay { get => Veil(field); set => field = Veil(value); } = Veil(0);
    /// <summary>
    /// Plus returns the new total and changes nothing itself, so its result has to be assigned
    /// back, which veils it again.
    /// </summary>
    public static int lifetimeCash { get => Veil(field); set => field = Veil(value); } = Veil(0);
    public static int lifetimeGold { get => Veil(field); set => field = Veil(value); } = Veil(0);
    public static int lifetimePlayCount { get => Veil(field); set => field = Veil(value); } = Veil(0);
    public static int lifetimePlayTime { get => Veil(field); set => field = Veil(value); } = Veil(0); // s
    public static int lifetimeContinued { get => Veil(field); set => field = Veil(value); } = Veil(0);
    /// <summary>
    /// The f suffix matters: Veil(0) would pick the integer overload and convert its result to a
    /// float, so with a mask of 5 the field would hold 5f and read back as nearly 5 instead of 0.
    /// </summary>
    public static float lifetimeDistanceTraveled { get => Veil(field); set => field = Veil(value); } = Veil(0f); // km
    public static float lifetimeOpposingLaneTimer { get => Veil(field); set => field = Veil(value); } = Veil(0f); // s
    public static float lifetimeWheelieTimer { get => Veil(field); set => field = Veil(value); } = Veil(0f); // s
    public static float lifetimeMaxSpeed { get => Veil(field); set => field = Veil(value); } = Veil(0f); // km/h
    public static int lifetimeCrashes { get => Veil(field); set => field = Veil(value); } = Veil(0);
    public static int lifetimeOvertakes { get => Veil(field); set => field = Veil(value); } = Veil(0);
    public static int lifetimePlayCountAboveReferenceBike { get => Veil(field); set => field = Veil(value); } = Veil(0);
}
