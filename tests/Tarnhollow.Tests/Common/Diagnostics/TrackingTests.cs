/*
 * Checks the tracking helpers through the text they log. Their state is static, so the second test
 * restarts the stopwatch and sets the fetch flag itself before it calls them.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Singletons;

namespace Tarnhollow.Tests.Common.Diagnostics;

public sealed class TrackingTests
{
    [Fact]
    public void ACheckPointIsNamedByItsTextOrElseByItsCaller()
    {
        using var game = TestGame.Empty();
        LogHelper.CheckPoint("here");
        LogHelper.CheckPoint();

        Assert.True(game.HasLogged("<color=yellow>[CHECK POINT]-[here]</color>"));
        Assert.True(game.HasLogged($"[{nameof(ACheckPointIsNamedByItsTextOrElseByItsCaller)}]</color>"));
    }

    [Fact]
    public void StartsCountOnceTheSettingsAreThereAndTheMenuIsTimedOnce()
    {
        using var game = TestGame.Empty();
        SplashTracking.loading_duration.Restart();
        // Comes before the settings are fetched and must leave no trace; the same call after the
        // flag is set makes the count 1.
        SplashTracking.SetUserProperty();
        CommonRemoteConfig.instance.fetchComplete = true;
        SplashTracking.SetUserProperty();
        game.Run(2);
        // The 2 s run gives the 2000 ms in the event's name, and the repeated call logs nothing.
        SplashTracking.HomeShow();
        SplashTracking.HomeShow();

        Assert.Equal(1, SplashTracking.CurrentGame);
        Assert.Equal(
            [
                "<color=#FF00E6>[LOG][TRACKING] fn_loading_start</color>",
                "<color=#FF00E6>[LOG][TRACKING] fn_home_show_2000</color>",
            ],
            game.Logged.Select(entry => entry.Text));
    }
}
