using System.Runtime.CompilerServices;

namespace Tarnhollow.Common.Diagnostics;

/// <summary>Information lines in a colour and with a label, so that their kinds stand apart in a log viewer.</summary>
public static class LogHelper
{
    private const string Yellow = "yellow";

    public static void LogYellow(string message) => Write(Yellow, $"[LOG]{message}");

    public static void LogPurple(string message) => Write("#FF00E6", $"[LOG]{message}");

    public static void LogError([CallerMemberName] string name = "") => Write("red", $"[CHECK POINT]-[{name}]");

    /// <summary>A single text given to <c>CheckPoint</c> is the name; <c>message:</c> picks the other form.</summary>
    public static void CheckPoint([CallerMemberName] string name = "") => Write(Yellow, $"[CHECK POINT]-[{name}]");

    public static void CheckPoint(string message, [CallerMemberName] string name = "") =>
        Write(Yellow, $"[CHECK POINT]-[{name}] - {message}");

    public static void CheckCode([CallerMemberName] string name = "") => Write("#FFA500", $"[Code comment]-[{name}]");

    public static void LogLine(object? value = null, [CallerMemberName] string name = "", [CallerLineNumber] int line = 0) =>
        Write(Yellow, FormattableString.Invariant($"[CHECK LINE]-[{name}] at line {line} : {value}"));

    public static void Todo(string text, [CallerMemberName] string name = "") => Write("#1AFFFF", $"[TODO]-[{name}] - {text}");

    public static void CheckPointRemove([CallerMemberName] string name = "") => Write(Yellow, $"[COMMENT CODE][{name}]");

    public static void CheckPointBoolRemove([CallerMemberName] string name = "") => Write(Yellow, $"[Return true][{name}]");

    private static void Write(string color, string text) => Log.Info($"<color={color}>{text}</color>");
}
