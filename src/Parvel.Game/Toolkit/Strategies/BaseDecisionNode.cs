namespace Strategies;

/// <summary>A step of a strategy.</summary>
public interface IDecisionNode
{
    void Execute(EntityRef entity);
}

/// <summary>A node of a strategy graph.</summary>
public abstract class BaseDecisionNode : Asset, IDecisionNode
{
    /// <summary>Where the node stands in the graph editor.</summary>
    [IgnoreDraw]
    public Vector2 coords;

    public abstract string TitleOfNode { get; }

    /// <param name="entity">The entity that runs the strategy.</param>
    public abstract void Execute(EntityRef entity);
}

/// <summary>The base of every node that does work.</summary>
public abstract class LogNode : BaseDecisionNode
{
    public override void Execute(EntityRef entity) => Run(entity);

    protected abstract void Run(EntityRef entity);
}
