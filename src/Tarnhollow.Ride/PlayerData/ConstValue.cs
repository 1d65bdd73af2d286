using Tarnhollow.Ride.Missions;

namespace Tarnhollow.Ride.PlayerData;

/// <summary>The names by which ad and analytics calls tell where in the game they come from.</summary>
public static class ConstValue
{
    /// <summary>A placement text begins with a member's name.</summary>
    public enum PositionAds
    {
        continue_,
        gameOver_x3_,
        start_mode,
        unlock_moto,
        game_over,
        click_toggle_garage,
        click_toggle_item_upgrade,
        click_toggle_item_decal,
        click_toggle_item_paint,
        click_toggle_item_glove,
        click_setting_param,
        unlock_moto_complete,
        click_choice_modePlay,
        click_continue_btnGroup,
        click_open_setting,
        free_gem,
        free_cash,
        inter_revive,
        inter_back,
        inter_level,
    }

    public static string GetGameModePos() => GameStateManager.gameMode == GameMode.Career
        ? $"{GameMode.Career}_{MissionManager.Instance.GetMissionIndex()}"
        : $"{GameStateManager.gameMode}";
}
