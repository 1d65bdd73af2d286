namespace Tarnhollow.Engine.Timing;

/// <summary>What a routine waits for between two of its steps.</summary>
public readonly struct Wait
{
    private readonly double _dueTime;
    private readonly double _dueRealTime;
    private readonly Func<bool>? _condition;

    private Wait(
        RoutinePhase phase = RoutinePhase.Frame, double dueTime = 0, double dueRealTime = 0, Func<bool>? condition = null) =>
        (Phase, _dueTime, _dueRealTime, _condition) = (phase, dueTime, dueRealTime, condition);

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    public static Wait PhysicsStep => new(RoutinePhase.PhysicsStep);

    internal RoutinePhase Phase { get; }

    internal bool IsOver =>
        Clock.HasReached(Clock.ExactTime, _dueTime) && Clock.HasReached(Clock.ExactRealTime, _dueRealTime)
            && (_condition?.Invoke() ?? true);

    /// <summary>Seconds of game time from now, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(dueTime: Clock.ExactTime + seconds);

    /// <summary>Seconds of real time from now, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(dueRealTime: Clock.ExactRealTime + seconds);

    /// <summary>Until a condition holds; it is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>The points of a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
