/*
 * Checks which messages a client gets when components, counters, entities and abilities change on
 * the server. Each test starts a match with a few rules, edits entities directly, lets the room
 * tick so that the changes go out, and reads the client's inbox. What happens between two ticks is
 * sent together, so the place of each Tick decides which changes are merged, dropped or put in
 * order.
 */
using Parvel.Content;

namespace Parvel.LocalServer.Tests;

public sealed class ReplicationTests : MatchRig
{
    /// <summary>
    /// The tests compare exact lists of messages, so rules that would change entities on their own
    /// are left out.
    /// </summary>
    public ReplicationTests() => Uses = rule => rule is RosterRule or ClockRule or SpeedRule;

    private RigClient Client => Clients[0];

    [Fact]
    public void ComponentsTravelAsTheyComeChangeAndGo()
    {
        Start();
        var hero = SeatAt(1, 2).Hero;
        hero.Edit<OwnerComponent>().OwnerId = Client.Hero.GUID;
        hero.Edit<NicknameComponent>().Name = "Renamed";
        hero.GetClassInfoComponent().ReplaceClass(ClassIdentifierMap.DefaultClass, ClassTierIdentifierMap.ClassTier_1);
        // The tag comes and goes within one tick and must leave no trace: the checks below allow
        // one added component, the owner, and one removed, the team slot.
        hero.GetOrAddComponent<InactiveTagComponent>();
        hero.RemoveQovaComponent<InactiveTagComponent>();
        hero.RemoveQovaComponent<TeamSlotComponent>();
        RunFor(0.2);

        var added = Assert.Single(Client.Received<AddedComponentOnServerCommand>()).component;
        Assert.Equal(Client.Hero.GUID, ResolversMap.Instance.GetComponentFromContainer<OwnerComponent>(added).OwnerId);
        // The two changed components arrive in the order they were edited. Transform updates are
        // filtered out, as the test does not cause them.
        Assert.Equal(
            [Hash<NicknameComponent>(), Hash<ClassInfoComponent>()],
            Client
                .Received<SyncServerComponentCommand>()
                .Select(sync => sync.Component.TypeHashCode)
                .Where(hash => hash != Hash<SyncTransformComponent>())
        );
        Assert.Equal([new(hero.GUID, Hash<TeamSlotComponent>())], Client.Received<RemovedComponentOnServerCommand>());

        // A client that comes later would get the lost component from its container.
        Client.Inbox.Clear();
        Join(Client);
        Assert.Equal([new(hero.GUID, Hash<TeamSlotComponent>())], Client.Received<RemovedComponentOnServerCommand>());
    }

    [Fact]
    public void ModificationsKeepTheirDealersAndSettingsCollapse()
    {
        Start();
        var (counters, dealer) = (Client.Hero.Counters, SeatAt(1, 0).Hero.GUID);
        counters.Modify(CountersMap.Health, -30, dealer: dealer);
        // Expected as 30 and not 1000: health had just lost 30, and only what fits under the
        // maximum is recorded. The two changes stay apart because they have different dealers.
        counters.Modify(CountersMap.Health, 1000);
        counters.Set(CountersMap.Step, 1);
        // Two settings in one tick reach the client as the last one, 2.
        counters.Set(CountersMap.Step, 2);
        counters.Clear(CountersMap.Damage);
        // The cooldown has no row in the expected list, so this setting must not be sent.
        counters.Set(CountersMap.Cooldown, 3);
        Tick();

        CounterChangeInfo[][] expected =
        [
            [new(dealer, UpdateType.Modify, -30), new(default, UpdateType.Modify, 30)],
            [new(default, UpdateType.Set, 2)],
            [new(default, UpdateType.Remove, 0)],
        ];
        Assert.Equal(expected, Client.Received<CounterUpdated>().Select(update => update.Changes!));
    }

    [Fact]
    public void ASpawnCarriesItsTicksChangesAndARemovalFollowsTheLastBlow()
    {
        Start();
        var hero = Match.Spawn(RoomContent.Hero, new Spot(3, 12), faction: 1);
        Match.Send(Client.Seat, new CharacterHealChestPickCommand(hero.GUID));
        // Falls in the spawn's own tick, so the spawn already carries it. The single
        // CounterUpdated expected below belongs to the second blow.
        hero.Counters.Modify(CountersMap.Health, -1);
        // An entity that comes and goes within one tick is not announced, so just one spawn and
        // one removal are expected.
        Match.Despawn(Match.Spawn(RoomContent.Hero));
        Tick();
        hero.Counters.Modify(CountersMap.Health, -1);
        // The blow and the removal share a tick, and the blow must be sent first, while the client
        // still has the entity.
        Match.Despawn(hero);
        Tick();

        string[] expected =
        [
            nameof(SpawnEntityCommand),
            nameof(CharacterHealChestPickCommand),
            nameof(CounterUpdated),
            nameof(RemoveEntityFromClientCommand),
        ];
        Assert.Equal(expected, Client.Inbox.Select(ResolversMap.Instance.GetCommandName).Where(expected.Contains));
    }

    [Fact]
    public void AReplacedAbilityIsSentUnderItsServerGuid()
    {
        Start();
        var holder = Client.Hero.GetOrAddComponent<AbilitiesHolderComponent>();
        holder.AddAbility(NewAbility());
        Tick();
        // The guid is read before the successor is added, since the addition takes the first
        // ability out of the holder.
        var (replaced, successor) = (holder.Abilities.Last().GUID, NewAbility());
        holder.AddAbility(successor);
        Tick();
        successor.Counters.Set(CountersMap.Step, 4);
        Tick();

        var change = Client.Received<AbilitiesSyncNetworkCommand>()[^1];
        Assert.Equal(
            (successor.GUID, replaced),
            (Assert.Single(change.ToAdd!).Guid, Assert.Single(change.ToRemove!).Ability)
        );
        // The client must know the new ability by the guid its later counter changes are sent
        // under.
        Assert.Equal(successor.GUID, Assert.Single(Client.Received<CounterUpdated>()).Owner);

        // Both abilities get the same type index, and adding the second replaces the first.
        EntityRef NewAbility()
        {
            var ability = Match.World.EntityPool.Pop("Ability");
            ability.GetOrAddComponent<AbilityTypeComponent>().Index = 12345;
            return ability;
        }
    }

    private static int Hash<T>() => TypesMap.GetHashOfComponentByType<T>();
}
