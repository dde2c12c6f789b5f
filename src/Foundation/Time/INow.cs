namespace Foundation;

/// <summary>A source of time. Its epoch is its own: compare readings of one source only.</summary>
public interface INow
{
    /// <summary>The current time in milliseconds.</summary>
    double Get { get; }
}
