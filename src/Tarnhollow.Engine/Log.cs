namespace Tarnhollow.Engine;

/// <summary>How much a log line matters. An <see cref="Exception"/> is a defect of the game, and fails any test.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The game's log. Any thread may write to it; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    /// <summary>Reports an exception that nothing expected, with the object it came from.</summary>
    public static void Exception(Exception exception, object? source = null) =>
        Written?.Invoke(new(LogLevel.Exception, source is null ? $"{exception}" : $"{source}: {exception}"));
}
