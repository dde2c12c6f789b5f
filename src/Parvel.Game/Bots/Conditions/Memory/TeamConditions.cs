/*
 * Tests flags, numbers, key status and list sizes in the team's storage instead of the bot's own.
 * A tree may have no TeamStorage, so each test allows for null before it reads a key. Without that
 * storage, or when the lookup fails, the value and count tests answer false whatever they compare
 * with.
 */
namespace QOVAFramework.AI.Conditions.Team;

[UnionKey(119)]
public sealed class CheckBoolCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(bool))]
    public string? KeyName;

    [Field(1)]
    public bool CheckValue;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        tree.TeamStorage is { } team && team.TryGetValue(KeyName, out bool value) && value == CheckValue;
}

[UnionKey(120)]
public sealed class CheckFloatCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(float))]
    public string? KeyName;

    [Field(1)]
    public float CheckValue;

    [Field(2)]
    public PredicateCheckType CompareTypeType;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        tree.TeamStorage is { } team
        && team.TryGetValue(KeyName, out float value)
        && CompareTypeType.Check(value, CheckValue);
}

/// <summary>Whether a team's key is set, or is not. It holds for a blank name.</summary>
[UnionKey(121)]
public sealed class CheckStatusCondition : ICondition
{
    [Field(0), BlackboardKey(isAnyType: true)]
    public string? KeyName;

    [Field(1)]
    public State KeyStatus = State.IsSet;

    /// <summary>
    /// IsSet alone is compared with, so a stored number other than 1 works as IsNotSet.
    /// </summary>
    public enum State
    {
        IsSet = 1,
        IsNotSet,
    }

    /// <summary>
    /// Without a team storage or a key of that name, the left side of the comparison is null, which
    /// equals neither true nor false. A named key that can't be found therefore fails for both
    /// statuses, unlike in BlackboardKeyCheckStatusCondition.
    /// </summary>
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        string.IsNullOrWhiteSpace(KeyName)
        || tree.TeamStorage?.GetKeyValue(KeyName)?.IsSet == (KeyStatus == State.IsSet);
}

[UnionKey(122)]
public sealed class EntitiesCountCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(List<EntityRef>))]
    public string? KeyName;

    [Field(1)]
    public PredicateCheckType Compare;

    [Field(2)]
    public int Count;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        tree.TeamStorage is { } team
        && team.TryGetValue(KeyName, out List<EntityRef>? entities)
        && Compare.Check(entities.Count, Count);
}
