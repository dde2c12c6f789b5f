/*
 * Checks the life of abilities and statuses on their holders: loading, replacing, removal, the
 * gate before execution, and what reaches a replicated copy. Most tests spawn a holder, send a
 * command or call the holder, and then read either the holder's state or the commands that
 * Overhear collected. Overhear therefore has to be called before the action under test. Granting
 * builds an ability that applies statuses, and ExecutionProbe records how far a command got.
 */
using static Counters.CountersMap;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;
using static QOVAFramework.Engine.StatusIdentifierMap;

namespace Parvel.Game.Tests;

public sealed class AbilityTests : BattleFixture
{
    [Fact]
    public void A_holder_loads_its_default_abilities_and_they_take_over_its_counters()
    {
        var attack = new AbilityContainer { Name = "Attack_White" };
        // The ability has a Damage counter of its own but no Speed counter, although both are
        // listed for transfer. That difference is what the last assertion relies on.
        attack.Components.AddRange([
            new AbilityTypeComponentBluePrint { typeIdentifier = AttackWhite },
            new CounterCollectionComponentBluePrint { counterBps = [new(Damage, 1)] },
            new TransferCountersComponentBluePrint { countersBps = [Damage, Speed] },
        ]);
        Host.Catalogue.Add<EntityContainer>(attack.Name, () => attack);
        var holder = new AbilitiesHolderComponent { saveAbilities = [attack.CreateReference()] };
        var counters = Amounts((Damage, 40), (Speed, 3));
        var hero = Spawn(holder, counters, new MainCharacterTagComponent(), new TransferCountersToAbilitiesSystem());

        // The default abilities are loaded by a task, so the lookup below has to wait until it has
        // finished.
        Host.RunUntil(holder.InitTask!);

        Assert.True(holder.TryGetAbility(AttackWhite, out var ability));
        Assert.Equal(
            (hero, EntityState.Alive, 40),
            (ability.GetAbilityOwnerComponent().AbilityOwner, ability.State, ability.GetAmount(Damage))
        );
        // The ability's Damage went from its own 1 to the holder's 40 on loading. Here the
        // holder's counter changes later and the ability must follow without another load.
        counters.Set(Damage, 55);
        Assert.Equal(55, ability.GetAmount(Damage));
        // A transfer fills counters the ability has and does not create missing ones, so the
        // holder's Speed of 3 does not appear.
        Assert.False(ability.TryGetAmount(Speed, out _));
    }

    [Fact]
    public void Replaced_abilities_and_those_of_a_dead_holder_are_destroyed()
    {
        var holder = new AbilitiesHolderComponent();
        var hero = Spawn(holder);
        // Both share the index Teleport, which makes the second a replacement for the first.
        var (old, current) = (
            Create(new AbilityTypeComponent { Index = Teleport }),
            Create(new AbilityTypeComponent { Index = Teleport })
        );
        var destroyed = Overhear<DestroyEntityWorldCommand>();

        holder.AddAbility(old);
        holder.AddAbility(current);
        // Removing an ability that is not held returns false and destroys nothing, so the list
        // below has just two entries: the old one from the replacement and the current one from
        // the holder's disposal.
        Assert.False(holder.RemoveAbility(Create(new AbilityTypeComponent { Index = Leave })));
        hero.Dispose();

        Assert.Equal([old, current], destroyed.Select(command => command.EntityRef));
    }

    [Fact]
    public void A_world_that_is_being_disposed_destroys_the_held_abilities_itself()
    {
        var holder = new AbilitiesHolderComponent();
        Spawn(holder);
        holder.AddAbility(Create(new AbilityTypeComponent { Index = Teleport }));
        var destroyed = Overhear<DestroyEntityWorldCommand>();

        // Unlike the disposal of a single holder, this sends no destroy command, yet the holder
        // still ends with no abilities.
        World.Dispose();

        Assert.Empty(destroyed);
        Assert.Empty(holder.Abilities);
    }

    [Fact]
    public void On_a_server_a_passive_ability_modifies_its_holder_while_it_is_held()
    {
        // The fixture's own world is not used here; both entities come from the pool of a separate
        // world on the server side.
        using var server = new HostedWorld(Host, "server", WorldSides.Server);
        var abilities = new AbilitiesSystem();
        var hero = Fill(
            server.World.EntityPool.Pop(),
            new AbilitiesHolderComponent(),
            abilities,
            new ModifiersProcessingSystem()
        );
        var perk = Fill(
            server.World.EntityPool.Pop(),
            new AbilityTypeComponent { Index = ModifySpeed },
            new PassiveAbilityTag(),
            Modifiers(Bonus(Speed, 2)),
            new ApplyModifiersAbilitySystem()
        );
        // The hero is initialised after all its components and systems are in place and before it
        // receives the perk.
        hero.Init();

        abilities.AddAbility(perk);
        Host.Step();
        // The base of 10 gains the perk's bonus of 2. A step runs between adding and reading,
        // whereas the removal below shows in the very next read.
        Assert.Equal(12, hero.GetModifiedValue(Speed, 10));

        abilities.RemoveAbility(perk);
        Assert.Equal(10, hero.GetModifiedValue(Speed, 10));
    }

