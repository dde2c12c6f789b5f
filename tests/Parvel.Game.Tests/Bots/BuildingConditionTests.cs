/*
 * Checks which building a bot's health and level conditions judge when several stand on the map.
 * Each test spawns decoys around the right building, with amounts chosen so that picking a wrong
 * one changes an answer. Spawn order is part of the setup, since the first match decides.
 */
using QOVA.AI.Conditions;
using QOVAFramework.AI.Conditions;
using static Counters.CountersMap;
using static Predicates.PredicateCheckType;

namespace Parvel.Game.Tests;

public sealed class BuildingConditionTests : BattleFixture
{
    private const int Tower = 7;

    [Fact]
    public void The_first_building_of_the_kind_decides_and_the_side_is_the_rounded_faction()
    {
        // A faction of 0.4 rounds to side 0, so the bot's own towers are those at 40 and 90
        // percent.
        var bot = Spawn(new FactionComponent(), Side(0.4f));
        Building(Tower, side: 1, (Health, 10), (HealthMax, 100));
        Building(Tower + 1, side: 0, (Health, 10), (HealthMax, 100));
        Building(Tower, side: 0, (Health, 40), (HealthMax, 100));
        Building(Tower, side: 0, (Health, 90), (HealthMax, 100));

        bool Judged(PredicateCheckType kind, float percent) =>
            new CheckBuildingHealthCondition
            {
                buildingId = Tower,
                calculationType = kind,
                healthPercent = percent,
            }.IsTrue(null!, bot, bot);

        // The first own tower stands at 40 of 100. The later one at 90 would turn all three
        // answers round, and the other side's tower at 10 would fail the test for equality.
        Assert.Equal((true, false, true), (Judged(Less, 50), Judged(Greater, 50), Judged(Equal, 40)));
        // No such building exists, so the answer is false, although a full health of 100 percent
        // would be less than 101.
        Assert.False(
            new CheckBuildingHealthCondition
            {
                buildingId = Tower + 2,
                calculationType = Less,
                healthPercent = 101,
            }.IsTrue(null!, bot, bot)
        );
    }

    [Fact]
    public void A_level_is_read_from_the_first_own_building_of_the_kind_that_has_a_step()
    {
        var bot = Spawn(new FactionComponent(), Side(1));
        // This tower has no step counter and has to be passed over, not read as level 0.
        Building(Tower, side: 1, (Health, 100));
        Building(Tower, side: 1, (Step, 2));
        Building(Tower, side: 1, (Step, 5));

        bool Level(PredicateCheckType kind, int level) =>
            new LevelBuildingCondition
            {
                BuildingId = Tower,
                CompareType = kind,
                LevelNumber = level,
            }.IsTrue(null!, bot, bot);

        // Level 2 comes from the first tower with a step. Had the last one been read, Greater than
        // 2 would be true for its 5.
        Assert.Equal((true, true, false), (Level(GreaterOrEqual, 2), Level(Equal, 2), Level(Greater, 2)));
    }

    private EntityRef Building(int kind, float side, params (int Id, float Amount)[] counters) =>
        Spawn(
            new FactionComponent(),
            new BuildingIdentifierComponent { Index = kind },
            Amounts([(Faction, side), .. counters])
        );
}
