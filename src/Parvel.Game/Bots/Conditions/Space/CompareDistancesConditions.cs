/*
 * Compares how far the bot stands from two places kept in the tree's storage, living entities in
 * one condition and points in the other. A side that is missing makes the answer false, whatever
 * the comparison, so "not nearer" must not be read from a false result.
 */
namespace QOVAFramework.AI.Conditions;

[UnionKey(134)]
public sealed class CompareDistancesToEntityCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(EntityRef))]
    public string? LeftEntity;

    [Field(1)]
    public PredicateCheckType Compare = PredicateCheckType.Greater;

    [Field(2), BlackboardKey(typeof(EntityRef))]
    public string? RightEntity;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        tree.Storage.TryGetAlive(LeftEntity, out var left)
        && tree.Storage.TryGetAlive(RightEntity, out var right)
        && Compare.Check(SquaredDistance(owner, left), SquaredDistance(owner, right));

    /// <summary>
    /// The square spares a root and keeps the order, so the results are good only for comparison
    /// with each other: distances of 3 and 4 reach the predicate as 9 and 16. Height counts here.
    /// </summary>
    private static float SquaredDistance(EntityRef from, EntityRef to) =>
        Vector3.DistanceSquared(from.GetTransformComponent().Position, to.GetTransformComponent().Position);
}

/// <summary>A point at the origin counts as none.</summary>
[UnionKey(135)]
public sealed class CompareDistancesToPointCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(Vector3))]
    public string? LeftPoint;

    [Field(1)]
    public PredicateCheckType Compare = PredicateCheckType.Greater;

    [Field(2), BlackboardKey(typeof(Vector3))]
    public string? RightPoint;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        // The lookups' own answers are ignored; the values alone decide below whether a side
        // exists.
        tree.Storage.TryGetValue(LeftPoint, out Vector3 left);
        tree.Storage.TryGetValue(RightPoint, out Vector3 right);
        var position = owner.GetTransformComponent().Position;
        return left != Vector3.Zero
            && right != Vector3.Zero
            && Compare.Check(Vector3.DistanceSquared(position, left), Vector3.DistanceSquared(position, right));
    }
}
