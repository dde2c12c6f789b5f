/*
 * AddItem queues a kill, and FetchFromQueue starts a Spawn for each waiting kill while there is
 * room. Spawn takes a view from the pool, fills it and records when it was shown; OnUpdate returns
 * expired lines and fetches again. Init must come first: until then the limit is zero, so kills
 * only wait.
 */
namespace Components;

/// <summary>Shows the latest kills. While it is full, lines leave sooner and further kills wait their turn.</summary>
public sealed class KillLogPanel : Behaviour
{
    public AssetReference _prefab;

    private readonly Queue<(DateTime ShownAt, SceneObject Line)> activeKillLogs = new();
    private readonly Queue<KillLogInfo> killLogQueue = new();
    private float logDuration;
    private float overflowLogsDuration;
    private int maxLogs;
    private float maxLogWidth;

    /// <summary>Lines on their way hold their places, so that none is ever refused when it arrives.</summary>
    private int spawning;

    public required SceneObject _container { get; init; }

    /// <summary>
    /// With a limit of 5, three lines shown and two on their way count as full.
    /// </summary>
    private bool IsFull => activeKillLogs.Count + spawning >= maxLogs;

    public void Init(int maxLogs, float logDuration, float overflowDuration, float maxWidth) =>
        (this.maxLogs, this.logDuration, overflowLogsDuration, maxLogWidth) = (
            maxLogs,
            logDuration,
            overflowDuration,
            maxWidth
        );

    public void AddItem(KillLogInfo info)
    {
        killLogQueue.Enqueue(info);
        FetchFromQueue();
    }

    public void Release(SceneObject line) => ClientWorldManager.World.Pools.ReleaseView(line);

    protected override void OnUpdate()
    {
        // Lines are queued in the order shown, so only the oldest needs checking. The lifetime is
        // chosen anew on each pass, as a release may end the overflow.
        while (activeKillLogs.TryPeek(out var oldest) && HasExpired(oldest.ShownAt))
        {
            Release(activeKillLogs.Dequeue().Line);
            FetchFromQueue();
        }
    }

    private bool HasExpired(DateTime shownAt) =>
        (Time.UtcNow - shownAt).TotalSeconds > (IsFull ? overflowLogsDuration : logDuration);

    private void FetchFromQueue()
    {
        while (!IsFull && killLogQueue.TryDequeue(out var info))
            Spawn(info).Forget();
    }

    private async Task Spawn(KillLogInfo info)
    {
        // Counted before the await, so that the loop in FetchFromQueue sees the place taken.
        spawning++;
        var line = await ClientWorldManager.World.Pools.GetViewFromPool(_prefab);
        spawning--;
        if (line is null)
            return;

        if (this.IsGone())
        {
            Release(line);
            return;
        }

        line.SetParent(_container);
        line.Require<KillLogItem>().Fill(info, maxLogWidth);
        activeKillLogs.Enqueue((Time.UtcNow, line));
    }
}
