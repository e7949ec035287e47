namespace Brantol.Engine.Headless;

/// <summary>A clock that moves only when it is told to. Other threads, such as a server's, may read it.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long _elapsedTicks;
    private long _calendarTicks = start.UtcTicks;

    public ManualClock() : this(new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero))
    {
    }

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _calendarTicks), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref _elapsedTicks);

    public void Advance(TimeSpan time)
    {
        Interlocked.Add(ref _elapsedTicks, time.Ticks);
        Shift(time);
    }

    /// <summary>Changes the date, as a user would, without any time passing.</summary>
    public void Shift(TimeSpan offset) => Interlocked.Add(ref _calendarTicks, offset.Ticks);
}
