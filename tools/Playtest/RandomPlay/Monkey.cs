/*
 * Deals the seeds out to child processes, each of which plays its share through PlaySeeds and
 * reports by marked lines on standard output. Work gathers these lines in a bag shared by all the
 * workers, and Play counts faults and scenes once they have ended. A scene that was not reached is
 * printed but does not fail the run.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Tarnhollow.Content;

namespace Tarnhollow.Playtest.RandomPlay;

/// <summary>Plays seeded runs of random input with no window, shared out among one process for each core.</summary>
internal static class Monkey
{
    public const string WorkerVerb = "monkey-seeds";

    private const string FaultMark = "seed ";
    private const string ScenesMark = "scenes ";

    public static bool Play(int runs, int firstSeed)
    {
        var lines = new ConcurrentBag<string>();
        // With 8 cores and seeds from 0, one process gets 0, 8, 16 and so on.
        var shares = Enumerable.Range(firstSeed, runs).GroupBy(seed => seed % Environment.ProcessorCount);
        // Work blocks while its child runs, so the tasks ask not to occupy the thread pool.
        Task.WaitAll(shares.Select(seeds => Task.Factory.StartNew(() => Work(seeds, lines), TaskCreationOptions.LongRunning)));

        var reached = lines.Where(line => line.StartsWith(ScenesMark, StringComparison.Ordinal))
            .SelectMany(line => line.Split(' '));
        var missed = TarnhollowGame.Define().Scenes.Select(scene => scene.Name).Except(reached).ToList();
        var faults = lines.Count(line => line.StartsWith(FaultMark, StringComparison.Ordinal));
        Console.WriteLine(missed.Count == 0 ? "every scene was reached" : $"not reached: {string.Join(", ", missed)}");
        Console.WriteLine($"{runs} runs, {faults} faults");
        return faults == 0;
    }

    /// <summary>A worker's part: plays a list of seeds with commas, and prints the faults and the scenes seen.</summary>
    public static bool PlaySeeds(string seeds)
    {
        foreach (var seed in seeds.Split(',').Select(text => int.Parse(text, CultureInfo.InvariantCulture)))
        {
            var run = new MonkeyRun(seed);
            if (run.Play() is { } fault)
                Console.WriteLine($"{FaultMark}{seed} ({run.Start}): {fault}");
            Console.WriteLine(ScenesMark + string.Join(' ', run.ScenesSeen));
        }

        // Faults are already told by their lines; a false here would end the process with 1, and
        // Work would count one fault more.
        return true;
    }

    private static void Work(IEnumerable<int> seeds, ConcurrentBag<string> lines)
    {
        var list = string.Join(',', seeds);
        using var worker = Children.Start(typeof(Monkey), [WorkerVerb, list]);
        foreach (var line in worker.Lines())
            Note(line);
        worker.WaitForExit();
        // An exception other than GameFault ends the worker without a line for its seed, so the
        // exit code stands in for it, with the whole share named.
        if (worker.ExitCode != 0)
            Note($"{FaultMark}among {list}: the process ended with code {worker.ExitCode}");

        void Note(string line)
        {
            lines.Add(line);
            if (!line.StartsWith(ScenesMark, StringComparison.Ordinal))
                Console.WriteLine(line);
        }
    }
}
