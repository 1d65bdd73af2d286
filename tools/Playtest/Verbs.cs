/*
 * Lists the tool's commands and checks whether a command line fits one. Each entry ties a name and
 * an argument pattern to the function that does the work and returns success. The functions
 * receive the arguments without the command's name and index into them directly, so the pattern
 * has to be checked first.
 */
using Tarnhollow.Harness;
using Tarnhollow.Playtest.Exhibiting;
using Tarnhollow.Playtest.Measuring;
using Tarnhollow.Playtest.RandomPlay;
using Tarnhollow.Playtest.Touring;

namespace Tarnhollow.Playtest;

/// <summary>All that the tool can do.</summary>
internal static class Verbs
{
    public static IReadOnlyList<Verb> All { get; } =
    [
        new("tour", "DIR [LEG] [SIZE]", "pictures every screen, reached by pointer and keys", Tour.Run),
        new("gallery", "DIR [ROOM]", "pictures the models and places, and records the sound", Gallery.Run),
        new("career", "", "rides all missions by script, with no window", _ => Career.Play()),
        new("bench", "", "measures frame rates, loading and memory", _ => Bench.Run()),
        new("monkey", "N [SEED]", "plays N runs of random input, with no window",
            given => Monkey.Play(Number(given[0]), Number(given.ElementAtOrDefault(1) ?? "1"))),
        new(Monkey.WorkerVerb, "SEEDS", "one process's share of those runs", given => Monkey.PlaySeeds(given[0])),
        new("endurance", "", "looks for leaks over thirty rides", _ => Endurance.Run()),
        new("kills", "N", "kills a saving game N times, and checks the save", given => Kills.Run(Number(given[0]))),
        new(Kills.VictimVerb, "", "the game that is killed", _ => Kills.SaveForever()),
    ];

    /// <summary>
    /// Zero passes; a negative number, a value too large for an int or text such as "ten" raises a
    /// GameFault.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, out var number) && number >= 0 ? number : throw new GameFault($"\"{text}\" is not a whole number.");
}

/// <summary>A command of the tool. Arguments in square brackets are optional; <paramref name="Run"/> tells success.</summary>
internal sealed record Verb(string Name, string Arguments, string Summary, Func<string[], bool> Run)
{
    public bool Accepts(string[] commandLine)
    {
        // Without dropping empty entries, a command with no arguments would yield one empty name,
        // which would count as required.
        var names = Arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // For "DIR [LEG] [SIZE]" one to three arguments fit: "tour" alone has too few and four are
        // too many. An empty command line matches nothing.
        return commandLine is [var first, .. var given]
            && first == Name
            && given.Length <= names.Length
            && given.Length >= names.Count(name => !name.StartsWith('['));
    }
}
