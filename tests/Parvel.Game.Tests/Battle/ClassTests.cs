/*
 * Checks the rules around hero classes: limits for each side, the stack of base and override
 * classes, grade announcements, and the offer of heroes by tier. Hero and Stack build the entities
 * and class stacks, with the base class first and any machine on top. Team counts are a snapshot,
 * so UpdateClassInfo has to run after heroes are added and before limits are read. Blueprints are
 * turned into components through GetFilledTemplate.
 */
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.Game.Tests;

public sealed class ClassTests : BattleFixture
{
    [Fact]
    public void A_full_class_is_refused()
    {
        var teams = new TeamInfoComponent();
        var categories = new ClassCategoriesConfigComponentBluePrint
        {
            Categories = [new(ClassCategory.Tank, KnightClass), new(ClassCategory.Shooter, SniperClass)],
        }.GetFilledTemplate();
        Spawn(teams, new ClassesLimitsSettingsComponent { DefaultLimit = 1 });
        var (knight, farmer, enemy) = (Hero(0, KnightClass), Hero(0, DefaultClass), Hero(1, DefaultClass));
        // An observer is left out of the counts, so this sniper does not fill the side's one
        // sniper place.
        Hero(0, SniperClass).GetOrAddComponent<ObserverTagComponent>();
        teams.UpdateClassInfo();

        // The knight may keep the place it holds itself, the farmer finds its side full at a limit
        // of 1, and the enemy is counted on its own side.
        Assert.Equal(
            [true, false, true],
            new[] { knight, farmer, enemy }.Select(hero => categories.CheckClassLimits(hero, KnightClass))
        );
        // This class is in neither configured category and is refused, although no hero has it
        // yet.
        Assert.False(categories.CheckClassLimits(farmer, MechaDriverClass));
        // The only tank class is full, so the choice falls over to a class of the other category.
        Assert.Equal(SniperClass, categories.ChooseRandomAvailableClassByCategory(farmer, ClassCategory.Tank));

        // This sniper sits in a machine and is still counted as a sniper. With both classes full
        // the choice gives 0, and the knight count staying at 1 shows that an update recounts
        // instead of adding up.
        Hero(0, SniperClass, MechaDriverClass);
        teams.UpdateClassInfo();
        Assert.Equal(1, teams.GetClassCount(0, KnightClass));
        Assert.Equal(0, categories.ChooseRandomAvailableClassByCategory(farmer, ClassCategory.Tank));
    }

    [Fact]
    public void The_stack_keeps_its_base_and_remembers_the_last_hero_class()
    {
        var classes = new ClassInfoComponentBluePrint().GetFilledTemplate();

        // Popping with no override on the stack leaves the base alone, and replacing it with the
        // same class and tier is no change, so the component stays clean.
        classes.PopOverrideClass();
        classes.ReplaceClass(DefaultClass, 1);
        Assert.False(classes.IsDirty);

        classes.ReplaceClass(NinjaClass, 2);
        Assert.Equal((0, true), (classes.PreviousClass, classes.IsDirty));

        classes.PushOverrideClass(MechaDriverClass, 1);
        // Replacing the class while an override is on top does not disturb the override, which
        // stays the actual class.
        classes.ReplaceClass(DefaultClass, 1);
        Assert.Equal((NinjaClass, MechaDriverClass), (classes.PreviousClass, classes.GetActualClass().ClassId));
    }

