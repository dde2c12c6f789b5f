namespace Engine.Tests;

/// <summary>What the calling thread allocates while some work runs.</summary>
internal static class Allocations
{
    private const int Attempts = 5;

    /// <summary>
    /// The bytes that this thread allocates while the work runs; the work must be repeatable. A collection, even a
    /// background one that other threads caused, takes this thread's allocation buffer away, and the thread's count
    /// then takes the buffer's unused rest for allocated; so work that a collection paused is measured again.
    /// </summary>
    public static long Of(Action work)
    {
        for (var attempt = 1; ; attempt++)
        {
            var paused = GC.GetTotalPauseDuration();
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (GC.GetTotalPauseDuration() == paused || attempt == Attempts)
                return allocated;
        }
    }
}
