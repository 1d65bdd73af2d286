/*
 * Ties each saved field to its entry name, in groups that SaveManager's Load and Save methods run
 * with a Transfer. The same method serves both directions: with Transfer.Load the fields take the
 * stored values, with Transfer.Save they are written out. A new field therefore needs one line
 * here, in the group whose pair of methods should carry it, and one name in SaveConstants. The
 * groups work on shared static state and do not flush, so a caller that needs the data on disk
 * ends with SaveAllGameData.
 */
using Tarnhollow.Ride.Controls;
using static Tarnhollow.Ride.PlayerData.GameStateManager;
using static Tarnhollow.Ride.PlayerData.Globals;
using static Tarnhollow.Ride.PlayerData.LockInfo;
using static Tarnhollow.Ride.PlayerData.PlayerStats;

namespace Tarnhollow.Ride.Saving;

// Each group lists its entries once, with the value that an absent one loads as; the transfer gives the direction.
public static partial class SaveManager
{
    /// <summary>
    /// Worked out anew at each read from the clock's date: at 01:00 it lies two hours ahead, at
    /// 10:00 seven hours back.
    /// </summary>
    private static DateTime TodayAtThree => Clock.SteadyNow.Date.AddHours(3);

    /// <summary>
    /// The selected bike is not in this group; it has its own methods, because storing it depends
    /// on ownership.
    /// </summary>
    private static void Selections(Transfer store)
    {
        store.MoveEnum(SaveConstants.lastSelectedGameMode, ref gameMode);
        store.MoveEnum(SaveConstants.lastSelectedDifficultyMode, ref difficultyMode);
        store.MoveEnum(SaveConstants.lastSelectedLocation, ref location);
        store.MoveEnum(SaveConstants.lastSelectedTimeOfDay, ref timeOfDay);
    }

    private static void Calibration(Transfer store) =>
        store.Move(SaveConstants.calibrationOffset, ref ControllerStates.calibrationOffset);

    private static void Settings(Transfer store)
    {
        store.Move(SaveConstants.driveOnLeft, ref driveOnLeft);
        // Weather is shown until a choice has been stored; the blood effects below are given no
        // such fallback.
        store.Move(SaveConstants.showWeatherEffects, ref showWeatherEffects, true);
        store.Move(SaveConstants.showBloodEffects, ref showBloodEffects);
        store.Move(SaveConstants.trafficDensityForRelaxMode, ref trafficDensityForRelaxMode, DefaultRelaxTrafficDensity);
        store.MoveEnum(SaveConstants.speedUnit, ref speedUnit);
    }

    private static void AdStats(Transfer store)
    {
        store.Move(SaveConstants.lifetimeWatchedVideoCount, ref lifetimeWatchedVideoCount);
        // With nothing stored, the award is active and its next time is three o'clock today.
        store.Move(SaveConstants.isDailyVideoAwardActive, ref isDailyVideoAwardActive, true);
        store.MoveDate(SaveConstants.timeForNextDailyVideoAward, ref timeForNextDailyVideoAward, TodayAtThree);
        store.Move(SaveConstants.gamesPlayedAfterLastAd, ref gamesPlayedAfterLastAd);
        store.Move(SaveConstants.lastPlayCountWhenMoreAppsClicked, ref lastPlayCountWhenMoreAppsClicked);
    }