    [Fact]
    public void Grade_changes_are_announced_but_using_a_machine_is_not()
    {
        var hero = Hero(0, DefaultClass);
        hero.AddQovaSystem(new CharacterGradeCacheSystem());
        var grades = Overhear<CharacterGradeWillChangeCommand>();

        // A new class is announced from tier 0, although the hero had tier 2 in its old class. The
        // next two replications put a machine on top and take it off again, and neither is
        // announced.
        Replicate(Stack(WarriorClass), hero.GetClassInfoComponent());
        Replicate(Stack(WarriorClass, MechaDriverClass), hero.GetClassInfoComponent());
        Replicate(Stack(WarriorClass), hero.GetClassInfoComponent());
        hero.GetOrAddComponent<DeathTagComponent>();
        // The Step counter is announced as the level. The fall to tier 1 and the level of 3 arrive
        // in one command, so the death tag alone announces nothing.
        hero.GetCounterCollectionComponent().Set(CountersMap.Step, 3);

        Assert.Equal(
            [(WarriorClass, 0, 2, 0), (WarriorClass, 2, 1, 3)],
            grades.Select(grade => (grade.ClassId, grade.PreviousTier, grade.Tier, grade.Level))
        );
    }

    [Fact]
    public void Configured_tiers_and_levels_are_numbered_by_position_and_offered_at_their_highest()
    {
        // The entries carry no numbers of their own. The second tier becomes 2 and its fifth entry
        // level 5, which is also the level offered for the current tier under MaxLvl.
        var ninja = new EngineCharacterClassData { classID = NinjaClass, tiersData = [Levels(3), Levels(5)] };
        var config = new ClassesConfigComponentBluePrint { Classes = [ninja] }.GetFilledTemplate();
        var choice = new ChoiceHeroesComponent { CurrentTierIdentifier = 2 };

        choice.RandomizeHeroes([.. config.classesData.Values], [new(0, 1, 0), new(0, 2, 0)], HeroesRandomType.MaxLvl);

        var last = config.classesData[NinjaClass].equipData[^1][^1];
        Assert.Equal((2, 5), (last.tierID, last.level));
        Assert.Equal(NinjaClass, config.CreateQvdClasses()[NinjaClass].ClassId);
        Assert.Equal([(NinjaClass, 5)], choice.GetChoiceHeroData()!.RandomClassIds);

        static EngineCharacterTierData Levels(int count) =>
            new() { equipData = [.. Enumerable.Repeat(new EngineCharacterEquipData(), count)] };
    }

    [Fact]
    public void Each_tier_orders_the_classes_by_a_drawn_key_largest_first_and_ties_keep_their_order()
    {
        CharacterClassData[] classes =
        [
            new(isHero: true, KnightClass, []),
            new(isHero: true, NinjaClass, []),
            new(isHero: true, SniperClass, []),
        ];
        var choice = new ChoiceHeroesComponent();
        // Three keys are drawn for each tier, in the order the classes are given. The first tier
        // gets Knight 5, Ninja 70, Sniper 70, and the tie leaves Ninja ahead of Sniper; the second
        // gets Knight 90, Ninja 10, Sniper 40.
        Host.Random = new Keys(5, 70, 70, 90, 10, 40);

        choice.RandomizeHeroes(classes, [new(0, 1, 0), new(0, 2, 0)], HeroesRandomType.MinLvl);

        Assert.Equal(
            [
                [NinjaClass, SniperClass, KnightClass],
                [KnightClass, SniperClass, NinjaClass],
            ],
            choice.ChoiceHeroesData.Select(tier => tier.RandomClassIds.Select(pick => pick.ClassId).ToArray())
        );
    }

    /// <summary>Gives the drawn integers in turn, checking that each is asked of the range of the keys.</summary>
    private sealed class Keys(params int[] keys) : Random
    {
        /// <summary>
        /// Index of the next key. A seventh draw would run past the array and fail the test, so the
        /// six keys also limit the draws to one per class and tier.
        /// </summary>
        private int drawn;

        public override int Next(int minValue, int maxValue)
        {
            Assert.Equal((0, 99999), (minValue, maxValue));
            return keys[drawn++];
        }
    }

    /// <summary>
    /// The last id given is the top of the stack, and every entry has tier 2.
    /// </summary>
    private static ClassInfoComponent Stack(params int[] classes) =>
        new() { ClassInfoStack = [.. classes.Select(id => new ClassAndTierInfo(id, 2))] };

    private EntityRef Hero(int side, params int[] classes) =>
        Spawn(Side(side), new CharacterTagComponent(), Stack(classes));
}
