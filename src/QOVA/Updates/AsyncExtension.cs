/*
 * Adds a duration in milliseconds to the service's current time and starts a timer due then.
 */
namespace QOVAFramework.Core;

/// <summary>Waits of a duration on a timer service.</summary>
public static class AsyncExtension
{
    public static ITimer Wait(this ITimers timers, long milliseconds) => timers.StartTimer(timers.Now + milliseconds);

    public static ITimer Wait(this ITimers timers, TimeSpan span) => timers.Wait((long)span.TotalMilliseconds);

    /// <summary>
    /// The cast truncates: 0.0005 seconds becomes 0 milliseconds.
    /// </summary>
    public static ITimer WaitSeconds(this ITimers timers, float seconds) => timers.Wait((long)(seconds * 1000));
}
