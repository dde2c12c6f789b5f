/*
 * Asks single bot conditions directly for their answer, with a behaviour tree that drives a hero
 * spawned for the test. Most tests wrap the call in a local function, so that one expectation can
 * compare several settings on the same hero. Where a condition leans on other state, such as the
 * class config, a stored key or the hero's abilities, the test changes that state between calls
 * and asks again.
 */
using QOVA.AI.Conditions;
using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;
using QOVAFramework.AI.Helpers;
using static Counters.CountersMap;

namespace Parvel.Game.Tests;

/// <summary>What a bot's conditions see of the hero that its tree drives.</summary>
public sealed class HeroConditionTests : BattleFixture
{
    private const int Archer = 11;
    private const int Knight = 12;

    /// <summary>
    /// 30 passes "less or equal 30" and 30.5 does not, which would pass if the health were cut to a
    /// whole number. In the last row 12 would pass too, but the hero has no transport to read it
    /// from.
    /// </summary>
    [Theory]
    [InlineData(CheckTarget.Character, 30f, true)]
    [InlineData(CheckTarget.Character, 12f, true)]
    [InlineData(CheckTarget.Character, 30.5f, false)]
    [InlineData(CheckTarget.Transport, 12f, false)] // the hero drives nothing
    public void A_counter_is_compared_as_a_float(CheckTarget which, float health, bool expected)
    {
        var tree = Drive(Spawn(Amounts((Health, health))));
        var condition = new CounterCondition
        {
            CheckCharacter = which,
            CounterId = Health,
            Compare = PredicateCheckType.LessOrEqual,
            Amount = 30,
        };

        Assert.Equal(expected, condition.IsTrue(tree, tree.Owner, default));
        // The hero was given health only, so asking for its wood is answered with false.
        Assert.False(new CounterCondition { CounterId = Wood, Amount = 30 }.IsTrue(tree, tree.Owner, default));
    }

    [Fact]
    public void An_inverted_class_condition_needs_a_living_hero()
    {
        var tree = Drive(Spawn(Playing(Knight)));
        bool Asks(CheckTarget which) =>
            new ClassCondition
            {
                TargetEntity = which,
                ClassId = Archer,
                Invert = true,
            }.IsTrue(tree, tree.Owner, default);

        // The hero plays Knight, so "not Archer" is true for it. There is no transport, and the
        // missing target must give false without being inverted into true.
        Assert.Equal((true, false), (Asks(CheckTarget.Character), Asks(CheckTarget.Transport)));
    }

    [Fact]
    public void Class_checks_answer_by_their_required_result_and_no_other()
    {
        Spawn(new ClassCategoriesConfigComponent { ClassesCategories = new() { [ClassCategory.Tank] = [Knight] } });
        var owner = Spawn(Playing(Knight));
        var tree = Drive(owner);
        bool Class(int result) =>
            new CheckClassCondition
            {
                ClassId = Knight,
                RequiredResult = (CheckClassCondition.CompareType)result,
            }.IsTrue(tree, owner, default);
        var tank = new CheckClassCategoryCondition { Category = ClassCategory.Tank };
        var notShooter = new CheckClassCategoryCondition
        {
            Category = ClassCategory.Shooter,
            RequiredResult = CheckClassCondition.CompareType.NotEqual,
        };

        // Results are passed as numbers and cast, so that 2 can be tried as well. The class
        // matches, and only 0 accepts a match; 2 answers false and does not fall back to either
        // side.
        Assert.Equal((true, false, false), (Class(0), Class(1), Class(2)));
        // Knight is listed under Tank. The config has no entry for Shooter at all, and a missing
        // category counts as not belonging to it.
        Assert.Equal((true, true), (tank.IsTrue(tree, owner, default), notShooter.IsTrue(tree, owner, default)));

        // The world's config is taken at the first call and kept.
        var config = World.GetSingleComponent<ClassCategoriesConfigComponent>();
        config.Owner.RemoveQovaComponent(config);
        // Makes sure that the config is really gone, as otherwise the next check could pass by
        // simply finding it again.
        Assert.Null(World.GetSingleComponent<ClassCategoriesConfigComponent>());
        Assert.True(tank.IsTrue(tree, owner, default));
    }

    [Fact]
    public void An_override_from_an_unset_key_is_false_before_the_predicate_is_asked()
    {
        var tree = Drive(Spawn());
        // Declares the key with its type but gives it no value, which is the unset state that the
        // first check needs.
        tree.Storage.AddKey("Target", IndexGenerator.GetIndexForType(typeof(EntityRef)));
        var asked = new AskedPredicate();
        var condition = new PredicateCondition
        {
            Predicate = asked,
            OverrideTarget = true,
            TargetFromEntityBKey = "Target",
            CheckCharacter = (CheckTarget)7,
        };

        Assert.False(condition.IsTrue(tree, tree.Owner, default));
        // The predicate agrees with every target, so the false above can't have come from it, and
        // the empty list shows that it was not even called.
        Assert.Empty(asked.Targets);

        var stored = Spawn();
        tree.Storage.SetValue("Target", stored);
        Assert.True(condition.IsTrue(tree, tree.Owner, default));
        // Once the key holds an entity, the predicate is asked exactly once, about that entity and
        // not about the hero.
        Assert.Equal([stored], asked.Targets);
    }

    [Fact]
    public void An_ability_is_ready_when_held_and_not_cooling_down()
    {
        var holder = new AbilitiesHolderComponent();
        var tree = Drive(Spawn(holder));
        var ability = Create(new AbilityTypeComponent { Index = AbilityTypeIdentifierMap.AttackWhite });
        // The ability joins the holder after the hero has been spawned, so the condition has to
        // look at the holder's current contents.
        holder.AddAbility(ability);
        bool Ready(int id) =>
            new AbilityNotCooldownCondition { AbilityIdentifierId = id }.IsTrue(tree, tree.Owner, default);

        // Archer serves here merely as an id that no held ability has.
        Assert.Equal((true, false), (Ready(AbilityTypeIdentifierMap.AttackWhite), Ready(Archer)));
        // The cooldown tag goes on the ability entity and not on the hero, so readiness is decided
        // for each ability by itself.
        ability.AddQovaComponent(new OnCoolDownTagComponent());
        Assert.False(Ready(AbilityTypeIdentifierMap.AttackWhite));
    }

    [Fact]
    public void The_seat_check_is_flipped_by_its_flag()
    {
        var walker = Drive(Spawn());
        var seated = Drive(Spawn(new CharacterOccupiedTagComponent()));
        bool Asks(BaseBehaviourTree tree, bool invert) =>
            new IsSeatCondition { InvertResult = invert }.IsTrue(tree, tree.Owner, default);

        // The walker has no seat: false as it stands, true when inverted. For the seated hero the
        // mere presence of the component is enough, as it names no transport.
        Assert.Equal((true, false, true), (Asks(walker, true), Asks(walker, false), Asks(seated, false)));
    }

    private static ClassInfoComponent Playing(int classId) => new() { ClassInfoStack = [new(classId, 0)] };

    /// <summary>
    /// Agrees to everything and records whom it was asked about, so a test can tell a refusal by
    /// the condition from one by the predicate.
    /// </summary>
    private sealed class AskedPredicate : IPredicate
    {
        public List<EntityRef> Targets { get; } = [];

        public bool IsReady(EntityRef target, EntityRef owner = default)
        {
            Targets.Add(target);
            return true;
        }
    }
}
