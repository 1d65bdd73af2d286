/*
 * Gives the game fixed static methods to call at purchases, races and other player actions. Each
 * body is empty, so a call changes no state and writes nothing to the log, though the caller still
 * evaluates the arguments.
 */
namespace Tarnhollow.Common.Diagnostics;

/// <summary>One hook for each action of the player that analytics might want. None of them reports anything.</summary>
public static class GameTracking
{
    /// <summary>
    /// Generic, so the caller can pass its own upgrade type without this class depending on it.
    /// </summary>
    public static void ClickToggleUpgrade<TType>(TType upgradeType) { }

    public static void PlayerBuyMoto(string bikeName) { }

    public static void PlayerUpgradeMoto(string bikeName, string statName) { }

    public static void PlayerPlayMode(string bikeName) { }

    public static void PlayerRace(string bikeName) { }

    public static void PlayerLose() { }

    public static void PlayerVictory(int level) { }

    public static void PlayerRestartInGame() { }

    public static void PlayerRestartGameOver() { }

    public static void PlayerContinueByGem() { }

    public static void PlayerBuyColor(string bikeName, string color) { }

    public static void PlayerApplyColor(string bikeName, string color) { }

    public static void PlayerBuyDecal(string bikeName, int decal) { }

    public static void PlayerApplyDecal(string bikeName, int decal) { }

    public static void PlayerBuyGlove(int glove) { }

    public static void PlayerApplyGlove(int glove) { }
}
