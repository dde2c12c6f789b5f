/*
 * Builds a cut-down counter collection for the snapshot and merges it into the target one counter
 * at a time. With ids listed, capture puts the source's matching counters into a fresh component,
 * and Apply writes their amounts through Set. An empty list sends both directions to the base
 * copier.
 */
namespace QOVAFramework.Core;

/// <summary>Copies the listed counters and leaves the target's others alone; with none listed, the whole collection.</summary>
public sealed class CounterCollectionComponentCopier(params int[] counterIndices)
    : ComponentCopier<CounterCollectionComponent>
{
    public override bool TryGetComponentContainer(EntityRef entity, out ComponentDataContainer container)
    {
        if (counterIndices.Length == 0 || entity.GetCounterCollectionComponent() is not { } source)
            return base.TryGetComponentContainer(entity, out container);

        var chosen = TypesMap.GetComponentFromFactory<CounterCollectionComponent>();
        chosen.ComponentsMask = source.ComponentsMask;
        foreach (var counterId in counterIndices)
        {
            // An id that the source lacks is skipped, so the target keeps its own value: with 3
            // and 7 listed and only 3 held, Apply sets 3 and leaves 7 alone.
            if (source.TryGet(counterId, out var counter))
                chosen.counters[counterId] = counter;
        }

        container = ResolversMap.Instance.GetComponentContainer(chosen);
        return true;
    }

    public override void Apply(EntityRef entity, ComponentDataContainer container)
    {
        if (counterIndices.Length == 0)
        {
            base.Apply(entity, container);
            return;
        }

        var target = entity.GetOrAddComponent<CounterCollectionComponent>();
        var copied = ResolversMap.Instance.GetComponentFromContainer<CounterCollectionComponent>(container);
        foreach (var (counterId, counter) in copied.counters)
            target.Set(counterId, counter.Amount, silently: true, flushBuffer: true);
    }
}
