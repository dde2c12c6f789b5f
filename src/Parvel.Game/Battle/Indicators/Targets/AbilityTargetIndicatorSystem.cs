/*
 * Loads, moves and releases the markers of the entities in autoTargets. One UpdateLocal either
 * starts Mark for a target that lacks a marker of its current type, or walks trackingIndicators to
 * place or drop what is there. Mark fills that dictionary after an asynchronous load, and
 * isLoading holds UpdateLocal back meanwhile, so views load one at a time. InitSystem has to run
 * first, as it sets autoTargets.
 */
namespace Systems;

/// <summary>Keeps a marker under each of the local player's targets.</summary>
public sealed class AbilityTargetIndicatorSystem : BaseSystem, IClientSide, IUpdatable
{
    private const float AutoTargetIndicationRadiusOffset = 0.6f;
    private const float MarkerHeight = 0.25f;

    private readonly Dictionary<Guid, (AutoTargetTagType Type, AutoTargetIndicator Marker)> trackingIndicators = [];
    private ConcurrencyList<EntityRef> autoTargets = null!;
    private bool isLoading;

    public override void InitSystem() => autoTargets = Owner.World.Filter(QMasks.AutoTargetTagComponent);

    public void UpdateLocal()
    {
        if (isLoading || !LazyMainCharacter.TryGet(out var hero))
            return;

        var reach = ReachOf(hero);
        if (reach is not null && TryFindUnmarked(out var unmarked))
        {
            Mark(unmarked).Forget();
            return;
        }

        // Forget removes the current entry inside this loop, which Dictionary permits in modern
        // .NET; adding an entry here would make the enumeration throw.
        foreach (var (guid, (type, marker)) in trackingIndicators)
        {
            // Without a reach, every marker is dropped. A locked target's marker shows at any
            // distance, an auto-target's only within reach, measured on the XZ plane.
            if (reach is not null && Owner.World.TryGetEntityByID(guid, out var target) && TypeOf(target) == type)
                Place(
                    marker,
                    target,
                    isShown: type == AutoTargetTagType.TargetLock
                        || Vector2.Distance(target.WorldPosition.XZ, hero.WorldPosition.XZ) <= reach
                );
            else
                Forget(guid);
        }
    }

    private static AutoTargetTagType TypeOf(EntityRef entity) =>
        entity.ContainsMask<AfterLifeCompleteTagComponent>()
            ? AutoTargetTagType.Undefined
            : entity.GetAutoTargetTagComponent()?.Type ?? AutoTargetTagType.Undefined;

    /// <summary>How far the basic attack reaches; null when it fires nothing.</summary>
    private static float? ReachOf(EntityRef hero)
    {
        if (
            !hero.TryGetAbility(AbilityTypeIdentifierMap.AttackWhite, out var attack)
            || !attack.TryGetQovaComponent(out ProjectileBehaviorComponent shot)
        )
            return null;

        var muzzle =
            shot.ProjectileSpawnPositions is [var first, ..]
            && ((ProjectileSpawnConfigs)first.SpawnConfigData).HasFlagFast(
                ProjectileSpawnConfigs.SetOriginPosAtAbilityOwnerPos
            )
                ? first.Position.X
                : 0;
        // A RadiusAbility of 5 and a muzzle of 0.5 give 5 + 0.5 + 0.6 = 6.1; without the origin
        // flag on the first spawn position, muzzle is 0 and the result 5.6.
        return attack.GetAmount(CountersMap.RadiusAbility) + muzzle + AutoTargetIndicationRadiusOffset;
    }

    private static void Place(AutoTargetIndicator marker, EntityRef target, bool isShown)
    {
        marker.SceneObject.Position = target.WorldPosition.WithY(MarkerHeight);
        marker.SetSize(target.GetSizeComponent()?.Width ?? 1);
        marker.SceneObject.SetActive(isShown);
    }

    /// <summary>
    /// An entry of another type counts as unmarked, so a target that turns from auto-target into
    /// locked target gets a new marker.
    /// </summary>
    private bool TryFindUnmarked(out EntityRef unmarked)
    {
        foreach (var target in autoTargets)
        {
            unmarked = target;
            if (
                TypeOf(target) != AutoTargetTagType.Undefined
                && trackingIndicators.GetValueOrDefault(target.GUID).Type != TypeOf(target)
            )
                return true;
        }

        unmarked = default;
        return false;
    }

    private async Task Mark(EntityRef target)
    {
        var (type, pools, views) = (
            TypeOf(target),
            Owner.World.Pools,
            Owner.GetAbilityTargetIndicatorReferenceComponent()
        );
        // Released first, since the assignment further down would overwrite the entry and lose the
        // old view.
        Forget(target.GUID);

        isLoading = true;
        var view = await pools.GetViewFromPool(
            type == AutoTargetTagType.TargetLock ? views.TargetLockReference : views.AutoTargetReference
        );
        isLoading = false;

        // The tag can change during the await, so the type is read again; a view loaded for the
        // old type is not used.
        if (view is null || TypeOf(target) != type)
        {
            pools.ReleaseView(view);
            return;
        }

        var marker = view.Require<AutoTargetIndicator>();
        trackingIndicators[target.GUID] = (type, marker);
        // Hidden until the next UpdateLocal has compared the distance with the reach.
        Place(marker, target, isShown: false);
    }

    private void Forget(Guid target)
    {
        if (trackingIndicators.Remove(target, out var tracked))
            Owner.World.Pools.ReleaseView(tracked.Marker.SceneObject);
    }
}
