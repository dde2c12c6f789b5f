namespace Foundation;

/// <summary>A service of one-shot timers.</summary>
public interface ITimers
{
    /// <summary>The service's current time in whole milliseconds.</summary>
    long Now { get; }

    /// <summary>Starts a timer that completes once <see cref="Now"/> reaches the absolute time <paramref name="ts"/>.</summary>
    ITimer StartTimer(long ts);
}

/// <summary>A timer service that is driven by the frame update.</summary>
public interface IUpdateTimers : ITimers;
