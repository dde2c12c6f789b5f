namespace Systems;

/// <summary>Keeps a ring in its side's colour under everything that asks for one, but for hidden enemies.</summary>
/// <remarks>
/// Rings are set down once the frame's late updates are all done, so that one under a hero whom a late update has
/// just moved, as a seat moves its occupant, stands under him in the picture of that frame and not where he was.
/// </remarks>
public sealed class IndicationRingGlobalSystem
    : BaseSystem,
        IClientSide,
        ILateUpdatable,
        IReactGlobalCommand<ChangeQualityIndexCommand>
{
    private const float DefaultWidth = 1;

    private readonly Dictionary<EntityRef, IndicationRing> existing = [];
    private ConcurrencyList<EntityRef> filter = null!;
    private bool isLoading;

    public override void InitSystem()
    {
        filter = Owner.World.Filter(QMasks.NeedsIndicationRingTagComponent);
        Owner.World.GlobalUpdateSystem.FinishUpdate += SetDown;
    }

    public override void Dispose()
    {
        Owner.World.GlobalUpdateSystem.FinishUpdate -= SetDown;
        base.Dispose();
    }

    public void CommandGlobalReact(ChangeQualityIndexCommand command)
    {
        foreach (var ring in existing.Values)
            ring.Refresh().Forget();
    }

    public void UpdateLateLocal()
    {
        if (!LazyMainCharacter.TryGet(out var hero))
            return;

        foreach (var (entity, ring) in existing)
        {
            if (WantsRing(entity, hero))
                UpdateRing(entity, ring);
            else if (existing.Remove(entity))
                Owner.World.Pools.ReleaseView(ring.SceneObject);
        }

        foreach (var entity in filter)
        {
            if (!isLoading && !existing.ContainsKey(entity) && WantsRing(entity, hero))
                Load(entity).Forget();
        }
    }

    private static bool WantsRing(EntityRef entity, EntityRef hero) =>
        entity.ContainsMask<NeedsIndicationRingTagComponent>()
        && !entity.ContainsMask<DeathTagComponent>()
        && !entity.ContainsMask<OccupiedByBattleCartTagComponent>()
        && !IsDeclassifyEnemy(entity, hero);

    /// <summary>Whether it is an enemy that hides and has not given itself away.</summary>
    private static bool IsDeclassifyEnemy(EntityRef entity, EntityRef hero) =>
        (entity.ContainsMask<InBushTagComponent>() || entity.ContainsMask<InSmokeTagComponent>())
        && !entity.ContainsMask<DeclassifiedTagComponent>()
        && !entity.EqualByFaction(hero);

    private void SetDown()
    {
        foreach (var (entity, ring) in existing)
            if (entity.IsAlive())
                ring.SceneObject.Position = entity.WorldPosition;
    }

    private static void UpdateRing(EntityRef entity, IndicationRing ring)
    {
        ring.SetSize(entity.GetSizeComponent()?.Width ?? DefaultWidth);
        ring.SceneObject.Position = entity.WorldPosition;
        if (entity == LazyMainCharacter.Get())
            ring.SetMy();
        else if (entity.IsFriendlyToMainCharacterOrObserver())
            ring.SetFriendly();
        else
            ring.SetHostile();
    }

    private async Task Load(EntityRef entity)
    {
        var pools = Owner.World.Pools;
        isLoading = true;
        try
        {
            var view = await pools.GetViewFromPool(Owner.GetIndicationRingReferenceComponent().Reference);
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
