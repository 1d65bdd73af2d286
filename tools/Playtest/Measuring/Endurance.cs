/*
 * Plays the same scripted ride from the menu thirty times in one process and one window, and takes
 * a stock of objects, tweens, meshes, textures and memory after each. Run then compares the last
 * stock with that of the third ride, so that what the first rides load once and keep does not
 * count as growth.
 */
using System.Diagnostics;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Harness;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Playtest.Measuring;

/// <summary>Looks for leaks: thirty rides through the menu must leave behind no more than three did.</summary>
internal static class Endurance
{
    private const int Rides = 30;
    private const int ReferenceRide = 3;
    private const double MostMemoryGrowth = 1.1;

    // Long enough for the graphics card's copies of what is no longer drawn to be let go.
    private const float SettleSeconds = 45;

    public static bool Run()
    {
        using var stage = new Stage(Path.GetTempPath());
        using var game = PlayerGame.Start(new GameSetup(), stage.Start);
        game.LoadScene("Menu");

        List<Stock> stocks = [];
        for (var ride = 1; ride <= Rides; ride++)
        {
            game.LeaveGarageFor(GameMode.TimeTrial);
            new ScriptedRider(game) { SeeksCloseCalls = true }.Ride(40);
            game.ReturnToGarage();
            game.Run(SettleSeconds);
            stocks.Add(Count(stage));
            Console.WriteLine($"ride {ride,2}  {stocks[^1]}");
        }

        var (reference, last) = (stocks[ReferenceRide - 1], stocks[^1]);
        // The last stock borrows the reference's memory, so record equality compares the four
        // counts alone. They must be equal, so a fall fails as well as a rise. Memory may grow by
        // a tenth: from 500 to 550 passes, to 551 fails.
        var holds = last with { Megabytes = reference.Megabytes } == reference
            && last.Megabytes <= reference.Megabytes * MostMemoryGrowth;
        Console.WriteLine(holds ? "nothing has grown" : "something has grown");
        return holds;
    }

    private static Stock Count(Stage stage)
    {
        // Without this, garbage waiting to be collected would count as growth.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new Stock(
            World.AllObjects(includeInactive: true).Count(),
            Tweens.ActiveCount,
            stage.Window.Painter.MeshCount,
            stage.Window.Painter.TextureCount,
            Process.GetCurrentProcess().WorkingSet64 >> 20);
    }

    private sealed record Stock(int Objects, int Tweens, int Meshes, int Textures, long Megabytes);
}
