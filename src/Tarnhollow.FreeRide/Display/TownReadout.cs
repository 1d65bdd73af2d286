using Tarnhollow.Engine.Ui;
using Tarnhollow.FreeRide.Vehicles;

namespace Tarnhollow.FreeRide.Display;

/// <summary>Shows the wanted level, and the speed of the bike that the player is on.</summary>
public sealed class TownReadout : Component
{
    private const float KmhPerMetreASecond = 3.6f;

    public required Transform player;
    public required Label speed;
    public required SceneObject[] stars;

    protected override void OnLateFrame()
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].SetActive(GameManager.Wanted > i);
        if (player.Root.Owner.Get<Machine>() is { } machine)
            speed.SetNumber((int)(machine.speed / Machine.SpeedUnits * KmhPerMetreASecond));
    }
}
