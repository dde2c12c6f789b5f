namespace Foundation;

/// <summary>What a timer service orders its pending timers by.</summary>
public interface ITimerInfo
{
    /// <summary>The due time in milliseconds.</summary>
    long Time { get; }

    /// <summary>The timer's running number within its service.</summary>
    int Index { get; }
}
