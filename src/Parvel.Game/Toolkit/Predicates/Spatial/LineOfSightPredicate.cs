namespace Predicates;

/// <summary>
/// Something of a filter stands between the target and the owner or, without an owner, along the aim of the target ability.
/// </summary>
[UnionKey(129)]
public sealed class LineOfSightPredicate : IPredicate
{
    private const int MaxHits = 20;
    private const float MinAimSquared = 1e-10f;

    [Field(0)]
    public float rayRadius = 0.1f;

    [Field(1)]
    public bool includeMasksAsAny;

    [Field(2)]
    public int[] includeHashTypes = new int[FilterMask.Capacity];

    [Field(3)]
    public int[] excludeHashTypes = new int[FilterMask.Capacity];

    /// <summary>Only entities of another side than the start's count. A start without a side differs from every side.</summary>
    [Field(4)]
    public bool CheckTargetFaction;

    private FilterMask includeMask;
    private FilterMask excludeMask;
    private RayHit[]? results;

    public bool IsReady(EntityRef target, EntityRef owner)
    {
        if (BodyOf(target) is not { } start || EndOf(start.Position, target, owner) is not { } end)
            return false;

        var path = end - start.Position;
        results ??= new RayHit[MaxHits];
        var count = Physics.SphereCast(
            new Ray(start.Position, path.Normalized),
            rayRadius,
            results,
            path.Length(),
            includeTriggers: false
        );
        foreach (var hit in results.AsSpan(0, count))
        {
            if (
                hit.Collider.TryGetActor(out var entity)
                && PassesMasks(entity)
                && (!CheckTargetFaction || IsOfOtherSide(entity, start.Owner))
            )
                return true;
        }

        return false;
    }

    /// <summary>An ability has no place of its own and stands where its user does.</summary>
    private static TransformComponent? BodyOf(EntityRef entity) =>
        entity.GetTransformComponent()
        ?? (entity.TryGetAbilityOwner(out var user) ? user.GetTransformComponent() : null);

    private static Vector3? EndOf(Vector3 start, EntityRef target, EntityRef owner)
    {
        if (owner.IsAlive())
            return BodyOf(owner)?.Position;
        if (
            !target.TryGetQovaComponent(out AbilityDirectionComponent? aim)
            || aim.Direction.LengthSquared() < MinAimSquared
        )
            return null;

        return start + aim.Direction.OnGround() * target.GetAmount(CountersMap.RadiusAbility);
    }

    private static bool IsOfOtherSide(EntityRef entity, EntityRef start) =>
        entity.TryGetAmount(CountersMap.Faction, out var side)
        && (!start.TryGetAmount(CountersMap.Faction, out var own) || Truncated(side) != Truncated(own));

    /// <summary>A side truncated to a whole number; one beyond the range of int, infinity among them, is the smallest int.</summary>
    private static int Truncated(float amount) =>
        amount is >= int.MinValue and < 2147483648f ? (int)amount : int.MinValue;

    private bool PassesMasks(EntityRef entity)
    {
        // A mask that builds empty is built again at the next call.
        if (includeMask.Length == 0)
            includeMask = includeHashTypes.GetMasks();
        if (excludeMask.Length == 0)
            excludeMask = excludeHashTypes.GetMasks();
        return (includeMasksAsAny ? entity.ContainsAnyFromMask(includeMask) : entity.ContainsMask(includeMask))
            && !entity.ContainsAnyFromMask(excludeMask);
    }
}
