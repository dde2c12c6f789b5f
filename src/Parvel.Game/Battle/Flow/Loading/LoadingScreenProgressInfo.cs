namespace Parvel;

/// <summary>The six things that a battle's loading screen waits for, as weighted shares of one percentage.</summary>
public sealed class LoadingScreenProgressInfo(World world)
{
    public const int Complete = 100;

    private const int LocationLoadMod = 50;
    private const int SyncEntitiesMod = 37;
    private const int PreloadMod = 1;
    private const int PlayersAwaitingMod = 1;
    private const int IntroWaitMod = 1;
    private const int DelayMod = 10;

    private readonly ConcurrencyList<EntityRef> preloading = world.Filter(QMasks.PreloadDataComponent);
    private bool isNothingAwaited;

    public SceneLoad? LoadLocationOperation { get; set; }

    /// <summary>The seconds that the screen stays after everything else is there.</summary>
    public float DelayMax { get; init; }
    public bool PlayersAreAwaited { get; set; } = true;
    public bool IntroIsLoaded { get; set; }
    public float DelayCurrent { get; private set; }

    /// <summary>The number of awaited entities first seen after the scene had loaded; 0 while unknown.</summary>
    public int SyncEntitiesMax { get; private set; }
    public int SyncEntitiesRemaining { get; private set; }

    public float LoadLocationPercentage => LoadLocationOperation?.Progress ?? 0;
    public int LoadLocationPercentageWeighted => (int)(LoadLocationPercentage * LocationLoadMod);

    /// <summary>All or nothing: full as soon as the first awaited entity has come.</summary>
    public float SyncEntitiesPercentage => isNothingAwaited || SyncEntitiesRemaining < SyncEntitiesMax ? 1 : 0;
    public int SyncEntitiesPercentageWeighted => (int)(SyncEntitiesPercentage * SyncEntitiesMod);

    public bool PreloadIsComplete => preloading.Count == 0;

    // These three steps are done or not: each counts whole or not at all.
    public int PreloadPercentage => PreloadIsComplete ? 1 : 0;
    public int PreloadPercentageWeighted => PreloadPercentage * PreloadMod;
    public int PlayersAwaitingPercentage => PlayersAreAwaited ? 0 : 1;
    public int PlayersAwaitingPercentageWeighted => PlayersAwaitingPercentage * PlayersAwaitingMod;
    public int IntroWaitPercentage => IntroIsLoaded ? 1 : 0;
    public int IntroWaitPercentageWeighted => IntroWaitPercentage * IntroWaitMod;

    public float DelayPercentage =>
        DelayMax > 0 ? DelayCurrent / DelayMax
        : IsOnlyDelayLeft ? 1
        : 0;
    public int DelayPercentageWeighted => (int)(DelayPercentage * DelayMod);

    public int CurrentProgress => ProgressBeforeDelay + DelayPercentageWeighted;
    public bool IsCompleted => CurrentProgress >= Complete;

    private int ProgressBeforeDelay =>
        LoadLocationPercentageWeighted
        + SyncEntitiesPercentageWeighted
        + PreloadPercentageWeighted
        + PlayersAwaitingPercentageWeighted
        + IntroWaitPercentageWeighted;

    private bool IsOnlyDelayLeft => ProgressBeforeDelay >= Complete - DelayMod;

    public void UpdateSyncEntities()
    {
        if (LoadLocationPercentage < 1)
            return;

        var awaited = world.GetSingleComponent<AwaitedSyncEntitiesComponent>();
        if (SyncEntitiesMax == 0)
            SyncEntitiesMax = awaited.Count;
        SyncEntitiesRemaining = awaited.Count;

        // The server's list has come, and all of it was there before the scene.
        isNothingAwaited = awaited is { IsReconnect: not null, Count: 0 };
    }

    public void UpdateDelay()
    {
        if (IsOnlyDelayLeft)
            DelayCurrent = Math.Min(DelayMax, DelayCurrent + Time.Delta);
    }
}
