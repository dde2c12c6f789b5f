/*
 * Once the entity is initialised, a place that already has the occupied component receives the
 * GUID of the first town hall with the same faction.
 */
namespace Systems;

/// <summary>Points a place that starts out occupied at its side's town hall.</summary>
public sealed class BuildingPlaceTownHallLinkedSystem : BaseSystem, IAfterEntityInit, IServerSide
{
    public void AfterEntityInit()
    {
        if (!Owner.TryGetQovaComponent(out BuildingPlaceOccupiedTagComponent? occupied))
            return;

        var counters = Owner.GetCounterCollectionComponent();
        foreach (var townHall in Owner.World.Filter(QMasks.TownHallTagComponent))
        {
            if (!counters.CountersTheSameTo(townHall, CountersMap.Faction))
                continue;

            // With no matching town hall this is not reached, and Building stays as it was.
            occupied.Building = townHall.GUID;
            return;
        }
    }
}