    [Fact]
    public void Replicated_predicates_gate_enabling_but_not_disabling()
    {
        var (authored, received) = (new AbilityPredicateComponent(), new AbilityPredicateComponent());
        authored.TargetPredicates.Predicates = [new HasFactionPredicate()];
        // The predicate is set on one component and copied by replication into the one the ability
        // uses, so the test also fails if predicates are lost on the way.
        Replicate(authored, received);
        var probe = new ExecutionProbe();
        var (ability, neutral) = (Spawn(received, probe), Spawn());

        // The target has no faction, so this enabling is stopped before either stage and leaves no
        // entry. Disabling the same target passes, and so does enabling with a default target,
        // which gives two entries for each of those commands.
        ability.Command(new ExecuteAbilityCommand(neutral, default, Enabled: true));
        ability.Command(new ExecuteAbilityCommand(neutral, default, Enabled: false));
        ability.Command(new ExecuteAbilityCommand(Target: default, default, Enabled: true));

        Assert.Equal(["execute False", "internal False", "execute True", "internal True"], probe.Heard);
    }

    [Fact]
    public void Control_immunity_lets_a_haste_through_but_not_a_stun()
    {
        var holder = new StatusHolderComponent();
        var target = Spawn(holder);
        holder.AddStatus(new StatusData { statusID = ControlInvulnerabilityStatus });
        var ability = Granting(
            new StatusData { statusID = StunStatus },
            new StatusData { statusID = WarriorHasteStatus }
        );
        var added = Overhear<AddStatusCommand>();

        // Sending the internal command directly starts at the stage that applies statuses. The
        // stun is filtered out of the command for the immune target, and the haste goes out with
        // the ability's GUID as its dealer.
        ability.Command(new ExecuteAbilityInternalCommand(target, default, Enabled: true));

        var status = Assert.Single(Assert.Single(added).StatusData);
        Assert.Equal((WarriorHasteStatus, ability.GUID), (status.statusID, status.Dealer));
    }

    [Fact]
    public void Disabling_withdraws_only_the_infinite_statuses()
    {
        StatusData[] statuses =
        [
            new() { statusID = StunStatus },
            new() { statusID = ImmuneStatus, StatusSettings = StatusSettings.Infinity },
        ];
        var holder = new StatusHolderComponent();
        var target = Spawn(holder);
        Array.ForEach(statuses, holder.AddStatus);
        var removed = Overhear<RemoveStatusCommand>();

        // The holder and the ability carry the same two statuses, so the settings alone decide:
        // the one marked Infinity is withdrawn, and no removal is sent for the stun.
        Granting(statuses).Command(new ExecuteAbilityInternalCommand(target, default, Enabled: false));

        Assert.Equal(ImmuneStatus, Assert.Single(removed).StatusData.statusID);
    }

    [Fact]
    public void A_renewed_status_does_not_stack_and_reaches_the_client()
    {
        var (server, client) = (new StatusHolderComponent(), new StatusHolderComponent());
        var (hero, copy) = (Spawn(server, new ModifiersProcessingSystem()), Spawn(client));
        var refreshes = Overhear<ChangeStatusCommand>();

        // The same status is added twice, with timeouts of 1 and then 4. The second renews the
        // first, so the speed is 10 + 2 = 12 and not 14, and the timeout that reaches the client
        // is 4.
        foreach (var timeout in (float[])[1, 4])
            server.AddStatus(
                new StatusData
                {
                    statusID = WarriorHasteStatus,
                    Timeout = timeout,
                    Modifiers = [Bonus(Speed, 2)],
                }
            );
        Replicate(server, client);

        // The single refresh heard belongs to the client's entity, so the renewal on the server
        // raised no ChangeStatusCommand; receiving the replicated state did.
        Assert.Equal(
            (12, 4, copy),
            (
                hero.GetModifiedValue(Speed, 10),
                client.statuses[WarriorHasteStatus].Timeout,
                Assert.Single(refreshes).Owner
            )
        );
        // One removal takes the whole bonus away, which confirms that the renewal left no second
        // modifier behind.
        server.RemoveStatus(new StatusData { statusID = WarriorHasteStatus });
        Assert.Equal(10, hero.GetModifiedValue(Speed, 10));
    }

    /// <summary>
    /// Makes an ability that applies the given statuses to the target of an internal execute
    /// command, or withdraws them when that command disables.
    /// </summary>
    private EntityRef Granting(params StatusData[] statuses) =>
        Spawn(new StatusComponent { statusData = [.. statuses] }, new ApplyStatusTargetAbilitySystem());
}

/// <summary>
/// Logs both stages of an execution into one list, the Execute call and the internal command, so a
/// test can check their order as well as whether they happened.
/// </summary>
internal sealed class ExecutionProbe : BaseAbilitySystem, IReactCommand<ExecuteAbilityInternalCommand>
{
    public List<string> Heard { get; } = [];

    public override void Execute(EntityRef owner, EntityRef target, bool enable) => Heard.Add($"execute {enable}");

    public void CommandReact(ExecuteAbilityInternalCommand command) => Heard.Add($"internal {command.Enabled}");
}
