/*
 * Checks the order of timers: the earliest time first, and for the two due at 100 the lower index
 * first.
 */
namespace Foundation.Tests;

public sealed class TimerComparerTests
{
    [Fact]
    public void OrdersByDueTimeThenByStartOrder()
    {
        TimerInfo[] timers = [new(100, 7), new(100, 3), new(long.MaxValue, 0), new(40, 9)];

        Assert.Equal([9, 3, 7, 0], timers.Order<ITimerInfo>(new TimerComparer()).Select(timer => timer.Index));
    }

    private sealed record TimerInfo(long Time, int Index) : ITimerInfo;
}
