using Tarnhollow.Common.Singletons;
using Tarnhollow.Ride.Saving;

namespace Tarnhollow.Ride.PlayerData;

/// <summary>The catalogue of all bikes, with the player's progress on each. It lives for the whole run.</summary>
public sealed class MotorManager : SceneSingleton<MotorManager>
{
    /// <summary>In catalogue order: <see cref="GameStateManager.selectedMotorIndex"/> is a place in this list.</summary>
    public List<MotorProperties> motorProperties = [];

    /// <summary>How many decals the garage offers for every bike.</summary>
    public int decalCount;

    public List<MotorProperties> MotorProperties => motorProperties;

    /// <summary>The selected bike's entry.</summary>
    public MotorProperties GetCurrentMotoDataIndex() => motorProperties[GameStateManager.selectedMotorIndex];

    public MotorProperties GetMotoByIndex(int index) => motorProperties[index];

    public MotorProperties? GetMotoById(int id) => motorProperties.Find(bike => bike.uniqueId == id);

    /// <summary>Hears of a purchase. The entries are the live state, so there is nothing to bring up to date.</summary>
    public void UpdateMotorOwningStates() { }

    protected override void OnStart() => SaveManager.LoadMotorStats();
}
