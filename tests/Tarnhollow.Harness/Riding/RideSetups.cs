using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Harness.Riding;

/// <summary>What the garage would do before a ride.</summary>
public static class RideSetups
{
    /// <summary>Selects a bike of the catalogue, as delivered or with every upgrade.</summary>
    public static MotorProperties SelectBike(Index index, bool upgraded = false)
    {
        var bikes = MotorManager.Instance.motorProperties;
        GameStateManager.selectedMotorIndex = index.GetOffset(bikes.Count);
        var bike = bikes[index];
        (bike.powerUpgradeCur, bike.handlingUpgradeCur, bike.brakingUpgradeCur) =
            upgraded ? (bike.powerUpgradeMax, bike.handlingUpgradeMax, bike.brakingUpgradeMax) : (0, 0, 0);
        return bike;
    }
}
