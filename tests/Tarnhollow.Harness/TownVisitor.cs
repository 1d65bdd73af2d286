using Tarnhollow.Content.Scenes.Town;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.FreeRide.Errand;
using Tarnhollow.FreeRide.Vehicles;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.Harness;

/// <summary>Walks and rides through the town by its keys alone.</summary>
public sealed class TownVisitor(TestGame game)
{
    /// <summary>Opens the town at once, without the ad layer.</summary>
    public static GameSetup Setup { get; } = new() { FirstScene = TownScene.Name, RunStartUpSteps = false };

    public DriveVehicle Player { get; } = World.Find<DriveVehicle>()!;

    /// <summary>The bike that the player is on.</summary>
    public BikeControl Bike => Player.Transform.Root.Owner.Require<BikeControl>();

    /// <summary>Runs before each frame of a ride.</summary>
    public Action? Watch { get; set; }

    private static Point3 BeforeTheBikes => TownPlan.ParkedBikes[0].Position + new Vector3(-2.5f, 0, 6);

    /// <summary>Walks straight to a point, and steps aside when a second has brought it nowhere.</summary>
    public void WalkTo(Point3 goal, Func<bool>? isDone = null)
    {
        var (frames, before, detour) = (0, Player.Transform.Position, 0f);
        Steer(isDone ?? (() => WayTo(goal).Length() < 0.5f), () =>
        {
            if (++frames % Clock.FramesPerSecond == 0)
                (detour, before) = (WayTo(before).Length() < 0.7f ? detour + 100 : 0, Player.Transform.Position);
            var way = Rotations.Euler(0, detour - Camera.Main!.Transform.EulerAngles.Y, 0).Turn(WayTo(goal).Normalized());
            return (MathF.Round(way.X), MathF.Round(way.Z));
        });
    }

    public void FetchPizza()
    {
        WalkTo(BeforeTheBikes);
        WalkTo(TownPlan.Pickup, () => PizzaQuest.instance!.isStarted);
    }

    /// <summary>From the street, walks up to the left of the first parked bike.</summary>
    public void WalkToBike()
    {
        WalkTo(BeforeTheBikes);
        WalkTo(TownPlan.ParkedBikes[0].Position - Vector3.UnitX, () => game.CanClick("Mount"));
    }

    public void Mount()
    {
        game.Press(Key.E);
        game.RunUntil(() => Player.playerBikeStatus == PlayerBikeStatus.Sit, 5);
    }

    /// <summary>Rides from one (x, z) to the next, and backs out when something is in the way.</summary>
    public void Ride(params (float X, float Z)[] route)
    {
        const float CruisingSpeed = 40;
        const float CorneringSpeed = 24;
        foreach (var (x, z) in route)
        {
            var (goal, stalledFrames) = (new Point3(x, 0, z), 0);
            Steer(() => WayTo(goal).Length() < 6, () =>
            {
                Watch?.Invoke();
                var way = Bike.Transform.InverseTransformDirection(WayTo(goal));
                var angle = MathF.Atan2(way.X, way.Z) * Scalar.RadToDeg;
                stalledFrames = Bike.speed < 3 || stalledFrames > 90 ? (stalledFrames + 1) % 210 : 0;
                if (stalledFrames > 90)
                    return (-1, -1);

                var pace = way.Length() < 20 || MathF.Abs(angle) > 20 ? CorneringSpeed : CruisingSpeed;
                return (MathF.Abs(angle) > 6 ? MathF.Sign(angle) : 0, Bike.speed < pace ? 1 : 0);
            });
        }
    }

    public void Dismount()
    {
        game.RunUntil(() => Bike.speed < 2, 10);
        game.Press(Key.E);
        game.RunUntil(() => Player.playerBikeStatus == PlayerBikeStatus.Idle, 5);
    }

    /// <summary>From the street before the pizzeria: rides to the waiting customer's street, and walks the rest.</summary>
    public void Deliver()
    {
        var door = World.Find<HumanReceivePizza>()!.Transform.Position.ToVector3();
        var (x, z, home) = (Nearest(door.X), Nearest(door.Z), Nearest(TownPlan.Pickup.Z));
        if (MathF.Abs(door.X - x) < MathF.Abs(door.Z - z))
            Ride((x, home), (x, door.Z));
        else if (z == home)
            Ride((door.X, z));
        else
            Ride((x, home), (x, z), (door.X, z));

        Dismount();
        WalkTo(door, () => game.IsShown("Delivered"));

        static float Nearest(float place) => TownPlan.Streets.MinBy(street => MathF.Abs(street - place));
    }

    private static void SetKeys(float sideways, float forwards)
    {
        InputFeed.SetKey(Key.A, sideways < 0);
        InputFeed.SetKey(Key.D, sideways > 0);
        InputFeed.SetKey(Key.S, forwards < 0);
        InputFeed.SetKey(Key.W, forwards > 0);
    }

    private Vector3 WayTo(Point3 goal) => (goal - Player.Transform.Position) with { Y = 0 };

    private void Steer(Func<bool> isDone, Func<(float Sideways, float Forwards)> keys)
    {
        game.RunUntil(HasArrived, 60, $"the end of a way from {Player.Transform.Position}");
        SetKeys(0, 0);

        bool HasArrived()
        {
            var (sideways, forwards) = keys();
            SetKeys(sideways, forwards);
            return isDone();
        }
    }
}
