/*
 * Stores the coin balance in the preferences and reads it back for each use, so no copy is held in
 * memory; the label is refreshed after each addition.
 */
using Tarnhollow.Common.Singletons;
using Tarnhollow.Engine.Storage;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.FreeRide.Errand;

/// <summary>Keeps and shows the town's own coins, which have nothing to do with the ride's currencies.</summary>
public sealed class CoinManager : GuardedSingleton<CoinManager>
{
    private const string CoinKey = "Coin_game";
    private const int StartingCoins = 1000;

    public Label? coinText;

    /// <summary>
    /// A stored balance below 0 counts as 0, also as the base of the next addition.
    /// </summary>
    public int GetCoin() => Math.Max(Preferences.GetInt(CoinKey), 0);

    public void AddCoin(int coin)
    {
        Store(coin + GetCoin());
        UpdateCoinText();
    }

    public void SetDefaultCoin()
    {
        // Tests for the key, not the amount, so a balance spent down to 0 is not refilled.
        if (!Preferences.HasKey(CoinKey))
            Store(StartingCoins);
    }

    public void UpdateCoinText() => coinText.OrNull()?.SetNumber(GetCoin());

    protected override void OnStart()
    {
        SetDefaultCoin();
        UpdateCoinText();
    }

    private static void Store(int coins)
    {
        Preferences.SetInt(CoinKey, coins);
        Preferences.Save();
    }
}
