/*
 * Resolves whom an ability acts on. Targets reads the ability's settings and either adds one
 * entity directly or hands over to SearchArea. There a circle query by PositionQuerySystem gives
 * the candidates, Sort orders them, and a loop keeps those that pass the view angle and the
 * predicates until the limit is reached. KeepSelected then cuts the list down to the select mode.
 * Sorting has to come first, because both the limit and the mode go by the sorted sequence.
 */
using System.Runtime.InteropServices;

namespace Systems;

/// <summary>Turns an ability's target settings into the entities that it acts on.</summary>
public sealed class FindTargetsSystem : BaseSystem
{
    /// <summary>Where an entity stands and faces. An ability stands where its user does and faces along its attack.</summary>
    public static (Vector3 Position, Vector3 Direction) GetPositionAndDirection(EntityRef entity)
    {
        // An entity without a transform of its own borrows its user's; with neither, position and
        // direction are both zero.
        var transform =
            entity.GetTransformComponent()
            ?? (entity.TryGetAbilityOwner(out var user) ? user.GetTransformComponent() : null);
        return transform is null
            ? default
            : (transform.Position, entity.GetAttackInfoComponent()?.Direction ?? transform.Forward);
    }

    /// <summary>
    /// When sorting by priority, a negative value puts an entity behind those without the
    /// component.
    /// </summary>
    public static int GetPriority(EntityRef entity) => entity.GetAutoTargetPriorityComponent()?.Priority ?? 0;

    /// <summary>
    /// The ability's user or the given target when it has no radius; otherwise what its settings find around it.
    /// Dispose the list when done.
    /// </summary>
    public PooledList<EntityRef> Targets(
        EntityRef ability,
        EntityRef target,
        List<IPredicate>? predicateOnFoundTarget = null,
        CollisionSelectMode selectMode = CollisionSelectMode.All
    )
    {
        var targets = PooledList<EntityRef>.Get(capacity: 16);
        if (!ability.TryGetQovaComponent(out AbilityTargetComponent? settings))
        {
            Owner.World.Debug.LogError(
                $"AbilityTargetComponent required for FindTargetsSystem - {ability.GetContainerName()}",
                this
            );
            return targets;
        }

        // Other target types give an empty list and no error.
        if (settings.TargetType is not (TargetType.Self or TargetType.Target))
            return targets;

        var user = ability.GetAbilityOwnerComponent()?.AbilityOwner ?? ability;
        // With both radii at 0 the one entity is added as it is: view angle, predicates and select
        // mode are not applied.
        if (ability.GetAmount(CountersMap.RadiusAbility) == 0 && ability.GetAmount(CountersMap.RadiusAOE) == 0)
            targets.Add(settings.TargetType == TargetType.Self ? user : target);
        else
            SearchArea(settings, user, predicateOnFoundTarget, selectMode, targets);

        return targets;
    }

    /// <summary>
    /// A RadiusAOE on the ability is used unmodified; only without one does RadiusAbility pass
    /// through the user's modifiers.
    /// </summary>
    private static float RadiusOf(EntityRef ability, EntityRef user) =>
        ability.TryGetAmount(CountersMap.RadiusAOE, out var radius)
            ? radius
            : user.GetModifiedValue(CountersMap.RadiusAbility, ability.GetAmount(CountersMap.RadiusAbility), ability);

    /// <summary>By priority if the ability asks for it, and by distance if it asks for that or takes only some targets.</summary>
    private static void Sort(List<SearchResult> results, AbilityTargetComponent settings, EntityRef user)
    {
        // A limit such as 3 brings in distance, so that among equal priorities the nearest are
        // kept; 0 and int.MaxValue set no limit.
        var byDistance = settings.SortTargetByDistance || settings.MaxTargetCount is not (0 or int.MaxValue);
        var byPriority = settings.Owner.ContainsMask<UsePrioritySortingTagComponent>();
        if (!byDistance && !byPriority)
            return;

        var origin = GetPositionAndDirection(user).Position;
        using var keys = PooledList<(int, float)>.Get();
        // Keys sort ascending, priority before distance, so priority is negated: 5 and 0 become -5
        // and 0, and the 5 leads. A criterion that is not asked for is 0 throughout and decides
        // nothing.
        foreach (var (entity, position) in results)
            keys.Add(
                (byPriority ? -GetPriority(entity) : 0, byDistance ? Vector3.DistanceSquared(origin, position) : 0)
            );

        // Reorders the results along with their keys, which needs one key per result, in the same
        // order. Results with equal keys end up in no guaranteed order.
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(results));
    }

    private static void KeepSelected(List<EntityRef> accepted, CollisionSelectMode selectMode)
    {
        if (accepted.Count == 0 || selectMode == CollisionSelectMode.All)
            return;

        // With Last, [A, B, C] becomes [C, B, C] and is then cut to [C].
        accepted[0] = selectMode switch
        {
            CollisionSelectMode.Last => accepted[^1],
            CollisionSelectMode.Random => accepted.RandomElement(remove: false),
            _ => accepted[0],
        };
        accepted.RemoveRange(1, accepted.Count - 1);
    }

    private void SearchArea(
        AbilityTargetComponent settings,
        EntityRef user,
        List<IPredicate>? predicates,
        CollisionSelectMode selectMode,
        List<EntityRef> accepted
    )
    {
        if (Owner.World.GetSingleSystem<PositionQuerySystem>() is not { } positions)
            return;

        var ability = settings.Owner;
        var (position, direction) = GetPositionAndDirection(ability);
        var (include, exclude) = (settings.includeHashTypes.GetMasks(), settings.excludeHashTypes.GetMasks());
        using var results = positions.Search(
            include,
            position,
            RadiusOf(ability, user),
            exclude,
            settings.includeMasksAsAny
        );
        Sort(results, settings, user);

        var view = new ViewCone(position.XZ, direction.XZ, settings.Angle);
        // A limit of 0 never equals the count after an addition, so it stops nothing. Last and
        // Random choose within the limit: with 3, among the first three accepted.
        var limit = selectMode == CollisionSelectMode.First ? 1 : settings.MaxTargetCount;
        foreach (var (candidate, _) in results)
        {
            if (
                (settings.ExcludeAbilityOwner && candidate.GUID == user.GUID)
                || !view.CheckDirection(candidate)
                || !predicates.IsReady(candidate, ability)
            )
                continue;

            accepted.Add(candidate);
            if (accepted.Count == limit)
                break;
        }

        KeepSelected(accepted, selectMode);
    }
}
