namespace QOVAFramework.AI.Nodes;

public sealed class RootNode : BaseNode
{
    [SerializeItemResolver]
    public BaseNode? Child;

    internal override void Relink(BaseBehaviourTree tree) => Child = tree.FindNode(Child?.ID);

    protected override State OnUpdate() => Child?.Update() ?? State.None;
}

/// <summary>Walks its children in order, resuming at one that is still running.</summary>
public abstract class BaseCompositeNode : BaseNode
{
    [SerializeItemResolver]
    public List<BaseNode> Children = [];

    protected BaseNode? RunningChildNode { get; private set; }

    /// <remarks>The running child is kept as the source held it; a walk from a child that is not among the
    /// children starts at the first.</remarks>
    internal override void Relink(BaseBehaviourTree tree) =>
        Children = [.. Children.Select(child => tree.FindNode(child.ID)).OfType<BaseNode>()];

    protected State WalkUntil(State decisive, State otherwise)
    {
        var first = RunningChildNode is null ? 0 : Math.Max(0, Children.IndexOf(RunningChildNode));
        RunningChildNode = null;
        for (var index = first; index < Children.Count; index++)
        {
            var answer = Children[index].Update();
            if (answer == State.None)
                // The error of a state that no walk knows. This project keeps the not-implemented exception for
                // unfinished code, which this is not, so the not-supported one carries it.
                throw new NotSupportedException($"Not implemented state {answer}");
            if (answer == State.Running)
                RunningChildNode = Children[index];
            if (answer == State.Running || answer == decisive)
                return answer;
        }

        return otherwise;
    }
}

/// <summary>Tries its children until one succeeds.</summary>
public sealed class SelectorNode : BaseCompositeNode
{
    protected override State OnUpdate() => WalkUntil(State.Success, otherwise: State.Failure);
}

/// <summary>Runs its children until one fails.</summary>
public sealed class SequencerNode : BaseCompositeNode
{
    protected override State OnUpdate() => WalkUntil(State.Failure, otherwise: State.Success);
}
