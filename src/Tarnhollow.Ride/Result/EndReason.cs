using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;
using Tarnhollow.Ride.Texts;

namespace Tarnhollow.Ride.Result;

/// <summary>Why a ride that was not won has ended.</summary>
internal static class EndReason
{
    /// <summary>In a mode with a clock, a crash only costs time.</summary>
    public static string Text =>
        GameStateManager.gameMode is GameMode.Career or GameMode.TimeTrial || GameManager.Instance.HasIdledOut
        ? LanguageHelper.GetTimeIsUpText()
        : LanguageHelper.GetCrashedText();
}
