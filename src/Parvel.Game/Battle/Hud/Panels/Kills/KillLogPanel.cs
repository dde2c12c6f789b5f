namespace Components;

/// <summary>Shows the latest kills. While it is full, lines leave sooner and further kills wait their turn.</summary>
public sealed class KillLogPanel : Behaviour
{
    public AssetReference _prefab;

    private readonly Queue<(DateTime ShownAt, SceneObject Line)> _activeKillLogs = new();
    private readonly Queue<KillLogInfo> _killLogQueue = new();
    private float _logDuration;
    private float _overflowLogsDuration;
    private int _maxLogs;
    private float _maxLogWidth;

    /// <summary>Lines on their way hold their places, so that none is ever refused when it arrives.</summary>
    private int spawning;

    public required SceneObject _container { get; init; }

    private bool IsFull => _activeKillLogs.Count + spawning >= _maxLogs;

    public void Init(int maxLogs, float logDuration, float overflowDuration, float maxWidth) =>
        (_maxLogs, _logDuration, _overflowLogsDuration, _maxLogWidth) = (
            maxLogs,
            logDuration,
            overflowDuration,
            maxWidth
        );

    public void AddItem(KillLogInfo info)
    {
        _killLogQueue.Enqueue(info);
        FetchFromQueue();
    }

    public void Release(SceneObject line) => ClientWorldManager.World.Pools.ReleaseView(line);

    protected override void OnUpdate()
    {
        while (_activeKillLogs.TryPeek(out var oldest) && HasExpired(oldest.ShownAt))
        {
            Release(_activeKillLogs.Dequeue().Line);
            FetchFromQueue();
        }
    }

    private bool HasExpired(DateTime shownAt) =>
        (Time.UtcNow - shownAt).TotalSeconds > (IsFull ? _overflowLogsDuration : _logDuration);

    private void FetchFromQueue()
    {
        while (!IsFull && _killLogQueue.TryDequeue(out var info))
            Spawn(info).Forget();
    }

    private async Task Spawn(KillLogInfo info)
    {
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
        line.Require<KillLogItem>().Fill(info, _maxLogWidth);
        _activeKillLogs.Enqueue((Time.UtcNow, line));
    }
}
