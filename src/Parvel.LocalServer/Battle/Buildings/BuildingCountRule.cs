/*
 * Counts a faction's buildings afresh whenever one of them is raised or falls, and writes the
 * results to that faction's manager. Both command handlers lead to Recount, which reads the places
 * held by BuildingRule, so no running total has to be kept in step.
 */
using static Counters.CountersMap;
using static QOVAFramework.Engine.BuildingIdentifierMap;

namespace Parvel.LocalServer;

/// <summary>Keeps on each faction manager the counts of its side's buildings, which converts and bots test.</summary>
public sealed class BuildingCountRule
    : Rule,
        IReactGlobalCommand<BuildingRaisedCommand>,
        IReactGlobalCommand<BuildingFellCommand>
{
    private const int TopTier = 8;

    /// <summary>Each counter counts the places of one kind that have reached a level.</summary>
    private static readonly (int Counter, int Kind, int Level)[] Counts =
    [
        (BuildingCount_Barracks_T0, Barracks_T0, 1),
        (BuildingCount_Barracks_T1, Barracks_T0, 2),
        (BuildingCount_Barracks_T2, Barracks_T0, 3),
        (BuildingCount_BombWorkshop, Bomb_Workshop, 1),
        (BuildingCount_Buff_TowerUpgrader, TowerBuffer, 1),
        (BuildingCount_Catapult, Catapult, 1),
        (BuildingCount_TransportCombat, MilitaryFactory, 1),
        (BuildingCount_Tier2_Wood, IncomeWood, 2),
        (BuildingCount_Tier2_Stone, IncomeStone, 2),
        (BuildingCount_MaxTier_Wood, IncomeWood, TopTier),
        (BuildingCount_MaxTier_Stone, IncomeStone, TopTier),
    ];

    private static readonly int[] BarracksByLevel = [Barracks_T0, Barracks_T1, Barracks_T2];

    public void CommandGlobalReact(BuildingRaisedCommand command)
    {
        // Level 1 keeps Barracks_T0 and level 3 becomes Barracks_T2; the level must lie from 1 to
        // 3, the length of the array.
        if (command.Building.GetBuildingIdentifierComponent() is { Index: Barracks_T0 } barracks)
            barracks.Index = BarracksByLevel[command.Level - 1];
        Recount(command.Building.Faction);
    }

    public void CommandGlobalReact(BuildingFellCommand command)
    {
        // A building that stood on no place changes no count. For the rest, Fell has already
        // cleared the place's levels before it sends this command.
        if (command.Place.IsAlive())
            Recount(command.Place.Faction);
    }

    private void Recount(int faction)
    {
        var places = Match.Rule<BuildingRule>().Places.Where(place => place.Faction == faction).ToList();
        foreach (var (counter, kind, level) in Counts)
        {
            // Levels are minimums, so a barracks place at step 3 adds one to the T0, T1 and T2
            // counters alike.
            var count = places.Count(place =>
                place.GetBuildingConstructionPresetComponent().buildingID == kind
                && place.GetAmount(CountersMap.Step) >= level
            );
            Match.FactionManagers[faction].Counters.Set(counter, count);
        }
    }
}
