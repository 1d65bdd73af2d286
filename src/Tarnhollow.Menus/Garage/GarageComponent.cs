using Tarnhollow.Menus.Hub;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.Garage;

/// <summary>A part of the garage, with the three things that all of them keep reaching for.</summary>
public abstract class GarageComponent : Component
{
    private protected static TitleController Title => TitleController.Instance;

    private protected static UpgradeController Controller => Title.upgradeController;

    /// <summary>The catalogue entry of the selected bike.</summary>
    private protected static MotorProperties Bike => MotorManager.Instance.GetCurrentMotoDataIndex();
}
