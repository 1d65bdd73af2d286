using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.Hub;

/// <summary>The badge with the player's level and the way to the next.</summary>
public sealed class UserInfo : Component
{
    public required Image imgExpFill;
    public required Label txtUserLevel_Menu;

    public void Init()
    {
        ChangeInfo();
        imgExpFill.FillAmount = (float)PlayerStats.experience / Utility.CalculateExpToNextLevel(PlayerStats.level);
    }

    public void ChangeInfo() => txtUserLevel_Menu.SetNumber(PlayerStats.level);

    public void ShowAllInfo() { }
}
