/*
 * Keeps time as one tick counter added to a fixed start, so the timestamp and the UTC time move
 * together, and only through Advance.
 */
namespace Engine;

/// <summary>A clock that moves only when told to.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    private long ticks;

    public SteppedClock()
        : this(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero)) { }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());

    /// <summary>
    /// Rounds to the nearest tick of 100 ns, so 0.1 seconds adds 1,000,000 ticks.
    /// </summary>
    public void Advance(double seconds) => Advance(new TimeSpan((long)Math.Round(seconds * TimeSpan.TicksPerSecond)));

    public void Advance(TimeSpan span)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(span, TimeSpan.Zero);
        Interlocked.Add(ref ticks, span.Ticks);
    }
}
