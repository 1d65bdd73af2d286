/*
 * Prints load times, picture rates, update time, allocation and memory, one name and value to a
 * line. Run times a separate process first, then rides each location by day, repeats the slowest
 * by night and in low quality, and ends in the town. Ride and Town bring a game into a steady
 * state and leave the counting to Measure. They share one Stage, whose UpdatesPerPicture sets how
 * many updates pass for each picture drawn.
 */
using System.Diagnostics;
using System.Globalization;
using Tarnhollow.Desktop;
using Tarnhollow.Engine.Input;
using Tarnhollow.Harness;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Traffic;

namespace Tarnhollow.Playtest.Measuring;

/// <summary>Measures the real game in a real window, with every frame update drawn and no cap on the rate.</summary>
internal static class Bench
{
    private const float FirstSpawnSeconds = 1;
    private const float WarmUpSeconds = 20;
    private const int MeasuredFrames = 400;
    private const int CruiserBike = 5;

    public static bool Run()
    {
        // The other process has ended before the stage opens, so the two do not compete for the
        // machine.
        var firstFrame = SecondsToFirstPicture();
        using var stage = new Stage(Path.GetTempPath());
        var days = Enum.GetValues<Location>().Select(place => Ride(stage, "map1Day", place, GraphicsQuality.High)).ToList();
        // The lowest rate marks the most demanding place, and only that one is ridden again.
        var heaviest = days.MinBy(day => day.PicturesPerSecond)!;
        var night = Ride(stage, Utility.NightScene, heaviest.Place, GraphicsQuality.High);
        var low = Ride(stage, "map1Day", heaviest.Place, GraphicsQuality.Low);

        Print("ride_fps_high", heaviest.PicturesPerSecond, "F0");
        Print("night_fps_high", night.PicturesPerSecond, "F0");
        Print("ride_fps_low", low.PicturesPerSecond, "F0");
        // The worst ride counts here. The low-quality ride is left out of this and of the other
        // maxima.
        Print("update_ms", days.Append(night).Max(ride => ride.UpdateMilliseconds), "F3");
        Print("alloc_bytes_per_frame", days.Append(night).Max(ride => ride.BytesPerFrame), "F0");
        Print("first_frame_s", firstFrame, "F2");
        Print("ride_load_s", days.Append(night).Max(ride => ride.LoadSeconds), "F2");
        Print("freeride_fps_high", Town(stage).PicturesPerSecond, "F0");
        // The peak covers this process from its start, so it is read last, after the town; the
        // separately started game is not part of it.
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024), "F0");
        return true;
    }

    private static void Print(string name, double value, string format) =>
        Console.WriteLine($"{name} {value.ToString(format, CultureInfo.InvariantCulture)}");

    /// <summary>Starts the game's own program on an empty data folder, and waits for it to log its first picture.</summary>
    private static double SecondsToFirstPicture()
    {
        var data = Directory.CreateTempSubdirectory("tarnhollow-");
        var watch = Stopwatch.StartNew();
        using var game = Children.Start(typeof(GameWindow), [], ("XDG_DATA_HOME", data.FullName));
        // Contains stops reading at the line it looks for, so the watch is read as soon as that
        // line arrives. If the output ends without it the result is false, and the exception
        // follows once process and folder are gone.
        var isShown = game.Lines().Contains(GameWindow.FirstPictureLogLine);
        var seconds = watch.Elapsed.TotalSeconds;
        game.End();
        data.Delete(recursive: true);
        return isShown ? seconds : throw new GameFault("The game ended before its first picture.");
    }

    private static Reading Ride(Stage stage, string map, Location place, GraphicsQuality quality)
    {
        using var game = stage.StartAsPlayer();
        PlayerDataPref.GameGraphicSetting = (int)quality;
        Globals.AdjustGraphicsQuality();
        // A picture for each update makes the timed Step below include drawing.
        stage.UpdatesPerPicture = 1;
        game.LoadScene("Menu");
        RideSetups.SelectBike(CruiserBike);
        (GameStateManager.location, GameStateManager.difficultyMode) = (place, DifficultyMode.TwoWay);

        // Meshes and textures are made when they are first drawn, so the first pictures belong to the load.
        var watch = Stopwatch.StartNew();
        game.StartRide(GameMode.TimeTrial, map);
        game.Step();
        var loadSeconds = watch.Elapsed.TotalSeconds;

        var traffic = TrafficManager.Instance;
        // Raising the lower bound and the target to the maximum asks for the fullest road in each
        // ride, which keeps the readings comparable.
        traffic.targetTrafficVehicleCount = traffic.minNumberOfTrafficVehicles = traffic.maxNumberOfTrafficVehicles;
        traffic.forceRespawn = true;
        var rider = new ScriptedRider(game);
        rider.Ride(FirstSpawnSeconds);
        // Drawing only one update in thirty shortens the warm-up; Measure goes back to drawing
        // each one.
        stage.UpdatesPerPicture = 30;
        rider.Ride(WarmUpSeconds);
        return Measure(stage, game, rider.PressKeys) with { Place = place, LoadSeconds = loadSeconds };
    }

    private static Reading Town(Stage stage)
    {
        using var game = stage.Start(TownVisitor.Setup);
        var visitor = new TownVisitor(game);
        visitor.WalkToBike();
        visitor.Mount();
        visitor.Ride((1, 40), (34, 38));

        // Circling at a junction brings every street, and the park, into view.
        InputFeed.SetKey(Key.W, down: true);
        // Both keys stay down, so the measurement needs no key presses of its own.
        InputFeed.SetKey(Key.D, down: true);
        return Measure(stage, game, () => { });
    }

    private static Reading Measure(Stage stage, TestGame game, Action pressKeys)
    {
        stage.UpdatesPerPicture = 1;
        var (drawingBefore, total, bytes) = (stage.DrawingTime, TimeSpan.Zero, 0L);
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            // Runs before the clock and the allocation counter are read, so the script's own work
            // is not charged to the game.
            pressKeys();
            // The counter covers the current thread only; what other threads allocate during the
            // step is not included.
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            total += Stopwatch.GetElapsedTime(start);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        // The total holds updates and drawing, and DrawingTime runs on from earlier rides, so only
        // its growth is subtracted. With 4 seconds in total and 3 of them drawing, 400 frames give
        // 100 pictures a second and 2.5 ms for each update.
        var updating = total - (stage.DrawingTime - drawingBefore);
        return new Reading(
            MeasuredFrames / total.TotalSeconds, updating.TotalMilliseconds / MeasuredFrames, (double)bytes / MeasuredFrames);
    }

    /// <summary>
    /// Measure fills the first three values. Ride adds the place and the load time to its copy,
    /// while the town's reading keeps the defaults.
    /// </summary>
    private sealed record Reading(
        double PicturesPerSecond,
        double UpdateMilliseconds,
        double BytesPerFrame,
        Location Place = default,
        double LoadSeconds = 0);
}
