/*
 * Rides a bike through simulated time and checks its speed, gears, wheelie, lane and paint against
 * fixed figures. Each test opens a TestRide, whose prepare callback picks the bike or sets the
 * globals before the ride is used, then feeds keys and steps the game. The bike is read between
 * steps, and the using declaration ends the ride with the test.
 */
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Tests.Ride.Bike;

public sealed class MotionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryBikeClimbsThroughAllItsGearsToItsTopSpeedWithinItsDials(bool upgraded)
    {
        for (var index = 0; index < BikeModels.Names.Count; index++)
        {
            MotorProperties entry = null!;
            // The callback has run by the time the constructor returns, so entry is filled when
            // the next line reads its power. A power of 50 gives a target of 129 km/h.
            using var ride = new TestRide(GameMode.Relax, () => entry = RideSetups.SelectBike(index, upgraded));
            var (bike, topKmh) = (ride.Bike, 0.9f * entry.Power + 84);
            List<int> gears = [bike.GetGear()];
            InputFeed.SetKey(Key.Up, down: true);
            ride.Game.RunUntil(NoteGear, withinSeconds: 16, $"the top speed of {entry.newName}");

            Assert.Equal(Enumerable.Range(1, bike.GearRatio.Length - MotorMover.FirstGear), gears);
            Assert.True(bike.analogSpeedIndicator is null || topKmh <= bike.maxAnalogSpeedIndicatorValue, entry.newName);
            Assert.True(bike.analogRpmIndicator is null || bike.MaxEngineRPM <= bike.maxAnalogRpmIndicatorValue, entry.newName);

            // Notes gears as a side effect of being asked whether the run may end. A skipped gear
            // or a shift back down would show in the list and break the comparison with 1, 2, 3
            // and so on.
            bool NoteGear()
            {
                if (bike.GetGear() != gears[^1])
                    gears.Add(bike.GetGear());
                return bike.GetSpeedKmh() > topKmh - 0.1f;
            }
        }
    }

    [Fact]
    public void DragAndBrakeSlowTheBikeToTwentyAndNoFurther()
    {
        using var ride = new TestRide(prepare: () => RideSetups.SelectBike(0));
        ride.Cruise(kmh: 120, seconds: 1);
        ride.Game.Run(2);
        Assert.Equal(114, ride.Bike.GetSpeedKmh(), 0.3f);

        // Two seconds of drag took 6 km/h, or 3 a second. A second of braking takes 39.5 on top
        // and leaves 71.5; four more would go far below zero, so the exact 20 in first gear proves
        // the floor.
        ride.Game.Press(Key.Down, seconds: 1);
        Assert.Equal(114 - 39.5f - 3, ride.Bike.GetSpeedKmh(), 0.6f);
        ride.Game.Press(Key.Down, seconds: 4);
        Assert.Equal((20, 1), (ride.Bike.GetSpeedKmh(), ride.Bike.GetGear()));
    }

    [Fact]
    public void AWheelieRisesOnItsRearWheelSpendsItsChargeAndFallsBack()
    {
        using var ride = new TestRide();
        var bike = ride.Bike;
        ride.Game.Press(Key.W, seconds: 0.3f);
        Assert.Equal((WheelieState.Charged, 0), (bike.wheelieState, bike.curWheelieValue));

        // The aborted start has not stopped the charging.
        ride.Game.RunUntil(() => bike.curWheelieCharge == 1, withinSeconds: 18);
        InputFeed.SetKey(Key.W, down: true);
        ride.Game.Run(0.55f);
        Assert.Equal(WheelieState.Preparing, bike.wheelieState);
        // W stays down to the end of the test, so the fall back to Charging comes from the spent
        // charge and not from a released key.
        ride.Game.Run(8.2f);
        Assert.Equal(36, bike.curWheelieValue, 0.1f);
        Assert.Equal(0, bike.wheeliePos!.Position.Y, 0.001);
        Assert.InRange(Camera.Main!.WorldToViewport(bike.GetPosition() + new Vector3(0, 0, 60)).Y, 0.25f, 0.5f);

        ride.Game.Run(1.6f);
        Assert.Equal((WheelieState.Charging, 0), (bike.wheelieState, bike.curWheelieValue));
        Assert.Equal(8.33f, ride.Session.totalWheelieTimer, 0.1f);
    }

    [Theory]
    [InlineData(false, Key.Left)]
    [InlineData(true, Key.Right)]
    public void TheOppositeLanesLieAcrossTheCentreLineFromTheStart(bool driveOnLeft, Key across)
    {
        using var ride = new TestRide(prepare: () =>
            (Globals.driveOnLeft, GameStateManager.difficultyMode) = (driveOnLeft, DifficultyMode.TwoWay));
        Assert.Equal((false, 0), (ride.Bike.isOnOppositeLane, ride.Bike.laneId));

        ride.Hold(across, until: () => MathF.Abs(ride.Bike.GetPosX()) > 3.2f);
        Assert.Equal((true, 1), (ride.Bike.isOnOppositeLane, ride.Bike.laneId));
    }

    [Fact]
    public void TheBikeWearsWhatTheGarageApplied()
    {
        using var ride = new TestRide(prepare: () =>
        {
            var entry = RideSetups.SelectBike(0);
            (entry.currentColorIndex, entry.decalOwned, entry.currentDecalIndex) = (2, [3], 3);
            // The paint is looked up by currentColorIndex, so the colour has to be written at
            // index 2 to be the one worn. Glove index 4 leads to GloveMat5, as the material names
            // count from one.
            entry.listColorByMoto[2] = "#123456";
            Globals.selectedGloveIndex = 4;
        });

        var materials = ride.Bike.allRenderers.Select(renderer => renderer.Material).ToList();
        Assert.Contains(materials, paint => paint.PaintColor == Color.FromRgb(0x123456) && paint.Texture == Decals.Picture(3));
        Assert.Contains(Resources.Require<Material>("_GloveMats/GloveMat5"), materials);
    }
}
