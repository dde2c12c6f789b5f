namespace Systems;

/// <summary>Fits the local hero's aim to the navigation grid. Directions are shares of the ability's range.</summary>
public sealed class AStarSampleSystem : BaseSystem, IClientSide
{
    private const float DefaultTolerance = 0.01f;
    private const float ShortestSampledAim = 0.2f;
    private const float MinimalReach = 0.1f;

    private static Vector3 Origin => LazyMainCharacter.Get().WorldPosition;

    private PathGrid? Grid => Owner.GetNavGraphComponent()?.Grid;

    public bool SamplePosition(EntityRef ability, Vector2 direction, out Vector3 result)
    {
        var point = result = Origin + direction.OnGround() * ability.GetAmount(CountersMap.RadiusAbility);
        // The grid comes with the loaded location: an aim asked for before then would throw on the missing grid.
        if (Grid is not { } grid)
            return false;

        var settings = ability.GetAbilitySampleAStarTagComponent();
        var node = grid.Nearest(point).Node;
        if (settings is { useMask: true } && settings.mask.IsReady(new GraphNodeTag(node.Tag, node.Walkable)))
            return true;

        if (!grid.TryNearest(point, NodeFilter.Walkable, out var walkable))
            return false;

        result = walkable.Point;
        if (Vector2.Distance(point.XZ, result.XZ) > (settings?.SampleTolerance ?? DefaultTolerance))
            return false;

        if (settings is { OnlyIfPathPossible: false })
            return true;

        var isReachable = grid.IsPathPossible(Origin, result);
        result = grid.Nearest(result).Point;
        return isReachable && AcceptsAim(ability, direction);
    }

    /// <summary>With <paramref name="sampleMinimalDirection"/> a failing aim is halved until it holds, so there is always one.</summary>
    public bool SampleAbilityDirection(
        EntityRef ability,
        Vector2 direction,
        out Vector2 result,
        bool sampleMinimalDirection
    )
    {
        if (SamplePosition(ability, direction, out var point))
        {
            result = ShareOfRange(ability, (point - Origin).XZ);
            return true;
        }

        result = direction;
        if (!sampleMinimalDirection)
            return false;

        if (direction.Length() >= ShortestSampledAim)
            return SampleAbilityDirection(ability, direction / 2, out result, sampleMinimalDirection);

        result = ShareOfRange(ability, direction.Normalized * MinimalReach);
        return true;
    }

    /// <summary>Whether the owner can walk to a point just short of the target.</summary>
    public bool IsPathPossible(EntityRef owner, EntityRef target, out Vector3 endPosition, float offsetToTarget)
    {
        var (from, to) = (owner.WorldPosition, target.WorldPosition);
        var end = to - (to - from).Normalized * offsetToTarget;
        endPosition = Grid?.Nearest(end).Point ?? end;
        return Grid?.IsPathPossible(from, end) is true;
    }

    // An ability without a range aims at the hero's own place; dividing by its range of 0 gave an aim of NaN.
    private static Vector2 ShareOfRange(EntityRef ability, Vector2 offset) =>
        ability.GetAmount(CountersMap.RadiusAbility) is not 0 and var range ? offset / range : Vector2.Zero;

    /// <summary>The ability's own predicates read the aim from its component.</summary>
    private static bool AcceptsAim(EntityRef ability, Vector2 direction)
    {
        var hadAim = ability.ContainsMask<AbilityDirectionComponent>();
        ability.GetOrAddComponent<AbilityDirectionComponent>().Direction = direction;
        var accepts = ability.GetAbilityPredicateComponent()?.AbilityPredicates.IsReady(ability) ?? true;
        if (!hadAim)
            ability.RemoveQovaComponent<AbilityDirectionComponent>();

        return accepts;
    }
}
