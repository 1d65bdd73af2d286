using Tarnhollow.Harness;

namespace Tarnhollow.Playtest.Touring;

/// <summary>Walks through the game's screens and pictures each. Every leg starts a game of its own.</summary>
internal static class Tour
{
    private static readonly (string Name, Action<Stage> Walk)[] Legs =
    [
        ("engine", EngineLeg.Walk),
        ("launch", LaunchLeg.Walk),
        ("menu", MenuLeg.Walk),
        ("locked", MenuLeg.WalkLocked),
        ("ride", RideLeg.Walk),
        ("ads", AdsLeg.Walk),
        ("free", TownLeg.Walk),
    ];

    /// <summary>Walks all legs, or the one named. A leg that fails does not keep the others from their pictures.</summary>
    public static bool Run(string[] arguments)
    {
        var legs = Array.FindAll(Legs, leg => arguments is not [_, var only, ..] || leg.Name == only);
        if (legs.Length == 0)
            throw new GameFault($"The legs are: {string.Join(", ", Legs.Select(leg => leg.Name))}.");

        using var stage = arguments is [var folder, _, var size] ? SizedStage(folder, size) : new Stage(arguments[0]);
        return legs.Count(leg => !TryWalk(stage, leg.Name, leg.Walk)) == 0;
    }

    private static Stage SizedStage(string folder, string size) =>
        size.Split('x') is [var across, var up] && int.TryParse(across, out var width) && int.TryParse(up, out var height)
            ? new Stage(folder, width, height)
            : throw new GameFault("A size is written as 1024x768.");

    private static bool TryWalk(Stage stage, string name, Action<Stage> walk)
    {
        try
        {
            walk(stage);
            return true;
        }
        catch (GameFault fault)
        {
            Console.Error.WriteLine($"The leg \"{name}\" failed: {fault.Message}");
            return false;
        }
    }
}