    /// <summary>
    /// These lines pass a value and assign the result, where most groups use ref. C# does not let a
    /// property be passed by ref, so this form also suits members that are properties. The
    /// assignment runs in saving as well as in loading.
    /// </summary>
    private static void Counters(Transfer store)
    {
        extraLifeCount = store.Move(SaveConstants.extraLifeCount, extraLifeCount);
        experience = store.Move(SaveConstants.experience, experience);
        // Levels start at 1, and LevelProgress works out the next requirement from this number.
        level = store.Move(SaveConstants.level, level, 1);
        localMaxScoreEndlessOneWay = store.Move(SaveConstants.localMaxScoreEndlessOneWay, localMaxScoreEndlessOneWay);
        localMaxScoreEndlessTwoWay = store.Move(SaveConstants.localMaxScoreEndlessTwoWay, localMaxScoreEndlessTwoWay);
        localMaxScoreTimeTrialOneWay = store.Move(SaveConstants.localMaxScoreTimeTrialOneWay, localMaxScoreTimeTrialOneWay);
        localMaxScoreTimeTrialTwoWay = store.Move(SaveConstants.localMaxScoreTimeTrialTwoWay, localMaxScoreTimeTrialTwoWay);
        lifetimeCash = store.Move(SaveConstants.lifetimeCash, lifetimeCash);
        lifetimeGold = store.Move(SaveConstants.lifetimeGold, lifetimeGold);
        // LoadPlayerStats reads this count right after the group has loaded, to decide the
        // direction of FirstLaunch.
        lifetimePlayCount = store.Move(SaveConstants.lifetimePlayCount, lifetimePlayCount);
        lifetimePlayTime = store.Move(SaveConstants.lifetimePlayTime, lifetimePlayTime);
        lifetimeContinued = store.Move(SaveConstants.lifetimeContinued, lifetimeContinued);
        lifetimeDistanceTraveled = store.Move(SaveConstants.lifetimeDistanceTraveled, lifetimeDistanceTraveled);
        lifetimeOpposingLaneTimer = store.Move(SaveConstants.lifetimeOpposingLaneTimer, lifetimeOpposingLaneTimer);
        lifetimeWheelieTimer = store.Move(SaveConstants.lifetimeWheelieTimer, lifetimeWheelieTimer);
        lifetimeMaxSpeed = store.Move(SaveConstants.lifetimeMaxSpeed, lifetimeMaxSpeed);
        lifetimeCrashes = store.Move(SaveConstants.lifetimeCrashes, lifetimeCrashes);
        lifetimeOvertakes = store.Move(SaveConstants.lifetimeOvertakes, lifetimeOvertakes);
        lifetimePlayCountAboveReferenceBike =
            store.Move(SaveConstants.lifetimePlayCountAboveReferenceBike, lifetimePlayCountAboveReferenceBike);
    }

    /// <summary>
    /// Kept apart from Counters because LoadPlayerStats may load the counters and yet save this
    /// date. While no ride has been counted, it writes the present time over the stored one;
    /// afterwards it loads what is there.
    /// </summary>
    private static void FirstLaunch(Transfer store) =>
        store.MoveDate(SaveConstants.firstTimeTheGameOpened, ref firstTimeTheGameOpened, Clock.SteadyNow);

    private static void Terms(Transfer store) => store.Move(SaveConstants.hasAgreedTerms, ref hasAgreedTerms);

    private static void Actions(Transfer store)
    {
        store.Move(SaveConstants.everConnectedToFacebook, ref everConnectedToFacebook);
        store.Move(SaveConstants.everLikedFacebook, ref everLikedFacebook);
        store.Move(SaveConstants.everFollowedInstagram, ref everFollowedInstagram);
        store.Move(SaveConstants.everSubscribedYoutube, ref everSubscribedYoutube);
        store.Move(SaveConstants.everRatedMe, ref everRatedMe);
        store.Move(SaveConstants.everClickedRateMeButton, ref everClickedRateMeButton);
        store.Move(SaveConstants.tryToConnectGPGSAtStart, ref tryToConnectGPGSAtStart, true);
        store.Move(SaveConstants.everOpenedProfileMenu, ref everOpenedProfileMenu);
        store.Move(SaveConstants.everOpenedCareerHelpMenu, ref everOpenedCareerHelpMenu);
        store.Move(SaveConstants.everSavedToCloud, ref everSavedToCloud);
        // An absent bonus time loads as three o'clock today, which has already passed for a player
        // whose first launch comes later in the day.
        store.MoveDate(SaveConstants.nextDailyBonusTime, ref nextDailyBonusTime, TodayAtThree);
        store.Move(SaveConstants.lastTakenDailyBonusDay, ref lastTakenDailyBonusDay);
    }

