namespace Tarnhollow.Harness;

/// <summary>A device clock that moves only when it is turned.</summary>
public sealed class HandTurnedTime : TimeProvider
{
    private long _elapsedTicks;

    /// <summary>The device's date. Setting it is the user changing the clock: the steady timer does not follow.</summary>
    public DateTimeOffset Date { get; set; } = new(2030, 6, 3, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Date;

    public override long GetTimestamp() => _elapsedTicks;

    /// <summary>Lets time pass on the device without running the game.</summary>
    public void Advance(TimeSpan time)
    {
        Date += time;
        _elapsedTicks += time.Ticks;
    }
}
