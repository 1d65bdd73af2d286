/*
 * Puts a car, a bike and a rider model into an otherwise empty game and checks how speed, gear,
 * tilt and animation state develop over simulated time. The machine tests write the static
 * GameControl fields as a player's input would, step the game and read the result from the
 * vehicle. DefaultCar calls Prepare for its ground and controls, while the bike test calls Prepare
 * itself. The rider test needs neither, since its body moves without gravity at a given velocity.
 */
using Tarnhollow.Content.Templates.Town;
using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide;
using Tarnhollow.FreeRide.Traffic;
using Tarnhollow.FreeRide.Vehicles;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.Tests.FreeRide.Vehicles;

public class MachineTests
{
    [Fact]
    public void ACarOfDefaultTuningStandsDrivesTurnsBrakesAndReversesWithoutLosingItsFooting()
    {
        using var game = TestGame.Empty();
        var car = DefaultCar();

        // Braking from the very first step divides the front tyres' stiffness by a slip of 0.
        GameControl.brake = true;
        game.Run(2);
        // Two seconds of braking at a standstill must neither move the car nor let it sink or hop
        // by 0.02 or more.
        Assert.True(car.speed < 0.05f && Math.Abs(car.Transform.Position.Y) < 0.02);

        (GameControl.brake, GameControl.accelFwd, car.carSetting.LimitForwardSpeed) = (false, 1, 120);
        // The limits are checked after every step, so a brief overrun fails as well. The car is
        // limited to 120, and the check leaves it 10 of overshoot.
        for (var frame = 0; frame < 900; frame++)
        {
            game.Step();
            Assert.True(car.motorRPM <= 5500 && car.speed < 130);
        }

        // A gear above 2 shows that the automatic gearbox has changed up by itself, and AIVehicle
        // has to report the same gear.
        Assert.True(car.speed > 110 && car.currentGear > 2 && car.AIVScript.currentGear == car.currentGear);
        GameControl.steerAmount = 1;
        game.Run(1);
        // The car set off along Z, so a positive X in its forward direction is a turn to the
        // right. An up vector above 0.9 means it leans by less than about 26 degrees.
        Assert.True(car.Transform.Forward.X > 0.1f && car.Transform.Up.Y > 0.9f);

        (GameControl.steerAmount, GameControl.accelFwd, GameControl.accelBack) = (0, 0, -1);
        // The car is still rolling forwards when the throttle is reversed, so the 20 seconds cover
        // slowing down, the change to gear 0 and picking up speed backwards.
        game.RunUntil(() => car.currentGear == 0 && car.forwardSpeed < -5, 20);
    }

    [Fact]
    public void ACarStaysPutWithoutADrivenAxleWithLockedControlsAndInWater()
    {
        using var game = TestGame.Empty();
        var (undriven, car) = (DefaultCar(isDriven: false), DefaultCar());
        // Both cars are built on the same spot, so one is moved aside before the first step. That
        // also keeps it off the line to the pond.
        undriven.Transform.Position = new(10, 0, 0);
        var pond = new SceneObject("Pond") { Tag = Tags.Water, Transform = { Position = new(0, 0, 20) } };
        // As a trigger the pond lets the car drive in instead of stopping it like a wall.
        pond.Add(new BoxCollider { IsTrigger = true });

        (GameControl.accelFwd, GameManager.lockControls) = (1, true);
        game.Run(2);
        Assert.True(car.speed < 0.1f);

        GameManager.lockControls = false;
        game.Run(8);
        // The undriven car is checked after the controls are unlocked, because before that the
        // lock alone would have held it still.
        Assert.True(undriven.speed < 0.1f);
        Assert.True(car.carSetting.inWater && car.speed < 0.5f);
    }

    [Fact]
    public void AManualGearboxPassesThroughNeutralAndPausesBetweenChanges()
    {
        using var game = TestGame.Empty();
        var car = DefaultCar(isAutomatic: false);
        (Action Change, float Wait, int Gear, bool IsNeutral)[] changes =
        [
            (car.ShiftDown, 0.2f, 0, false),
            (car.ShiftDown, 0.2f, 0, false),
            (car.ShiftUp, 0.9f, 0, true),
            (car.ShiftUp, 0.2f, 0, true),
            (car.ShiftUp, 1.1f, 1, false),
            (car.ShiftUp, 1.1f, 2, false),
            (car.ShiftDown, 0.2f, 1, false),
            (car.ShiftDown, 0.2f, 0, true),
        ];
        // Gear 0 serves both reverse and neutral, and NeutralGear tells them apart. The first
        // shift up leaves reverse for neutral. The next comes 0.9 seconds later and is ignored,
        // and the one after that, 1.1 seconds after neutral, reaches gear 1. The pause thus lies
        // between those times and an ignored attempt does not restart it. Shifting down again
        // needs no more than 0.2 seconds.
        foreach (var (change, wait, gear, isNeutral) in changes)
        {
            change();
            // The gear is read before any time passes, so a change must take effect within the
            // call itself.
            Assert.Equal((gear, isNeutral), (car.currentGear, car.NeutralGear));
            game.Run(wait);
        }
    }

