namespace Foundation;

/// <summary>A promise that completes when its time is due.</summary>
public interface ITimer : IAwaiter<Unit>
{
    /// <summary>Withdraws the timer from its service; it then never completes.</summary>
    void Stop();
}
