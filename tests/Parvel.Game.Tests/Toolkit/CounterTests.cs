/*
 * Checks how an entity's counters are limited, changed, announced and synchronised, and how
 * upgrades and health rescaling build on them. Most tests spawn an entity with starting amounts,
 * change counters through the collection and compare the commands that Overhear gathered. Overhear
 * is called after Spawn, so that the lists hold what the test itself causes. CounterOrderProbe
 * serves the one test that needs the order across entity and world listeners.
 */
using static Counters.CountersMap;

namespace Parvel.Game.Tests;

public sealed class CounterTests : BattleFixture
{
    [Fact]
    public void Health_is_capped_by_the_modified_maximum()
    {
        // The cap is 250 + 50 = 300, so 1000 is stored as 300 unless unlimited is passed. There is
        // no floor: -5 stays -5.
        var counters = Amounts((HealthMax, 250));
        Spawn(counters, Modifiers(Bonus(HealthMax, 50)));

        counters.Set(Health, 1000);
        Assert.Equal(300, counters.GetAmount(Health));
        counters.Set(Health, 1000, unlimited: true);
        Assert.Equal(1000, counters.GetAmount(Health));
        counters.Set(Health, -5);
        Assert.Equal(-5, counters.GetAmount(Health));
        // Neither counter was given to this entity, yet Stamina stays 0 when set to 10, while Wood
        // reports float.MaxValue, which means no cap.
        counters.Set(Stamina, 10);
        Assert.Equal(0, counters.GetAmount(Stamina));
        Assert.Equal(float.MaxValue, counters.GetModifiedMaxValue(Wood));
    }

    [Fact]
    public void A_change_goes_typed_before_plain_and_to_the_owner_before_the_world()
    {
        var counters = Amounts((HealthMax, 100), (Health, 80));
        var listener = new CounterOrderProbe();
        Spawn(counters, listener);

        counters.Modify(Health, -30);
        Assert.Equal(["typed -30", "plain -30", "world typed -30", "world plain -30"], listener.Heard);

        listener.Heard.Clear();
        // Id 0 has no typed command, so only the two plain ones are heard. The absent counter
        // counts as 0, which makes the difference 7.
        counters.Set(counterId: 0, 7);
        Assert.Equal(["plain 7", "world plain 7"], listener.Heard);
    }

    [Fact]
    public void Only_real_changes_are_announced()
    {
        var counters = Amounts((HealthMax, 100), (Health, 100));
        Spawn(counters);
        var changes = Overhear<CounterChangedCommand>();

        // Health is already at its maximum, so the cap swallows the 10 and nothing is announced.
        counters.Modify(Health, 10);
        counters.Modify(Stone, 0);
        counters.Set(Health, 100);
        counters.Set(Kills, 3, silently: true);
        // Wood did not exist, so setting it to 0 creates it and is announced with a difference of
        // 0.
        counters.Set(Wood, 0);
        // Clearing announces the loss of the 3 even though they were set silently.
        counters.Clear(Kills);

        Assert.Equal(
            [(Wood, 0, 0), (Kills, 0f, -3f)],
            changes.Select(change => (change.CounterId, change.NewValue, change.Difference))
        );
        // A change by 0 does not create the counter either.
        Assert.False(counters.TryGet(Stone, out _));
    }

    [Fact]
    public void A_small_heal_plays_its_effect_and_damage_does_not()
    {
        var counters = Amounts((HealthMax, 100), (Health, 80));
        Spawn(counters);
        var effects = Overhear<CounterFXCommand>();

        counters.Modify(Health, 5);
        counters.Modify(Health, -50);
        counters.Reset(Health);

        // One effect command per call, in order: the heal from 80 to 85 gives Once, the damage
        // gives Default and the reset gives Once.
        Assert.Equal(
            [FXCommandType.Once, FXCommandType.Default, FXCommandType.Once],
            effects.Select(effect => effect.CommandType)
        );
    }

