/*
 * Follows server entities from their snapshots to copies in the client world. Spawns received
 * before a location with a path grid exists are held, while the awaited set tracks the announced
 * ids until they are built, removed or timed out. Tests feed commands through the fixture, load
 * the location when spawns may proceed, and run the engine so the queues are worked off. Ability
 * changes and the selective copying of entity parts are checked here too.
 */
namespace Parvel.Game.Tests;

public sealed class EntitySyncTests : SyncFixture
{
    private AwaitedSyncEntitiesComponent Awaited => Network.GetAwaitedSyncEntitiesComponent();
    /// <summary>
    /// A held spawn is not counted, because the component appears only once its copy is in the
    /// world.
    /// </summary>
    private int Copies => World.Filter(QMasks.ReplicatedNetworkEntityComponent).Count;

    /// <summary>
    /// The snapshot arrives twice but must give one copy. The id is announced after its spawns and
    /// still counts as awaited, since neither has been built yet.
    /// </summary>
    [Fact]
    public void SpawnsWaitForThePathGridAndEndTheSync()
    {
        Receive(new SpawnEntityCommand(Snapshot(Id)));
        Receive(new SpawnEntityCommand(Snapshot(Id)));
        Receive(new SyncEntitiesStartedNetworkCommand([Id], IsReconnect: true));
        Host.RunFor(1);
        Assert.Equal((1, true, 0), (Awaited.Count, Awaited.IsReconnect, Copies));

        LoadLocation();
        Host.RunFor(1);
        Assert.Equal((0, 1), (Awaited.Count, Copies));
    }

    [Fact]
    public void ASnapshotWithABadPartOrAnUnknownContainerBuildsNothing()
    {
        var spoilt = Snapshot(Id);
        spoilt.Components![0] = spoilt.Components[0] with { Data = new byte[] { 0x91, 0xc1 } };
        // Loaded before the snapshots arrive; otherwise they would merely be waiting, and a count
        // of zero would prove nothing.
        LoadLocation();
        Receive(new SpawnEntityCommand(spoilt));
        Receive(
            new SpawnEntityCommand(
                Snapshot(Guid.NewGuid()) with
                {
                    Components = [Packed(new ActorContainerID { ID = "Nowhere" })],
                }
            )
        );
        Host.RunFor(1);

        Assert.Equal(0, Copies);
        // The unknown container is dropped in silence; only the unreadable part is logged.
        Assert.Collection(Log.Errors, error => Assert.Contains("which cannot be read", error));
        // A good snapshot must still be built afterwards, so a failed one may not block those that
        // follow.
        Receive(new SpawnEntityCommand(Snapshot(Guid.NewGuid())));
        Host.RunFor(1);
        Assert.Equal(1, Copies);
    }

    /// <summary>
    /// The removal arrives while the spawn is held, and the id is announced only after that.
    /// Fifteen seconds is short of the thirty-second timeout, so the empty awaited set comes from
    /// the removal. Loading the location must not bring the entity back.
    /// </summary>
    [Fact]
    public void ARemovalThatOvertakesItsSpawnStillRemoves()
    {
        Receive(new SpawnEntityCommand(Snapshot(Id)));
        Receive(new RemoveEntityFromClientCommand(Id));
        Receive(new SyncEntitiesStartedNetworkCommand([Id], IsReconnect: false));
        Host.RunFor(15);
        LoadLocation();
        Host.RunFor(1);

        Assert.Equal((0, 0), (Awaited.Count, Copies));
    }

