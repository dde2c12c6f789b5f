/*
 * Keeps the client's entities in step with the server's orders. A spawn order builds its entity at
 * once, or waits in a dictionary until the pathfinder is active; a removal order for an entity not
 * yet here waits in a list. The start of a sync records which listed entities are absent,
 * EntityReact strikes them off, and the end is reported when none is left or time runs out. The
 * announced set ties these steps together and is shared with the owner's holder component when
 * there is one.
 */
namespace Systems;

/// <summary>Marks the system that builds the server's entities.</summary>
public interface ISpawnEntitiesNetworkSystem : ISystem;

/// <summary>A component that is told once its entity has been built from a server's snapshot and initialised.</summary>
public interface IAfterInitSync
{
    /// <summary>
    /// SpawnEntity calls this after InitCrossPlatform; the main character's path does not.
    /// </summary>
    void AfterInitSync();
}

/// <summary>Builds and removes the client's copies of server entities, and tells the server when it has all that were listed.</summary>
public sealed partial class NetworkSpawnEntitiesSystem
    : BaseSystem,
        ISpawnEntitiesNetworkSystem,
        IUpdatable,
        ILateUpdatable,
        IReactEntity,
        IReactGlobalNetworkCommand<SpawnProjectileCommand>,
        IReactGlobalNetworkCommand<SpawnMainCharacterCommand>,
        IReactGlobalNetworkCommand<SpawnProjectilesCommand>,
        IReactGlobalNetworkCommand<RemoveEntityFromClientCommand>,
        IReactGlobalNetworkCommand<SpawnEntityCommand>,
        IReactGlobalNetworkCommand<SyncEntitiesStartedNetworkCommand>
{
    private const float SyncTimeout = 30;

    private static readonly TimeSpan DeleteTimout = QOVADataProcessor.Timeout;

    private readonly List<Guid> awaitingSpawnEntities = [];
    /// <summary>
    /// Keyed by guid so that an entity is queued once, and ordered so that the snapshots are
    /// spawned in the order of arrival.
    /// </summary>
    private readonly OrderedDictionary<Guid, EntityResolver> spawnEntitiesAfterPathReady = [];
    private readonly List<(Guid Entity, DateTime Deadline)> awaitingDeletionEntities = [];
    /// <summary>
    /// A guid in this set lifts the time limit from a waiting removal: DeleteLateArrivals keeps the
    /// entry until the entity comes or the guid leaves the set.
    /// </summary>
    private HashSet<Guid> announced = null!;
    private AwaitedSyncEntitiesComponent awaited = null!;
    private double startSyncTime;

    public override void InitSystem()
    {
        awaited = Owner.GetOrAddComponent<AwaitedSyncEntitiesComponent>();
        // The holder is taken when the entity has one; the system adds none. Without it the set is its own alone,
        // rather than a null that the first spawn would fail on.
        announced = Owner.GetNetworkEntitiesHolderComponent()?.ServerEntityGuids ?? [];
    }

    public void CommandGlobalNetworkReact(SyncEntitiesStartedNetworkCommand command, NetworkCommandContext context)
    {
        var listed = command.Entities ?? [];
        awaited.IsReconnect = command.IsReconnect;
        startSyncTime = Time.Elapsed;
        announced.UnionWith(listed);
        // A new list replaces whatever an earlier sync still waited for.
        awaitingSpawnEntities.Clear();
        // Entities already in the world are not awaited: of three listed with one present, two
        // remain. If none remains, or the list is null, the call below ends the sync immediately.
        awaitingSpawnEntities.AddRange(listed.Where(guid => !Owner.World.TryGetEntityByID(guid, out _)));
        TrySendSyncEndedCommand();
    }

    public void CommandGlobalNetworkReact(SpawnEntityCommand command, NetworkCommandContext context)
    {
        // Add is false for a guid already in the set, so a repeated order does not build a second
        // copy.
        if (!announced.Add(command.Entity.Guid))
            return;

        if (Pathfinder.CheckActive())
            SpawnEntity(command.Entity).Forget();
        else
            spawnEntitiesAfterPathReady.TryAdd(command.Entity.Guid, command.Entity);
    }

    public void CommandGlobalNetworkReact(SpawnMainCharacterCommand command, NetworkCommandContext context) =>
        SpawnMainCharacter(command.Character).Forget();

    public void CommandGlobalNetworkReact(RemoveEntityFromClientCommand command, NetworkCommandContext context)
    {
        var guid = command.EntityToRemove;
        // An absent entity is noted for deletion on arrival. A present one is destroyed now,
        // unless DeleteLateArrivals is about to do so or its afterlife is already complete.
        if (!Owner.World.TryGetEntityByID(guid, out var entity))
            awaitingDeletionEntities.Add((guid, Time.UtcNow + DeleteTimout));
        else if (!IsAwaitingDeletion(guid) && !entity.ContainsMask<AfterLifeCompleteTagComponent>())
            Owner.World.Command(new DestroyEntityWorldCommand(entity));
    }

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (!isAdded)
            announced.Remove(entity.GUID);
        else if (entity.ContainsMask<NetworkEntityTagComponent>())
            announced.Add(entity.GUID);

        // Remove is true only for a guid still awaited. Without this test, entities that come
        // after the sync would each send its end again.
        if (awaitingSpawnEntities.Remove(entity.GUID))
            TrySendSyncEndedCommand();
    }

    public void UpdateLocal()
    {
        DeleteLateArrivals();
        // The count guards the timeout, since startSyncTime keeps its old value after a sync has
        // ended.
        if (awaitingSpawnEntities.Count > 0 && Time.Elapsed - startSyncTime > SyncTimeout)
            GiveUpSync();
    }

    public void UpdateLateLocal()
    {
        if (spawnEntitiesAfterPathReady.Count == 0 || !Pathfinder.CheckActive())
            return;

        foreach (var snapshot in spawnEntitiesAfterPathReady.Values)
            SpawnEntity(snapshot).Forget();

        spawnEntitiesAfterPathReady.Clear();
    }

    private bool IsAwaitingDeletion(Guid guid) => awaitingDeletionEntities.Exists(entry => entry.Entity == guid);

    private async Task SpawnEntity(EntityResolver snapshot)
    {
        var entity = await snapshot.GetNetworkActorFromResolver(Owner.World);
        if (!entity.IsAlive())
            return;

        // Added before initialisation, so that whatever InitCrossPlatform starts can already see
        // the marker.
        entity.GetOrAddComponent<ReplicatedNetworkEntityComponent>();
        entity.InitCrossPlatform();
        foreach (var component in entity.GetAllComponents ?? [])
            (component as IAfterInitSync)?.AfterInitSync();
    }

    private async Task SpawnMainCharacter(EntityResolver snapshot)
    {
        var hero = await snapshot.GetActorFromResolver(Owner.World);
        if (!hero.IsAlive())
            return;

        hero.GetOrAddComponent<MainCharacterTagComponent>();
        hero.InitCrossPlatform();
        // The handler for the main character does not touch the set, so the guid is added here.
        announced.Add(hero.GUID);
        LazyMainCharacter.SetMainCharacter(hero);
    }

    private void DeleteLateArrivals()
    {
        for (var i = 0; i < awaitingDeletionEntities.Count; i++)
        {
            var (guid, deadline) = awaitingDeletionEntities[i];
            // An arrival is destroyed whatever its deadline. An absent entity stays listed while
            // its deadline is ahead or its guid is announced: noted at 12:00:00 with the 10-second
            // timeout and not announced, it is dropped from 12:00:10 on.
            if (Owner.World.TryGetEntityByID(guid, out var entity))
                Owner.World.Command(new DestroyEntityWorldCommand(entity));
            else if (deadline > Time.UtcNow || announced.Contains(guid))
                continue;

            awaitingDeletionEntities.RemoveAt(i--);
        }
    }

    private void TrySendSyncEndedCommand()
    {
        // The remaining count is published on each call, even when the sync is not over.
        awaited.Count = awaitingSpawnEntities.Count;
        if (awaited.Count > 0)
            return;

        Owner.World.Connections.SendCommandToServer(new SyncEntitiesEndedNetworkCommand());
        // Lowered before the local command is raised, so that its listeners no longer see the sync
        // as pending.
        awaited.WaitForSync = false;
        Owner.World.NetworkCommand(new SyncEntitiesEndedNetworkCommand(), default);
    }

    private void GiveUpSync()
    {
        var world = Owner.World;
        world.Debug.LogError(
            $"Sync entities timeout! Entities unable to sync: {string.Join(", ", awaitingSpawnEntities)}",
            this
        );
        // Cleared after the log has listed the guids and before the call below, which reports the
        // end only when the list is empty. The server therefore gets the end of the sync before
        // the disconnect is raised locally.
        awaitingSpawnEntities.Clear();
        TrySendSyncEndedCommand();
        world.NetworkCommand(new DisconnectCommand(DisconnectIdentifierMap.ConnectionProblem), default);
    }
}
