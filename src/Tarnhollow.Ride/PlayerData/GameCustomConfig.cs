using Tarnhollow.Common.Singletons;

namespace Tarnhollow.Ride.PlayerData;

/// <summary>Holds the economy record for the whole run.</summary>
public sealed class GameCustomConfig : GuardedSingleton<GameCustomConfig>
{
    public static CustomConfigValue CustomConfigValue { get; } = new();

    /// <summary>Hears that remote values have arrived. None of them applies to the economy.</summary>
    public void FetchComplete() { }

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}

/// <summary>What a ride pays, and what a new player starts with.</summary>
public sealed class CustomConfigValue
{
    /// <summary>Cash for each kilometre, despite the name.</summary>
    public int moneyEarnPerMiles = 120;

    public int moneyEarnPerOverTake = 20;
    public float moneyEarnPerPoint = 0.1f;
    public int startGem;
    public int startCash;

    /// <summary>Has the menu mark every bike as owned.</summary>
    public bool unlockAllMoto = true;
}
