/*
 * Waits until the hero exists and the tower's abilities are ready, then works once a frame. The
 * first such pass takes the tower's first ability and, for an enemy tower, starts to load the
 * disc. Once the disc is there, each pass sets its fade from the hero's distance and its state
 * from the reach and the tower's target. Dispose gives the disc back to the pool unless the whole
 * world is going.
 */
namespace Systems;

/// <summary>Draws an enemy tower's reach, in a colour that tells whether it threatens the local hero.</summary>
public sealed class TowerIndicationSystem : BaseSystem, IClientSide, IUpdatable
{
    private AttackRadiusStates? indicatorView;
    private Task? initTask;
    private EntityRef mainAbility;
    private bool isInited;

    private Guid Target => Owner.GetTowerTargetComponent().TargetGuid;

    private bool IsSleeping => Target == Guid.Empty;

    public void UpdateLocal()
    {
        if (
            !LazyMainCharacter.TryGet(out var hero)
            || Owner.GetAbilitiesHolderComponent() is not { InitTask.IsCompleted: true } holder
        )
            return;

        if (!isInited)
            InitView(hero, holder);
        if (indicatorView is null)
            return;

        var isInRange = IsCharacterInRange(hero, out var distance);
        indicatorView.SetAlphaScale(
            mainAbility.GetAbilityIndicatorReferenceComponent()?.AlphaByDistanceToMainCharacter?.Evaluate(distance) ?? 1
        );
        // With the hero in reach, a tower that has no target or aims at the hero shows active; one
        // busy with another target shows passive.
        if (!isInRange)
            indicatorView.SetSleeping();
        else if (IsSleeping || !IsAttackingSomeoneElse(hero))
            indicatorView.SetActive();
        else
            indicatorView.SetPassive();
    }

    public override void Dispose()
    {
        if (!Owner.World.IsDisposing)
            DestroyIndicatorView(Owner.World.Pools).Forget();
        base.Dispose();
    }

    /// <summary>A view still on its way is let go once it has come.</summary>
    private async Task DestroyIndicatorView(PoolsHolderComponent? pools)
    {
        // SpawnView ends with indicatorView set or with the view already released, so only after
        // it is it known what is left to release here.
        if (initTask is { IsCompleted: false } loading)
            await loading;
        pools?.ReleaseView(indicatorView?.SceneObject);
        indicatorView = null;
    }

    /// <summary>At exactly the tower's reach the hero is within it.</summary>
    private bool IsCharacterInRange(EntityRef hero, out float distance)
    {
        distance = Vector3.Distance(Owner.WorldPosition, hero.WorldPosition);
        return distance <= mainAbility.GetAbilityRange();
    }

    /// <summary>
    /// A hero in a cart counts as attacked when the cart is the target. Outside one the second
    /// operand is null, which differs from every Guid, so the first test decides.
    /// </summary>
    private bool IsAttackingSomeoneElse(EntityRef hero) =>
        Target != hero.GUID && Target != hero.GetCharacterOccupiedTagComponent()?.Occupation;

    private void InitView(EntityRef hero, AbilitiesHolderComponent holder)
    {
        // Set even when no disc is wanted, so that a friendly tower is not tried again each frame.
        isInited = true;
        mainAbility = holder.Abilities.FirstOrDefault();
        if (!Owner.EqualByFaction(hero) && mainAbility.GetAbilityIndicatorReferenceComponent() is { } indicator)
            (initTask = SpawnView(indicator.Reference)).Forget();
    }

    private async Task SpawnView(AssetReference reference)
    {
        var (tower, pools) = (Owner, Owner.World.Pools);
        tower.World.TryGetEntityByID(tower.GetBuildingPlaceComponent()?.BuildingPlace ?? Guid.Empty, out var place);
        var view = await pools.GetViewFromPool(reference);
        // The tower may have gone during the load; indicatorView then stays null.
        if (view is null || !tower.IsAlive())
        {
            pools.ReleaseView(view);
            return;
        }

        view.Position =
            tower.WorldPosition + (place.GetTranslatePositionIndicatorComponent()?.Translate ?? Vector3.Zero);
        indicatorView = view.Require<AttackRadiusStates>();
        indicatorView.SetRange(mainAbility.GetAbilityRange());
        if (place.GetMaterialRenderQueueComponent() is { } order)
            indicatorView.SetRenderQueue(order.RenderQueue);
    }
}
