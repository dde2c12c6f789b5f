/*
 * Resolves an ability's aim in a fixed order: the direction the player set, then a live target,
 * then the facing of the owner or its vehicle. The long TryCalculateTarget drives the rest:
 * TryChooseTarget settles the target, CheckRadiusAbilityAndClampDirection tests the range, and
 * TryFitToGrid or TryAimAlongPath may still change or reject the direction. The class holds no
 * state, but TryAimAlongPath briefly puts an AbilityDirectionComponent on the ability, the same
 * component from which the player's aim is read.
 */
namespace Utilities;

/// <summary>Turns the player's aim into a target, or into a direction whose length is a share of the ability's range.</summary>
public static class AbilityDirectionUtilities
{
    /// <summary>
    /// Compared with a squared length, so an aim shorter than 0.00001 counts as none.
    /// </summary>
    private const float NoAimSquared = 1e-10f;
    private const float StopShortOfTarget = 0.1f;

    /// <summary>False when the ability must not be executed.</summary>
    public static bool TryCalculateTarget(
        EntityRef ability,
        EntityRef owner,
        EntityRef target,
        out Vector2 direction,
        out EntityRef resultTarget
    )
    {
        // Stays default on each path but the last, and a caller that gets true without a live
        // target has to use the direction.
        resultTarget = default;
        direction = ability.GetAbilityDirectionComponent()?.Direction ?? Vector2.Zero;
        if (direction.LengthSquared() >= NoAimSquared)
            return TryFitToGrid(ability, ref direction);

        if (!TryChooseTarget(ability, owner, ref target))
            return false;

        // With this tag a live target only lends its offset, and the range check further down is
        // never reached.
        var targetIsDirection = ability.ContainsMask<UseTargetAsDirectionTagComponent>();
        if (!target.IsAlive() || targetIsDirection)
        {
            // The facing goes on without division by the range, while an offset to a target is
            // turned into a share of it by the clamp below.
            direction = target.IsAlive() ? GetDirection(owner, target) : SteeredBy(owner).WorldForward.XZ;
            if (targetIsDirection)
                ClampVectorByMinDistance(ability, ref direction);

            return TryFitToGrid(ability, ref direction);
        }

        // A target out of range does not stop the ability: it is used towards the target at full
        // range, with no target reported.
        if (!CheckRadiusAbilityAndClampDirection(ability, owner, target, out direction))
            return TryFitToGrid(ability, ref direction);

        if (ability.GetAbilitySampleAStarTagComponent() is { OnlyIfPathPossible: true })
            return TryAimAlongPath(ability, owner, target, ref direction);

        resultTarget = target;
        return true;
    }

    /// <summary>The local player's auto-target.</summary>
    public static bool TryCalculateTarget(World world, out EntityRef target) =>
        (target = FirstWith(world, QMasks.AutoTargetTagComponent)).IsAlive();

    /// <summary>
    /// Tries the locked target, if the settings ask for it, and then the first result of the
    /// search. A default result tells TryChooseTarget to try the auto-target.
    /// </summary>
    public static EntityRef TryFindTargetViaSystem(
        EntityRef ability,
        EntityRef owner,
        EntityRef target,
        UseFindTargetSystemInsteadAutoTargetComponent? settings
    )
    {
        if (settings is null)
            return target;

        var world = ability.World;
        // The "is var" pattern matches whatever comes back and only names it; IsAlive is the real
        // test.
        if (
            settings.CheckTargetLock
            && FirstWith(world, QMasks.TargetLockTagComponent) is var locked
            && locked.IsAlive()
        )
            return locked;

        if (world.GetSingleSystem<FindTargetsSystem>() is not { } search)
        {
            world.Debug.LogError(
                $"[AttackClientSystem] Can't find FindTargetsSystem for ability {ability.GetContainerName()} with UseFindTargetSystemInsteadAutoTargetComponent"
            );
            return settings.UseYourselfAsTargetIfCantFindTarget ? owner : target;
        }

        var predicates = ability.GetAbilityPredicateComponent()?.TargetPredicates.Predicates;
        using var found = search.Targets(ability, target, predicates, CollisionSelectMode.First);
        if (found is [var first, ..] && first.IsAlive())
            return first;

        return settings.UseYourselfAsTargetIfCantFindTarget ? owner : default;
    }