    [Fact]
    public void BoostRearsABikeUpUntilItsReserveIsSpent()
    {
        using var game = TestGame.Empty();
        Prepare();
        BikeControl bike;
        using (Construction.Begin())
            bike = TownBike.Build("Vandal", new AudioMixer().AddGroup("Sounds")).Owner.Require<BikeControl>();
        (bike.AIVScript.vehicleStatus, bike.IsRidden, bike.Owner.Require<BikeComponents>().driving) =
            (VehicleStatus.Player, true, false);

        (GameControl.accelFwd, GameControl.shift) = (1, true);
        game.RunUntil(() => bike.shifting, 10);
        // Shift is held from standstill, so a speed just above 50 here shows that the boost waits
        // for that speed.
        Assert.InRange(bike.speed, 50, 52);
        game.Run(2);
        Assert.Equal(60, bike.powerShift, 1f);
        // A forward Y above 0.5 means that the body points more than 30 degrees upwards, so the
        // wheelie is visible and not just a number.
        Assert.True(bike.Wheelie > 30 && bike.bikeSetting.MainBody.Forward.Y > 0.5f);

        game.RunUntil(() => !bike.shifting, 4);
        game.RunUntil(() => bike.shifting, 3);
        // Shift stays held after the reserve is spent, yet the boost returns only once about 20
        // has been regained.
        Assert.Equal(20, bike.powerShift, 1f);
    }

    /// <summary>
    /// A roll of 0.5 degrees still counts as riding straight, while 21 degrees selects a turn, with
    /// positive roll to the left.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "acc")]
    [InlineData(12, 0.5f, "InSpeedCont")]
    [InlineData(7, 21, "LeftTurn")]
    [InlineData(7, -21, "RightTurn")]
    public void ARiderModelFollowsItsBikesSpeedAndRoll(float speed, float roll, string state)
    {
        using var game = TestGame.Empty();
        string[] states = ["Idle", "acc", "InSpeed", "InSpeedCont", "LeftTurn", "RightTurn"];
        var graph = states.Aggregate(new AnimationGraph(), (built, name) => built.State(name, new Pose().Held()));
        var bike = new SceneObject("Bike") { Transform = { EulerAngles = new(0, 0, roll) } };
        bike.Add(new RigidBody { UseGravity = false, Velocity = Vector3.UnitZ * speed });
        var animator = bike.AddChild("Rider").Add<animController>().Owner.Add(new Animator { Graph = graph });
        animator.SetBool(RiderAnimation.DriveBike, true);

        game.Run(0.5f);
        Assert.Equal(state, animator.CurrentState);
        // Half a second gives a normalized time of 0.5 only if the state was entered near the
        // start and not restarted on each frame.
        Assert.Equal(0.5, animator.NormalizedTime, 0.03);
    }

    private static void Prepare()
    {
        var ground = new SceneObject("Ground");
        ground.Add<GroundPlane>();
        ground.Add(new GameControl { controlMode = ControlMode.touch });
    }

    private static VehicleControl DefaultCar(bool isDriven = true, bool isAutomatic = true)
    {
        Prepare();
        var car = new SceneObject("Car");
        car.Add(new RigidBody { Mass = 1500 });
        car.Add(new BoxCollider { Size = new(1.8f, 1, 4), Center = new(0, 0.9f, 0) });
        car.Add<AIVehicle>();
        // The wheels are created while this argument is evaluated, so they exist before
        // VehicleControl joins the car. The body, collider and AIVehicle are already there too.
        return car.Add(new VehicleControl
        {
            carSetting = new CarSetting { automaticGear = isAutomatic },
            carWheels = new CarWheels
            {
                wheels = new()
                {
                    frontWheelDrive = isDriven,
                    backWheelDrive = isDriven,
                    frontRight = Wheel(1, 1),
                    frontLeft = Wheel(-1, 1),
                    backRight = Wheel(1, -1),
                    backLeft = Wheel(-1, -1),
                },
            },
        });

        // Side 1 is right and end 1 is front, so Wheel(-1, 1) sits at (-0.8, 0.4, 1.3), the front
        // left. The collider's underside is at 0.9 - 0.5 = 0.4, level with the wheel origins.
        Transform Wheel(int side, int end) => car.AddChild("Wheel", new Point3(0.8 * side, 0.4, 1.3 * end)).Transform;
    }
}
