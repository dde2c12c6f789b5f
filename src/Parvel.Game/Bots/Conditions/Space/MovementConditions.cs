/*
 * Tells a tree whether the bot has still to approach a stored point, and whether its current path
 * is used up.
 */
using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;

namespace QOVA.AI.Conditions;

/// <summary>Holds until the bot is nearer to the stored point than its stopping distance.</summary>
[UnionKey(143)]
public sealed class CheckStoppingDistanceToPointCondition : ICondition
{
    [Field(0)]
    public float StoppingDistance;

    [Field(1), BlackboardKey(typeof(Vector3))]
    public string? PointBKey;

    /// <summary>
    /// The whole test is negated, so a missing point or a StoppingDistance of 0 holds. With a
    /// distance of 2, exactly 2 units away (4 &lt; 4) still holds.
    /// </summary>
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        !(
            StoppingDistance > 0
            && tree.Storage.TryGetValue(PointBKey, out Vector3 point)
            && Vector3.DistanceSquared(owner.GetTransformComponent().Position, point)
                < StoppingDistance * StoppingDistance
        );
}

[UnionKey(141)]
public sealed class MovementIsCompletedCondition : ICondition
{
    /// <summary>
    /// Also true when no path has been found yet or the path was cleared.
    /// </summary>
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) => tree.Movement.IsCompleted();
}
