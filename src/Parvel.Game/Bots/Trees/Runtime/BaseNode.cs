using System.Text.RegularExpressions;
using QOVAFramework.AI.Conditions;

namespace QOVAFramework.AI.Nodes;

/// <summary>One tick of one node: it ran, or the condition at the index held it back.</summary>
public sealed class NodeUpdatedEventArgs(BaseNode node, State status, bool isReadyCondition, int conditionIndex)
    : EventArgs
{
    public BaseNode Node { get; } = node;

    public State Status { get; } = status;

    public bool IsReadyCondition { get; } = isReadyCondition;

    public int ConditionIndex { get; } = conditionIndex;
}

/// <summary>A step of a behaviour tree, gated by its conditions.</summary>
public abstract partial class BaseNode : Asset, ICloneable
{
    protected BaseNode() => Name = GetType().Name;

    private string? titleCache;
    private string? groupCache;
    private bool isSerialize;
    private BaseBehaviourTree? serializeBehaviourTreeCache;
    private Guid serializeGUIDCache;
    private Vector2 serializePositionCache;

    public event EventHandler<NodeUpdatedEventArgs>? Updated;

    public Guid ID { get; set; }

    public BaseBehaviourTree BehaviourTree { get; private set; } = null!;

    public List<ICondition> Conditions { get; set; } = [];

    /// <summary>What the node answered when it last ran.</summary>
    public State Status { get; private set; }

    public string? Group
    {
        get => groupCache;
        set => groupCache = value;
    }

    /// <summary>Where the node stands in the graph of its tree.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The name in words: "Find Nearest Entity". An empty one is worked out again at every read.</summary>
    public string NodeName =>
        string.IsNullOrWhiteSpace(titleCache)
            ? titleCache = WordStart().Replace(NodeSuffix().Replace(Name, ""), "$1 $2")
            : titleCache;

    public virtual string Title => NodeName;

    protected bool IsStart { get; private set; }

    protected EntityRef Owner => BehaviourTree.Owner;

    protected EntityRef Character => BehaviourTree.Character;

    protected Blackboard Storage => BehaviourTree.Storage;

    protected IMovement Movement => BehaviourTree.Movement;

    public virtual void Init(BaseBehaviourTree tree) => (BehaviourTree, ID) = (tree, Guid.NewGuid());

    public State Update()
    {
        if (!IsStart)
        {
            IsStart = true;
            OnStart();
        }

        if (!IsReady(out var conditionIndex))
        {
            Updated?.Invoke(this, new NodeUpdatedEventArgs(this, State.Continue, false, conditionIndex));
            return State.Continue;
        }

        Status = OnUpdate();
        Updated?.Invoke(this, new NodeUpdatedEventArgs(this, Status, true, 0));
        return Status;
    }

    /// <summary>A copy with conditions of its own, which makes its run-time state anew at its first tick.</summary>
    /// <remarks>
    /// Conditions hold run-time state, such as a delay's running timer: shared by every bot of one tree, each period
    /// of a delay let one bot through and held all the others back. A copy of a node that has run would also skip its
    /// start, and so act with what it had taken from the source's hero, and would tell the source's listeners.
    /// </remarks>
    public virtual object Clone()
    {
        var copy = (BaseNode)MemberwiseClone();
        copy.Conditions = Conditions.ConvertAll(condition => ConditionExtension.FromBytes(condition.ToBytes())!);
        (copy.IsStart, copy.Updated) = (false, null);
        return copy;
    }

    /// <summary>Keeps the node's tree, id and place, so that a reset of its fields leaves them as they were.</summary>
    protected virtual void SaveSerializeCache()
    {
        (serializeBehaviourTreeCache, serializeGUIDCache, serializePositionCache) = (BehaviourTree, ID, Position);
        isSerialize = true;
    }

    /// <summary>Gives back what <see cref="SaveSerializeCache"/> kept, once.</summary>
    protected virtual void LoadSerializeCache()
    {
        if (!isSerialize)
            return;

        (BehaviourTree, ID, Position) = (serializeBehaviourTreeCache!, serializeGUIDCache, serializePositionCache);
        isSerialize = false;
    }

    protected override void OnLoaded() => SaveSerializeCache();

    /// <summary>Points a clone's references to other nodes at their twins in its own tree.</summary>
    internal virtual void Relink(BaseBehaviourTree tree) { }

    [GeneratedRegex("Node$")]
    internal static partial Regex NodeSuffix();

    /// <summary>Runs once, at the first tick, whatever the conditions say.</summary>
    protected virtual void OnStart() { }

    protected virtual bool IsReady(out int conditionIndex)
    {
        conditionIndex = -1;
        if (BehaviourTree is null)
        {
            Log.Error("The node without link to BehaviourTree!");
            return false;
        }

        for (var index = 0; index < Conditions.Count; index++)
        {
            if (!Conditions[index].IsTrue(BehaviourTree, Owner, Owner))
            {
                conditionIndex = index;
                return false;
            }
        }

        return true;
    }

    protected abstract State OnUpdate();

    [GeneratedRegex("(.)([A-Z])")]
    private static partial Regex WordStart();
}
