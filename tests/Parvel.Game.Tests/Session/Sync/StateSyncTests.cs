/*
 * Checks how component, counter, transform, timer and command messages reach client entities,
 * above all when a message comes before its entity. Such messages wait and are applied in a later
 * step, or are dropped after ten seconds unless the server has announced the entity. Most tests
 * therefore depend on the order of receiving, arriving and stepping, and moving one of these calls
 * changes the case under test. The last two drive a data processor of their own instead of the
 * world's.
 */
namespace Parvel.Game.Tests;

public sealed class StateSyncTests : SyncFixture
{
    private const int Counter = 1;

    /// <summary>
    /// A removal carries no component data and names its component by this type hash alone.
    /// </summary>
    private static readonly int Nickname = TypesMap.GetHashOfComponentByType<NicknameComponent>();

    /// <summary>
    /// Three messages wait for the entity, and the latest, "second", wins. "fresh" comes after the
    /// arrival but before the step, so working off the waiting messages must not overwrite it.
    /// </summary>
    [Theory]
    [InlineData(false, "second")]
    [InlineData(true, "fresh")]
    public void TheNewestSnapshotWins(bool hasFreshOne, string expected)
    {
        Receive(new AddedComponentOnServerCommand(Id, Named("added")));
        Receive(new SyncServerComponentCommand(Id, Named("first")));
        Receive(new SyncServerComponentCommand(Id, Named("second")));
        var entity = Arrive();
        if (hasFreshOne)
            Receive(new SyncServerComponentCommand(Id, Named("fresh")));
        Host.Step();

        Assert.Equal(expected, entity.GetNicknameComponent().Name);
    }

    /// <summary>
    /// An expected 0 means that the server's trigger was not applied. In the transport case the
    /// hero is a separate entity whose Occupation is the animated entity's id, which makes that
    /// entity the one it drives.
    /// </summary>
    [Theory]
    [InlineData("the local hero", 0)]
    [InlineData("the transport that it drives", 0)]
    [InlineData("another hero", (int)PlayerAnimatorTriggers.WhiteAttack)]
    public void TheLocalHeroAndItsTransportPlayTheirActionsFromThePredictionAlone(string entity, int expected)
    {
        var animated = Arrive(new AnimationAndVisualStateComponent());
        var hero = entity switch
        {
            "the local hero" => animated,
            "the transport that it drives" => Spawn(
                new CharacterOccupiedTagComponent
                {
                    Occupation = Id,
                    OccupationType = AbilityTypeIdentifierMap.TransportSteeringWheel,
                }
            ),
            _ => Spawn(new CharacterTagComponent()),
        };
        LazyMainCharacter.SetMainCharacter(hero);

        var copy = new AnimationAndVisualStateComponent { CurrentAnimation = (int)PlayerAnimatorTriggers.WhiteAttack };
        Receive(new SyncServerComponentCommand(Id, Packed(copy)));
        Host.Step();

        Assert.Equal(expected, animated.GetAnimationAndVisualStateComponent().CurrentAnimation);
    }

    /// <summary>
    /// The removal must cancel both the waiting add and the waiting change; either one left over
    /// would bring the component back when the entity arrives.
    /// </summary>
    [Fact]
    public void AComponentThatCameAndWentBeforeItsEntityStaysAway()
    {
        Receive(new AddedComponentOnServerCommand(Id, Named("added")));
        Receive(new SyncServerComponentCommand(Id, Named("changed")));
        Receive(new RemovedComponentOnServerCommand(Id, Nickname));
        var entity = Arrive();
        Host.Step();

        Assert.False(entity.ContainsMask<NicknameComponent>());
    }

    /// <summary>
    /// Five seconds is within the limit and eleven is beyond it, so only the announced entity still
    /// gets its component in the last row. An expired add is dropped without an error, unlike an
    /// expired snapshot.
    /// </summary>
    [Theory]
    [InlineData(false, 5, true)]
    [InlineData(false, 11, false)]
    [InlineData(true, 11, true)]
    public void AnAddWaitsForItsEntityAndBeyondTenSecondsOnlyForAnAnnouncedOne(
        bool isAnnounced,
        double seconds,
        bool isAdded
    )
    {
        if (isAnnounced)
            Network.GetNetworkEntitiesHolderComponent().ServerEntityGuids.Add(Id);
        Receive(new AddedComponentOnServerCommand(Id, Named("late")));
        Host.RunFor(seconds);
        var entity = Arrive();
        Host.Step();

        Assert.Equal(isAdded, entity.ContainsMask<NicknameComponent>());
        Assert.Empty(Log.Errors);
    }

