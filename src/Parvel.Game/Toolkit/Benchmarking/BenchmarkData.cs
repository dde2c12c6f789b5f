/*
 * Accumulates the timings of one action across calls. Measure records its figures only after the
 * action returns, so a run that throws changes none of them. The totals can be reset, while the
 * tick history and the last memory figure remain.
 */
using System.Diagnostics;

namespace Parvel;

/// <summary>The figures of one variant, in stopwatch ticks and bytes.</summary>
public sealed class BenchmarkData
{
    private const int HistoryLength = 100;

    public int InvokeCalls { get; private set; }
    public long SumTicks { get; private set; }
    public long MaxTicks { get; private set; }

    /// <summary>What the last call added to the managed heap.</summary>
    public long MemoryAllocated { get; private set; }
    public float MemoryAllocatedKilobytes => MathF.Round(MemoryAllocated / 1024f, 2);
    public CircularBuffer<long> TicksHistory { get; } = new(HistoryLength);

    internal void Measure(Action run)
    {
        // Memory is read outside the timed span, so reading it adds no ticks. A collection during
        // the run can make the difference negative.
        var memory = GC.GetTotalMemory(forceFullCollection: false);
        var start = Stopwatch.GetTimestamp();
        run();
        var ticks = Stopwatch.GetTimestamp() - start;
        MemoryAllocated = GC.GetTotalMemory(forceFullCollection: false) - memory;

        InvokeCalls++;
        SumTicks += ticks;
        MaxTicks = Math.Max(MaxTicks, ticks);
        TicksHistory.PushBack(ticks);
    }

    internal void ResetTotals() => (InvokeCalls, SumTicks, MaxTicks) = (0, 0, 0);
}
