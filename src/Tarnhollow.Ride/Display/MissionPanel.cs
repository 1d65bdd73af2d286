/*
 * Presents the career mission in two stages. ActivateMissionPanel starts Introduce, which waits,
 * shows the description, waits again and lets ShowWhatIsLeft lay out the number, bar and markers
 * that suit the mission type. Only then does isMissionValueLabelReady allow TrackMission to write
 * live values from the GameManager. If the panel is disabled before that point, OnEnable starts
 * the introduction again without its first delay.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Missions;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;
using Tarnhollow.Ride.Texts;

namespace Tarnhollow.Ride.Display;

/// <summary>Introduces the career mission, and then shows how much of it is left.</summary>
public sealed class MissionPanel : Panel
{
    private const float IntroDelaySeconds = 2.5f;
    private const float IntroSeconds = 3.5f;

    public required Label titleInfo;
    public required Label missionInfoTxt;
    public required SceneObject missionInfo;
    public required SceneObject missionProgress;
    public required Image fillProgress;
    public required Transform missionFinishLine;
    public required List<Transform> missionCheckpoints;
    public float missionTrackStartX = -398;
    public float missionTrackEndX = 398;

    /// <summary>
    /// Nothing here sets it back, so a finished introduction does not run again when the panel is
    /// re-enabled.
    /// </summary>
    private bool isMissionValueLabelReady;
    private bool _hasIntroBegun;

    public Mission CurrentMission => GameManager.Instance.currentMission;

    public void ActivateMissionPanel()
    {
        Owner.Show();
        // Set after Show, because an OnEnable caused by showing would otherwise find it set and
        // start a second introduction beside the one below.
        _hasIntroBegun = true;
        missionInfo.Hide();
        missionProgress.Hide();
        StartRoutine(Introduce(IntroDelaySeconds));
    }

    public void TrackMission()
    {
        if (!isMissionValueLabelReady)
            return;

        var (mission, session) = (CurrentMission, GameManager.Instance);
        switch (mission.missionType)
        {
            case MissionType.Finish_in_Time:
                fillProgress.FillAmount = session.distanceInMeters / mission.totalDistanceInMeters;
                break;
            case MissionType.Y_Overtakes_in_X_Secs:
                missionInfoTxt.SetNumber(mission.targetCount - session.overtakeCount);
                break;
            case MissionType.Y_MaxCombo_in_X_Secs:
                missionInfoTxt.SetNumber(mission.targetCount - session.combo);
                // The cast keeps the fraction: a combo of 3 out of 12 fills 0.25, where
                // whole-number division would give 0.
                fillProgress.FillAmount = (float)session.combo / mission.targetCount;
                break;
            case MissionType.Y_Distance_in_X_Secs:
                // Measured from the bike's Z position, not from distanceInMeters: 5000 in total at
                // Z 3200 leaves 1800 metres, passed on as 1.8.
                var metresLeft = mission.totalDistanceInMeters - (float)session.motorMover.GetPosZ();
                missionInfoTxt.SetNumber(Utility.InPlayerUnits(metresLeft / 1000), "F2");
                break;
        }
    }

    protected override void OnEnable()
    {
        // An early crash takes the panel away, and its introduction with it.
        if (_hasIntroBegun && !isMissionValueLabelReady)
            StartRoutine(Introduce(0));
    }

    private IEnumerator<Wait> Introduce(float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);

        // Clears the track first, since ShowWhatIsLeft shows only the markers that the mission
        // uses.
        missionCheckpoints.ForEach(marker => marker.Owner.Hide());
        titleInfo.Text = LanguageHelper.GetMissionText();
        missionInfoTxt.Text = MissionManager.GetMissionDescription(CurrentMission);
        MenuGlobals.BlockButtons();
        missionInfo.Show();
        RootAnim.Show();
        yield return Wait.Seconds(IntroSeconds);

        ShowWhatIsLeft(CurrentMission.missionType);
        isMissionValueLabelReady = true;
        // Replaces the description with the first live value at once; the flag must already be
        // set, or this call returns early.
        TrackMission();
    }

    private void ShowWhatIsLeft(MissionType type)
    {
        // A timed finish has only the bar, a combo mission has number and bar, and the others have
        // only the number.
        missionInfo.SetActive(type != MissionType.Finish_in_Time);
        missionProgress.SetActive(type is MissionType.Finish_in_Time or MissionType.Y_MaxCombo_in_X_Secs);
        titleInfo.Text = type switch
        {
            MissionType.Finish_in_Time => LanguageHelper.GetProgressText(),
            MissionType.Y_Overtakes_in_X_Secs => LanguageHelper.GetOvertakesLeftText(),
            MissionType.Y_MaxCombo_in_X_Secs => LanguageHelper.GetComboLeftText(),
            _ => LanguageHelper.GetDistanceLeftText(),
        };

        var checkpoints = type == MissionType.Finish_in_Time ? CurrentMission.cpCount : 0;
        // Three checkpoints sit at 1/4, 2/4 and 3/4 of the track, which is X −199, 0 and 199 with
        // the default ends. Checkpoints beyond the available markers are not drawn, but still
        // count in the spacing.
        for (var i = 0; i < Math.Min(checkpoints, missionCheckpoints.Count); i++)
            Mark(missionCheckpoints[i], (i + 1f) / (checkpoints + 1));
        Mark(missionFinishLine, 1);
    }

    private void Mark(Transform marker, float shareOfTrack)
    {
        marker.LocalPosition = marker.LocalPosition with { X = float.Lerp(missionTrackStartX, missionTrackEndX, shareOfTrack) };
        marker.Owner.Show();
    }
}
