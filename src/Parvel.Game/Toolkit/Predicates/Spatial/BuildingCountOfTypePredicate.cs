/*
 * Walks the building entities of the target's world, counts the living ones that match both the
 * type and the target's faction, and passes the total to CalculationType.Check. The scan is
 * repeated at every IsReady, as no count is kept.
 */
namespace Predicates;

/// <summary>Compares the number of the target's faction's buildings of one type with a fixed count.</summary>
[UnionKey(112)]
public sealed class BuildingCountOfTypePredicate : IPredicate
{
    [Field(0)]
    public int Index;

    [Field(1)]
    public int Count;

    [Field(2)]
    public PredicateCheckType CalculationType = PredicateCheckType.GreaterOrEqual;

    public bool IsReady(EntityRef target, EntityRef owner) => CalculationType.Check(CountBuildings(target), Count);

    private int CountBuildings(EntityRef target)
    {
        // A dead target or one without counters counts as 0 and is still compared, so Less with a
        // Count of 1 holds for it.
        if (!target.IsAlive() || !target.TryGetQovaComponent(out CounterCollectionComponent? counters))
            return 0;

        var count = 0;
        foreach (var entity in target.World.Filter(QMasks.BuildingIdentifierComponent))
        {
            if (
                entity.IsAlive()
                && entity.TryGetQovaComponent(out BuildingIdentifierComponent? building)
                && building.Index == Index
                && counters.CountersTheSameTo(entity, CountersMap.Faction)
            )
                count++;
        }

        return count;
    }
}
