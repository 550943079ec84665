/*
 * Derives timestamps and UTC time from one tick count, so both always advance together.
 */
namespace Zuv.Testing;

/// <summary>A clock that moves only when a test moves it.</summary>
public sealed class ManualClock : TimeProvider
{
    private static readonly DateTimeOffset Origin = new(2026, 3, 15, 10, 0, 0, TimeSpan.Zero);

    private long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => Origin.AddTicks(GetTimestamp());

    /// <summary>
    /// Rounds up to a whole tick, so even 0.00000001 s moves the clock, by one tick.
    /// </summary>
    public void Advance(double seconds) => Interlocked.Add(ref ticks, (long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond));
}
