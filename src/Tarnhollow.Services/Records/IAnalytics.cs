namespace Tarnhollow.Services.Records;

/// <summary>Takes note of what happens in the game. Any thread may call it.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);
}

/// <summary>A named value of an event: a <see cref="long"/>, a <see cref="double"/> or a text.</summary>
public readonly record struct EventParameter(string Name, object Value);
