/*
 * Tests whether the bot is within a range of its target, of a stored entity or of a stored point.
 * BlackboardInRangeCondition handles keys, override and inversion, and leaves finding the position
 * to Locate in its subclasses. Distances go through NavigationHelper.IsNearPoints, which ignores
 * height and counts the border as inside. The conditions differ in what missing data means, so
 * check that before swapping one for another.
 */
using QOVAFramework.AI.Helpers;

namespace QOVAFramework.AI.Conditions;

[UnionKey(104)]
public sealed class TargetInRangeCondition : ICondition
{
    [Field(0)]
    public float Range = 0.5f;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        NavigationHelper.IsNearPoints(
            owner.GetTransformComponent().Position,
            target.GetTransformComponent().Position,
            Range
        );
}

/// <summary>Whether what a key holds is in range of the bot, or of another stored entity. A blank name passes.</summary>
public abstract class BlackboardInRangeCondition : ICondition, ICheckOnError
{
    [Field(0)]
    public bool IsOverrideOwner;

    [Field(1), BlackboardKey(typeof(EntityRef), isRequired: false)]
    public string? OverrideOwnerKey;

    [Field(2), BlackboardKey(isAnyType: true)]
    public string? KeyName;

    [Field(3)]
    public float Range = 0.5f;

    [Field(4)]
    public bool InvertResult;

    /// <summary>Whether an unset key passes.</summary>
    [Field(5)]
    public bool IsSetRequired = true;

    /// <summary>
    /// The inequality flips the answer when InvertResult is set. It flips the early passes too: an
    /// unset key that would pass then fails.
    /// </summary>
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        Passes(tree.Storage, owner) != InvertResult;

    /// <summary>
    /// The override key is optional by its attribute, but becomes required once IsOverrideOwner is
    /// set.
    /// </summary>
    public bool IsError() =>
        (IsOverrideOwner && string.IsNullOrWhiteSpace(OverrideOwnerKey)) || string.IsNullOrWhiteSpace(KeyName);

    /// <summary>
    /// Null means that there is no position to measure to, which counts as out of range before
    /// inversion.
    /// </summary>
    protected abstract Vector3? Locate(Blackboard storage);

    private bool Passes(Blackboard storage, EntityRef owner)
    {
        // A key unknown to the storage passes regardless of IsSetRequired. A known but unset key
        // passes only while that flag is true; otherwise it goes on to Locate.
        if (storage.GetKeyValue(KeyName) is not { } key || (IsSetRequired && !key.IsSet))
            return true;

        // When the override cannot be read, the bot itself remains the one measured from. An
        // override that is read but not alive fails the check below.
        if (IsOverrideOwner && storage.TryGetValue(OverrideOwnerKey, out EntityRef other))
            owner = other;
        return owner.IsAlive()
            && Locate(storage) is { } point
            && NavigationHelper.IsNearPoints(owner.GetTransformComponent().Position, point, Range);
    }
}

[UnionKey(100)]
public sealed class BlackboardEntityInRangeCondition : BlackboardInRangeCondition
{
    protected override Vector3? Locate(Blackboard storage) =>
        storage.TryGetAlive(KeyName, out var entity) ? entity.GetTransformComponent().Position : null;
}

[UnionKey(101)]
public sealed class BlackboardPointInRangeCondition : BlackboardInRangeCondition
{
    protected override Vector3? Locate(Blackboard storage) =>
        storage.TryGetValue(KeyName, out Vector3 point) ? point : null;
}

/// <summary>Despite its name, holds unless the stored entity is known to be within the stored range.</summary>
[UnionKey(106)]
public sealed class BlackboardEntityInDynamicRangeCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(EntityRef))]
    public string? EntityKeyName;

    [Field(1), BlackboardKey(typeof(float))]
    public string? RangeKeyName;

    /// <summary>
    /// A dead or missing entity, or a missing range, makes this hold at once. With a stored range
    /// of 5, an entity 7 away holds, while one at 3 or exactly 5 does not.
    /// </summary>
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        !tree.Storage.TryGetAlive(EntityKeyName, out var entity)
        || !tree.Storage.TryGetValue(RangeKeyName, out float range)
        || !NavigationHelper.IsNearPoints(
            owner.GetTransformComponent().Position,
            entity.GetTransformComponent().Position,
            range
        );
}