    /// <summary>An add behind a waiting one for the same component waits too, so the later one ends on top.</summary>
    [Fact]
    public void AnAddForAnArrivedEntityWaitsBehindAnEarlierOne()
    {
        // Only the first add comes before the entity. If the second were applied at once, the
        // waiting "first" would later overwrite it.
        Receive(new AddedComponentOnServerCommand(Id, Named("first")));
        var entity = Arrive();
        Receive(new AddedComponentOnServerCommand(Id, Named("second")));
        Host.Step();

        Assert.Equal("second", entity.GetNicknameComponent().Name);
    }

    [Fact]
    public void APausedTransformKeepsItsPoseUntilUnpausedAndAReleasedOneStartsAfresh()
    {
        var sync = new SyncTransformComponent { Position = new(1, 2), Rotation = 30 };
        sync.Pause();
        (sync.Position, sync.Rotation) = (new(5, 5), 90);
        // Writes during the pause are discarded, not stored for later: after UnPause the position
        // changes only because it is assigned again.
        Assert.Equal((new Vector2Serialize(1, 2), 30f), (sync.Position, sync.Rotation));

        sync.UnPause();
        sync.Position = new(5, 5);
        Assert.Equal(new Vector2Serialize(5, 5), sync.Position);

        sync.Pause();
        // Release lifts the pause as well, since the next write takes effect, and it resets
        // rotation and version to zero.
        sync.Release();
        sync.Position = new(3, 3);
        Assert.Equal((new Vector2Serialize(3, 3), 0f, 0), (sync.Position, sync.Rotation, sync.Version));
    }

    /// <summary>
    /// A snapshot and a counter change wait side by side and share the same limit. Without an
    /// announcement both are dropped and the counter reads 0, but only the snapshot logs an error.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnAnnouncedEntityIsWaitedForBeyondTenSeconds(bool isAnnounced)
    {
        if (isAnnounced)
            Network.GetNetworkEntitiesHolderComponent().ServerEntityGuids.Add(Id);
        Receive(new SyncServerComponentCommand(Id, Named("late")));
        Change((UpdateType.Set, 4));
        Host.RunFor(11);
        var entity = Arrive(Amounts());
        Host.Step();

        Assert.Equal(
            (isAnnounced, isAnnounced ? 4 : 0),
            (entity.ContainsMask<NicknameComponent>(), entity.GetAmount(Counter))
        );
        Assert.Equal(
            isAnnounced ? [] : [$"EntityRef not found, guid - '{Id}' | component: NicknameComponent"],
            Log.Errors
        );
    }

