using System.Collections.Concurrent;
using System.Diagnostics;

namespace Network.Tests;

/// <summary>Stands in for the game's main loop: what is posted to it runs on the test's thread, a turn at a time.</summary>
internal sealed class MainLoop : SynchronizationContext, IDisposable
{
    // Only a hang reaches it: a busy machine may be slow, but it does get there.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly SynchronizationContext? previous = Current;
    private readonly ConcurrentQueue<Action> posted = new();

    public MainLoop() => SetSynchronizationContext(this);

    public event Action? Turn;

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));

    public void RunUntil(Func<bool> isDone)
    {
        var watch = Stopwatch.StartNew();
        while (!isDone())
        {
            Assert.True(watch.Elapsed < Patience, "The condition did not come true.");
            Thread.Sleep(1);
            Turn?.Invoke();
            for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
                work();
        }
    }

    public T Await<T>(IAwaiter<T> promise)
    {
        RunUntil(() => promise.IsCompleted);
        return promise.GetResult();
    }

    public void Dispose() => SetSynchronizationContext(previous);
}
