using System.Collections.Concurrent;

namespace Engine;

/// <summary>Resumes awaiting methods on the host's thread, in the continuations phase.</summary>
public sealed class MainThreadScheduler : EngineModule
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly PriorityQueue<Sleeper, (double Due, long Order)> sleepers = new();
    private readonly List<Sleeper> fresh = [];
    private long order;

    public MainThreadScheduler() => Context = new HostContext(this);

    internal SynchronizationContext Context { get; }

    /// <summary>Completes once the time has passed, and never within the frame that asked.</summary>
    public Task Delay(double seconds, CancellationToken cancellation = default)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);
        var sleeper = new Sleeper(Host.Time.Elapsed + seconds, Host.Time.Frame, cancellation);
        fresh.Add(sleeper);
        return sleeper.Task;
    }

    /// <summary>Runs the action on the host's thread. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue((static state => ((Action)state!)(), action));

    protected internal override void OnAttach() => Host.On(FramePhase.Continuations, Resume);

    private void Resume()
    {
        AdmitEarlierSleepers();
        while (sleepers.TryPeek(out var sleeper, out _) && Host.Time.HasReached(sleeper.Due))
            sleepers.Dequeue().Wake();
        RunPosted();
    }

    private void AdmitEarlierSleepers()
    {
        var count = 0;
        for (; count < fresh.Count && fresh[count].Frame < Host.Time.Frame; count++)
            sleepers.Enqueue(fresh[count], (fresh[count].Due, order++));
        fresh.RemoveRange(0, count);
    }

    // Work posted by posted work waits for the next frame, so a yielding loop cannot hold a frame up.
    private void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
                // Cancelling is how an async void method is told to stop; it is no failure.
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private sealed class Sleeper : TaskCompletionSource
    {
        private readonly CancellationTokenRegistration registration;

        public Sleeper(double due, int frame, CancellationToken cancellation)
        {
            Due = due;
            Frame = frame;
            registration = cancellation.UnsafeRegister(
                static (state, token) => ((Sleeper)state!).TrySetCanceled(token),
                this
            );
        }

        public double Due { get; }
        public int Frame { get; }

        public void Wake()
        {
            registration.Dispose();
            TrySetResult();
        }
    }

    private sealed class HostContext(MainThreadScheduler scheduler) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) =>
            scheduler.posted.Enqueue((callback, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
