using Tarnhollow.Playtest.Exhibiting;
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
    ];
}

/// <summary>A command of the tool. Arguments in square brackets are optional; <paramref name="Run"/> tells success.</summary>
internal sealed record Verb(string Name, string Arguments, string Summary, Func<string[], bool> Run)
{
    public bool Accepts(string[] commandLine)
    {
        var names = Arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return commandLine is [var first, .. var given]
            && first == Name
            && given.Length <= names.Length
            && given.Length >= names.Count(name => !name.StartsWith('['));
    }
}
