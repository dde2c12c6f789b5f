/*
 * Tests whether a spatial search around the target's offset position finds a living entity that
 * matches the masks; the owner plays no part.
 */
namespace Predicates;

/// <summary>Some entity of a filter stands in a circle around the target. Holds where the world has no spatial index.</summary>
[UnionKey(106)]
public sealed class TargetsAoeFilter : IPredicate
{
    [Field(0)]
    public int[] includeHashTypes = new int[FilterMask.Capacity];

    [Field(1)]
    public int[] excludeHashTypes = new int[FilterMask.Capacity];

    [Field(2)]
    public bool includeMasksAsAny;

    [Field(3)]
    public float Radius;

    [Field(4)]
    public Vector3Serialize Offset;

    /// <summary>
    /// Built from the arrays by the first test that gets as far as the search, then kept, so later
    /// changes to the arrays have no effect.
    /// </summary>
    private FilterMask? includeMask;
    private FilterMask? excludeMask;

    public bool IsReady(EntityRef target, EntityRef owner)
    {
        // A target without a transform fails here, even in a world with no index.
        if (!target.TryGetQovaComponent(out TransformComponent? transform))
            return false;
        if (target.World.GetSingleSystem<PositionQuerySystem>() is not { } positions)
            return true;

        var include = includeMask ??= includeHashTypes.GetMasks();
        var exclude = excludeMask ??= excludeHashTypes.GetMasks();
        return positions
            .SearchNearest(include, transform.Position + Offset.AsVector, Radius, exclude, includeMasksAsAny)
            .IsAlive();
    }
}
