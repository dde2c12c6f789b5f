namespace Engine;

/// <summary>Awaitable waits on the current host's clock. Use these, never <c>Task.Delay</c>.</summary>
public static class MainThread
{
    public static Task NextFrame(CancellationToken cancellation = default) => DelaySeconds(0, cancellation);

    public static Task Delay(int milliseconds, CancellationToken cancellation = default) =>
        DelaySeconds(milliseconds / 1000.0, cancellation);

    public static Task Delay(TimeSpan span, CancellationToken cancellation = default) =>
        DelaySeconds(span.TotalSeconds, cancellation);

    public static Task DelaySeconds(double seconds, CancellationToken cancellation = default) =>
        EngineHost.Current.Scheduler.Delay(seconds, cancellation);

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        while (!condition())
            await NextFrame(cancellation);
    }

    /// <summary>Lets a task run unawaited: a failure is logged, a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled the task knows that it has ended.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
