/*
 * Tests what the tree's own Storage holds under configured key names: flags, numbers, entities,
 * list sizes, and whether a key is set at all. All but the status test need a successful lookup
 * first, and answer false without one whatever they compare with. The status test looks at the key
 * itself and not at its value.
 */
namespace QOVAFramework.AI.Conditions;

[UnionKey(105)]
public sealed class BlackboardCheckBoolCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(bool))]
    public string? KeyName;

    [Field(1)]
    public bool CheckValue;

    /// <summary>
    /// A failed lookup is false for either CheckValue, so asking for false is not the opposite of
    /// asking for true.
    /// </summary>
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        tree.Storage.TryGetValue(KeyName, out bool value) && value == CheckValue;
}

[UnionKey(137)]
public sealed class BlackboardCheckFloatCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(float))]
    public string? KeyName;

    [Field(1)]
    public float CheckValue;

    [Field(2)]
    public PredicateCheckType CompareTypeType;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        tree.Storage.TryGetValue(KeyName, out float value) && CompareTypeType.Check(value, CheckValue);
}

/// <summary>Whether a key is set, or is not. It holds for a blank name.</summary>
[UnionKey(102)]
public sealed class BlackboardKeyCheckStatusCondition : ICondition
{
    [Field(0), BlackboardKey(isAnyType: true)]
    public string? KeyName;

    [Field(1)]
    public State KeyStatus = State.IsSet;

    /// <summary>
    /// Numbering starts at 1. The test compares with IsSet alone, so any other number, 0 included,
    /// works as IsNotSet.
    /// </summary>
    public enum State
    {
        IsSet = 1,
        IsNotSet,
    }

    /// <summary>
    /// A lookup that finds no key holds for both statuses. A key that is found must agree: with
    /// IsNotSet the right side is false, so an unset key passes.
    /// </summary>
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        tree.Storage.GetKeyValue(KeyName) is not { } key || key.IsSet == (KeyStatus == State.IsSet);
}

[UnionKey(123)]
public sealed class BlackboardEntitiesCountCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(List<EntityRef>))]
    public string? KeyName;

    [Field(1)]
    public PredicateCheckType Compare;

    [Field(2)]
    public int Count;

    /// <summary>
    /// An empty list is still compared, as a count of 0.
    /// </summary>
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        tree.Storage.TryGetValue(KeyName, out List<EntityRef>? entities) && Compare.Check(entities.Count, Count);
}

/// <summary>Compares the sizes of two lists, of which the larger must lead by a margin.</summary>
[UnionKey(131)]
public sealed class BlackboardEntitiesCompareTwoListCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(List<EntityRef>))]
    public string? LeftListKey;

    [Field(1)]
    public PredicateCheckType Compare;

    [Field(2), BlackboardKey(typeof(List<EntityRef>))]
    public string? RightListKey;

    [Field(3)]
    public int Difference;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        if (
            !tree.Storage.TryGetValue(LeftListKey, out List<EntityRef>? left)
            || !tree.Storage.TryGetValue(RightListKey, out List<EntityRef>? right)
        )
            return false;

        var lead = left.Count - right.Count;
        // A Difference of 0 compares the plain sizes. With a Difference of 2, sizes 5 and 3 give a
        // lead of 2, which passes GreaterOrEqual but not Greater. The remaining comparisons negate
        // the margin so that the right list has to lead: sizes 3 and 6 give -3, which is less than
        // -2.
        return Compare switch
        {
            PredicateCheckType.Equal => Math.Abs(lead) + Difference < 1,
            PredicateCheckType.NotEqual => Math.Abs(lead) + Difference > 0,
            PredicateCheckType.Greater or PredicateCheckType.GreaterOrEqual => Compare.Check(lead, Difference),
            _ => Compare.Check(lead, -Difference),
        };
    }
}

[UnionKey(130)]
public sealed class BlackboardEntityIsAliveCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(EntityRef))]
    public string? KeyName;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        tree.Storage.TryGetAlive(KeyName, out _);
}