    [Fact]
    public void A_snapshot_announces_how_it_differs_from_the_recorded_amounts()
    {
        var counters = Amounts((Wood, 1), (Stone, 2), (Kills, 3));
        Spawn(counters);
        var changes = Overhear<CounterChangedCommand>();

        // Records the amounts to compare with. The first snapshot is measured against them; the
        // second follows without a new record and announces nothing, although Wood becomes 9.
        counters.BeforeSync();
        Replicate(Amounts((Wood, 1.00005f), (Stone, 5), (Speed, 4)), counters);
        Replicate(Amounts((Wood, 9)), counters);

        // Wood moved by only 0.00005, which counts as unchanged. Stone gives 5 - 2 = 3, the new
        // Speed counts from 0, and Kills, missing from the snapshot, falls to 0.
        Assert.Equal(
            [(Stone, 5, 3), (Speed, 4, 4), (Kills, 0f, -3f)],
            changes.Select(change => (change.CounterId, change.NewValue, change.Difference))
        );
    }

    /// <summary>
    /// The entry shown is the level minus the 1 prepended, kept within the list: level 0 stays at
    /// "a", level 2 gives index 1 or "b", and level 4 would give index 3 but stops at "c".
    /// </summary>
    [Theory]
    [InlineData(0, "a", false)]
    [InlineData(2, "b", false)]
    [InlineData(4, "c", true)]
    public void Upgrade_levels_skip_the_prepended_ones_and_stop_at_the_top(int level, string shown, bool isFull)
    {
        var upgrades = new UpgradeCounterCollectionComponent
        {
            PrependUpgradesCount = 1,
            upgradeCounters =
            [
                .. "abc".Select(name => new UpgradeCounterData
                {
                    Description = $"{name}",
                    CostCounters = Amounts((Wood, 10)).counters,
                }),
            ],
        };
        // The upgrade level is read from the Step counter of the same entity.
        Spawn(Amounts((Step, level)), upgrades);

        Assert.Equal(
            (shown, isFull, 10),
            (upgrades.GetCurrentUpgradeData().Description, upgrades.IsFullUpgraded, upgrades.GetAmount(Wood))
        );
        // At the top this changes nothing; below it the level rises by one.
        upgrades.NewGradeLevel();
        Assert.Equal(isFull ? level : level + 1, upgrades.UpgradeLevel);
    }

    [Fact]
    public void Health_keeps_its_share_when_the_maximum_is_modified()
    {
        var rescaling = new ChangeHealthByModifyMaxSystem();
        // The fraction of the health is dropped: 80 of 100 becomes 120 of 150, where 80.7 would
        // have given 121.05.
        var hero = Spawn(Amounts((HealthMax, 100), (Health, 80.7f)), new ModifiersProcessingSystem(), rescaling);

        hero.Command(new AddModifierCommand(Bonus(HealthMax, 50)));
        rescaling.UpdateLocal();

        Assert.Equal(120, hero.GetAmount(Health), 0.001f);
    }

    [Fact]
    public void The_name_lists_give_the_known_ids()
    {
        // Adding or removing a counter or container changes these totals, so they must be updated
        // along with the lists.
        Assert.Equal((174, 174, 932), (Indexes.Count, CounterCommands.Map.Count, ContainersMap.Map.Count));
        Assert.Equal((43906712, 204979193), (Health, CounterCommands.AfterInitAbilityExecutionDelayCommand.CounterId));
        Assert.Equal(("Health", ""), (IdToName(Health), IdToName(0)));

        const string name = "Building_Combat_Barracks_Tier0_FactionZero 1";
        // The reference holds only a number computed from the name, and the name has to be found
        // again from it.
        Assert.Equal(
            name,
            new EntityResolver { Reference = IndexGenerator.GetIndexForString(name) }.GetContainerName()
        );
    }
}

/// <summary>
/// Writes each command it hears into one list, with a prefix for the handler that got it, so the
/// list shows the order of the calls.
/// </summary>
internal sealed class CounterOrderProbe
    : BaseSystem,
        IReactCommand<CounterChangedCommand>,
        IReactGlobalCommand<CounterChangedCommand>,
        IReactCommand<CounterChangedCommand<CounterCommands.HealthCommand>>,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.HealthCommand>>
{
    public List<string> Heard { get; } = [];

    public void CommandReact(CounterChangedCommand command) => Heard.Add($"plain {command.Difference}");

    public void CommandGlobalReact(CounterChangedCommand command) => Heard.Add($"world plain {command.Difference}");

    public void CommandReact(CounterChangedCommand<CounterCommands.HealthCommand> command) =>
        Heard.Add($"typed {command.Difference}");

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.HealthCommand> command) =>
        Heard.Add($"world typed {command.Difference}");
}