    /// <summary>
    /// The fifth array has one entry where the others have three, so one projectile starts and its
    /// message appears once. Three messages would mean that the short array was ignored.
    /// </summary>
    [Fact]
    public void AProjectileBatchWithAShortArrayStartsOnlyWhatEveryArrayDescribes()
    {
        Receive(
            new SpawnProjectilesCommand(
                [1, 2, 3],
                [default, default, default],
                [0, 0, 0],
                [default, default, default],
                [0],
                [default, default, default],
                Guid.Empty,
                0,
                Guid.Empty
            )
        );
        Host.RunFor(1);

        // None of the ids names a container, so each projectile started logs that once; nothing else is said.
        Assert.Equal(["нет айди для контейнера, возможно нужено перегенерить ContainersMap "], Log.Errors);
    }

    /// <summary>
    /// Nothing may be logged at 29.9 seconds. Five more pass the limit, giving one message with the
    /// missing id and emptying the awaited set, so the sync cannot hang.
    /// </summary>
    [Fact]
    public void AnEntityThatNeverComesEndsTheSyncAfterThirtySeconds()
    {
        Receive(new SyncEntitiesStartedNetworkCommand([Id], IsReconnect: false));
        Host.RunFor(29.9);
        Assert.Empty(Log.Errors);

        Host.RunFor(5);
        Assert.Equal([$"Sync entities timeout! Entities unable to sync: {Id}"], Log.Errors);
        Assert.Equal(0, Awaited.Count);
    }

    /// <summary>
    /// Both changes wait for the hero. The second removes the first ability and adds its own, so
    /// one remains, but the last report names types 5 and 6, the removed as well as the added. They
    /// are sorted because their order is not part of the check.
    /// </summary>
    [Fact]
    public void TheLastOfTwoAbilityChangesWins()
    {
        var (first, second) = (Guid.NewGuid(), Guid.NewGuid());
        var reports = Overhear<AbilitiesSyncClientCommand>();
        Receive(new AbilitiesSyncNetworkCommand(Id, [Snapshot(first, new AbilityTypeComponent { Index = 5 })], null));
        Receive(
            new AbilitiesSyncNetworkCommand(
                Id,
                [Snapshot(second, new AbilityTypeComponent { Index = 6 })],
                [(first, 5)]
            )
        );
        var hero = Arrive(new AbilitiesHolderComponent(), new MainCharacterTagComponent());
        Host.RunFor(1);

        Assert.Equal(second, Assert.Single(hero.GetAbilitiesHolderComponent().Abilities).GUID);
        Assert.Equal([5, 6], reports[^1].ChangedAbilities.Order());
    }

    /// <summary>
    /// Counters 1 and 2 are chosen. The source lacks 1, so the target keeps 1; counter 2 becomes
    /// 20; counter 3 was not chosen, so it stays 3 despite the source's 30.
    /// </summary>
    [Fact]
    public void ACopierTakesOnlyTheChosenCountersAndComponents()
    {
        var copier = new EntityPartCopier()
            .AddComponentCopiers(new CounterCollectionComponentCopier(1, 2), new ComponentCopier<NicknameComponent>())
            .AddSystemCopiers(new SystemCopier<BeforeStartTimerSystem>());
        var source = Spawn(
            Amounts((2, 20), (3, 30)),
            new NicknameComponent { Name = "Ada" },
            new OwnerComponent(),
            new BeforeStartTimerSystem()
        );
        var target = Spawn(Amounts((1, 1), (2, 2), (3, 3)));

        // The same copier reads the source and writes the target, so one selection governs both
        // sides.
        copier.Apply(source.GetEntityResolver(copier), target);

        Assert.Equal((1, 20, 3), (target.GetAmount(1), target.GetAmount(2), target.GetAmount(3)));
        Assert.Equal("Ada", target.GetNicknameComponent().Name);
        Assert.False(target.ContainsMask<OwnerComponent>());
        Assert.True(target.TryGetSystem(out BeforeStartTimerSystem _));
    }

    /// <summary>
    /// Spawns are held until a pathfinder with a grid exists; the tests need nothing else from the
    /// location.
    /// </summary>
    private static void LoadLocation() => SceneObject.Create("Location").Add(new Pathfinder(new PathGrid(1, 1, 1)));
}
