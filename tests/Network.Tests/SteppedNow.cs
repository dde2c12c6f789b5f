namespace Network.Tests;

/// <summary>A clock that moves only when the test sets it.</summary>
internal sealed class SteppedNow : INow
{
    public double Get { get; set; }
}
