namespace Foundation;

/// <summary>The wall clock as Unix time in milliseconds. Safe to read from any thread.</summary>
public sealed class RealNow(TimeProvider clock) : INow
{
    public RealNow()
        : this(TimeProvider.System) { }

    public double Get => (clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalMilliseconds;
}
