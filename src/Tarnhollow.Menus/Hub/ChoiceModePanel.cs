/*
 * Starts a ride in the chosen mode. Play stores the mode, hides the effects of the other modes and
 * waits a moment before leaving the menu. The scene is loaded only if the selected bike is owned.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Loading;
using Tarnhollow.Common.Motion;
using Tarnhollow.Common.Utilities;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Menus.Hub;

/// <summary>The panel between the garage and a ride.</summary>
public sealed class ChoiceModePanel : Component
{
    private const float DepartureSeconds = 0.7f;

    public required List<ChoiceModeItem> items;
    public required TweenSequenceCustom rootAnim;
    public required Label txtMission;

    public TweenSequenceCustom RootAnim => rootAnim;

    /// <summary>
    /// The stored mission counts from zero, so 0 is shown as MISSION 1.
    /// </summary>
    public void Init() => txtMission.Text = $"MISSION {PlayerDataPref.CurrentMission + 1}";

    public void Play(GameMode mode)
    {
        AudioManager.Instance.PlayButtonClick();
        // Taken once, so the tracking and the delayed check below use the same bike.
        var bike = MotorManager.Instance.GetCurrentMotoDataIndex();
        GameStateManager.gameMode = mode;
        GameTracking.PlayerPlayMode(bike.newName);
        // The chosen mode's effect is left alone and can stay visible during the delay.
        foreach (var item in items.Where(item => item.gameMode != mode))
            item.effect.Hide();

        StartRoutine(DelayCallMaster.WaitAndDoIE(DepartureSeconds, () =>
        {
            // Runs 0.7 seconds after the click, so the music goes on until departure.
            AudioManager.Instance.StopMenuMusic();
            if (bike.isOwned)
                LoadingScene.instance.LoadScene(Utility.SelectScene());
        }));
    }
}

/// <summary>The button of one mode.</summary>
public sealed class ChoiceModeItem : Component
{
    public required Button btnPlay;
    public required GameMode gameMode;
    public required TransitionEffect effect;

    public GameMode GameMode => gameMode;
}
