namespace Foundation;

/// <summary>The wall clock as Unix time in milliseconds. Safe to read from any thread.</summary>
public sealed class RealNow : INow
{
    private readonly DateTime start = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public double Get => (DateTime.UtcNow - start).TotalMilliseconds;
}
