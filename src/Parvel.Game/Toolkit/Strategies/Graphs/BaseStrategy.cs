namespace Strategies;

/// <summary>A graph of nodes that scripts a sequence for an entity, its holder. Run state lives on the holder.</summary>
public abstract class BaseStrategy : Asset, IInitable
{
    public List<BaseDecisionNode> nodes = [];

    private int? indexCash;
    private StartDecision? start;

    public int StrategyIndex => indexCash ??= IndexGenerator.GetIndexForString(Name);

    public virtual void Init()
    {
        InitInitableNodes();
        start = First<StartDecision>();
    }

    /// <summary>Runs the graph until a node ends the chain or waits.</summary>
    public virtual void Execute(EntityRef entity)
    {
        start ??= First<StartDecision>();
        if (start is null)
            return;

        entity.GetOrAddComponent<StateContextComponent>().IsDisposeCall = false;
        start.Execute(entity);
    }

    /// <summary>Runs the prepare chains: those of the nested states, then the graph's own.</summary>
    public void Prepare(EntityRef entity)
    {
        foreach (var node in nodes.OfType<SetStateNode>())
            node.Prepare(entity);
        First<PrepareDecision>()?.Prepare(entity);
    }

    protected void InitInitableNodes()
    {
        foreach (var node in nodes.OfType<IInitable>())
            node.Init();
    }

    protected T? First<T>()
        where T : BaseDecisionNode => nodes.OfType<T>().FirstOrDefault();
}

/// <summary>A top-level graph: what components and groups hold.</summary>
public sealed class Strategy : BaseStrategy;
