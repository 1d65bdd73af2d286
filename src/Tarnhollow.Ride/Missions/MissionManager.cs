using Tarnhollow.Common.Singletons;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Texts;

namespace Tarnhollow.Ride.Missions;

/// <summary>Holds the career's missions and hands out the current one. Their states are not saved.</summary>
public sealed class MissionManager : SceneSingleton<MissionManager>
{
    public readonly List<Mission> missionList = CareerTable.Build();

    public static string GetMissionDescription(Mission mission) => mission.missionType switch
    {
        MissionType.Finish_in_Time => LanguageHelper.GetMissionFinishInTimeText(),
        MissionType.Y_Overtakes_in_X_Secs => LanguageHelper.GetMissionOvertakeText(mission.duration, mission.targetCount),
        MissionType.Y_MaxCombo_in_X_Secs => LanguageHelper.GetMissionMaxComboText(mission.duration, mission.targetCount),
        MissionType.Y_Distance_in_X_Secs => LanguageHelper.GetMissionDistanceText(mission.duration, mission.totalDistanceInKm),
        _ => "",
    };

    /// <summary>Moves the career on by one mission; it stays on the last one.</summary>
    public static void AdvanceCareer() =>
        PlayerDataPref.CurrentMission = Math.Min(PlayerDataPref.CurrentMission + 1, CareerTable.MissionCount - 1);

    public Mission GetSelectedMission() => missionList[GetMissionIndex()];

    public int GetMissionIndex() => PlayerDataPref.CurrentMission;
}
