using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Session;

/// <summary>What raises the speed score in a physics step: speed, the opposite lane, both, or riding on one wheel.</summary>
public enum ScoreBoostState
{
    None,
    One,
    Two,
    Wheelie,
}

/// <summary>How the bike is being ridden, as far as the score cares.</summary>
public readonly record struct RidingStyle(float Kmh, bool IsOpposite, bool IsWheeling)
{
    public bool IsFast => Kmh >= GameStateManager.minOvertakeSpeed;
}

/// <summary>The points for speed and for close calls.</summary>
public static class ScoreRules
{
    public const float SlowestScoringKmh = 40;

    private const float SpeedBandKmh = 50;
    private const float LowestBandKmh = 100;
    private const float HighestBandKmh = 400;

    public static ScoreBoostState Boost(GameMode mode, RidingStyle style) => style switch
    {
        _ when mode == GameMode.Career => ScoreBoostState.None,
        { IsWheeling: true } => ScoreBoostState.Wheelie,
        { IsFast: true, IsOpposite: true } => ScoreBoostState.Two,
        { IsFast: true } or { IsOpposite: true } => ScoreBoostState.One,
        _ => ScoreBoostState.None,
    };

    /// <summary>The points for one physics step.</summary>
    public static float SpeedPoints(GameMode mode, RidingStyle style)
    {
        if (style.Kmh <= SlowestScoringKmh)
            return 0;

        var multiplier = Boost(mode, style) switch
        {
            ScoreBoostState.None => 1,
            ScoreBoostState.One => 1.4f,
            ScoreBoostState.Two => 1.8f,
            _ when style.IsFast && style.IsOpposite => 4,
            _ when style.IsFast || style.IsOpposite => 2.4f,
            _ => 1.4f,
        };
        return multiplier * style.Kmh * style.Kmh * style.Kmh * (mode == GameMode.Endless ? 4e-7f : 7e-7f);
    }

    public static int CloseCallPoints(RidingStyle style, int combo)
    {
        var bonus = Math.Min((int)((style.Kmh - 100) * 20 + 500), combo * 100) / 10 * 10;
        return bonus * (style.IsWheeling ? 2 : 1) * (style.IsOpposite ? 3 : 1) * SpeedFactor(style.Kmh);
    }

    /// <summary>2 just above 100 km/h, one more for every 50 km/h up to 400, and 1 outside that range.</summary>
    private static int SpeedFactor(float kmh) =>
        kmh is > LowestBandKmh and <= HighestBandKmh ? 1 + (int)MathF.Ceiling((kmh - LowestBandKmh) / SpeedBandKmh) : 1;
}