    /// <summary>
    /// Each flag has its own entry, so a tutorial added later starts from its own fallback and
    /// leaves the others as stored.
    /// </summary>
    private static void Tutorials(Transfer store)
    {
        store.Move(SaveConstants.everShownTutorialProfile, ref everShownTutorialProfile);
        store.Move(SaveConstants.everShownTutorialCloud, ref everShownTutorialCloud);
        store.Move(SaveConstants.everShownTutorialPowerUpgradeOnMission, ref everShownTutorialPowerUpgradeOnMission);
        store.Move(SaveConstants.everShownTutorialCareer, ref everShownTutorialCareer);
        store.Move(SaveConstants.everShownTutorialThrottle, ref everShownTutorialThrottle);
        store.Move(SaveConstants.everShownTutorialBrake, ref everShownTutorialBrake);
        store.Move(SaveConstants.everShownTutorialTimeLeft, ref everShownTutorialTimeLeft);
        store.Move(SaveConstants.everShownTutorialHighSpeed, ref everShownTutorialHighSpeed);
        store.Move(SaveConstants.everShownTutorialWheelie, ref everShownTutorialWheelie);
        store.Move(SaveConstants.everShownTutorialOvertake, ref everShownTutorialOvertake);
    }

    private static void Gloves(Transfer store)
    {
        // The number is not checked here; LoadGloves does that after the group has run.
        store.Move(SaveConstants.selectedGloveId, ref selectedGloveIndex);
        // Each glove has an entry named by the prefix and its index, so the name for glove 3 ends
        // in "3". Only glove 0 has true as its fallback. The list must hold at least gloveCount
        // elements before this runs, and reordering the gloves would hand a stored ownership to
        // another one.
        for (var i = 0; i < gloveCount; i++)
            gloveOwningList[i] = store.Move($"{SaveConstants.gloveIsOwned}{i}", gloveOwningList[i], i == 0);
    }

    /// <summary>
    /// Two kinds of lock share the group: six for a mode with one-way or two-way traffic, and
    /// eleven for a place at a time of day.
    /// </summary>
    private static void Locks(Transfer store)
    {
        store.Move(SaveConstants.endlessOneWayLevelOwned, ref endlessOneWayLevelOwned);
        store.Move(SaveConstants.endlessTwoWayLevelOwned, ref endlessTwoWayLevelOwned);
        store.Move(SaveConstants.timeTrialOneWayLevelOwned, ref timeTrialOneWayLevelOwned);
        store.Move(SaveConstants.timeTrialTwoWayLevelOwned, ref timeTrialTwoWayLevelOwned);
        store.Move(SaveConstants.relaxOneWayLevelOwned, ref relaxOneWayLevelOwned);
        store.Move(SaveConstants.relaxTwoWayLevelOwned, ref relaxTwoWayLevelOwned);
        store.Move(SaveConstants.highwayEveningOwned, ref highwayEveningOwned);
        store.Move(SaveConstants.highwayNightOwned, ref highwayNightOwned);
        store.Move(SaveConstants.desertNoonOwned, ref desertNoonOwned);
        store.Move(SaveConstants.desertEveningOwned, ref desertEveningOwned);
        store.Move(SaveConstants.desertNightOwned, ref desertNightOwned);
        store.Move(SaveConstants.cityNoonOwned, ref cityNoonOwned);
        store.Move(SaveConstants.cityEveningOwned, ref cityEveningOwned);
        store.Move(SaveConstants.cityNightOwned, ref cityNightOwned);
        store.Move(SaveConstants.winterNoonOwned, ref winterNoonOwned);
        store.Move(SaveConstants.winterEveningOwned, ref winterEveningOwned);
        store.Move(SaveConstants.winterNightOwned, ref winterNightOwned);
    }

    private static void NotificationIds(Transfer store)
    {
        // With nothing stored, each id loads as NoNotification, whatever the field held before.
        store.Move(SaveConstants.notificationDailyBonusId, ref notificationDailyBonusId, NoNotification);
        store.Move(SaveConstants.notificationGettingRustyId, ref notificationGettingRustyId, NoNotification);
        store.Move(SaveConstants.notificationMissedYouId, ref notificationMissedYouId, NoNotification);
    }
}
