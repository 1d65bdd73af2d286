/*
 * Checks what speed and close calls earn, when a combo grows or lapses, and which rides the cheat
 * guard ends. The first two tests call ScoreRules directly with a RidingStyle, so they need no
 * game. The others drive a TestRide: Pass overtakes a standing car with a given gap, Cruise lets
 * time go by at a fixed speed, and CloseCall books a single event without any traffic.
 */
using System.Reflection;
using Tarnhollow.Engine.Input;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;

namespace Tarnhollow.Tests.Ride.Session;

public sealed class ScoreTests
{
    /// <summary>
    /// At 180 km/h a combo of 3 pays 900, three times the 300 that a first close call earns in
    /// ACloseCallPaysByMode. The rows at 100 and 100.4 km/h lie on either side of a step: the same
    /// combo pays 500 and then 1000.
    /// </summary>
    [Theory]
    [InlineData(180, 3, false, false, 900)]
    [InlineData(100, 9, false, false, 500)]
    [InlineData(100.4f, 9, false, false, 1000)]
    [InlineData(150, 99, true, false, 6000)]
    [InlineData(400, 99, true, true, 273000)]
    [InlineData(401, 1, false, true, 300)]
    public void CloseCallsPayBySpeedComboAndRisk(float kmh, int combo, bool wheeling, bool opposite, int points) =>
        Assert.Equal(points, ScoreRules.CloseCallPoints(new RidingStyle(kmh, opposite, wheeling), combo));

    /// <summary>
    /// A wheelie lifts the 0.05 for 50 km/h in Endless to 0.07. With both risks at 100 km/h, Career
    /// pays 0.7, a quarter of the 2.8 in TimeTrial.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Endless, 40, false, false, 0)]
    [InlineData(GameMode.Endless, 50, false, false, 0.05)]
    [InlineData(GameMode.Endless, 100, false, false, 0.56)]
    [InlineData(GameMode.TimeTrial, 100, false, true, 1.26)]
    [InlineData(GameMode.TimeTrial, 100, true, true, 2.8)]
    [InlineData(GameMode.Relax, 100, true, false, 1.68)]
    [InlineData(GameMode.Endless, 50, true, false, 0.07)]
    [InlineData(GameMode.Career, 100, true, true, 0.7)]
    public void SpeedPaysByModeAndRisk(GameMode mode, float kmh, bool wheeling, bool opposite, double points) =>
        Assert.Equal(points, ScoreRules.SpeedPoints(mode, new RidingStyle(kmh, opposite, wheeling)), 4);

    [Fact]
    public void OnlyFastAndNearPassesCountAndTheComboLapsesWithTimeOrSpeed()
    {
        using var ride = new TestRide();
        // One pass is too slow and the next too wide, so neither counts.
        ride.Pass(kmh: 99);
        ride.Pass(kmh: 180, gap: 1.1f);
        Assert.Equal(0, ride.Session.overtakeCount);

        ride.Pass(kmh: 180, gap: 0.05f);
        ride.Pass(kmh: 210, gap: 0.9f);
        // Pass drives 20 m with the car 10 m ahead, so a little of the combo's time is already
        // gone when this starts. The combo must live through these 3.2 seconds and lapse within
        // the next 0.4.
        ride.Cruise(kmh: 180, seconds: 3.2f);
        Assert.Equal((2, 1), (ride.Session.combo, ride.Session.overtakeCountOver200));
        ride.Cruise(kmh: 180, seconds: 0.4f);
        Assert.Equal(0, ride.Session.combo);

        ride.Pass(kmh: 180);
        // Here the speed ends the combo, long before its time is up. The best combo and the
        // overtake count stay.
        ride.Cruise(kmh: 99, seconds: 0.1f);
        Assert.Equal((0, 2, 3), (ride.Session.combo, ride.Session.maxCombo, ride.Session.overtakeCount));
    }

    [Theory]
    [InlineData(GameMode.Relax, 0, 0)]
    [InlineData(GameMode.Endless, 300, 0)]
    [InlineData(GameMode.Career, 300, 0.1f)]
    public void ACloseCallPaysByMode(GameMode mode, float points, float seconds)
    {
        using var ride = new TestRide(mode);
        ride.Cruise(kmh: 180, seconds: 0.1f);
        // No frame runs between these readings and the assertions, so neither the points for speed
        // nor the running clock blur the difference.
        var (score, timeLeft) = (ride.Session.GetScore(), ride.Session.timeLeft);

        ride.Session.CloseCall(isLeft: true);

        Assert.Equal(points, ride.Session.GetScore() - score, 0.01f);
        Assert.Equal(seconds, ride.Session.timeLeft - timeLeft, 0.001f);
        Assert.Equal(1, ride.Session.combo);
    }

    [Theory]
    [InlineData("score")]
    [InlineData("speed")]
    public void TheCheatGuardLetsTheLargestBonusesPassAndEndsATamperedRide(string tampered)
    {
        using var ride = new TestRide(prepare: TestRide.TwoWay);
        // Left of the centre line the bike rides against the traffic, which together with the
        // wheelie, the combo of 99 and the top speed makes for very large bonuses.
        ride.Hold(Key.Left, until: () => ride.Bike.GetPosX() < 0);
        ride.Game.Run(1);
        (ride.Bike.curWheelieCharge, ride.Bike.wheelieState, ride.Session.combo) = (1, WheelieState.Wheeling, 99);
        ride.Bike.curSpeed = ride.Bike.maxSpeed;
        for (var i = 0; i < 8; i++)
            ride.Session.CloseCall(isLeft: true);
        // Longer than the 0.6 seconds allowed for the catch below, so the guard has had its chance
        // to object to the honest score.
        ride.Game.Run(1.1f);
        Assert.True(ride.Session.GetScore() > 1_000_000);
        Assert.False(ride.Game.HasLogged("load scene Menu"));

        if (tampered == "speed")
        {
            ride.Bike.curSpeed *= 2;
        }
        else
        {
            const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;
            // The score sits in a private field of an object that GameManager holds in its own
            // private field. Writing through reflection changes it without the usual bookkeeping,
            // and works because that object is a reference type; a struct would be changed in a
            // boxed copy only. Renaming either field breaks this test.
            var guarded = typeof(GameManager).GetField("score", Hidden)!.GetValue(ride.Session)!;
            guarded.GetType().GetField("score", Hidden)!.SetValue(guarded, 1e9);
        }

        ride.Game.RunUntil(() => ride.Game.HasLogged("load scene Menu"), withinSeconds: 0.6f);
    }
}
