/*
 * Leaf nodes that write or unset keys of the tree's own blackboard, Storage, for other nodes to
 * read. Each finishes within one tick and never answers Running or Failure. The boolean and random
 * writers answer Success and the others Continue, so exchanging one for another also changes what
 * the parent node is told.
 */
namespace QOVAFramework.AI.Nodes;

public sealed class SetBoolValueNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(bool))]
    public string? BKey;

    [SerializeItemResolver]
    public bool SetValue;

    protected override State OnUpdate()
    {
        Storage.SetValue(BKey, SetValue);
        return State.Success;
    }
}

public sealed class SetKeyFloatNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(float))]
    public string? Key;

    [SerializeItemResolver]
    public float Value;

    protected override State OnUpdate()
    {
        Storage.SetValue(Key, Value);
        return State.Continue;
    }
}

/// <summary>Writes a whole number from the least value up to, but without, the greatest.</summary>
public sealed class SetRandomValueNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(float))]
    public string? Key;

    [SerializeItemResolver]
    public int MinValue = 1;

    [SerializeItemResolver]
    public int MaxValue = 3;

    private Random random = null!;

    protected override void OnStart() => random = CreateRandom();

    protected override State OnUpdate()
    {
        // Next leaves out its upper bound: 1 and 3 give 1 or 2, equal bounds give that number, and
        // a minimum above the maximum throws. The explicit float matches the type declared for the
        // key.
        Storage.SetValue<float>(Key, random.Next(MinValue, MaxValue));
        return State.Success;
    }
}

public sealed class ResetBlackboardKeyNode : BaseActionNode
{
    [SerializeItemResolver]
    public string[]? ResetableKeys;

    protected override State OnUpdate()
    {
        Storage.ResetValues(ResetableKeys);
        return State.Continue;
    }
}

/// <summary>A marker that does nothing but show in the debug view.</summary>
public sealed class DebugLogNode : BaseActionNode
{
    [SerializeItemResolver]
    public string? Message;

    protected override State OnUpdate() => State.Continue;
}