    /// <summary>
    /// The two steps add up to eleven seconds, so the limit passes within the second one, when the
    /// entity is already there. The entity must be looked up before the age is checked, or the
    /// snapshot would be lost.
    /// </summary>
    [Fact]
    public void ASnapshotWhoseEntityComesInTheFrameItsTimeRunsOutIsStillLoaded()
    {
        Receive(new SyncServerComponentCommand(Id, Named("late")));
        Host.Step(5);
        var entity = Arrive();
        Host.Step(6);

        Assert.Equal("late", entity.GetNicknameComponent()?.Name);
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// In order of arrival the sum is 10 + 1 + 5 = 16. Were the fresh change applied first, the
    /// waiting Set would erase it and leave 11.
    /// </summary>
    [Fact]
    public void AFreshCounterChangeFollowsThoseThatWaited()
    {
        Change((UpdateType.Set, 10), (UpdateType.Modify, 1));
        var entity = Arrive(Amounts());
        Change((UpdateType.Modify, 5));
        Host.Step();

        Assert.Equal(16, entity.GetAmount(Counter));
    }

    /// <summary>
    /// The valid change ahead of the unknown one still counts. After a second of frames the amount
    /// is 1 and there is one message, so the batch is not tried again.
    /// </summary>
    [Fact]
    public void AnUnknownKindOfChangeIsReportedOnceAndNotRepeated()
    {
        var entity = Arrive(Amounts());
        Change((UpdateType.Modify, 1), ((UpdateType)9, 0));
        Host.RunFor(1);

        Assert.Equal(1, entity.GetAmount(Counter));
        Assert.Equal(["Counter Collection update type '9' does not exist"], Log.Errors);
    }

    /// <summary>
    /// The amount is still 10 after 0.08 seconds. A second later the speed of -5 has brought it to
    /// about 5, with the tolerance covering the initial rest. Two more seconds would lead to -5,
    /// but it stops at 0.
    /// </summary>
    [Fact]
    public void APredictedCounterRestsForATickAndStopsAtZero()
    {
        var entity = Arrive(Amounts());
        Change((UpdateType.Set, 10), (UpdateType.SetPrediction, -5));
        Host.RunFor(0.08);
        Assert.Equal(10, entity.GetAmount(Counter));

        Host.RunFor(1);
        Assert.Equal(5, entity.GetAmount(Counter), tolerance: 0.2);
        Host.RunFor(2);
        Assert.Equal(0, entity.GetAmount(Counter));
    }

    /// <summary>
    /// The message sets 5000 - 4000 = 1000 ms, and two seconds of running make 3000. The second
    /// that passed before the message must not be added.
    /// </summary>
    [Fact]
    public void TheServersClockRunsOnBetweenMessages()
    {
        Host.RunFor(1);
        Receive(new TimeSyncCommand(Now: 5000, StartTime: 4000));
        Host.RunFor(2);

        Assert.InRange(Network.GetTimeComponent().ReceivedTime, 2999ul, 3001ul);
    }

    /// <summary>
    /// Zero does not open the window, 3 does, and the later 1 must not open it again after the
    /// finish command.
    /// </summary>
    [Fact]
    public void TheCountdownOpensOnTheFirstTimeLeftAndNeverAgain()
    {
        var opened = Overhear<ShowUICommand>();
        Spawn(new BeforeStartTimerSystem());

        Receive(new UpdateBeforeStartTimerCommand(0));
        Assert.Empty(opened);
        Receive(new UpdateBeforeStartTimerCommand(3));
        Receive(new FinishedPreStartTimeCommand(2));
        Receive(new UpdateBeforeStartTimerCommand(1));

        Assert.Equal([UIIdentifierMap.BeforeStartTimerUIIdentifier], opened.Select(command => command.UIIdentifier));
    }

    [Fact]
    public void TheServersClassTiersReplaceThePlayersAndANilListLeavesNone()
    {
        var player = Spawn(new PlayerClassInfoComponent(), new SyncClientPlayerInfoSystem());
        var tiers = player.GetPlayerClassInfoComponent();

        Receive(new SyncPlayerClassInfoCommand([new ClassInfo(2, 3, 10)]));
        Assert.Equal(10, tiers.GetClassInfoByTier(3).level);

        Receive(new SyncPlayerClassInfoCommand(null));
        Assert.Empty(tiers.ClassTiers);
    }

    /// <summary>
    /// Ping 1 waits because its entity is missing, and ping 2 is delivered directly. A waiting
    /// command does not hold back a newer one, so the order becomes 2, 1; adds of the same
    /// component behave differently.
    /// </summary>
    [Fact]
    public void ACommandForAnArrivedEntityGoesAtOnceAndThoseThatWaitedFollowInTheNextPass()
    {
        var processor = new QOVADataProcessor(Network, availableEntities: null);
        var heard = new PingListener();
        Address(1);
        Arrive(heard);
        Address(2);

        Assert.Equal([2], heard.Pings);
        processor.UpdateLocal();
        Assert.Equal([2, 1], heard.Pings);

        void Address(int ping) =>
            processor.Process(ResolversMap.Instance.GetCommandContainer(new PingNetworkCommand(ping, 0), Id), default);
    }

    [Fact]
    public void ACommandThatCannotBeReadIsDroppedAndTheNextStillArrives()
    {
        var processor = new QOVADataProcessor(Network, availableEntities: null);
        var heard = new PingListener();
        Arrive(heard);
        var ping = ResolversMap.Instance.GetCommandContainer(new PingNetworkCommand(1, 0), Id);
        // Only the data is replaced, so the container still addresses the listener's entity and
        // fails when its content is read.
        processor.Process(ping with { Data = new byte[] { 0x92, 0xc1, 0x00 } }, default);
        processor.Process(ResolversMap.Instance.GetCommandContainer(new PingNetworkCommand(2, 0), Id), default);

        Assert.Equal([2], heard.Pings);
        Assert.Contains("which cannot be read", Assert.Single(Log.Errors));
    }

    private static ComponentDataContainer Named(string name) => Packed(new NicknameComponent { Name = name });

    /// <summary>
    /// Sends all the changes in one message, in argument order, which matters because a Set
    /// discards what preceded it.
    /// </summary>
    private void Change(params (UpdateType Kind, float Value)[] changes) =>
        Receive(
            new CounterUpdated(
                Id,
                Counter,
                TypesMap.GetHashOfComponentByType<CounterCollectionComponent>(),
                [.. changes.Select(change => new CounterChangeInfo(default, change.Kind, change.Value))]
            )
        );

    internal sealed class PingListener : BaseSystem, IReactNetworkCommand<PingNetworkCommand>
    {
        public List<long> Pings { get; } = [];

        public void CommandNetworkReact(PingNetworkCommand command, NetworkCommandContext context) =>
            Pings.Add(command.PingId);
    }
}
