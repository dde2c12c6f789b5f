namespace Network;

/// <summary>What the timed retry loops need of the game that runs them.</summary>
public interface IRetryContext
{
    ITimers Timers { get; }

    /// <summary>The duration of the last frame in seconds.</summary>
    float DeltaTime { get; }

    /// <summary>Whether the world is being torn down, after which nothing is retried.</summary>
    bool IsDisposing { get; }
}
