namespace Parvel.LocalServer.Tests;

/// <summary>Calendar time that passes only when a test says so.</summary>
public sealed class ManualClock : TimeProvider
{
    private long ticks = new DateTime(2025, 6, 1).Ticks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