    /// <summary>The ground offset to the target; the owner's facing when both stand in one place.</summary>
    public static Vector2 GetDirection(EntityRef owner, EntityRef target)
    {
        var offset = (target.WorldPosition - owner.WorldPosition).XZ;
        // Keeps a zero offset from reaching the callers, which turn the owner by this vector or
        // normalise it.
        return offset == Vector2.Zero ? owner.WorldForward.XZ : offset;
    }

    /// <summary>Caps an offset at <c>MinRadiusAbility</c> and expresses it as a share of the range.</summary>
    public static void ClampVectorByMinDistance(EntityRef ability, ref Vector2 direction)
    {
        // A range of 0 would turn the aim into infinities, which no peer can read.
        if (
            ability.TryGetAmount(CountersMap.RadiusAbility, out var range)
            && range != 0
            && ability.TryGetAmount(CountersMap.MinRadiusAbility, out var cap)
        )
            direction = direction.ClampLength(cap) / range;
    }

    /// <summary>False, with the unit direction, for a target that is out of range.</summary>
    public static bool CheckRadiusAbilityAndClampDirection(
        EntityRef ability,
        EntityRef owner,
        EntityRef target,
        out Vector2 direction
    )
    {
        direction = GetDirection(owner, target);
        // Without a range counter each distance is accepted, and the direction stays the plain
        // offset in world units.
        if (!ability.TryGetAmount(CountersMap.RadiusAbility, out var range))
            return true;

        // With a range of 10, the offset (3, 4) gives 25 <= 100 and becomes (0.3, 0.4); the offset
        // (30, 40) fails and becomes the unit vector (0.6, 0.8).
        var isInRange = direction.LengthSquared() <= range * range;
        direction = isInRange ? direction / range : direction.Normalized;
        return isInRange;
    }

    /// <summary>False when the auto-target is all there is, and the ability rejects it.</summary>
    private static bool TryChooseTarget(EntityRef ability, EntityRef owner, ref EntityRef target)
    {
        var settings = ability.GetUseFindTargetSystemInsteadAutoTargetComponent();
        target = TryFindTargetViaSystem(ability, owner, target, settings);
        // Finding no target at all is also a success, because the caller then aims along the
        // facing.
        if (target.IsAlive() || !TryCalculateTarget(ability.World, out target))
            return true;

        // The predicates are asked only if the settings exist and switch
        // UseAutoTargetIfFindNoTarget off. An ability without a predicate component yields null,
        // which counts as consent.
        return settings is not { UseAutoTargetIfFindNoTarget: false }
            || ability.GetAbilityPredicateComponent()?.TargetPredicates.IsReady(target, ability) is not false;
    }

    /// <summary>
    /// An ability without the sampling component keeps its direction and passes; otherwise the grid
    /// system both decides and overwrites the direction.
    /// </summary>
    private static bool TryFitToGrid(EntityRef ability, ref Vector2 direction) =>
        !ability.TryGetQovaComponent(out AbilitySampleAStarTagComponent sampling)
        || ability
            .World.GetSingleSystem<AStarSampleSystem>()
            .SampleAbilityDirection(ability, direction, out direction, sampling.SampleToMinDistance);

    private static bool TryAimAlongPath(EntityRef ability, EntityRef owner, EntityRef target, ref Vector2 direction)
    {
        if (
            !ability
                .World.GetSingleSystem<AStarSampleSystem>()
                .IsPathPossible(owner, target, out var end, StopShortOfTarget)
        )
            return false;

        // The ability's predicates run while the straight aim is on the ability. It has to come
        // off again, or the next TryCalculateTarget would take it for the player's own aim.
        ability.GetOrAddComponent<AbilityDirectionComponent>().Direction = direction;
        var isAccepted = ability.GetAbilityPredicateComponent()?.AbilityPredicates.IsReady(ability) ?? true;
        ability.RemoveQovaComponent<AbilityDirectionComponent>();

        // Only now does the end of the path replace the straight aim, again as a share of the
        // range. The caller's target stays default, so the use is requested as a direction.
        direction = (end - owner.WorldPosition).XZ / ProjectileSpawnSystem.RangeScaleOf(ability);
        return isAccepted;
    }

    private static EntityRef SteeredBy(EntityRef owner) =>
        owner.TryGetQovaComponent(out CharacterOccupiedTagComponent seat)
        && owner.World.TryGetEntityByID(seat.Occupation, out var vehicle)
            ? vehicle
            : owner;

    private static EntityRef FirstWith(World world, QOVAMask tag)
    {
        foreach (var entity in world.Filter(tag))
            return entity;

        return default;
    }
}
