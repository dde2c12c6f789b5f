/*
 * Counts the matching entities around a point set in the tree's data, and holds when there are at
 * least Amount of them. The search is built on the first call and kept, so an instance stays bound
 * to the first owner's world.
 */
using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;

namespace QOVA.AI.Conditions;

/// <summary>Whether enough matching entities stand around a fixed point.</summary>
[UnionKey(112)]
public sealed class HasEntitiesInPointRangeCondition : ICondition
{
    [Field(0)]
    public float Radius;

    [Field(1)]
    public int Amount;

    [Field(2)]
    public Vector3Serialize Point;

    [Field(3)]
    public List<IPredicate> Predicates = [];

    [Field(4)]
    public int[] IncludeHashTypes = new int[FilterMask.Capacity];

    [Field(5)]
    public int[] ExcludeHashTypes = new int[FilterMask.Capacity];

    private AreaSearch? search;

    /// <summary>
    /// An Amount of 0 holds with nobody there, though the search still runs.
    /// </summary>
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        (search ??= new AreaSearch(owner.World, IncludeHashTypes, ExcludeHashTypes)).Count(
            Point,
            Radius,
            Predicates,
            owner
        ) >= Amount;
}
