/*
 * Checks that a saved career survives a change of number format. A ride is played and saved in one
 * culture, then the game is killed and started again in another, and the values gathered by
 * Progress must be equal before and after.
 */
using System.Globalization;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Tests.WholeGame;

public sealed class LocaleTests : IDisposable
{
    /// <summary>
    /// Noted before the test changes the culture, so that Dispose can restore it even after a
    /// failure.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    [Theory]
    [InlineData("de-DE", "tr-TR")]
    [InlineData("tr-TR", "ja-JP")]
    [InlineData("ja-JP", "de-DE")]
    public void A_ride_played_and_saved_in_one_locale_loads_in_another(string playedIn, string loadedIn)
    {
        CultureInfo.CurrentCulture = new CultureInfo(playedIn);
        using var game = PlayerGame.Start(new GameSetup());
        game.LoadScene("Menu");
        // A fraction is needed here: it is written 0,75 in German and Turkish but 0.75 in
        // Japanese.
        ControllerStates.sensitivity = 0.75f;
        game.LeaveGarageFor(GameMode.Career);
        new ScriptedRider(game).Ride(20);
        game.ReturnToGarage();
        var progress = Progress();
        // Guards against an empty success, as zeros would also equal zeros after loading.
        Assert.True(progress is { Cash: > 0, Kilometres: > 0 });

        CultureInfo.CurrentCulture = new CultureInfo(loadedIn);
        game.Relaunch(kill: true);
        game.LoadScene("Menu");

        Assert.Equal(progress, Progress());
        Assert.DoesNotContain(game.Logged, entry => entry.Level > LogLevel.Info && entry.Text.Contains("damaged"));
        Assert.True(game.CanClick("Race"));
    }

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    private static (int Cash, int Experience, float Kilometres, float TopSpeed, float Sensitivity) Progress() => (
        PlayerDataPref.totalCash,
        PlayerStats.experience,
        PlayerStats.lifetimeDistanceTraveled,
        PlayerStats.lifetimeMaxSpeed,
        ControllerStates.sensitivity);
}
