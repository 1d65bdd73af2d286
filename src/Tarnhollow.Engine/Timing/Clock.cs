namespace Tarnhollow.Engine.Timing;

/// <summary>The one clock. It moves by whole frame updates, so the game plays alike on a slow machine and in a test.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float PhysicsStepSeconds = 0.02f;

    private const double ExactFrameSeconds = 1.0 / FramesPerSecond;
    private const double ExactPhysicsStepSeconds = 0.02;

    // Waits are given in floats, which miss a whole number of frames by a hair.
    private const double ToleranceSeconds = 1e-5;

    private static TimeProvider _device = TimeProvider.System;
    private static DateTimeOffset _startDate;
    private static long _startTimestamp;
    private static long _playedFrames;
    private static long _physicsSteps;
    private static float _frameDeltaTime;
    private static bool _isInPhysicsStep;

    /// <summary>Seconds of game time for each second of real time; a change takes effect with the next frame.</summary>
    public static float TimeScale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Game seconds of this frame update or, within a physics step, of that step.</summary>
    public static float DeltaTime => _isInPhysicsStep ? PhysicsStepSeconds : _frameDeltaTime;

    /// <summary>Real seconds of this frame update; 0 while the game is held.</summary>
    public static float RealDeltaTime { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Real seconds of play since the start: the time scale does not touch it, a hold stops it.</summary>
    public static float RealTime => (float)ExactRealTime;

    /// <summary>Frame updates since the start, held ones included.</summary>
    public static long FrameCount { get; private set; }

    /// <summary>The device's date, which the user may change at any moment.</summary>
    public static DateTimeOffset UtcNow => _device.GetUtcNow();

    /// <summary>The device's date in its time zone.</summary>
    public static DateTime Now => _device.GetLocalNow().DateTime;

    /// <summary>The date at the start plus the time since: a change of the device's clock does not move it.</summary>
    public static DateTimeOffset SteadyUtcNow => _startDate + _device.GetElapsedTime(_startTimestamp);

    /// <summary><see cref="SteadyUtcNow"/> in the device's time zone.</summary>
    public static DateTime SteadyNow => TimeZoneInfo.ConvertTime(SteadyUtcNow, _device.LocalTimeZone).DateTime;

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime => _playedFrames * ExactFrameSeconds;

    internal static double ExactUptime => FrameCount * ExactFrameSeconds;

    /// <summary>How far game time has gone from the last physics step toward the next, from 0 to 1.</summary>
    internal static float PhysicsStepFraction => Scalar.Clamp01((float)(ExactTime / ExactPhysicsStepSeconds - _physicsSteps));

    internal static bool HasReached(double now, double due) => now >= due - ToleranceSeconds;

    internal static void Start(TimeProvider device) =>
        (_device, _startDate, _startTimestamp) = (device, device.GetUtcNow(), device.GetTimestamp());

    internal static void BeginFrame()
    {
        FrameCount++;
        RealDeltaTime = GameHold.IsHeld ? 0 : FrameSeconds;
        _frameDeltaTime = RealDeltaTime * TimeScale;
        if (GameHold.IsHeld)
            return;

        _playedFrames++;
        ExactTime += ExactFrameSeconds * TimeScale;
    }

    internal static bool TryBeginPhysicsStep()
    {
        _isInPhysicsStep = ExactTime >= (_physicsSteps + 1) * ExactPhysicsStepSeconds - 1e-9;
        if (_isInPhysicsStep)
            _physicsSteps++;
        return _isInPhysicsStep;
    }

    internal static void EndPhysicsStep() => _isInPhysicsStep = false;
}
