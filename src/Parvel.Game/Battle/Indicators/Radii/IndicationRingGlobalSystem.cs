/*
 * Matches rings to the filter's entities in the late update. An entity with a ring has it moved
 * and recoloured, one without gets a ring through Load, and a ring whose entity has died, left the
 * filter or gone into hiding returns to the pool. The existing dictionary ties entity to ring and
 * is filled only by Load; while isLoading is set the whole pass is skipped. A change of quality
 * makes the rings set their material anew.
 */
namespace Systems;

/// <summary>Keeps a ring in its side's colour under everything that asks for one, but for hidden enemies.</summary>
public sealed class IndicationRingGlobalSystem
    : BaseSystem,
        IClientSide,
        ILateUpdatable,
        IReactGlobalCommand<ChangeQualityIndexCommand>
{
    private const float DefaultWidth = 1;

    private readonly Dictionary<EntityRef, IndicationRing> existing = [];
    private readonly List<EntityRef> toRemove = [];
    private ConcurrencyList<EntityRef> filter = null!;
    private bool isLoading;

    public override void InitSystem() =>
        filter = Owner.World.Filter(
            new FilterMask(QMasks.NeedsIndicationRingTagComponent),
            new FilterMask(QMasks.DeathTagComponent, QMasks.OccupiedByBattleCartTagComponent)
        );

    public void CommandGlobalReact(ChangeQualityIndexCommand command)
    {
        foreach (var entity in filter)
        {
            if (existing.TryGetValue(entity, out var ring))
                ring.Refresh().Forget();
        }
    }

    /// <summary>One ring loads at a time; a frame that starts a load leaves the rings to drop for the next.</summary>
    public void UpdateLateLocal()
    {
        if (isLoading || !LazyMainCharacter.TryGet(out var hero))
            return;

        foreach (var entity in filter)
        {
            if (existing.TryGetValue(entity, out var ring))
                UpdateRing(entity, ring);
            else if (!IsDeclassifyEnemy(entity, hero))
            {
                Load(entity).Forget();
                // Load may now be waiting for the pool, and going on could start a second one
                // beside it.
                return;
            }
        }

        foreach (var (entity, ring) in existing)
        {
            // An enemy that enters a bush loses its ring here, and gets one again from the loop
            // above once it is declassified or comes out.
            if (entity.IsAlive() && filter.Contains(entity) && !IsDeclassifyEnemy(entity, hero))
                continue;

            Owner.World.Pools.ReleaseView(ring.SceneObject);
            // Only noted here, so that the dictionary is not changed while it is enumerated.
            toRemove.Add(entity);
        }

        foreach (var entity in toRemove)
            existing.Remove(entity);
        toRemove.Clear();
    }

    /// <summary>Whether it is an enemy that hides and has not given itself away.</summary>
    private static bool IsDeclassifyEnemy(EntityRef entity, EntityRef hero) =>
        (entity.ContainsMask<InBushTagComponent>() || entity.ContainsMask<InSmokeTagComponent>())
        && !entity.ContainsMask<DeclassifiedTagComponent>()
        && !entity.EqualByFaction(hero);

    private static void UpdateRing(EntityRef entity, IndicationRing ring)
    {
        ring.SetSize(entity.GetSizeComponent()?.Width ?? DefaultWidth);
        ring.SceneObject.Position = entity.WorldPosition;
        var hero = LazyMainCharacter.Get();
        // Tested before the faction, since the hero is on its own side too and would get the
        // friendly ring.
        if (entity == hero)
            ring.SetMy();
        else if (IsAlly(entity, hero))
            ring.SetFriendly();
        else
            ring.SetHostile();
    }

    /// <summary>Of the hero's side; an observer takes the left side for allies.</summary>
    private static bool IsAlly(EntityRef entity, EntityRef hero)
    {
        // A hero without a counter collection gives null, which counts as no match and leaves the
        // observer test to decide.
        if (hero.GetCounterCollectionComponent()?.CountersTheSameTo(entity, CountersMap.Faction) is true)
            return true;

        return FactionComponent.FactionOf(hero) == FactionComponent.OBSERVER_FACTION
            && FactionComponent.FactionOf(entity) == FactionComponent.LEFT_FACTION;
    }

    private async Task Load(EntityRef entity)
    {
        var pools = Owner.World.Pools;
        isLoading = true;
        try
        {
            var view = await pools.GetViewFromPool(Owner.GetIndicationRingReferenceComponent().Reference);
            // The entity may have died during the wait. A living one has its ring placed at once,
            // without waiting for the next pass.
            if (view is not null && entity.IsAlive())
                UpdateRing(entity, existing[entity] = view.Require<IndicationRing>());
            else
                pools.ReleaseView(view);
        }
        finally
        {
            isLoading = false;
        }
    }
}
