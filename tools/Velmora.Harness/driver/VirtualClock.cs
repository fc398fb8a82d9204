namespace Velmora.Harness;

/// <summary>A clock that moves only when told to. Any thread may read it.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private long _elapsedTicks;
    private long _dateShiftTicks;

    public VirtualClock() : this(new DateTimeOffset(2025, 3, 3, 9, 0, 0, TimeSpan.Zero))
    {
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _elapsedTicks);

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp() + Interlocked.Read(ref _dateShiftTicks));

    public void Advance(TimeSpan time)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(time, TimeSpan.Zero);
        Interlocked.Add(ref _elapsedTicks, time.Ticks);
    }

    /// <summary>Changes the date, either way, with no time passing: what a player does in the device's settings.</summary>
    public void ShiftDate(TimeSpan shift) => Interlocked.Add(ref _dateShiftTicks, shift.Ticks);
}
