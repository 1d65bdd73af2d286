using System.Diagnostics;

namespace Tarnhollow.Playtest;

/// <summary>Further processes, of this tool or of the game, whose output is read.</summary>
internal static class Children
{
    /// <summary>Starts the program that a type belongs to.</summary>
    public static Process Start(Type program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var executable = Path.ChangeExtension(program.Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        var start = new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    public static IEnumerable<string> Lines(this Process child)
    {
        while (child.StandardOutput.ReadLine() is { } line)
            yield return line;
    }

    /// <summary>Kills the process without warning.</summary>
    public static void End(this Process child)
    {
        child.Kill();
        child.WaitForExit();
    }
}
