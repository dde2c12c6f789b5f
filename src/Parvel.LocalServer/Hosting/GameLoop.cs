using System.Collections.Concurrent;

namespace Parvel.LocalServer;

/// <summary>
/// The one thread that owns accounts and rooms. It works in turns: what a turn changes is stored in one transaction and
/// only then told to clients, and a turn that throws is undone.
/// </summary>
public sealed class GameLoop(Database database, Sessions sessions, TimeProvider clock) : IFeature
{
    private const int TimerResolutionMs = 20;

    private readonly BlockingCollection<Action> inbox = [];
    private readonly PriorityQueue<Action, long> timers = new();
    private volatile bool isStopping;
    private Thread? thread;

    /// <summary>Milliseconds since 1970, as the protocol counts time.</summary>
    public long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Queues a turn, from any thread.</summary>
    public void Post(Action work) => inbox.Add(() => TryTurn(work));

    /// <summary>Queues a turn, from any thread, and gives its result once its changes are stored.</summary>
    public Task<T> Invoke<T>(Func<T> work)
    {
        var outcome = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        inbox.Add(() =>
        {
            T result = default!;
            if (TryTurn(() => result = work()))
                outcome.SetResult(result);
            else
                outcome.SetException(new InvalidOperationException("The turn failed and was undone."));
        });
        return outcome.Task;
    }

    /// <summary>Runs a turn later. Call it on the game thread; the work must check that it is still wanted.</summary>
    public void After(TimeSpan delay, Action work) => timers.Enqueue(work, Now + (long)delay.TotalMilliseconds);

    /// <summary>Queues work that calls <see cref="TryTurn"/> itself, because it must act on the outcome.</summary>
    internal void Dispatch(Action work) => inbox.Add(work);

    internal bool TryTurn(Action work)
    {
        try
        {
            work();
            database.Commit();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            database.Rollback();
            sessions.DiscardEvents();
            return false;
        }

        sessions.Flush();
        return true;
    }

    /// <param name="content">What every turn may read; no turn runs before it is there.</param>
    internal void Start(Task content)
    {
        // Whatever the features' constructors have written is stored before anything can undo it.
        database.Commit();
        thread = new Thread(() => Run(content)) { IsBackground = true, Name = "Game" };
        thread.Start();
    }

    internal void Stop()
    {
        isStopping = true;
        thread?.Join();
    }

    private void Run(Task content)
    {
        content.GetAwaiter().GetResult();
        while (!isStopping)
        {
            if (inbox.TryTake(out var work, TimerResolutionMs))
                work();

            while (timers.TryPeek(out _, out var due) && due <= Now)
                TryTurn(timers.Dequeue());
        }

        // A match result that has reached the queue is not lost to a shutdown.
        for (var left = inbox.Count; left > 0; left--)
            inbox.Take()();
    }
}
