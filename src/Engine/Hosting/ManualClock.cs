namespace Kestrin.Engine;

/// <summary>A hand-moved clock for tests and fast runs: wall time and real time advance only when told.</summary>
public sealed class ManualClock : TimeProvider
{
    DateTimeOffset m_now;
    long m_ticks;
    readonly TimeZoneInfo m_zone;

    public ManualClock(DateTimeOffset startUtc, TimeZoneInfo? zone = null)
    {
        m_now = startUtc.ToUniversalTime();
        m_zone = zone ?? TimeZoneInfo.Utc;
    }

    public override DateTimeOffset GetUtcNow() => m_now;
    public override TimeZoneInfo LocalTimeZone => m_zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override long GetTimestamp() => m_ticks;

    public void Advance(TimeSpan by)
    {
        if (by < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(by));
        m_now += by;
        m_ticks += by.Ticks;
    }

    /// <summary>Moves the wall clock only (the user changed the system time); real time stays.</summary>
    public void SetWallClock(DateTimeOffset utc) => m_now = utc.ToUniversalTime();
}
