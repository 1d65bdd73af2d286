/*
 * Turns a ride's distance, score and overtakes into cash at the configured rates, and keeps the
 * four sources apart until totalMoney adds them.
 */
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Result;

/// <summary>The cash that a ride earns, by its source.</summary>
public readonly record struct RidePay(int missionReward, int distanceReward, int scoreReward, int overTakeReward)
{
    public int totalMoney => missionReward.Plus(distanceReward).Plus(scoreReward).Plus(overTakeReward);

    public static RidePay For(float km, int score, int overtakes, int missionReward)
    {
        var rates = GameCustomConfig.CustomConfigValue;
        // Distance and score each drop their own fraction before the sum: 2.5 km at a rate of 25
        // gives 62.
        return new(
            missionReward,
            (int)(km * rates.moneyEarnPerMiles),
            (int)(rates.moneyEarnPerPoint * score),
            overtakes.Times(rates.moneyEarnPerOverTake));
    }

    public RidePay Times(int factor) =>
        new(missionReward.Times(factor), distanceReward.Times(factor), scoreReward.Times(factor), overTakeReward.Times(factor));
}
