/*
 * Runs the first verb that accepts the arguments; the exit code is 0 for success, 1 for failure or
 * a GameFault, 2 for no match.
 */
using Tarnhollow.Harness;
using Tarnhollow.Playtest;

if (Verbs.All.FirstOrDefault(verb => verb.Accepts(args)) is not { } chosen)
{
    Console.Error.WriteLine("Plays the game by script.");
    foreach (var verb in Verbs.All)
        Console.Error.WriteLine($"  {$"{verb.Name} {verb.Arguments}",-26}{verb.Summary}");
    return 2;
}

try
{
    return chosen.Run(args[1..]) ? 0 : 1;
}
catch (GameFault fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
