namespace TestSupport;

/// <summary>How badly a <see cref="UdpRelay"/> treats each datagram, in either direction.</summary>
/// <param name="Loss">The share that is dropped, from 0 to 1.</param>
/// <param name="DelayMs">The least time that one is held.</param>
/// <param name="JitterMs">The most extra time, drawn at random, which is what reorders them.</param>
public sealed record LinkConditions(double Loss = 0, int DelayMs = 0, int JitterMs = 0)
{
    public static LinkConditions Perfect { get; } = new();
    public static LinkConditions Poor { get; } = new(Loss: 0.1, DelayMs: 10, JitterMs: 30);
    public static LinkConditions Cut { get; } = new(Loss: 1);
}
