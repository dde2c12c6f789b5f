namespace QOVAFramework.Engine;

/// <summary>The world's timer service, advanced once a frame by whoever runs the world.</summary>
public sealed class EngineTimers(INow now, QOVADebug debug) : IUpdateTimers, IDisposable
{
    // The world's log, kept beside its clock; the timers have nothing to report yet.
#pragma warning disable IDE0052, CA1823
    private readonly QOVADebug debug = debug;
#pragma warning restore IDE0052, CA1823
    private readonly SortedSet<EngineTimer> timers = new(new TimerComparer());
    private int nextIndex;
    private bool disposed;

    public long Now => (long)now.Get;

    public ITimer StartTimer(long dueTime)
    {
        var timer = new EngineTimer(this, dueTime, nextIndex++);
        if (disposed)
            timer.Complete(Unit.unit);
        else
            timers.Add(timer);
        return timer;
    }

    public void Stop(EngineTimer timer) => timers.Remove(timer);

    public void Update() => CompleteUpTo(Now);

    /// <summary>Completes every timer, now and from now on, so that nothing awaits for ever during shutdown.</summary>
    public void Dispose()
    {
        disposed = true;
        CompleteUpTo(long.MaxValue);
    }

    private void CompleteUpTo(long time)
    {
        while (timers.Min is { } earliest && earliest.Time <= time)
        {
            // Out of the set before its continuations run: one that disposed the service found the timer still
            // there and completed it a second time.
            timers.Remove(earliest);
            earliest.Complete(Unit.unit);
        }
    }
}

public sealed class EngineTimer(EngineTimers timers, long time, int index) : Awaiter<Unit>, ITimer, ITimerInfo
{
    public long Time { get; } = time;

    public int Index { get; } = index;

    public void Stop() => timers.Stop(this);
}
