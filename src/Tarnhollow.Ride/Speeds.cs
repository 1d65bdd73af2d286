using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride;

/// <summary>Converts between the km/h that a rider reads and the road units a second that things move by.</summary>
public static class Speeds
{
    public static float FromKmh(float kmh) => kmh * GameStateManager.oneOverMsToKmhFactor;

    public static float ToKmh(float speed) => speed * GameStateManager.msToKmhFactor;
}
