namespace Tarnhollow.Ride.PlayerData;

/// <summary>Arithmetic for balances and lifetime totals, which stop at the largest integer and never wrap.</summary>
public static class Totals
{
    public static int Plus(this int total, int amount) => int.CreateSaturating((long)total + amount);

    public static int Times(this int amount, int factor) => int.CreateSaturating((long)amount * factor);
}
