/*
 * Checks how modifiers change a counter's value, which entities contribute them and how a modifier
 * list is kept in step with the server. Values are read through GetModifiedValue with a base
 * amount, so each expected number can be worked out from the modifiers spawned.
 * ModifiersProcessingSystem takes AddModifierCommand, and its UpdateLocal is called by hand where
 * changes have to be announced.
 */
using static Counters.CountersMap;
using static QOVAFramework.Core.ModifierCalculationType;

namespace Parvel.Game.Tests;

public sealed class ModifierTests : BattleFixture
{
    [Fact]
    public void Modifiers_apply_in_order_and_percentages_take_the_base_value()
    {
        var tenPercent = new ModifierWithData(new Modifier(10, Add, ModifierValueType.Percent, Speed));
        var twice = Bonus(Speed, 2, Multiply);

        // Ten percent is taken from the base of 100, so it adds 10 wherever it stands: (100 + 10)
        // * 2 = 220, 100 * 2 + 10 = 210, and two of them give 120, not 121.
        Assert.Equal(220, Spawn(Modifiers(tenPercent, twice)).GetModifiedValue(Speed, 100));
        Assert.Equal(210, Spawn(Modifiers(twice, tenPercent)).GetModifiedValue(Speed, 100));
        Assert.Equal(120, Spawn(Modifiers(tenPercent, tenPercent)).GetModifiedValue(Speed, 100));
    }

    [Theory]
    [InlineData(0, Divide, ModifierValueType.Value, "Modifier amount 0 is not valid for division.")]
    [InlineData(5, Set, ModifierValueType.Percent, "ModifierCalculationType is not valid")]
    [InlineData(5, Add, (ModifierValueType)7, "ModifierValueType is not valid")]
    public void Impossible_arithmetic_is_refused(
        float amount,
        ModifierCalculationType type,
        ModifierValueType valueType,
        string message
    ) =>
        Assert.Equal(
            message,
            Assert.Throws<ArgumentException>(() => new Modifier(amount, type, valueType, Speed).GetResult(1, 1)).Message
        );

    [Fact]
    public void A_value_passes_through_the_hero_then_its_faction_then_its_slot()
    {
        // The two entities with 999 are on side 0 and must not reach the hero on side 1; a leak
        // would show at once in the result.
        Spawn(Side(0), new ResourceManagementTagComponent(), Modifiers(Bonus(Cost, 999)));
        var faction = Spawn(
            Side(1),
            new FactionComponent(),
            new ResourceManagementTagComponent(),
            Modifiers(Bonus(Cost, 2, Multiply))
        );
        Spawn(Side(0), new SlotManagerTagComponent { SlotId = 3 }, Modifiers(Bonus(Cost, 999)));
        Spawn(Side(1), new SlotManagerTagComponent { SlotId = 3 }, Modifiers(Bonus(Cost, 5, Subtract)));
        var hero = Spawn(
            Side(1),
            new FactionComponent(),
            new TeamSlotComponent { Slot = 3 },
            Modifiers(Bonus(Cost, 1))
        );

        // The hero's own +1 comes first, then the faction's doubling, then the slot's -5, giving
        // 17.
        Assert.Equal((10 + 1) * 2 - 5, hero.GetModifiedValue(Cost, 10));
        // The faction is its own resource holder, and its doubling must apply once: 20, not 40.
        Assert.Equal(20, faction.GetModifiedValue(Cost, 10));
    }

    [Fact]
    public void A_complex_modifier_waits_for_its_child_counter()
    {
        var hero = Spawn(
            Modifiers(Bonus(Cost, 1, data: new() { Mask = ModifierDataMask.IsComplex, ChildCounterID = Wood }))
        );

        // With no child or with Stone the modifier stays out; only Wood, its ChildCounterID, lets
        // the +1 through.
        Assert.Equal(
            [10, 10, 11],
            new[] { 0, Stone, Wood }.Select(child => hero.GetModifiedValue(Cost, 10, hero, child))
        );
    }

    [Fact]
    public void A_collecting_modifier_counts_the_entities_that_qualify_and_announces_newcomers()
    {
        // Counts characters on the hero's side without the hero itself, and the amount of 10
        // applies once for each.
        var perAlly = new ModifierData
        {
            Mask = ModifierDataMask.IsCollect | ModifierDataMask.IsCondition,
            IncludeHash = Hashes<CharacterTagComponent>(),
            ExcludeSelf = true,
            Predicate = new SameFactionPredicate(),
            PredicateTarget = TargetType.Target,
        };
        var processing = new ModifiersProcessingSystem();
        var hero = Spawn(Side(0), new CharacterTagComponent(), processing);
        Spawn(Side(0), new CharacterTagComponent());
        Spawn(Side(1), new CharacterTagComponent());
        var changes = Overhear<CounterChangedByModifierCommand>();

        // One ally qualifies at first, so Damage is 10; the other character is on side 1. The
        // newcomer makes it 20, and the third update finds no change and announces nothing.
        hero.Command(new AddModifierCommand(Bonus(Damage, 10, data: perAlly)));
        processing.UpdateLocal();
        Spawn(Side(0), new CharacterTagComponent());
        processing.UpdateLocal();
        processing.UpdateLocal();

        Assert.Equal([0, 10], changes.Select(change => change.OldValue));
        Assert.Equal(20, hero.GetModifiedValue(Damage, 0));
    }

    [Fact]
    public void An_unsent_change_survives_refused_and_unsynchronised_ones()
    {
        var modifiers = Modifiers();
        // Only counters listed here mark the modifiers as dirty, so the Damage modifier below
        // leaves the flag unset.
        Spawn(modifiers, new SyncModifiersTagComponent { counterIds = [Speed] });
        var unique = Bonus(Speed, 1, data: new() { Mask = ModifierDataMask.IsUnique });

        Assert.True(modifiers.AddModifier(Bonus(Damage, 1)));
        Assert.False(modifiers.IsDirty);

        // Sets the flag through Speed. Each later call is refused or concerns Damage, and none of
        // them may clear the flag, or the Speed change would not be sent.
        Assert.True(modifiers.AddModifier(unique));
        Assert.False(modifiers.AddModifier(unique));
        Assert.True(modifiers.AddModifier(Bonus(Damage, 2)));
        Assert.False(modifiers.RemoveModifier(Bonus(Speed, 2)));
        Assert.True(modifiers.RemoveModifier(Bonus(Damage, 1)));
        Assert.True(modifiers.IsDirty);
    }

    [Fact]
    public void An_entity_loaded_from_a_snapshot_holds_each_modifier_once()
    {
        var copy = Spawn(Modifiers(Bonus(Speed, 1))).CopyEntity(World);
        copy.Init();

        // A modifier taken over twice would give 12.
        Assert.Equal(11, copy.GetModifiedValue(Speed, 10));
    }

    [Fact]
    public void A_snapshot_drops_the_modifiers_that_were_added_locally()
    {
        var modifiers = Modifiers();
        var hero = Spawn(modifiers);
        modifiers.AddModifier(Bonus(Speed, 100));

        // The snapshot replaces the list instead of adding to it: 10 + 1 = 11, while a surviving
        // local modifier would give 111.
        Replicate(Modifiers(Bonus(Speed, 1)), modifiers);

        Assert.Equal(11, hero.GetModifiedValue(Speed, 10));
    }
}
