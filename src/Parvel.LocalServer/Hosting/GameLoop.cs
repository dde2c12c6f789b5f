using System.Collections.Concurrent;

namespace Parvel.LocalServer;

/// <summary>
/// The one thread that owns accounts and rooms. It works in turns: what a turn changes is stored in one transaction and
/// only then told to clients, and a turn that throws is undone.
/// </summary>
/// <remarks>
/// A disk sync can take far longer than a turn, and a crowd that signs in at once makes hundreds of turns. So the turns
/// that wait in a row share one sync: the answers of each, its replies, pushes and HTTP results, are held until the
/// sync after it, and leave then in their order. Nothing is answered before it is on disk.
/// </remarks>
public sealed class GameLoop(Database database, Sessions sessions, RoomListener rooms, TimeProvider clock) : IFeature
{
    private const int TimerResolutionMs = 20;

    /// <summary>
    /// The most pieces of work that one sync stands for, turns and what the rooms dispatch without one alike, so that a
    /// steady stream of either still lets the answers go.
    /// </summary>
    private const int MostWorkPerSync = 64;

    /// <summary>How long a turn that could not be stored waits before it is tried again.</summary>
    public static readonly TimeSpan StoreRetryDelay = TimeSpan.FromSeconds(5);

    private readonly BlockingCollection<Action> inbox = [];
    private readonly PriorityQueue<Action, long> timers = new();

    /// <summary>
    /// The HTTP results of the turns since the last sync, which may be given only once it is done: each is given why
    /// the sync failed, or null.
    /// </summary>
    private readonly List<Action<StorageFailedException?>> answers = [];

    private int workSinceSync;
    private volatile bool isStopping;
    private Thread? thread;

    /// <summary>A turn has been stored and told to its clients.</summary>
    public event Action? Stored;

    /// <summary>Milliseconds since 1970, as the protocol counts time.</summary>
    public long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Queues a turn, from any thread. Nobody waits on it to ask again, so a turn that cannot be stored, as on a full
    /// disk, is tried again every few seconds until it is: what a match owes a player is not lost for want of room.
    /// </summary>
    public void Post(Action work) => inbox.Add(() => TurnUntilStored(work));

    /// <summary>Queues a turn, from any thread, and gives its result once its changes are stored.</summary>
    public Task<T> Invoke<T>(Func<T> work)
    {
        var outcome = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        inbox.Add(() =>
        {
            T result = default!;
            if (Turn(() => result = work()) is { } failure)
                answers.Add(_ =>
                    outcome.SetException(
                        failure is StorageFailedException
                            ? failure
                            : new InvalidOperationException("The turn failed and was undone.", failure)
                    )
                );
            else
                answers.Add(unsynced =>
                {
                    if (unsynced is null)
                        outcome.SetResult(result);
                    else
                        outcome.SetException(unsynced);
                });
        });
        return outcome.Task;
    }

    /// <summary>Runs a turn later. Call it on the game thread; the work must check that it is still wanted.</summary>
    public void After(TimeSpan delay, Action work) => Later(delay, () => TryTurn(work));

    /// <summary>Queues work that calls <see cref="TryTurn"/> itself, because it must act on the outcome.</summary>
    internal void Dispatch(Action work) => inbox.Add(work);

    internal bool TryTurn(Action work) => Turn(work) is null;

    /// <param name="stored">Runs once the turn is stored, before anything that it pushes is sent.</param>
    internal bool TryTurn(Action work, Action stored) => Turn(work, stored) is null;

    /// <returns>Why the turn was undone; null once it is stored.</returns>
    private Exception? Turn(Action work, Action? stored = null)
    {
        try
        {
            work();
            database.Commit();
        }
        catch (Exception failure)
        {
            // The database has said in one line what its file or disk refused; a trace is for a fault of the code.
            if (failure is not StorageFailedException)
                Log.Exception(failure);
            database.Rollback();
            sessions.DiscardEvents();
            return failure;
        }

        stored?.Invoke();
        sessions.Flush();
        Stored?.Invoke();
        return null;
    }

    private void TurnUntilStored(Action work)
    {
        // Only where the disk, not the turn or a damaged file, stood in the way: otherwise it would fail again.
        if (Turn(work) is StorageFailedException { IsPassing: true })
            Later(StoreRetryDelay, () => TurnUntilStored(work));
    }

    private void Later(TimeSpan delay, Action turn) => timers.Enqueue(turn, Now + (long)delay.TotalMilliseconds);

    /// <param name="content">What every turn may read; no turn runs before it is there.</param>
    internal void Start(Task content)
    {
        // Whatever the features' constructors have written is stored before anything can undo it.
        database.CommitStart();
        rooms.Server.HoldSends();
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
            {
                work();
                workSinceSync++;
            }

            while (timers.TryPeek(out _, out var due) && due <= Now)
            {
                timers.Dequeue()();
                workSinceSync++;
            }

            if (inbox.Count == 0 || workSinceSync >= MostWorkPerSync)
                Answer();
        }

        // A match result that has reached the queue is not lost to a shutdown.
        for (var left = inbox.Count; left > 0; left--)
            inbox.Take()();
        Answer();
    }

    /// <summary>
    /// Puts the turns since the last sync on disk with one sync, and only then lets their answers go. Where the sync
    /// fails, none of those turns may be told as done: the HTTP results fail as a damaged file fails them, and what
    /// they gave the rooms' port is dropped with the connections that it was for, so that no client takes an
    /// acknowledgement or a push for what the disk may not keep.
    /// </summary>
    private void Answer()
    {
        var unsynced = database.Sync();
        workSinceSync = 0;
        if (unsynced is null)
            rooms.Server.SendHeld();
        else
            rooms.Server.DropHeld();
        foreach (var answer in answers)
            answer(unsynced);
        answers.Clear();
    }
}
